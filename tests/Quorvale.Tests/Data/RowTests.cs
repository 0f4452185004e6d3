using System.Globalization;
using System.Text;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Tests.Data;

public class RowTests : WorldTest
{
    [Theory]
    [InlineData("12", 12)]
    [InlineData("'12'", 12)]
    [InlineData("12.5", 12)]
    [InlineData("'12.5'", 0)]
    [InlineData("true", 0)]
    public void WholeNumbersAreReadLeniently(string cell, int expected) =>
        Assert.Equal(expected, Row(cell).GetInt("k", absent: -1));

    [Fact]
    public void ACellThatHoldsAnArrayOrObjectReadsAsItsJson() =>
        Assert.Equal("[1, {\"a\": 2}]", Row("[1, {'a': 2}]").GetText("k"));

    [Fact]
    public void CellsThatCannotBeReadNameTheirKey()
    {
        Assert.All<Action>(
            [
                () => Row("1.5").GetFloat("k"),
                () => Row("3000000000").GetInt("k"),
                () => Row("1.5").TryGetMoney("k", out _),
                () => Row("'work'").RequireEnum<TimeRanges>("k"),
            ],
            read => Assert.Equal("k", Assert.Throws<RowException>(read).Key)
        );
        Assert.Equal("The key 'x' is not in the json.", Assert.Throws<RowException>(() => Row("1")["x"]).Message);
    }

    [Theory]
    [InlineData("'$1500'", true, 1500)]
    [InlineData("1500", true, 1500)]
    [InlineData("'abc'", false, 0)]
    public void MoneyMayHaveADollarSign(string cell, bool read, int amount) =>
        Assert.Equal((read, amount), (Row(cell).TryGetMoney("k", out var found), found));

    [Theory]
    [InlineData("7:00", 7)]
    [InlineData("6:59", 30 + 59 / 60f)]
    [InlineData("0:00", 24)]
    [InlineData("19:30", 19.5f)]
    [InlineData("12:30:36", 12.51f)]
    [InlineData("24:00", 0)]
    [InlineData("teatime", 0)]
    public void TheSmallHoursBelongToTheNightAfter(string clock, float hours)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fi-FI");
        Assert.Equal(hours, BaseData.ParseTime(clock), 1e-4f);
    }

    [Fact]
    public void TypographyIsMadePlain() =>
        Assert.Equal(
            "\"It's late\" \u2013 or \u2013 early...",
            BaseData.CleanupText(" \u201CIt\u2019s late\u201D -- or \u2014 early\u2026 ")
        );

    [Fact]
    public void TheRowFunctionsSayWhetherTheKeyWasThere()
    {
        Assert.True(BaseData.TryParseColor(Row("'#FF8000'"), "k", out var orange));
        Assert.Equal(new Color(1, 128 / 255f, 0, 1), orange);
        Assert.False(BaseData.TryParseColor(Row("''"), "k", out var blank));
        Assert.Equal(Color.White, blank);
        Assert.Equal("k", Assert.Throws<RowException>(() => BaseData.TryParseColor(Row("'#FF'"), "k", out _)).Key);

        Assert.Equal(
            (true, "LOCATION0043"),
            (BaseData.TryGetCleanedUpId(Row("' LOCATION0043 : the cannery'"), "k", out var id), id)
        );
        Assert.Equal((false, ""), (BaseData.TryGetCleanedUpId(Row("1"), "x", out var none), none));
        Assert.Equal((true, 0f), (BaseData.TryParseTime(Row("'teatime'"), "k", out var time), time));
        Assert.Equal((false, 0f), (BaseData.TryParseTime(Row("'7:00'"), "x", out var absent), absent));
        Assert.Equal(
            (false, TimeRanges.NotRandom),
            (BaseData.TryParseEnum(Row("'work'"), "k", out TimeRanges range), range)
        );
    }

    [Theory]
    [InlineData("{'id': 'A', 'score1': 5, 'score2': '7', 'score4': 9}", new[] { 5, 7 })]
    [InlineData("{'id': 'A', 'score2': 7}", new int[0])]
    public void ScoresRunUntilTheFirstGap(string row, int[] scores) =>
        Assert.Equal(scores, ScoredCall.Scores(Given.ParsedRows($"[{row}]")[0]));

    [Fact]
    public void AFilesKeysAreHashedAsTheyReadWithoutTheirValues()
    {
        var json = Encoding.UTF8.GetBytes(
            $"{{'Snow': 'Снег', /* a note */ 'Sl\\u00e9et': {{'x': [1, 2]}}, '{new string('k', 300)}': 3, 'Sleet': null,}}".Replace(
                '\'',
                '"'
            )
        );

        Assert.Equal(
            [.. JsonRows.ParsePairs(json).Select(pair => pair.Key.GetHashCode())],
            JsonRows.HashKeys(json, [])
        );
    }

    private static JsonRow Row(string cell) => Given.ParsedRows($"[{{'k': {cell}}}]")[0];

    private sealed class ScoredCall : CallData
    {
        public static int[] Scores(JsonRow row) => GetScores(row);
    }
}
