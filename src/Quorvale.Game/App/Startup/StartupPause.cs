using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.App.Startup;

/// <summary>One press during start-up skips every pause that is left, and the splash film.</summary>
internal sealed class StartupPause
{
    private bool skipped;

    public static IEnumerable<Wait> Lasting(float seconds)
    {
        var state = World.Get<StartupPause>();
        for (var end = Time.Now + seconds; Time.Now < end && !(state.skipped |= InputManager.AnyButtonDown); )
            yield return Wait.Frame;
    }
}
