/*
 * Lets the player pick a date and start from it. Open offers the starting date and each date with
 * a snapshot, and picks the latest. Choose keeps the snapshot and marks the months, and Load
 * starts from it, with a question first if it isn't the last day.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.App.Menu;

/// <summary>Goes back to the morning after any finished day, or to the very beginning.</summary>
public sealed class CalendarWindow : BaseWindowSingleton<CalendarWindow>
{
    /// <summary>
    /// Null stands for the starting date, which means a new game.
    /// </summary>
    private GameState? chosenSnapshot;

    internal CalendarMonth[] Months { get; set; } = [];
    internal KeyButton LoadButton { get; set; } = null!;

    private static GameSave Save => GameManager.GameSave;

    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    public override void Open()
    {
        foreach (var month in Months)
            month.Fill(date => date == Parameters.StartingDate || SnapshotFor(date) is not null, Choose);

        Choose(Save.LastDay?.DateToLoad ?? Parameters.StartingDate);
        base.Open();
    }

    public void Load()
    {
        if (GameLevelManager.IsLoading)
            return;

        // With no finished day both sides are null, so a new game starts without a question.
        if (chosenSnapshot == Save.LastDay)
            LoadChosen(confirmed: true);
        else
            ConfirmationWindow.Instance.Show(Texts.Get("LoadGame"), Texts.Get("LoadGameConfirmation"), LoadChosen);
    }

    private static GameState? SnapshotFor(DateTime date) => Save.FinishedDays.Find(state => state.DateToLoad == date);

    /// <summary>The payment that the day is working towards, once the chief has been told about them.</summary>
    private static DateTime? PaymentAfter(int day)
    {
        var first = CampaignCalendar.FirstFryPaymentDay;
        // The warning is judged by the last finished day, not the chosen one, so looking back at
        // an earlier day doesn't hide the payment.
        if (day > CampaignCalendar.LastFryPaymentDay || Save.LastDay?.Day + 1 < first - FryPayments.DaysOfWarning)
            return null;

        // Day numbers count from the starting date: day 5 is five days after it.
        return Parameters.StartingDate.AddDays(CampaignCalendar.NextFryPaymentDay(day));
    }

    private void Choose(DateTime date)
    {
        chosenSnapshot = SnapshotFor(date);
        // A snapshot belongs to a finished day, so play goes on with the next: a snapshot of day 4
        // gives 5.
        var day = chosenSnapshot?.Day + 1 ?? CampaignCalendar.FirstDay;
        foreach (var month in Months)
            month.Mark(chosen: date, payment: PaymentAfter(day));
    }

    private void LoadChosen(bool confirmed)
    {
        if (confirmed && chosenSnapshot is not null)
            GameLevelManager.LoadDay(chosenSnapshot.Day);
        else if (confirmed)
            GameLevelManager.LoadNewGame();
    }
}
