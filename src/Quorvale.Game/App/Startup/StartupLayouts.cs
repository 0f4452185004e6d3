/*
 * Builds the canvases of the loader, start-up and splash levels, and an overlay with the version
 * number. The three levels share the background from Dark and carry the component that drives
 * them, which opens the next level when its work is done.
 */
using Quorvale.Game.App.Connectors;
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Effects;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.App.Startup;

internal static class StartupLayouts
{
    /// <summary>
    /// On macOS the loader also carries an AppleConnector.
    /// </summary>
    [Level(LevelNames.Loader)]
    public static Canvas Loader() =>
        OperatingSystem.IsMacOS() ? Dark().With(new GameLoader(), new AppleConnector()) : Dark().With(new GameLoader());

    [Level(LevelNames.Startup)]
    public static Canvas Startup() =>
        Dark(
                new Icon("gear", Space.BigIcon) { Color = Palette.Amber }.With(
                    new RotationAnimation(Vector3.UnitZ, -0.5f)
                )
            )
            .With(new GameStartup());

    /// <summary>The lamp over the station door stutters alight, and the town's charter is quoted under it.</summary>
    [Level(LevelNames.SplashScreen)]
    public static Canvas SplashScreen()
    {
        // Pairs of time and brightness: the lamp jumps to 0.7 at 0.13, drops to 0.1 at 0.16, and
        // after one more dip reaches full light at 0.32.
        var lamplight = new Curve((0.1f, 0), (0.13f, 0.7f), (0.16f, 0.1f), (0.22f, 0.9f), (0.25f, 0.3f), (0.32f, 1));
        var lamp = new Image(AssetCategory.UI.LoadPicture("Splash"))
        {
            Height = 520,
            Alpha = 0,
            Anchor = Anchor.Center,
        };
        var clause = new Label(TextStyles.Hand, Texts.Get("SplashClause")) { Align = TextAlign.Center, Alpha = 0 };
        // Both parts start at alpha 0 and wait for the trigger, which GameSplashScreen sets once
        // the settings are loaded. The clause begins at 0.35, after the lamp is fully lit, and is
        // half visible at 0.425. The length is shared with GameSplashScreen, which waits for the
        // same time.
        var film = Animations.Cue(
            GameSplashScreen.PlayTrigger,
            t => (lamp.Alpha, clause.Alpha) = (lamplight.Evaluate(t), Scalar.InverseLerp(0.35f, 0.5f, t)),
            GameSplashScreen.FilmSeconds
        );
        return Dark(new Column { Spacing = Space.Section, Children = [lamp, clause] })
            .With(Animations.Of(film), new GameSplashScreen());
    }

    public static Canvas BuildVersionOverlay() =>
        new ScreenCanvas
        {
            Order = CanvasOrder.DebugOverlay,
            VisibleOnFullscreen = true,
            Children = [new Label(TextStyles.Caption, BuildInfo.Instance.VersionNumber) { Anchor = Anchor.BottomLeft }],
        };

    /// <summary>
    /// The ink box fills the canvas and comes first in the list, ahead of the level's own children.
    /// </summary>
    private static ScreenCanvas Dark(params SceneObject[] children) =>
        new() { Children = [new Box(Palette.Ink) { Anchor = Anchor.Fill }, .. children] };
}
