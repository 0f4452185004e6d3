/*
 * Puts the day's jobs and favours on the shift, and breaks the news of the cop who lost to the
 * bear. Each favour is built with a callback that either notes its id as done or schedules the
 * same row anew, so an unfinished one keeps coming back, within the shift and on later days. The
 * ids and flags held here carry over from one day to the next, while quest objects are made
 * afresh.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Quests.SideQuests.Favours;
using Quorvale.Game.Quests.SideQuests.UI;
using Quorvale.Game.Quests.SideQuests.Variants;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.SideQuests;

/// <summary>Puts the day's side quests on the schedule, and remembers what outlasts a shift.</summary>
public sealed class SideQuestManager
{
    /// <summary>
    /// Ids of favours finished for good, won or not; StartTheDay leaves these out.
    /// </summary>
    public List<string> PlatinumsDone { get; set; } = [];

    /// <summary>The cop who lost to the bear, and will not see another shift; empty for none.</summary>
    public string Platinum1CopId { get; set; } = "";
    /// <summary>
    /// Lets SIDE0019 onto the schedule, as the next flag does for SIDE0020; see IsEarned.
    /// </summary>
    public bool Side18IsSuccessful { get; set; }
    public bool Side19IsSuccessful { get; set; }

    /// <summary>Every cop has one more action in battle.</summary>
    public bool IsAdditionalActionUnlocked { get; set; }

    private static IQuestRecords State => QuestRecords.InPlay;

    public void InitializeNewDay()
    {
        var roster = State.Employees;
        var cop = roster[Platinum1CopId];
        // Cleared before any check, so the news is told at most once, even if the cop turns out to
        // be gone already.
        Platinum1CopId = "";
        // The pattern fails on null too, so an id that matches nobody also ends here.
        if (cop is not { IsFired: false, IsDead: false })
            return;

        // Comes before the draw of a messenger from the current shift, since the news is about
        // this cop.
        if (cop.IsWorkingToday)
            roster.MakeCopAbsent(cop);

        var news = Texts.Format("PSIDE0001Message", cop.FullName);
        if (roster.CurrentShift.GetRandomItem() is { } colleague)
            MorningBusiness.AddMessageOnShiftScreen(colleague, news, Mourn);
        else
            MorningBusiness.ScheduleAction(TellWithoutAMessenger);

        void TellWithoutAMessenger(Action done) =>
            GenericMessageWindow.Instance.Show(
                cop.FullName,
                from: "",
                news,
                AssetCategory.SideQuests,
                "PSIDE0001",
                callback: () => Mourn(done)
            );

        // Both ways of telling end here. The cop is killed when the news calls back, not when it
        // is queued, and done is called last.
        void Mourn(Action done)
        {
            cop.Kill();
            done();
        }
    }

    public void StartTheDay()
    {
        if (CampaignCalendar.IsLastDay(State.Day))
            return;

        // Jobs are fetched for this day alone, so one that is missed does not return. Favours are
        // fetched for all days up to this one, which is how an unfinished favour from day 3 is
        // found again on day 5.
        var jobs = SideQuestDatabase.Instance.GetNormalQuestsForDay(State.Day);
        var favours = SideQuestDatabase.Instance.GetPlatinumQuestsTillThisDay(State.Day);
        foreach (var job in jobs.Where(IsEarned))
            TheShift.ScheduleAssignment(CreateNormalSideQuest(job));
        foreach (var favour in favours.Where(favour => !PlatinumsDone.Contains(favour.Id)))
            SchedulePlatinum(favour);

        if (jobs.Count + favours.Count > 0 && TheShift.MapIsOpen)
        {
            SideQuestDispatchWindow.PreloadWindow();
            SideQuestReportWindow.PreloadWindow();
        }
    }

    /// <summary>None for a platinum row that no class is written for.</summary>
    public SideQuest? Create(SideQuestData data) =>
        data.IsPlatinum ? CreatePlatinumSideQuest(data) : CreateNormalSideQuest(data);

    /// <summary>
    /// A job without special rules needs no class or case here and runs as a plain SideQuest. A
    /// favour differs: without a case below it is null and is never scheduled.
    /// </summary>
    private static SideQuest CreateNormalSideQuest(SideQuestData data) =>
        data.Id switch
        {
            "SIDE0003" => new SIDE03(data),
            "SIDE0004" => new SIDE04(data),
            "SIDE0005" => new SIDE05(data),
            "SIDE0007" => new SIDE07(data),
            "SIDE0009" => new SIDE09(data),
            "SIDE0010" => new SIDE10(data),
            "SIDE0011" => new SIDE11(data),
            "SIDE0013" => new SIDE13(data),
            "SIDE0014" => new SIDE14(data),
            "SIDE0015" => new SIDE15(data),
            "SIDE0016" => new SIDE16(data),
            "SIDE0017" => new SIDE17(data),
            "SIDE0018" => new SIDE18(data),
            "SIDE0019" => new SIDE19(data),
            "SIDE0020" => new SIDE20(data),
            _ => new SideQuest(data),
        };

    private PlatinumSideQuest? CreatePlatinumSideQuest(SideQuestData data)
    {
        // The callback holds the row and not the quest, because another try needs a new object
        // with its state unspent.
        Action<bool> finish = isFinishedForGood => PlatinumSideQuestCallback(data, isFinishedForGood);
        return data.Id switch
        {
            "PSIDE0001" => new PSIDE01(data, finish),
            "PSIDE0002" => new PSIDE02(data, finish),
            "PSIDE0003" => new PSIDE03(data, finish),
            "PSIDE0004" => new PSIDE04(data, finish),
            "PSIDE0005" => new PSIDE05(data, finish),
            "PSIDE0006" => new PSIDE06(data, finish),
            "PSIDE0007" => new PSIDE07(data, finish),
            "PSIDE0008" => new PSIDE08(data, finish),
            "PSIDE0009" => new PSIDE09(data, finish),
            "PSIDE0010" => new PSIDE10(data, finish),
            "PSIDE0011" => new PSIDE11(data, finish),
            "PSIDE0012" => new PSIDE12(data, finish),
            "PSIDE0013" => new PSIDE13(data, finish),
            "PSIDE0014" => new PSIDE14(data, finish),
            "PSIDE0015" => new PSIDE15(data, finish),
            "PSIDE0016" => new PSIDE16(data, finish),
            "PSIDE0017" => new PSIDE17(data, finish),
            "PSIDE0018" => new PSIDE18(data, finish),
            "PSIDE0019" => new PSIDE19(data, finish),
            _ => null,
        };
    }

    private bool IsEarned(SideQuestData job) =>
        job.Id switch
        {
            "SIDE0019" => Side18IsSuccessful,
            "SIDE0020" => Side19IsSuccessful,
            _ => true,
        };

    private void SchedulePlatinum(SideQuestData data)
    {
        // A favour that fails as the shift ends is not put back now; it stays out of
        // PlatinumsDone, so StartTheDay picks it up on the next day.
        if (State.ShiftFinished || CreatePlatinumSideQuest(data) is not { } quest)
            return;

        // On its own day a favour goes through the schedule. On a later day it is added at once: a
        // row for day 3 still open on day 5 takes the second branch.
        if (data.Day == State.Day)
            TheShift.ScheduleAssignment(quest);
        else
            TheShift.AddAssignmentInstanly(quest);
    }

    private void PlatinumSideQuestCallback(SideQuestData data, bool isFinishedForGood)
    {
        // Anything short of finished for good, such as a loss or a squad with nobody left to
        // attend, offers the favour again straight away.
        if (isFinishedForGood)
            PlatinumsDone.Add(data.Id);
        else
            SchedulePlatinum(data);
    }
}
