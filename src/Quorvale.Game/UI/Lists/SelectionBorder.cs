using Quorvale.Engine.Animation;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI.Lists;

/// <summary>A frame that flashes to show a choice to a player who has no mouse pointer to look at.</summary>
public sealed class SelectionBorder : Component
{
    public void Show()
    {
        if (InputManager.CurrentDevice != InputDevices.MouseAndKeyboard)
            Require<Animator>().SetTrigger("Show");
    }
}
