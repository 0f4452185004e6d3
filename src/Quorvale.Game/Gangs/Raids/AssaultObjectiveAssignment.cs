/*
 * Runs the side errand of a raid as a call on the map and reports back through the raid's
 * SpecialObjectiveCompleted flag or the failure callback. Before the squad leaves, TrySendCops
 * settles whether it may go and takes the bottle from the loot if the raid is the circus. On
 * arrival the length of the stay is set, and OnOfficersArrived then decides the outcome by raid
 * and by time of day. The choices made at dispatch are kept in fields, because the outcome depends
 * on them later.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs.Raids.UI;
using Quorvale.Game.Map;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Gangs.Raids;

/// <summary>The errand that a raid cannot start without. The motel's needs the dark, and the circus's a bottle.</summary>
public sealed class AssaultObjectiveAssignment : Assignment
{
    public const string TieAssignmentLoot = "LOOT_ARMAGNAC";

    private readonly Action failureCallback;
    private float executionDuration;
    private bool canSend;
    private bool broughtTheBottle;

    public AssaultObjectiveAssignment(Assault assault, Action onFailure) =>
        (Assault, failureCallback, Location) = (assault, onFailure, new Location(assault.LocationId));

    public Assault Assault { get; }

    public override CallKinds Kind => CallKinds.Assault;
    public override string Title => Assault.Title;
    public override string Description => Assault.SpecialObjectiveLong;
    public override Picture Image => AssaultDatabase.GetSpecialObjectiveImage(Assault.Id);
    public override float ExecutionDuration => executionDuration;
    public override bool TimedOut => State.ShiftFinished || Assault.SpecialObjectiveCompleted;

    private static IGangRecords State => GangRecords.InPlay;

    private bool IsCircus => Assault.Id == Assault.Circus;

    public override bool LetsTheSquadGo(Action send, IReadOnlyList<Resource> cops) => TrySendCops(send, cops);

    /// <summary>False while the chief is being asked whether to go without the bottle; a yes sends them after all.</summary>
    public bool TrySendCops(Action sendCallback, IReadOnlyList<Resource> cops)
    {
        // The flag is tested first, so a second call does not take another bottle from the loot.
        // For raids other than the circus the loot is not touched.
        broughtTheBottle = broughtTheBottle || (IsCircus && State.Loot.Remove(TieAssignmentLoot));
        canSend |= !IsCircus || broughtTheBottle;
        if (!canSend)
            ConfirmationWindow.Instance.Show(
                Texts.Get("PSideConfirmationTitle"),
                Texts.Format("PSideConfirmationText", (cops[0] as Employee)?.FullName),
                OnAnswer
            );
        return canSend;

        void OnAnswer(bool yes)
        {
            // Set before the callback runs: if that leads back into TrySendCops, canSend is still
            // true there and the chief is not asked twice.
            canSend = yes;
            if (yes)
                sendCallback();
        }
    }

    protected override void OnOfficersArrivedAtLocation()
    {
        var parameters = GameParametersDatabase.Instance;
        var hoursOfDaylight = GameUtilities.DataTimeToGameTime(parameters.NightStartHour) - State.HoursPassed;
        // The squad at the circus waits for nightfall if it arrives by day. With 3 game hours of
        // daylight left, the stay is those 3 hours in seconds, unless CallExecutionDuration is
        // longer. Elsewhere, or by night, wait is 0 and the usual duration wins.
        var wait = IsCircus && State.IsDay ? GameUtilities.GameHoursToSeconds(hoursOfDaylight) : 0;
        executionDuration = Math.Max(wait, parameters.CallExecutionDuration);
    }

    protected override void OnOfficersArrived()
    {
        // The circus depends on the bottle alone, the motel on it being night at this moment, and
        // other raids succeed.
        var succeeded = IsCircus ? broughtTheBottle : Assault.Id != Assault.Motel || !State.IsDay;
        var report = succeeded
            ? AssaultDatabase.GetObjectiveSuccessMessage(Assault.Id)
            : AssaultDatabase.GetObjectiveFailMessage(Assault.Id);
        var cop = AllocatedResources.OfType<Employee>().First();
        if (IsCircus)
            PayForTheEvening(cop.Stats, succeeded);

        EmployeeMessageWindow.Say(cop, report, succeeded ? Complete : failureCallback);
        FinishCall();
    }

    protected override void FailBecauseNoCopsArrived() => failureCallback();

    private static void PayForTheEvening(UnitStats drinker, bool succeeded)
    {
        if (!succeeded)
        {
            drinker.ChangeHappiness(-1);
            return;
        }

        drinker.MakeAlcoholic();
        drinker.Energy = 1;
    }

    private void Complete()
    {
        Assault.SpecialObjectiveCompleted = true;
        // Once the shift is over the objective still counts, but the planning screen is not
        // opened.
        if (!State.ShiftFinished)
            AssaultScreen.Instance.Show(Assault, null);
    }
}
