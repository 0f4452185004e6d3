using Quorvale.Engine.Input;

namespace Quorvale.Game.UI.Controls;

/// <summary>One point for the battle's camera and the sniper's sight, in screen pixels.</summary>
public static class TouchInput
{
    /// <summary>The finger with the lowest id, or the pointer when no finger is down.</summary>
    public static Vector2 Position =>
        Devices.Touchscreen.Count > 0
            ? Devices.Touchscreen.Touches.MinBy(touch => touch.FingerId).Position
            : Devices.Pointer.Position;

    /// <summary>The pointer while a finger is down, else zero.</summary>
    public static Vector2 AveragePosition => Devices.Touchscreen.Count > 0 ? Devices.Pointer.Position : Vector2.Zero;
}
