/*
 * Holds the chief's balances and flags and does her share of opening a day. InitializeNewGame must
 * set the starting amounts before the first InitializeNewDay, which uses them for salary, loans,
 * letters and food delivery. StartTheDay follows when the shift begins. Both steps, like
 * EarnMoney, also give the moneylender a turn.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core;

/// <summary>The chief: her money, her points ("tabs"), her debts and her standing against the rival.</summary>
public sealed class Jack : IChief
{
    public Jack() => Moneylender = new Moneylender(this);

    public bool IsBoss { get; set; }
    public int Money { get; set; }
    public int Tabs { get; set; }
    public int CompetitionTabs { get; set; }
    public int CarterRemainingTabs { get; set; }
    public int CarterCompetitionTabs { get; set; }
    public int Salary { get; set; }
    public int MaxSalary { get; set; }
    public int OutstandingSalray { get; set; }
    /// <summary>
    /// Running total that grows only through SpendMoney; setting Money directly bypasses it.
    /// </summary>
    public int MoneySpent { get; private set; }
    public ArrestReasons ArrestReason { get; set; }
    public bool IsFoodDeliveryAvailable { get; set; }
    public bool KillingPatientsAvailable { get; set; }

    /// <summary>The weekly payment was refused, which ends the game next morning.</summary>
    public bool FryIsUnpaid { get; set; }
    public bool FryRulesShown { get; set; }
    public int MoneylenderDebt { get; set; }

    /// <summary>Loans offered so far, taken or not. Saves hold it under this spelling.</summary>
    public int lentMoneyCount { get; set; }
    public int LosingTabsDaysInARow { get; set; }

    internal Moneylender Moneylender { get; }

    /// <summary>
    /// Throws while no game is running. A new GameState builds its Jack before GameManager holds
    /// that state, so nothing run by the constructor may read this.
    /// </summary>
    private static GameState State => GameManager.State;
    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    public void EarnMoney(int amount)
    {
        Money += amount;
        GameSettings.Current.GlobalStats.MoneyEarned += amount;
        // Comes after the balance is raised, so that the new money counts towards what she can
        // afford.
        Moneylender.CollectIfAffordable();
    }

    /// <summary>The balance may go below zero; whoever asks for money checks first.</summary>
    public void SpendMoney(int amount)
    {
        Money -= amount;
        MoneySpent += amount;
        SoundEffectManager.PlaySound("SpendMoney");
    }

    public void SpendTabs(int amount)
    {
        Tabs -= amount;
        SoundEffectManager.PlaySound("SpendTab");
    }

    public void InitializeNewDay()
    {
        // Assigned, not added: with 300 still outstanding and a salary of 500, payday leaves 500.
        if (State.IsPayday)
            OutstandingSalray = Salary;
        Moneylender.InitializeNewDay();
        FryPayments.Schedule(this);
        StoryMail.ScheduleForToday(this);

        // The end day is excluded: a start on day 5 and an end on day 8 give delivery on days 5, 6
        // and 7.
        if (State.Day == Parameters.FoodDeliveryStartDay)
            IsFoodDeliveryAvailable = true;
        if (State.Day == Parameters.FoodDeliveryEndDay)
            IsFoodDeliveryAvailable = false;
    }

    public void StartTheDay()
    {
        if (State.Day == CampaignCalendar.CompetitionStartDay)
            StoryMail.Schedule(hour: 0, Letter.Contest);
        // Only living cops count: three on shift with two dead leaves one, which sets the reason,
        // while two alive are enough.
        if (State.Employees.CurrentShift.Count(cop => !cop.IsDead) <= 1)
            ArrestReason = ArrestReasons.TooFewCops;
        Moneylender.CollectIfAffordable();
    }

    /// <summary>
    /// Sets the balance directly, so the starting money is not counted as earned and triggers no
    /// collection.
    /// </summary>
    internal void InitializeNewGame()
    {
        Tabs = Parameters.InitialTabs;
        Money = Parameters.InitialMoneyInBank;
        Salary = Parameters.InitialSalary;
        KillingPatientsAvailable = false;
    }
}
