/*
 * Installs the debug overlay, then moves the mouse to the right edge and waits for it.
 */
using Quorvale.Engine.Platform;
using Quorvale.Game.DevTools;

namespace Quorvale.Dev.Harness;

public static class Overlays
{
    private const float SettleSeconds = 0.6f;

    /// <summary>Brings the developers' panel in with the mouse.</summary>
    public static DebugOverlay OpenOverlay(this HeadlessGame game)
    {
        DebugOverlay.Install();
        // Last pixel column, halfway down: (1919, 540) at 1920 by 1080.
        game.Mouse.MoveTo(new Vector2(Display.Size.X - 1, Display.Size.Y / 2));
        game.Wait(SettleSeconds);
        return game.WaitFor<DebugOverlay>();
    }
}
