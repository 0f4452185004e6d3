/*
 * Checks that skipping the parts of the scene hidden behind opaque widgets is invisible in the
 * result. A named opening brings the game to a crowded screen, then the same state is captured
 * twice on the graphics thread, with the skipping on and off, and the two frames are compared
 * pixel by pixel.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Shots;
using Quorvale.Engine.Platform;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Sets;
using SkiaSharp;

namespace Quorvale.Tests.Desktop;

/// <summary>The scene under widgets that cover much of it: a shift's lists and cards, a battle's HUD.</summary>
public class CoveredSceneTests : GameTest
{
    /// <summary>
    /// Just the names serve as test data; the test looks up the matching action in Openings.
    /// </summary>
    public static TheoryData<string> Scenes => [.. Openings.Keys];

    private static readonly Dictionary<string, Action<HeadlessGame>> Openings = new()
    {
        ["a busy shift"] = MapShots.OpenBusyShift,
        ["a battle at night"] = game =>
        {
            var level = TacticsLevel.Load(MissionIds.OfLevel("policestation"));
            BattleOpening.Muster(level);
            game.LoadBattle(level);
            game.PlayUntilOrders();
            Battle.Current!.Lighting.ApplyNightLight();
        },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void LeavingOutWhatOpaqueWidgetsCoverChangesNoPixelOfTheFrame(string scene)
    {
        Openings[scene](Game);
        GraphicsThread.Run(window =>
        {
            Display.Size = new(window.Size.Width, window.Size.Height);
            var renderer = window.Renderer;
            // The first frame draws the widgets directly; the next lays their layer over the scene.
            renderer.DrawFrame();
            using var leftOut = Read(renderer.CaptureFrame());
            renderer.LeavesOutCovered = false;
            // The setting lives on the window's renderer, so it is put back even when the
            // assertion throws.
            try
            {
                using var whole = Read(renderer.CaptureFrame());
                var unlike = leftOut.Pixels.Zip(whole.Pixels).Count(pair => pair.First != pair.Second);
                Assert.True(unlike == 0, $"{unlike} pixels differ from the frame with the whole scene drawn.");
            }
            finally
            {
                renderer.LeavesOutCovered = true;
            }
        });
    }

    /// <summary>
    /// Takes over the image: its pixels are copied into a bitmap and the image is disposed.
    /// </summary>
    private static SKBitmap Read(SKImage image)
    {
        using (image)
            return SKBitmap.FromImage(image);
    }
}
