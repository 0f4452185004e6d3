using Quorvale.Game.Data.Localization;

namespace Quorvale.Tests.Data;

public class LanguageFormsTests : WorldTest
{
    private const char Space = Punctuation.NoBreakSpace;
    private const char Thin = Punctuation.ThinNoBreakSpace;

    // 22 November 1985 was a Friday.
    [Theory]
    [InlineData(LanguageId.English, "Friday, November 22", "November 22")]
    [InlineData(LanguageId.German, "Freitag, 22. November", "22. November")]
    [InlineData(LanguageId.French, "vendredi 22 novembre", "22 novembre")]
    [InlineData(LanguageId.Italian, "venerdì 22 novembre", "22 novembre")]
    [InlineData(LanguageId.Spanish, "viernes, 22 de noviembre", "22 de noviembre")]
    [InlineData(LanguageId.Portuguese, "sexta-feira, 22 de novembro", "22 de novembro")]
    [InlineData(LanguageId.Polish, "piątek, 22 listopada", "22 listopada")]
    [InlineData(LanguageId.Russian, "пятница, 22 ноября", "22 ноября")]
    [InlineData(LanguageId.Japanese, "11月22日金曜日", "11月22日")]
    [InlineData(LanguageId.Chinese, "11月22日星期五", "11月22日")]
    [InlineData(LanguageId.Korean, "11월 22일 금요일", "11월 22일")]
    public void EachLanguageWritesADateInItsOwnOrder(LanguageId language, string full, string day)
    {
        var date = new DateTime(1985, 11, 22);

        Assert.Equal((full, day), (DateForms.Long(date, language), DateForms.Short(date, language)));
        Assert.Contains(DateForms.Weekday(date, language), full);
    }

    [Theory]
    [InlineData(LanguageId.English, "Shots fired (5-25): Mill Row|Petra, clerk|Laszlo,|Patient:|<b>Axe.</b> Cuts.|99%")]
    [InlineData(LanguageId.Chinese, "枪声（5-25）：磨坊街|佩特拉，店员|拉兹洛，|患者：|<b>斧。</b>砍。|99%")]
    [InlineData(LanguageId.Japanese, "発砲（5-25）：粉屋通り|ペトラ、店員|ラズロ、|患者：|<b>斧。</b>切る。|99%")]
    [InlineData(
        LanguageId.French,
        "Coups de feu (5-25) : rue|Petra, employée|Laszlo,|Patient :|<b>Hache.</b> Coupe.|99 %"
    )]
    public void TextsJoinedInCodeTakeTheLanguagesMarks(LanguageId language, string joined)
    {
        TextDatabase.Instance.Languages = [LanguageId.English, language];
        TextDatabase.Instance.ApplyLanguageChange(language);
        var parts = joined.Split('|');
        string[] words = language switch
        {
            LanguageId.Chinese => ["枪声", "磨坊街", "佩特拉", "店员", "拉兹洛", "患者", "斧", "砍。"],
            LanguageId.Japanese => ["発砲", "粉屋通り", "ペトラ", "店員", "ラズロ", "患者", "斧", "切る。"],
            LanguageId.French => ["Coups de feu", "rue", "Petra", "employée", "Laszlo", "Patient", "Hache", "Coupe."],
            _ => ["Shots fired", "Mill Row", "Petra", "clerk", "Laszlo", "Patient", "Axe", "Cuts."],
        };

        string[] composed =
        [
            Punctuation.Labelled(Punctuation.Aside(words[0], "5-25"), words[1]),
            Punctuation.Apposition(words[2], words[3]),
            Punctuation.Apart(words[4]),
            Punctuation.Caption(words[5]),
            Punctuation.RunIn(words[6], words[7]),
            Punctuation.Percent(99),
        ];

        Assert.Equal(parts, composed.Select(text => text.Replace(Space, ' ').Replace(Thin, ' ')));
        if (language is LanguageId.Chinese or LanguageId.Japanese)
            Assert.All(composed, text => Assert.Equal(-1, LineBreaking.StrayAsciiMark(text)));
        if (language is LanguageId.French)
            Assert.Equal(($"{words[5]}{Space}:", $"99{Thin}%"), (composed[3], composed[5]));
    }

    [Theory]
    [InlineData("Vraiment ? Non !", "Vraiment~? Non~!")]
    [InlineData("Attention : le pont ; la digue", "Attention_: le pont~; la digue")]
    [InlineData("« Ouvrez », dit-il. «Non»", "«_Ouvrez_», dit-il. «_Non_»")]
    [InlineData("Quoi?! Déjà…?", "Quoi~?! Déjà…~?")]
    [InlineData("Il était 11:41, à 10 % près.", "Il était 11:41, à 10~% près.")]
    [InlineData(
        "<b>Non</b> ! Payez {0} ; <color=#FF0000>vite</color>:",
        "<b>Non</b>~! Payez {0}~; <color=#FF0000>vite_</color>:"
    )]
    [InlineData("1 < 2 ? Oui", "1 < 2~? Oui")]
    public void FrenchSetsASpaceThatDoesNotBreakBeforeItsHighMarks(string written, string typeset)
    {
        var expected = typeset.Replace('~', Thin).Replace('_', Space);

        Assert.Equal(expected, Punctuation.Typeset(LanguageId.French, written));
        Assert.Equal(expected, Punctuation.Typeset(LanguageId.French, expected));
        Assert.Equal(written, Punctuation.Typeset(LanguageId.German, written));
    }

    [Fact]
    public void FrenchTextsAreTypesetAsTheyAreRead()
    {
        using var content = new TemporaryContent(
            ("data/text/english/a.json", "{'Ask': 'Really?'}"),
            ("data/text/french/a.json", "{'Ask': 'Vraiment ?'}")
        );
        World.Provide(content.Store);
        TextDatabase.Instance.ApplyLanguageChange(LanguageId.French);

        Assert.Equal($"Vraiment{Thin}?", Texts.Get("Ask"));
    }
}
