/*
 * Checks how CrimesManager hands out the calls of a day. One test walks through the whole game
 * with a single manager and compares what it gave with the crime table; the other swaps in a table
 * of two rows and repeats a random draw to see where it falls.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Crimes;

namespace Quorvale.Tests.Game.Map.Crimes;

public sealed class CrimesManagerTests : RulesTest
{
    [Fact]
    public void AWholeGameBringsEveryCallOnceAndInItsHours()
    {
        // The manager is shared by the whole loop, because it must remember which calls it has
        // already given.
        var manager = new CrimesManager();
        List<string> seen = [];
        for (var day = 1; day <= Parameters.NumDays; day++)
        {
            GameManager.JumpToDay(day);
            var crimes = manager.GetTodayCrimes();
            var workEnd = GameUtilities.DataTimeToGameTime(Parameters.OfficialWorkDayEndHour);

            Assert.Equal(crimes.OrderBy(crime => crime.Time), crimes);
            // The list is in order of time, so the first call is the one at index 0, and no other
            // may carry the mark.
            Assert.Equal([crimes[0]], crimes.FindAll(crime => crime.FirstCall));
            foreach (var crime in crimes)
            {
                var range = CrimeDatabase.Instance[crime.Id]!.TimeRange;
                // Work calls lie between 0 and the end of work, AfterWork calls between there and
                // the day's end, and other ranges may use the whole day.
                Assert.InRange(
                    crime.Time,
                    range == TimeRanges.AfterWork ? workEnd : 0,
                    range == TimeRanges.Work ? workEnd : State.DayLengthInHours
                );
                seen.Add(crime.Id);
            }
        }
        // Comparing sorted ids catches a call that never came as well as one that came twice.
        Assert.Equal(CrimeDatabase.Instance.Items.Select(row => row.Id).Order(), seen.Order());
    }

    /// <summary>
    /// With the fixed call at 23:00 the free stretch lies before it; moving it from 07:00 to 10:00
    /// shifts the earliest draw from 1.9 to 4.6.
    /// </summary>
    [Theory]
    [InlineData("07:00", 1.9, 17.2)]
    [InlineData("10:00", 4.6, 17.5)]
    [InlineData("23:00", 1.6, 15.3)]
    public void ARandomCallGoesIntoTheLongestGapAndAShortPoolGivesFewer(string fixedAt, float earliest, float latest)
    {
        GameManager.JumpToDay(6);
        Given.Rows<CrimeDatabase>(
            $$"""
            [{"id": "Fixed", "type": "5-11", "location": "LOCATION0001", "day": 6, "time": "{{fixedAt}}"},
             {"id": "Drawn", "type": "5-11", "location": "LOCATION0001", "week": 1, "time_range": "AllDay"}]
            """
        );

        // The time is random, so a single draw could land in range by luck.
        for (var attempt = 0; attempt < 50; attempt++)
        {
            var crimes = new CrimesManager().GetTodayCrimes();
            Assert.Equal(2, crimes.Count);
            Assert.InRange(crimes.Single(crime => crime.Id == "Drawn").Time, earliest, latest + 0.01f);
        }
    }
}
