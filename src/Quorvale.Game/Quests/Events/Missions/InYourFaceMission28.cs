/*
 * Leads a cinema from proposal to daily profit, with Answers as the stage. Closing the first two
 * windows counts as a yes, so Answers is 1 before the reminder and 2 before the opening. The third
 * question needs the whole set of equipment, and a yes takes it from the loot. From the day after
 * the opening, each morning message schedules a payment of the sum rolled the evening before.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>
/// Nakagawa's uncle opens a cinema in the basement, if the station finds the equipment, and shares the takings.
/// </summary>
[SavedAs("IYF0028")]
public sealed class InYourFaceMission28 : InYourFaceBase
{
    public const int ReminderDay = CampaignCalendar.CinemaReminderDay;
    public const int OpeningDay = CampaignCalendar.CinemaOpeningDay;
    private const int LeastTakings = 10;
    private const int MostTakings = 500;

    public static IReadOnlyList<string> Equipment { get; } =
    ["LOOT_HOMETV", "LOOT_VCR", "LOOT_VHSMOVIE", "LOOT_VHSBLANK", "LOOT_GENERATOR"];

    public int MoneyToReceive { get; set; }

    public override void OnMorningMessage()
    {
        // The day and the count must both match, so the proposal has to be closed before this
        // morning, or the later stages are not reached.
        if (Today == ReminderDay && Answers == 1)
            TheDay.ShiftClock.ScheduleAction(Rng.Rules.Value, Remind);
        else if (Today == OpeningDay && Answers == 2)
            TheDay.ShiftClock.ScheduleAction(State.DayLengthInHours - 1, AskForTheEquipment);
        else if (Today > OpeningDay && Answers == 3)
            TheDay.ShiftClock.ScheduleAction(Rng.Rules.Value, ShareTheTakings);
    }

    /// <summary>
    /// Rolled in the evening and kept, so the text, the window and the payment on the next day show
    /// one sum. The + 1 lets 500 itself come up.
    /// </summary>
    public override void OnConcludeTheDay() => MoneyToReceive = Rng.Rules.Range(LeastTakings, MostTakings + 1);

    protected override void Begin() => ShowArchivedWindow(MessengerPhrase, Said("TEXT1"), picture: 1, Accept);

    protected override void OnAccepted()
    {
        // The first two acceptances are only windows being closed, and must not take any loot.
        if (Answers != 3)
            return;

        foreach (var loot in Equipment)
            State.Loot.Remove(loot);
    }

    private void Remind() => ShowArchivedWindow(MessengerPhrase, Said("TEXT2"), picture: 2, Accept);

    private void AskForTheEquipment() =>
        ShowConfirmationWindow(Messenger, Text("TEXT3"), picture: 3, Equipment.All(State.Loot.Contains));

    private void ShareTheTakings() =>
        MoneyRecievedWindow.Instance.Show(
            Title,
            Messenger,
            Text("TEXT4", MoneyToReceive),
            AssetCategory.InYourFace,
            PicturePath(picture: 4),
            MoneyToReceive,
            callback: () => State.Chief.EarnMoney(MoneyToReceive)
        );
}
