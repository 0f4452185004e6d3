/*
 * Checks how the text table and what is built on it behave when the language changes: lookups,
 * number and date formats, stored phrases, labels, locale codes, the translation check and the
 * export of letters. A test puts a small table in place, from JSON files in a temporary folder or
 * from Bilingual, then switches language through Table and reads the results. The bilingual tables
 * hold a single text with the id T, so a result or complaint about T comes from the pair of
 * strings the test passed in.
 */
using System.Text;
using Quorvale.Dev.Checks;
using Quorvale.Dev.Faces;
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;

namespace Quorvale.Tests.Data;

public class TextTests : WorldTest
{
    /// <summary>
    /// Read anew at each use, so it follows a table that World.Provide puts in place in the middle
    /// of a test.
    /// </summary>
    private static TextDatabase Table => TextDatabase.Instance;

    [Fact]
    public void SwitchingLanguageChangesTextsAndNumbersAndFallsBackToEnglish()
    {
        using var content = new TemporaryContent(
            ("data/text/english/a.json", "{'Pay': 'Pay {0:N0}', 'Snow': 'Snow', 'LocalizedLanguageName': 'English'}"),
            ("data/text/german/a.json", "{'Pay': 'Zahle {0:N0}'}"),
            ("data/text/russian/b.json", "{'Snow': 'Снег', 'Sleet': 'Слякоть', 'LocalizedLanguageName': 'Русский'}")
        );
        World.Provide(content.Store);
        Assert.Equal("Pay 20,000", Texts.Format("Pay", 20000));
        // German has no name of its own in these files, so the second entry falls back to the
        // English one.
        Assert.Equal(["English", "English", "Русский"], Table.Languages.Select(Table.GetLocalizedLanguageName));

        Table.ApplyLanguageChange(LanguageId.German);
        // The interpolated string never touches the table; it turns to 20.000 because the switch
        // also changes the current culture.
        Assert.Equal(("Zahle 20.000", "20.000"), (Texts.Format("Pay", 20000), $"{20000:N0}"));
        // Snow has no German text: Get falls back to English, while Localize with false returns an
        // empty string. Sleet exists in Russian alone, and is still found from German.
        Assert.Equal(("Snow", "", "Слякоть"), (Texts.Get("Snow"), Table.Localize("Snow", false), Texts.Get("Sleet")));

        Assert.Equal("Freitag, 22. November", GameUtilities.DateToStringLong(new DateTime(1985, 11, 22)));

        Table.ApplyLanguageChange(LanguageId.Russian);
        Assert.Equal("Снег", Texts.Get("Snow"));
        // The date follows the language, but money keeps the dollar sign and the comma in Russian
        // too.
        Assert.Equal(
            ("пятница, 22 ноября", "$20,000"),
            (GameUtilities.DateToStringLong(new DateTime(1985, 11, 22)), GameUtilities.FormatMoney(20000))
        );

        // No file supplies Korean, so the change ends at English instead of keeping Russian.
        Table.ApplyLanguageChange(LanguageId.Korean);
        Assert.Equal(LanguageId.English, Table.CurrentLanguage);
    }

    [Fact]
    public void AKeptPhraseIsSaidInTheLanguageOfTheMoment()
    {
        using var content = new TemporaryContent(
            (
                "data/text/english/a.json",
                "{'Court': '{0} goes to court over {1}, {2} days', 'Case': 'the porch', 'Ann': 'Ann', 'Lee': 'Lee'}"
            ),
            (
                "data/text/german/a.json",
                "{'Court': '{0} muss wegen {1} vor Gericht, {2} Tage', 'Case': 'der Veranda', 'Ann': 'Anna', 'Lee': 'Li'}"
            )
        );
        World.Provide(content.Store);
        // The encoded form holds keys and nested phrases, not finished words, which is why it can
        // be said in another language later. Plain keeps its markup as it stands and fills {0}
        // from the inner phrase; Number prints 1200 without a group separator.
        var kept = Phrase
            .Of("Court", Phrase.Name("Ann", "Lee"), Phrase.Plain("<b>{0}</b>", Phrase.Of("Case")), Phrase.Number(1200))
            .Encode();

        Assert.True(Phrase.TryDecode(kept, out var phrase));
        Assert.Equal("Ann Lee goes to court over <b>the porch</b>, 1200 days", phrase.ToString());
        Table.ApplyLanguageChange(LanguageId.German);
        Assert.Equal("Anna Li muss wegen <b>der Veranda</b> vor Gericht, 1200 Tage", phrase.ToString());
        Assert.Equal(kept, phrase.Encode());
        // In turn: nothing, bare text, a key that is a number, a number that is text, and valid
        // output cut short by three characters. Each must give false, not an exception.
        Assert.All(
            ["", "Court", "{\"key\":3}", "{\"number\":\"x\"}", kept[..^3]],
            damaged => Assert.False(Phrase.TryDecode(damaged, out _))
        );
    }

    [Fact]
    public void OnlyARequiredTextIsMissed()
    {
        // The log is examined between the two lookups, so its emptiness speaks for Optional alone.
        // Get then returns the id itself and logs an error that names it.
        Assert.Equal("", Texts.Optional("Unwritten"));
        Assert.Empty(Log.Problems);
        Assert.Equal("Unwritten", Texts.Get("Unwritten"));
        ExpectError("Unwritten");
    }

    [Fact]
    public void LiveLabelsFollowTheLanguageAtOnceAndHiddenOnesWhenShown()
    {
        World.Provide(Bilingual(LanguageId.Russian, "Snow", "Снег"));
        var live = Scene.Add(new Label(TextStyles.Body).Localized("T"));
        var hidden = Scene.Add(new Label(TextStyles.Body).Localized("T"));
        hidden.Active = false;
        // This label is given finished text instead of an id, yet it has to change as well. The
        // next one, Snowe, merely begins with a known text and must stay as it is.
        var plain = Scene.Add(new Label(TextStyles.Body, Texts.Get("T")));
        var named = Scene.Add(new Label(TextStyles.Body, "Snowe"));

        Table.ApplyLanguageChange(LanguageId.Russian);
        // The inactive label still holds the old text here; activating it is what brings it up to
        // date.
        Assert.Equal(("Снег", "Snow"), (live.Text, hidden.Text));
        Assert.Equal(("Снег", "Snowe"), (plain.Text, named.Text));
        hidden.Active = true;
        Assert.Equal("Снег", hidden.Text);
    }

    [Fact]
    public void AChangeOfLanguageIsAnnouncedOnce()
    {
        var changes = 0;
        Table.Languages = [LanguageId.English, LanguageId.Chinese];
        Scene.Host(new LanguageChangedEvent(() => changes++));

        // The table lists Chinese but not the traditional variant, so the wish is first turned
        // into a language the table can offer.
        Table.ApplyLanguageChange(Table.GetPossibleLanguage(LanguageId.ChineseTraditional));
        // Further frames give a repeated announcement the time to show up in the count.
        Step(3);
        Assert.Equal(1, changes);
    }

    [Theory]
    [InlineData(LanguageId.Japanese, '\u30FB')]
    [InlineData(LanguageId.Chinese, '\u00B7')]
    [InlineData(LanguageId.German, ' ')]
    public void ANameIsSplitAsTheLanguageInTheSettingsWritesIt(LanguageId language, char separator)
    {
        // The language is set in the settings and not applied to the table, so the separator must
        // come from the settings. Single also fails if it is longer than one character.
        GameSettings.Current.Language = language;

        Assert.Equal(separator, Table.GetNameSeperator().Single());
    }

    /// <summary>
    /// Region and encoding are ignored, so zh_TW gives plain Chinese; the traditional variant needs
    /// its full name, in whatever case. The text 22 must be unknown, although enum parsing in .NET
    /// accepts digits.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", LanguageId.German)]
    [InlineData("pt-BR", LanguageId.Portuguese)]
    [InlineData("zh_TW", LanguageId.Chinese)]
    [InlineData("ja", LanguageId.Japanese)]
    [InlineData("Russian", LanguageId.Russian)]
    [InlineData("chinesetraditional", LanguageId.ChineseTraditional)]
    [InlineData("sv_SE", LanguageId.Unknown)]
    [InlineData("22", LanguageId.Unknown)]
    [InlineData("C", LanguageId.Unknown)]
    public void ALanguageIsNamedByLocaleCodeOrName(string code, LanguageId language) =>
        Assert.Equal(language, SystemLanguage.Parse(code));

    /// <summary>
    /// An empty translation passes without complaint. Placeholders are compared in order, so {1}
    /// before {0} is reported even though both are present.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1}", "{0} z {1}", "")]
    [InlineData("{0} of {1}", "", "")]
    [InlineData("{0} of {1}", "{1} z {0}", "Formatting number inside {} is wrong.")]
    [InlineData("Ten", "{10}", "Formatting number inside {} is wrong.")]
    [InlineData("{0} of {1}", "{0}", "The formatting text '{1}' isn't matched")]
    [InlineData("<b>Now", "Teraz", "The formatting text '<b>' isn't matched")]
    [InlineData("(Now)", "(Teraz", "Odd number of parentheses")]
    public void TranslationsAreCheckedAgainstTheFirstLanguage(string english, string polish, string complaint)
    {
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Message);

        new TranslationCheck(Bilingual(LanguageId.Polish, english, polish)).VerifyTranslations();

        // Joining the whole log into one string means that a second complaint fails the test too.
        Assert.Equal(complaint == "" ? "" : $"{complaint} in ID = T Language = Polish", string.Concat(logged));
        Log.Dismiss("in ID = T");
    }

    [Fact]
    public void EastAsianLettersAreExportedApart()
    {
        using var folder = new TemporaryContent();
        // The last argument supplies extra letters for each language, here と a second time and 國
        // for Japanese.
        Letters.Write(
            Bilingual(LanguageId.Japanese, "noon", "雪と雪"),
            folder.Root,
            language => language == LanguageId.Japanese ? ["國と"] : ["NO"]
        );

        // Letters are listed once, in order of appearance: noon gives no, and NO follows. Bytes
        // are compared because reading the file as text would drop the byte order mark.
        Assert.Equal(
            Encoding.UTF8.GetBytes("\uFEFFnoNO"),
            File.ReadAllBytes(Path.Combine(folder.Root, "AllLanguages.txt"))
        );
        // The shipped Japanese column follows the table's own letters; the words in its pictures are among them.
        var japanese = File.ReadAllText(Path.Combine(folder.Root, "Japanese.txt"));
        Assert.StartsWith("雪と", japanese);
        Assert.Contains("國", japanese);
    }

    /// <summary>
    /// Texts run parallel to Languages by index, with English first as the one that others are
    /// checked against.
    /// </summary>
    private static TextDatabase Bilingual(LanguageId other, string english, string translation) =>
        new()
        {
            Languages = [LanguageId.English, other],
            Items = [new TextData { Id = "T", Texts = [english, translation] }],
        };
}
