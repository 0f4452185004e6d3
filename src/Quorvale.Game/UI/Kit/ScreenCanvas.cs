using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>A canvas in the game's inks.</summary>
public class ScreenCanvas : Canvas
{
    public ScreenCanvas()
    {
        Inks = Theme.OnDark;
        AddComponent(new SafeAreaRoot());
    }
}
