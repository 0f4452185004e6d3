using Quorvale.Game.UI;

namespace Quorvale.Game.Core.UI;

/// <summary>Keeps the chief's hands off the shop while it is the rival's turn.</summary>
public sealed class ShopPlayerControls : SimpleFocusGroup
{
    public void Show() => Allow(true);

    public void Hide() => Allow(false);

    private void Allow(bool allowed)
    {
        var controls = Require<Widget>();
        IsActive = controls.Interactable = controls.BlocksPointer = allowed;
    }
}
