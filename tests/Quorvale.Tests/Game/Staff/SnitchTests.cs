/*
 * Checks the dealings with a snitch: the weekly salary, the price of a demand, and the ways the
 * arrangement ends. The constructor gives every test the same start, day 9 with the roster's first
 * cop hired as the snitch and asking for a made-up loot. Tests then set the day or the last game's
 * result and call the snitch's methods directly, without passing a night.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Staff;

namespace Quorvale.Tests.Game.Staff;

public sealed class SnitchTests : RulesTest
{
    private const string Loot = "LOOT_TEST";

    private readonly Employee cop;

    public SnitchTests()
    {
        // The made-up loot has no shipped name, so one is supplied before anything can ask for it.
        Given.Texts((Loot + "_NAME", "Tuna"));
        GameManager.JumpToDay(9);
        cop = Roster[0];
        Snitch.AsksLootId = Loot;
        Snitch.HireAsSnitch(cop);
    }

    private static Snitch Snitch => Roster.Snitch;

    [Fact]
    public void TheSalaryFallsDueWeeklyAndWaitsForTheSnitchToBeAtWork()
    {
        cop.IsWorkingToday = false;
        State.Day = 15;
        Snitch.StartTheDay();
        Assert.True(Snitch is { IsRegularBlackJackDay: true, IsWaitingForPayment: false });

        // Nobody pays on day 16, so the demand must still stand on day 17.
        foreach (var day in new[] { 16, 17 })
        {
            State.Day = day;
            Snitch.StartTheDay();
            Assert.True(Snitch.IsWaitingForPayment);
        }
    }

    /// <summary>
    /// Losing with the loot in store costs one salary and the loot; losing without it costs two
    /// salaries. A won game costs one salary and leaves the loot.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, false)]
    [InlineData(false, false, 2, false)]
    [InlineData(true, true, 1, true)]
    public void ThePriceDependsOnTheLootAndTheLastGame(bool chiefWon, bool hasLoot, int salaries, bool keepsLoot)
    {
        Snitch.IsWinInBlackJack = chiefWon;
        if (hasLoot)
            State.Loot.Add(Loot);

        Snitch.AnswerDemand(cop, SnitchDemand.Of(Snitch), paid: true);

        Assert.Equal(
            (salaries * Parameters.SnitchSalary, keepsLoot),
            (State.Jack.MoneySpent, State.Loot.Contains(Loot))
        );
        // Answering uses up the win, so it counts for one demand only.
        Assert.False(Snitch.IsWinInBlackJack);
    }

    [Fact]
    public void RefusingTheSnitchTurnsTheStationAndEndsTheBusiness()
    {
        // Starting from 9 makes the one point lost by each colleague show as 8.
        Roster.Employees.ForEach(colleague => colleague.Stats.Happiness = 9);

        Snitch.AnswerInvitation(cop, accepted: false);
        Assert.All(Roster.Employees, colleague => Assert.Equal(8, colleague.Stats.Happiness));

        Snitch.Quit(cop);
        Assert.True(Snitch is { IsFail: true, HaveSnitch: false });
        Assert.Equal(UnitStats.DisloyalForever, cop.Stats.Happiness);
    }
}
