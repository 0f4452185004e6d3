using System.Text.RegularExpressions;
using Quorvale.Engine.Assets;

namespace Quorvale.Tests.Data;

/// <summary>
/// The days that the game acts on are named in one calendar, or read from the parameters table. A rule that
/// compares the day with a number of its own, or keeps a day of its own, has started a second calendar.
/// </summary>
public sealed partial class CalendarTests
{
    private static readonly string[] Allowed = ["Data/CampaignCalendar.cs", "Data/Tables/"];

    [Fact]
    public void NoFileButTheCalendarAndTheTablesNamesADayByItsNumber()
    {
        var game = Path.Combine(Path.GetDirectoryName(ContentStore.Shipped.Root)!, "src", "Quorvale.Game");
        var found =
            from path in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            let file = Path.GetRelativePath(game, path).Replace('\\', '/')
            where
                !file.StartsWith("bin/", StringComparison.Ordinal) && !file.StartsWith("obj/", StringComparison.Ordinal)
            where !Allowed.Any(allowed => file.StartsWith(allowed, StringComparison.Ordinal))
            from line in File.ReadLines(path).Select((text, index) => (text, number: index + 1))
            where DayNumber().IsMatch(line.text)
            select $"{file}:{line.number}: {line.text.Trim()}";

        Assert.Empty(found);
    }

    [Theory]
    [InlineData("if (State.Day == 1)", true)]
    [InlineData("day is not (PaperMap or 19 or 30)", true)]
    [InlineData("GameManager.InitializeNewDay(overrideDay: 1);", true)]
    [InlineData("private const int StormDay = 19;", true)]
    [InlineData("if (State.Day == CampaignCalendar.FirstDay)", false)]
    [InlineData("idler.AssignmentsToday > 0", false)]
    [InlineData("private const int DaysInHospital = 2;", false)]
    [InlineData("private const int HoursPerDay = 24;", false)]
    public void TheScanKnowsADayNumberFromACountOfDays(string line, bool isDayNumber) =>
        Assert.Equal(isDayNumber, DayNumber().IsMatch(line));

    [GeneratedRegex(
        @"\b(Day|day|Today|today)\s*(==|!=|>=|<=|<|>)\s*\d|\b(Day|day|Today|today)\s+is\s+[^;]*\b\d|overrideDay:\s*\d|const int \w*(?<!Per)Day\s*=\s*\d"
    )]
    private static partial Regex DayNumber();
}
