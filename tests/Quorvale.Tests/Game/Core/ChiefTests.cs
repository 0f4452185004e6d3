/*
 * Checks the chief's money and tabs: payment dates, the moneylender, losing streaks and how
 * amounts are written. Each test of the rules jumps to a day, sets the shared State and
 * Parameters, and reads what the rules make of them.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Tests.Game.Core;

public sealed class ChiefTests : RulesTest
{
    /// <summary>
    /// Payments fall on day 8 and each seventh day after it, so day 9 has 15 - 9 = 6 days left and
    /// day 36, which is 8 + 4 × 7, has none.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(6, 2)]
    [InlineData(8, 0)]
    [InlineData(9, 6)]
    [InlineData(14, 1)]
    [InlineData(36, 0)]
    public void PaymentsFallDueWeekly(int day, int daysLeft)
    {
        GameManager.JumpToDay(day);

        Assert.Equal(daysLeft, FryPayments.DaysLeft);
    }

    [Fact]
    public void TheMoneylenderWaitsForTheMapAndLeavesOneCard()
    {
        GameManager.JumpToDay(9);
        var jack = State.Jack;
        // Earning 1 brings the money exactly up to the debt, yet nobody waits until a DayManager
        // exists.
        jack.MoneylenderDebt = jack.Money + 1;
        jack.EarnMoney(1);
        Assert.False(jack.Moneylender.IsWaitingAtTheDesk);

        Scene.Host(new DayManager());
        jack.EarnMoney(0);
        jack.EarnMoney(5);

        Assert.True(jack.Moneylender.IsWaitingAtTheDesk);
        Assert.Equal(1, MessageList.NumUnreadMessages);
    }

    /// <summary>
    /// An arrest gives 5 and an ignored crime takes 3. Three arrests and five ignored make 15 - 15
    /// = 0, which is no loss and resets the streak; one and two make -1 and extend it to 3.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 1, 0, 0)]
    [InlineData(8, 0, 1, 3, 0)]
    [InlineData(8, 3, 5, 0, 0)]
    [InlineData(8, 1, 2, 3, 0)]
    [InlineData(8, 2, 1, 0, 7)]
    public void OnlyALossAfterTheFirstWeekExtendsTheStreak(int day, int arrests, int ignored, int streak, int earned)
    {
        GameManager.JumpToDay(day);
        (Parameters.CriminalsArrestedTabs, Parameters.CrimesIgnoredTabs) = (5, -3);
        (State.DayStats.CriminalsArrested, State.DayStats.CrimesIgnored) = (arrests, ignored);
        State.Jack.LosingTabsDaysInARow = 2;

        State.DayStats.CheckTabsEarned();

        Assert.Equal((streak, earned), (State.Jack.LosingTabsDaysInARow, GameSettings.Current.GlobalStats.TabsEarned));
    }

    [Theory]
    [InlineData(1234567, "$1,234,567")]
    [InlineData(-1500, "$-1,500")]
    public void MoneyIsWrittenOneWay(int amount, string text) => Assert.Equal(text, GameUtilities.FormatMoney(amount));
}
