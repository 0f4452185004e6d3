/*
 * Checks the screenplays themselves and the places in the source that show them. Check first
 * reports what could not be read, then gives each screenplay to the second Check for its id,
 * pictures, sounds and lines, with Fits measuring each line. Last, it searches the source with the
 * Showing pattern and looks up each id found there.
 */
using System.Text.RegularExpressions;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Story;
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Dev.Checks;

/// <summary>Every screenplay reads, can be drawn and heard, and fits the subtitle box.</summary>
internal sealed partial class StoryRule : IContentRule
{
    private const int MostSubtitleRows = 2;

    public void Check(CheckContext check)
    {
        check.RequireTexts<StorySceneCharacters>(speaker => $"{speaker}");
        foreach (var problem in Screenplays.Problems)
            check.Report(new Subject($"content/{problem.File}", problem.Id), problem.Message);
        foreach (var screenplay in Screenplays.All)
            Check(check, screenplay, new Subject($"content/{screenplay.File}", screenplay.Id));
        foreach (var (place, match) in check.Source.Find(Showing()))
        {
            var (id, isFilm) = (match.Groups["id"].Value, match.Groups["film"].Success);
            // An unknown id gives null, which equals neither true nor false, so a missing
            // screenplay and one of the wrong kind are both reported.
            check.Require(
                place,
                Screenplays.Find(id)?.IsFilm == isFilm,
                $"there is no {(isFilm ? "film" : "scene")} '{id}'"
            );
        }
    }

    private static void Check(CheckContext check, Screenplay screenplay, Subject scene)
    {
        // Find returns one screenplay for an id, so another with the same id differs from it and
        // is reported.
        check.Require(scene, Screenplays.Find(screenplay.Id) == screenplay, "the id is already taken");
        check.Require(scene, screenplay.Takes.All(take => take.Picture.IsDrawable), "a picture cannot be drawn");
        foreach (var cue in screenplay.Sounds.Where(cue => cue.Name is not null))
            check.RequireSound(scene, cue.Name!, cue.Category);
        foreach (var (textId, _) in screenplay.Lines)
        {
            check.RequireText(scene, textId);
            check.Require(scene with { Id = textId }, Fits(Texts.Get(textId)), "the line is too long for the box");
        }
    }

    /// <summary>
    /// Wraps the line at the widest width and divides its height by that of one row. With rows of
    /// 24, a height of 48 gives 2 and fits, and 72 gives 3 and does not. Rounding keeps a small
    /// difference in the measure from counting as a row.
    /// </summary>
    private static bool Fits(string line)
    {
        var style = TextStyles.Subtitle;
        var height = new Label(style, line).Measure(StorySceneSubtitle.WidestLine).Y;
        return Scalar.RoundToInt(height / (style.Size * style.LineHeight)) <= MostSubtitleRows;
    }

    /// <summary>
    /// Only an id written as a literal right after the bracket is found. The film group is filled
    /// by the film calls alone, and Check reads the kind from that.
    /// </summary>
    [GeneratedRegex(
        @"\b(?:Scene|StorySceneObjectPlayer\.Show|(?<film>Film|StorySceneVideoPlayer\.Show))\(""(?<id>[^""]+)"""
    )]
    private static partial Regex Showing();
}
