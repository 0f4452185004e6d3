/*
 * Carries a tactics call from dispatch to the end of its battle. On one mission, sending the
 * officers also schedules a lesson about clues. Their arrival costs energy, prepares the shared
 * TacticsState and raises waitingForReturn; the way then leads through the clue screen if there
 * are informants, or straight to the battle. OnUpdate watches that state and finishes the call
 * when the battle is over.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>A call that becomes a battle when its squad arrives, and stays on the map until that has been fought.</summary>
public sealed class TacticsAssignment : Assignment
{
    private readonly TacticsData data;
    private bool waitingForReturn;

    public TacticsAssignment(TacticsData data)
    {
        (this.data, Id, Location) = (data, data.Id, new Location(data.LocationId));
        // Keeps the call within the day: with a day of 12 hours, a time of 14 becomes 11 and one
        // of -1 becomes 0.
        Time = Math.Clamp(GameUtilities.DataTimeToGameTime(data.Time), 0, TheDay.Clock.DayLengthInHours - 1);
    }

    public override CallKinds Kind => CallKinds.Tactics;

    public override DispatchWindow? Window => TacticsDispatchWindow.Instance;
    public override string Title => Texts.Get(data.CrimeType);
    public override string Description => Texts.Get(TacticsDatabase.GetTextId(Id));
    public override bool TimedOut => TheDay.Clock.ShiftFinished;

    private static TacticsState Mission => BattleRecords.InPlay.Tactics;
    private static TutorialSettings Tutorial => GameSettings.Current.Tutorial;

    protected override bool CanDieOnTheRoad(Resource resource) => false;

    protected override void OnUpdate(float deltaTime)
    {
        if (!waitingForReturn || !Mission.IsFinished)
            return;
        // Lowered before the rest, so that later updates do not finish the call again.
        waitingForReturn = false;
        Mission.Clear(clearSavedSkills: true);
        FinishCall();
    }

    protected override void OnOfficersSent()
    {
        // Scheduled for the present hour, so the lesson is started by the shift clock and not from
        // within the dispatch.
        if (Id == MissionIds.TrailerCourt)
            TheDay.ShiftClock.ScheduleAction(TheDay.Clock.HoursPassed, TeachClues);
    }

    protected override void OnOfficersArrived()
    {
        GetSortedEmployeeList(onlyFromThisShift: true).ForEach(cop => cop.ConsumeEnergy(1, false));
        // Comes before the flag and both branches, because OnUpdate and the clue screen read this
        // state.
        Mission.InitializeTactcis(this);
        waitingForReturn = true;
        if (data.HasInformants)
            ReportArrival();
        else
            EmployeeMessageWindow.Say(GetRamdomCop()!, Texts.Get("GasStationMissionMessage"), GoStraightIn);
    }

    protected override void FailBecauseNoCopsArrived()
    {
        // Counted here because this call ends without a battle.
        TheDay.Clock.DayStats.TacticsFailed++;
        base.FailBecauseNoCopsArrived();
    }

    // Whatever was lent for the lesson and has not been traded goes back.
    private static void OnTutorialEnded()
    {
        // The clue screen gets this method as its callback on every mission with informants, so
        // the check keeps later missions from taking loot away.
        if (Tutorial.TacticsCluesTutorialEnded)
            return;
        // The list is null if the lesson window has not set it. Nothing is taken back then, but
        // the lesson still counts as ended.
        Mission.CluesTutorialLoot?.ForEach(loot => Station.InPlay.Loot.Remove(loot));
        Tutorial.TacticsCluesTutorialEnded = true;
        GameSettings.Current.Save();
    }

    private void TeachClues() =>
        EmployeeMessageWindow.Instance.Show(
            GetRamdomCop()!,
            Texts.Get("TacticsCluesTutorialCopMessage"),
            zoomAnimation: false,
            EmployeeFireOptions.None,
            _ => TacticsCluesTutorialWindow.Instance.Show(null)
        );

    private void ReportArrival() =>
        GenericMessageWindow.Instance.Show(
            Title,
            from: "",
            Texts.Get("TacticsCopsArrivedMessage"),
            AssetCategory.Messages,
            TheDay.Clock.IsDay ? "TacticsDay" : "TacticsNight",
            callback: () => TacticsClueScreen.Instance.Show(data, inMap: true, OnTutorialEnded),
            closeText: Texts.Get("Proceed")
        );

    /// <summary>
    /// Repeats for missions without informants what the clue screen does otherwise: it fades the
    /// music over the same time, then the picture, and enters the battle once the screen is dark.
    /// </summary>
    private void GoStraightIn()
    {
        MusicManager.Instance.PauseMusic(TacticsClueScreen.MusicFadeSeconds);
        ScreenFade.FadeOut(() => TheDay.Battles.ToBattle(Id));
    }
}
