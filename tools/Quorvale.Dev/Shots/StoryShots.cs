/*
 * Makes one shot for each shipped screenplay, plus two with the skip key held. Show brings a
 * screenplay to its chosen subtitle, and HoldSkip builds on it.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Story;
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Dev.Shots;

/// <summary>Each scene and film, at the last line before its first page is turned.</summary>
internal sealed class StoryShots : IShots
{
    private const float FastForward = 10;

    public IEnumerable<Shot> All() =>
        Screenplays
            .Shipped.Select(screenplay => new Shot(
                $"story-{screenplay.Id.ToLowerInvariant()}",
                game => Show(game, screenplay)
            ))
            .Append(new Shot("story-skipping", game => HoldSkip(game, "S14")))
            .Append(new Shot("story-skipping-a-film", game => HoldSkip(game, "S01")));

    private static void HoldSkip(HeadlessGame game, string id)
    {
        Show(game, Screenplays.Find(id)!);
        // Only the key's press is posted, with no release, so it stays held for the picture.
        Devices.Post(new KeyChanged(Key.Space, true));
    }

    private static void Show(HeadlessGame game, Screenplay screenplay)
    {
        game.OpenStage();
        screenplay.Show();
        var lines = screenplay.Lines.ToList();
        // Without pages the comparison with null is false throughout, FindLastIndex gives -1 and
        // Max turns that into the first line. The same happens when no line starts before the
        // first page ends.
        var chosen = Math.Max(
            0,
            lines.FindLastIndex(spoken => spoken.Line.Time < screenplay.Pages.FirstOrDefault()?.End)
        );
        var text = Texts.Get(lines[chosen].TextId);

        Time.Scale = FastForward;
        game.WaitUntil(() => Singleton<StorySceneSubtitle>.Instance?.Text == text);
        Time.Scale = 1;
    }
}
