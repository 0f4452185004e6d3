/*
 * Checks the keyboard on each update, and on F5 captures the frame, encodes it and writes it to
 * the given folder.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;

namespace Quorvale.Game.App.Diagnostics;

/// <summary>For developers: F5 saves the screen as a PNG, named for the time.</summary>
public sealed class ScreenshotGrabber(IUserFiles folder) : Component
{
    protected override void OnUpdate()
    {
        if (!Devices.Keyboard.WasPressed(Key.F5))
            return;

#pragma warning disable RS0030 // The time names a file, and decides nothing in the game.
        // Ticks are steps of 100 nanoseconds, so shots taken within the same second still get
        // names of their own.
        var name = $"{DateTime.Now.Ticks}.png";
#pragma warning restore RS0030
        using var screen = World.Require<IFrameCapture>().Capture();
        using var png = screen.Encode();
        folder.Write(name, png.ToArray());
        Log.Info($"Saved a screenshot in: {folder.PathOf(name)}");
    }
}
