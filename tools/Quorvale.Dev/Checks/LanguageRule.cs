using System.Text;
using System.Text.RegularExpressions;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Dev.Checks;

/// <summary>
/// Every language is whole: each text in every column, with the English's items and tags, in letters that every face
/// draws, and each screenplay translated scene for scene and cue for cue.
/// </summary>
public sealed partial class LanguageRule : IContentRule
{
    public void Check(CheckContext check)
    {
        var table = TextDatabase.Instance;
        table.ReadAllColumns();
        foreach (var (column, language) in table.Languages.Index().Skip(1))
        {
            foreach (var row in table.Items.Where(row => row.In(0) != "" && !IsSpoken(row)))
                CheckTranslation(check, row, column, language);
            CheckScreenplays(check, language);
        }
        foreach (var (column, language) in table.Languages.Index())
            CheckLetters(
                check,
                language,
                table.Items.Select(row => row.In(column)).Concat(Screenplays.SignsIn(language))
            );
    }

    /// <summary>The pieces of a text that a translation keeps as they are: its items and its tags.</summary>
    public static IEnumerable<string> Fixtures(string text) =>
        Fixture().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    private static void CheckTranslation(CheckContext check, TextData row, int column, LanguageId language)
    {
        var text = row.In(column);
        if (!check.Require(row, text != "", $"there is no {language} text"))
            return;
        check.Require(
            row,
            Fixtures(text).SequenceEqual(Fixtures(row.In(0))),
            $"the {language} text has not the items and tags of the English: {string.Join(' ', Fixtures(row.In(0)))}"
        );
        if (language is LanguageId.Chinese or LanguageId.Japanese && StrayMark(text) is { } mark)
            check.Report(
                row,
                $"the {language} text sets the ASCII '{mark}' among its letters, where it takes a full-width mark"
            );
    }

    /// <summary>An ASCII mark beside the letters of a text in ideographs, or beside what fills one of its items.</summary>
    private static char? StrayMark(string text)
    {
        var plain = Markup.Strip(Item().Replace(text, "字"));
        return LineBreaking.StrayAsciiMark(plain) is var at and >= 0 ? plain[at] : null;
    }

    private static bool IsSpoken(TextData row) => row.Source.EndsWith(".play", StringComparison.Ordinal);

    private static void CheckScreenplays(CheckContext check, LanguageId language)
    {
        var translated = Screenplays.In(language);
        foreach (var problem in Screenplays.ProblemsIn(language))
            check.Report(new Subject($"content/{problem.File}", problem.Id), problem.Message);
        foreach (var english in Screenplays.All)
        {
            var translation = translated.FirstOrDefault(each => each.Id == english.Id);
            if (
                check.Require(
                    Scene(english),
                    translation is not null,
                    $"the scene {english.Id} has no {language} screenplay"
                )
            )
                check.Require(
                    Scene(translation!),
                    Cues(translation!).SequenceEqual(Cues(english)),
                    $"the {language} screenplay of {english.Id} has other cues than the English"
                );
        }
        foreach (var stray in translated.Where(each => Screenplays.All.All(english => english.Id != each.Id)))
            check.Report(Scene(stray), $"the {language} screenplay has a scene {stray.Id} that the English lacks");
    }

    private static Subject Scene(Screenplay screenplay) => new($"content/{screenplay.File}", screenplay.Id);

    /// <summary>All that a translation keeps from the English: who speaks when, and what is seen and heard.</summary>
    private static IEnumerable<object> Cues(Screenplay screenplay) =>
        [
            screenplay.IsFilm,
            .. screenplay.Actions.Select(action => (action.Action, action.Speaker)),
            .. screenplay.Pages.Select(page => string.Join(' ', page.Slots.Select(slot => slot.Takes.Count))),
            .. screenplay.Sounds.Select(sound => (sound.Kind, sound.Name)),
        ];

    private static void CheckLetters(CheckContext check, LanguageId language, IEnumerable<string> texts)
    {
        var dates = language.GetCulture().DateTimeFormat;
        var letters = texts
            .Concat([.. dates.MonthNames, .. dates.MonthGenitiveNames, .. dates.DayNames])
            .SelectMany(text => text.EnumerateRunes())
            .Where(letter => !Rune.IsWhiteSpace(letter) && !Rune.IsControl(letter))
            .ToHashSet();
        foreach (var face in Fonts.All)
        {
            var font = face.For($"{language}");
            var lacking = letters.Where(letter => !Draws(font, letter.Value)).Order().ToList();
            check.Require(
                $"{language}",
                lacking.Count == 0,
                $"{font} lacks {lacking.Count} of its letters, such as {string.Concat(lacking.Take(12))}; ./dev fonts cuts the companions anew"
            );
        }
    }

    /// <summary>A letter of a word is drawn in the face's own style; a sign may come from the fallback.</summary>
    private static bool Draws(Font font, int letter) =>
        font.Covers(letter) || (!Rune.IsLetterOrDigit(new Rune(letter)) && font.FallbackCovers(letter));

    [GeneratedRegex(@"\{\d(:[^{}]+)?\}|</?[a-z-]+(=[^<>]*)?>")]
    private static partial Regex Fixture();

    [GeneratedRegex(@"\{\d(:[^{}]+)?\}")]
    private static partial Regex Item();
}
