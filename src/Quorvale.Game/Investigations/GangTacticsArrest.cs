/*
 * Plays the arrest of a gang boss as a battle. When officers arrive, a message is shown whose
 * callback, StartBattle, prepares the tactics state and leaves for the battle. OnUpdate then waits
 * until the tactics are finished and settles the win or the loss. Both outcomes close the case,
 * clear the tactics and finish the call.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Gangs;
using Quorvale.Game.Map;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Investigations;

/// <summary>A boss does not come quietly: the arrest is a battle, on the level named after the gang.</summary>
public sealed class GangTacticsArrest : Assignment
{
    private const float MusicFadeSeconds = 2;

    /// <summary>
    /// True only between the start of this call's battle and the settling of its result, so a
    /// finished battle is not read before this call has started one, and its result is applied
    /// once.
    /// </summary>
    private bool waitingForReturn;

    public GangTacticsArrest(SuspectInvestigation suspect) =>
        (Suspect, Id, Location) = (suspect, suspect.InvestigationId, new Location(suspect.DayLocationId));

    public SuspectInvestigation Suspect { get; }
    /// <summary>
    /// Requires a case with a gang that is already known, since Investigation.Gang is null
    /// otherwise. CallForArrests takes this path only for gang boss cases.
    /// </summary>
    public Gang Gang => Suspect.Investigation.Gang!;

    public override CallKinds Kind => CallKinds.GangArrest;

    public override DispatchWindow? Window => TacticsDispatchWindow.Instance;
    public override string Title => $"{Texts.Get("InvestigationArrestTitle")} {Suspect.FullName}";
    public override string Description => Suspect.DayLocationDescription;
    public override Picture Image => Location!.Image;
    public override bool TimedOut => State.ShiftFinished;

    private static ICaseRecords State => CaseRecords.InPlay;

    protected override bool CanDieOnTheRoad(Resource resource) => false;

    protected override void OnOfficersArrived() =>
        GenericMessageWindow.Instance.Show(
            Title,
            from: "",
            Texts.Get("TacticsCopsArrivedMessage"),
            AssetCategory.Messages,
            State.IsDay ? "TacticsDay" : "TacticsNight",
            callback: StartBattle
        );

    protected override void OnUpdate(float deltaTime)
    {
        if (!waitingForReturn || !State.Tactics.IsFinished)
            return;

        waitingForReturn = false;
        // The result has to be read before Clear below wipes the tactics.
        if (State.Tactics.MissionSuccessful)
            ArrestTheBoss();
        else
            LoseTheGang();
        Suspect.Investigation.CaseIsClosed = true;
        State.Tactics.Clear(clearSavedSkills: true);
        FinishCall();
    }

    private void StartBattle()
    {
        MusicManager.Instance.PauseMusic(MusicFadeSeconds);
        // The tactics are set up for this gang before the game moves to the battle that is named
        // by the same id.
        State.Tactics.InitializeGangTactcis(Gang.Id, this);
        TheDay.Battles.ToBattle(Gang.Id);
        waitingForReturn = true;
    }

    private void ArrestTheBoss()
    {
        (Gang.Boss.IsArrested, Gang.DayGangDestroyed) = (true, State.Day);
        Suspect.Arrest();
        Suspect.Investigation.IsUnderInvestigation = false;
        Report("GangBossArrestTitle", "GangBossArrestMessage", "_Eliminated");
    }

    private void LoseTheGang()
    {
        // A lost battle closes the gang and leaves the boss without an arrest, whereas a win marks
        // both the boss and the suspect as arrested.
        Gang.Close();
        Report("GangFailTitle", "GangFailMessage", "_Logo");
    }

    private void Report(string titleKey, string messageKey, string picture) =>
        GenericMessageWindow.Instance.ShowAndArchive(
            MessageItemTypes.Investigation,
            Phrase.Of(titleKey),
            Phrase.Empty,
            Phrase.Of(messageKey),
            AssetCategory.Gangs,
            Gang.Id + picture
        );
}
