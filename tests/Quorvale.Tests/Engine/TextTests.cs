/*
 * Checks markup, line breaking, the choice of font face and the fitting of labels. Most tests
 * shape a string in the report style, usually through Set, and compare line counts, widths or the
 * face of the first glyph. Widths are given in multiples of Letter or in ems, so the cases hold if
 * the size of the style changes. The label tests also cover measuring again after a change of
 * width or language.
 */
using Quorvale.Game.Art;

namespace Quorvale.Tests.Engine;

public class TextTests : WidgetTest
{
    /// <summary>
    /// The width of one letter in the report's type. Its letters are equally wide, so a multiple of
    /// this is room for that many.
    /// </summary>
    private static readonly float Letter = Set("m").Size.X;

    /// <summary>
    /// Known tags vanish even when unclosed or closed once too often. A tag with a malformed value,
    /// or one that never ends, stays as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#FF000080>b<color=\"white\">c", "abc")]
    [InlineData("<size=80%>a</size></size></b><line-height=80%>b", "ab")]
    [InlineData("1 < 2 > 0 <b", "1 < 2 > 0 <b")]
    [InlineData("<color=#12>a<size=x%>", "<color=#12>a<size=x%>")]
    public void TagsAreReadAndAnythingElseIsText(string source, string plain) =>
        Assert.Equal(plain, Markup.Strip(source));

    /// <summary>
    /// At 7 letters "aaa bbb" just fits, which leaves "ccc" for a second line. Spaces at a break
    /// take no room, a word too long is split, a width of 0 still sets one letter a line, and empty
    /// text has one line.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 7, 2, false)]
    [InlineData("aaa     bbb", 3, 2, false)]
    [InlineData("aa-bb", 3, 2, false)]
    [InlineData("a\n\nb", 9, 3, false)]
    [InlineData("aaaaaaa", 3, 3, true)]
    [InlineData("ab", 0, 2, true)]
    [InlineData("", 0, 1, false)]
    public void LinesBreakBetweenWordsWhereTheyCan(string text, int letters, int lines, bool splitsWord)
    {
        var layout = Set(text, letters * Letter);

        Assert.Equal((lines, splitsWord), (layout.LineCount, layout.SplitsWord));
    }

    // Widths in ems of the report's type: a letter of the alphabets is 0.6 wide, an ideograph or kana 1.
    [Theory]
    [InlineData("Japanese", "ゆきがふる", 3.5f, "ゆきが|ふる")]
    [InlineData("Japanese", "ゆき「ふる」", 3.5f, "ゆき|「ふ|る」")]
    [InlineData("Japanese", "ゆきが。ふる", 3.5f, "ゆき|が。|ふる")]
    [InlineData("Japanese", "ゆきがっこう", 3.5f, "ゆき|がっ|こう")]
    [InlineData("Japanese", "月曜日 火曜日", 4.5f, "月曜日 |火曜日")]
    [InlineData("Korean", "월요일 화요일", 4.5f, "월요일 |화요일")]
    [InlineData("Japanese", "エイモス・レディ", 6.5f, "エイモス・|レディ")]
    [InlineData("Japanese", "はいペトラキス", 5.5f, "はい|ペトラキス")]
    [InlineData("Japanese", "ペトラキスさん", 3.5f, "ペトラ|キス|さん")]
    [InlineData("Japanese", "あいうえ4月9日", 5, "あいうえ|4月9日")]
    [InlineData("Japanese", "りんごを1つ", 5, "りんごを|1つ")]
    [InlineData("Japanese", "ここに全員いる", 4.5f, "ここに|全員いる")]
    [InlineData("Japanese", "約束を守れ", 4.5f, "約束を|守れ")]
    [InlineData("Japanese", "気絶させる。", 4.5f, "気絶さ|せる。")]
    [InlineData("Chinese", "他在音乐亭里", 5.5f, "他在音乐|亭里")]
    [InlineData("Chinese", "一二三四五六七八", 5.5f, "一二三四五|六七八")]
    [InlineData("Chinese", "佩特拉·邓诺克", 3.7f, "佩特拉·|邓诺克")]
    [InlineData("Polish", "Kot i pies", 3.7f, "Kot |i pies")]
    [InlineData("Polish", "Ala i Ola", 3.1f, "Ala |i Ola")]
    [InlineData("English", "Kot i pies", 3.7f, "Kot i |pies")]
    [InlineData("Russian", "Он и она", 3.1f, "Он |и она")]
    [InlineData("Portuguese", "na terça-feira", 6.7f, "na |terça-feira")]
    [InlineData("Spanish", "na terça-feira", 6.7f, "na terça-|feira")]
    [InlineData("French", "Tu viens ?", 4.9f, "Tu |viens ?")]
    public void LinesBreakAsTheScriptAndLanguageWant(string language, string text, float ems, string lines)
    {
        // Turns ems into the units of the layout. At 3.5 ems three kana fit and a fourth would
        // need 4, so ゆきがふる breaks after が.
        var layout = new ShapedText(text, TextStyles.Report, language: language).Layout(ems * TextStyles.Report.Size);

        Assert.Equal(
            lines,
            string.Join(
                '|',
                layout
                    .Glyphs.GroupBy(glyph => glyph.Line, glyph => text[glyph.Character])
                    .Select(line => string.Concat(line))
            )
        );
    }

    [Fact]
    public void EachScriptIsDrawnByTheCompanionOfItsFaceAndAnIdeographByThatOfTheLanguage()
    {
        FontFace FaceOf(string text, Font font) => new ShapedText(text, new TextStyle(font, 24)).Glyphs[0].Face;
        // Finds the companion whose file name contains the given text or, without one, the
        // companion bound to no language. Single throws unless exactly one matches, so an
        // ambiguous set of fonts fails the test.
        FontFace Face(Font font, string language = "") =>
            font
                .Companions.Single(face => face.FileName.Contains(language) && (language != "" || face.Language == ""))
                .Face;

        Assert.Equal(Face(Fonts.Typed, "IBMPlexMono"), FaceOf("Ж", Fonts.Typed.For("Russian")));
        // The hand font has this letter in its own face, so no companion is used.
        Assert.Equal(Fonts.Hand.Face, FaceOf("Ж", Fonts.Hand.For("Russian")));
        Assert.Equal(Face(Fonts.Body, "JP"), FaceOf("月", Fonts.Body.For("Japanese")));
        Assert.Equal(Face(Fonts.Body, "SC"), FaceOf("月", Fonts.Body.For("Chinese")));
        Assert.Equal(Face(Fonts.Body.Bold!, "KR"), FaceOf("<b>월</b>", Fonts.Body.For("Korean")));
        Assert.Equal(Face(Fonts.Head, "JP"), FaceOf("1", Fonts.DayCounter.For("Japanese")));
        Assert.Equal(Fonts.Head.Face, FaceOf("1", Fonts.DayCounter.For("German")));
    }

    [Fact]
    public void UnclosedTagsLastToTheEnd()
    {
        // The unclosed size holds for both "b" and "c": 1 + 0.5 + 0.5 = 2 letters.
        Assert.Equal(Letter * 2, Set("a<size=50%>bc").Size.X, 0.01);
        Assert.Equal(48, Set("<line-height=80%>a\nb").Size.Y, 0.01);
    }

    [Fact]
    public void ALabelShrinksNoFurtherThanItMustOrMay()
    {
        // Ten letters in room for eight must shrink to about 80%. The lower bound of 7.5 catches
        // shrinking further than needed. At a width of four letters the limit of 12 stops it, and
        // the label overflows.
        var label = new Label(TextStyles.Report, "0123456789")
        {
            Width = Letter * 8,
            Wrap = false,
            ShrinkTo = 12,
        };
        Assert.InRange(label.Lines.Size.X, Letter * 7.5f, Letter * 8.1f);

        label.Width = Letter * 4;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void MissingLettersFallBackAndALanguageCanSwapTheFont()
    {
        // Glyph 0 is what a font draws for a character it lacks.
        Assert.All(Set("Рапорт").Glyphs, glyph => Assert.NotEqual(0, glyph.Shape.Id));

        var font = new Font("Oswald_500Medium") { ByLanguage = { ["Russian"] = Fonts.Typed } };
        var label = new Label(new TextStyle(font, TextStyles.Report.Size), "ii");
        Show(label);
        // Two narrow letters of the first font take less than one letter of the report's type.
        // Once the language swaps the font, the same label must measure two full letters.
        Assert.True(label.Size.X < Letter);

        Typography.Current.Language = "Russian";
        Assert.Equal(Letter * 2, label.Size.X, 0.01);
    }

    [Fact]
    public void ALineBreakIsSetInTheFontsOwnFaceWithoutLoadingTheOthers()
    {
        // Neither file exists, so a face that is loaded at all fails the test.
        var font = new Font("Oswald_500Medium") { Companions = [new("NoCompanion")], Fallback = new("NoFallback") };

        var layout = new ShapedText("a\nb", new TextStyle(font, 24)).Layout();

        Assert.Equal(2, layout.LineCount);
    }

    private static TextLayout Set(string text, float width = float.PositiveInfinity) =>
        new ShapedText(text, TextStyles.Report).Layout(width);
}
