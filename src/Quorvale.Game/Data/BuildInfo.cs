using Quorvale.Engine.Platform;

namespace Quorvale.Game.Data;

/// <summary>What kind of build this is.</summary>
public sealed class BuildInfo
{
    public static BuildInfo Instance => World.Get<BuildInfo>();

    /// <summary>Written into every save.</summary>
    public string VersionNumber { get; } = typeof(BuildInfo).Assembly.GetName().Version!.ToString(3);

    public bool DebugOverlayEnabled { get; set; } = Launch.Current.IsDeveloper;

    public bool CensorSexualContent { get; set; }

    public bool MacAppStore { get; set; }

    /// <summary>Fade from the splash into the menu instead of cutting.</summary>
    public bool ShowIntro { get; set; } = true;

    /// <summary>Keep the version on the screen throughout.</summary>
    public bool ShowBetaOverlay { get; set; }
}
