using Quorvale.Game.Data.Localization;

namespace Quorvale.Tests.Data;

public class LanguageFormsTests : WorldTest
{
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
    }
}
