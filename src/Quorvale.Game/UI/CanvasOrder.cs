namespace Quorvale.Game.UI;

/// <summary>The game's canvases from the back to the front. A level's own screen is at 0.</summary>
public static class CanvasOrder
{
    public const int OverScene = -100;
    public const int Windows = 100;
    public const int Story = 200;
    public const int PauseMenu = 300;
    public const int DebugOverlay = 400;
    public const int Fade = 500;
}
