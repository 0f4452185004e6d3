/*
 * Switches the time scale between normal, slow and fast, by a command that cycles or by two keys
 * that toggle.
 */
using Quorvale.Engine.Input;

namespace Quorvale.Game.DevTools.Commands;

internal static class GameSpeed
{
    private const float Slow = 0.2f;
    private const float Fast = 30;

    /// <summary>
    /// Repeated calls go from 1 to 30, then 0.2, then back to 1.
    /// </summary>
    public static void ToggleGameSpeed() =>
        Time.Scale = Time.Scale switch
        {
            1 => Fast,
            > 1 => Slow,
            _ => 1,
        };

    public static void ReadKeys()
    {
        ToggleOn(Key.F6, Slow);
        ToggleOn(Key.F7, Fast);
    }

    private static void ToggleOn(Key key, float speed)
    {
        // Either key returns to 1 from any other speed: F7 at 0.2 gives 1, not 30.
        if (Devices.Keyboard.WasPressed(key))
            Time.Scale = Time.Scale == 1 ? speed : 1;
    }
}
