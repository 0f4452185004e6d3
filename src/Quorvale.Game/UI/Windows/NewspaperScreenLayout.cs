/*
 * Builds the newspaper screen and the animation that throws its papers onto the desk one after
 * another. Build registers the cue under the trigger that NewspaperScreen.Show sets, and ThrowDown
 * places each paper for a given moment. StartOf times both the throws and the page sounds, which
 * keeps them in step.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI.Windows;

internal static class NewspaperScreenLayout
{
    private const float ThrowShare = 0.2f;
    private const float Spin = 50;

    /// <summary>
    /// ThrowDown indexes this by paper, so it needs an entry for each of the PaperCount papers.
    /// </summary>
    private static readonly (Vector2 Offset, float Angle)[] Places =
    [
        (new(-610, 60), 4),
        (new(0, 30), -2),
        (new(610, 65), 3),
    ];

    [Template(nameof(NewspaperScreen))]
    public static NewspaperScreen Build()
    {
        var window = new NewspaperScreen { Layer = WindowsLayers.Overlay, IsFullScreen = true };
        window.Papers = [.. Enumerable.Range(1, NewspaperScreen.PaperCount).Select(number => new FrontPage(number))];
        return window.AsScreen(
            new Widget
            {
                Children = [new Backdrop("NewspaperDesk"), .. window.Papers, window.Prompt = new ContinuePrompt()],
            },
            Animations.Cue(
                NewspaperScreen.ShowNewspapers,
                t => ThrowDown(window.Papers, t),
                NewspaperScreen.ReadingSeconds,
                [.. Places.Select((_, i) => new TimedEvent(StartOf(i), () => SoundEffectManager.PlaySound("PageTurn")))]
            )
        );
    }

    /// <summary>
    /// With three places the throws start at about 0.07, 0.4 and 0.73; the last, 0.2 long, ends at
    /// 0.93.
    /// </summary>
    private static float StartOf(int index) => (index + 0.2f) / Places.Length;

    private static void ThrowDown(IReadOnlyList<FrontPage> papers, float t)
    {
        foreach (var (i, paper) in papers.Index())
        {
            // The share of the throw still to go: at 1 the paper is hidden a full screen height
            // away, at 0 it lies in its place at its own angle.
            var left = 1 - Ease.Out(Scalar.InverseLerp(StartOf(i), StartOf(i) + ThrowShare, t));
            paper.Offset = Places[i].Offset - Vector2.UnitY * Canvas.ScreenArea.Size.Y * left;
            (paper.Angle, paper.Visible) = (Places[i].Angle + Spin * left, left < 1);
        }
    }
}
