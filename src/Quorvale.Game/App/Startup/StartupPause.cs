using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.App.Startup;

/// <summary>
/// One press during start-up skips every pause that is left, and the splash film: a press made while the game is still
/// loading, before any pause has begun, counts as well, and the film is passed over as soon as it would start.
/// </summary>
internal sealed class StartupPause
{
    private bool skipped;

    /// <summary>Called in every step of start-up.</summary>
    public static void Listen() => World.Get<StartupPause>().skipped |= InputManager.AnyButtonDown;

    public static IEnumerable<Wait> Lasting(float seconds)
    {
        var state = World.Get<StartupPause>();
        for (var end = Time.Now + seconds; Time.Now < end && !(state.skipped |= InputManager.AnyButtonDown); )
            yield return Wait.Frame;
    }
}
