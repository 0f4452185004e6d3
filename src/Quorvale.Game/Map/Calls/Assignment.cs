using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Map.Routes;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.Events;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Map.Calls;

/// <summary>
/// Any call or job on the map: the wait, the drive out, the work on site and the drive back. Subclasses react through
/// the hooks, and call <see cref="FinishCall"/> once they know the outcome. Timers are in scaled seconds.
/// </summary>
public abstract class Assignment : ITrip
{
    private const float TravelDurationWithoutRoute = 10;

    private ICallRoute? route;

    // The work on site is over, with the window that says how it went, only once no hand is on its way.
    private HandWait arrival;

    public string Id { get; set; } = "";

    /// <summary>The hour of the shift at which the call comes up.</summary>
    public virtual float Time { get; set; }
    public Location? Location { get; set; }
    public List<Resource> AllocatedResources { get; } = [];
    public bool OfficersSent { get; private set; }
    public bool ArrivedAtLocation { get; private set; }
    public float ExecutionTimer { get; private set; }
    public bool GoingBack { get; private set; }
    public float TravelTimer { get; private set; }
    public float TravelDuration { get; private set; }

    /// <summary>The work on site is over.</summary>
    public bool OfficersArrived { get; private set; }
    public bool SuccessfullyArrived { get; private set; }
    public bool IsCallFinished { get; private set; }

    /// <summary>Nobody was sent in time, or nobody who was sent got there.</summary>
    public bool CallFailedWithNoCops { get; set; }
    public bool OfficersCameBack { get; private set; }
    public bool IsDone { get; private set; }

    public virtual CallKinds Kind => CallKinds.None;

    /// <summary>The folder in which a squad is picked for the call; none for a job that nobody dispatches.</summary>
    public virtual DispatchWindow? Window => DispatchWindows.For(Kind);

    /// <summary>The points that a squad must add up to before it may go.</summary>
    public virtual int Professionalism => 0;

    /// <summary>What a friend offers at the place, for a trip to a friend or to the cure.</summary>
    public virtual FriendServices? OfferedService => null;

    public virtual string Title => Texts.Get(Id + "_TITLE");
    public virtual string Description => Texts.Get(Id + "_DESC");
    public virtual Picture? Image => null;

    /// <summary>Whether the squad in the dispatch window may go now; a call may ask the chief first, and send it on a yes.</summary>
    public virtual bool LetsTheSquadGo(Action send, IReadOnlyList<Resource> cops) => true;

    /// <summary>The face of the one to be arrested, for a call that has one.</summary>
    public virtual Picture? SuspectPortrait => null;
    public virtual float ExecutionDuration => GameParametersDatabase.Instance.CallExecutionDuration;
    public virtual Color Color => Color.White;
    public virtual Color TextColor => Color.White;
    public virtual bool IsCritical => false;
    public virtual bool TimedOut => false;
    public virtual bool ShouldRemoveCall => TimedOut;

    /// <summary>A friend's offer of rest, which even a tired cop drives to with care.</summary>
    public virtual bool IsTripToRest => false;

    /// <summary>0 at the station, 1 at the call, even when that is next door.</summary>
    public float TravelProgress =>
        TravelDuration > 0 ? TravelTimer / TravelDuration
        : OfficersCameBack ? 0
        : 1;

    private IEnumerable<Employee> Cops => AllocatedResources.OfType<Employee>();

    public virtual void SendOfficers(IReadOnlyList<Resource> resources)
    {
        PlanRoute();
        Resource[] squad = [.. resources];
        AllocatedResources.Clear();
        AllocatedResources.AddRange(squad);
        IsCallFinished = false;
        SuccessfullyArrived = false;
        OfficersSent = true;
        TravelTimer = 0;
        ExecutionTimer = 0;
        foreach (var resource in squad)
            resource.SendToCall(this, CanDieOnTheRoad(resource));

        OnOfficersSent();
        route?.Start();
    }

    public void Update(float deltaTime)
    {
        if (IsDone)
            return;

        if (OfficersSent)
            Travel(deltaTime);
        else if (TimedOut)
            FailWithNoCops();

        if (!IsCallFinished)
            OnUpdate(deltaTime);
    }

    /// <summary>Settles the call and turns round everyone who can still drive.</summary>
    public void FinishCall()
    {
        IsCallFinished = true;
        SuccessfullyArrived = !CallFailedWithNoCops;
        AllocatedResources.ForEach(Dismiss);
        GoingBack = AllocatedResources.Exists(resource => resource.IsGoingBack);
        if (GoingBack)
        {
            route?.GoBack();
        }
        else
        {
            route?.Finish();
            IsDone = true;
        }
        MapCardList.Instance?.UpdateCards();
    }

    /// <summary>Draws the route again on a map that has been built anew, as after a battle.</summary>
    public void ReInitializeRoute()
    {
        route = null;
        if (IsDone)
            return;

        PlanRoute();
        route?.SetFill(TravelProgress);
        if (GoingBack)
            route?.GoBack();
        route?.Start();
    }

    /// <summary>Begins a call whose cops are at the place already.</summary>
    public void InitializeReturnAssignment(float travelDuration)
    {
        TravelTimer = TravelDuration = travelDuration;
        OfficersSent = true;
        ArrivedAtLocation = true;
        ExecutionTimer = 0;
        ReInitializeRoute();
    }

    public virtual void OnOfficerGotIntoAccident(Employee employee)
    {
        AllocatedResources.Remove(employee);
        if (employee.Injured)
            employee.Stay();
        if (Cops.Any())
            return;

        OfficersArrived = true;
        FailWithNoCops();
    }

    /// <summary>The living cops of the squad, the least professional first.</summary>
    public List<Employee> GetSortedEmployeeList(bool onlyFromThisShift = false) =>
        [.. Cops.Where(cop => !cop.IsDead && (cop.IsWorkingToday || !onlyFromThisShift)).Order()];

    void ITrip.OnBackAtStation(Resource resource) => MapSoundManager.OnCopsArrived();

    public Employee? GetRamdomCop() => Cops.Where(cop => !cop.IsDead).ToList().GetRandomItem();

    protected virtual bool CanDieOnTheRoad(Resource resource) => true;

    protected virtual void OnUpdate(float deltaTime) { }

    protected virtual void OnOfficersSent() { }

    protected virtual void OnOfficersArrivedAtLocation() { }

    /// <summary>False keeps <see cref="OnOfficersArrived"/> from running.</summary>
    protected virtual bool CheckConsistencyBeforeOfficersArrived() => true;

    protected virtual void OnOfficersArrived() { }

    protected virtual void FailBecauseNoCopsArrived() { }

    protected virtual void OnOfficersCameBack()
    {
        foreach (var cop in Cops)
        {
            cop.AssignmentsToday++;
            LostProperty.Check(cop);
        }
    }

    /// <summary>Called in every step of the way back.</summary>
    protected virtual void OnOfficersGoingBack() { }

    protected void FailWithNoCops()
    {
        CallFailedWithNoCops = true;
        FinishCall();
        FailBecauseNoCopsArrived();
    }

    private static void Dismiss(Resource resource)
    {
        (resource as Sniper)?.OnFinsihCall();
        switch (resource)
        {
            case { IsStayingOnCall: true } or Employee { IsDead: true }:
                return;
            case Employee { Injured: true }:
                resource.Stay();
                return;
            case Employee { ForcedToWork: true } cop:
                MapRecords.InPlay.Employees.ForceSendHome(cop);
                break;
        }
        resource.GoBack();
    }

    private void PlanRoute()
    {
        if (Location is not null && MapRoutePlanner.Initialized)
        {
            var planner = MapRoutePlanner.GetRoutePlanner(this);
            planner.SetGoal(Location.Position);
            route = planner;
        }
        TravelDuration = route?.TravelDuration ?? TravelDurationWithoutRoute;
    }

    private void Travel(float deltaTime)
    {
        if (!OfficersArrived)
            DriveOutAndWork(deltaTime);
        else if (!IsCallFinished)
            route?.Blink();
        else
            DriveBack(deltaTime);

        // Backwards, because an accident takes its cop out of the list.
        for (var i = AllocatedResources.Count - 1; i >= 0; i--)
            AllocatedResources[i].UpdateTheCall(this);
        route?.SetFill(TravelProgress);
    }

    private void DriveOutAndWork(float deltaTime)
    {
        TravelTimer = Math.Min(TravelTimer + deltaTime, TravelDuration);
        if (TravelTimer < TravelDuration)
            return;

        if (!ArrivedAtLocation)
        {
            ArrivedAtLocation = true;
            OnOfficersArrivedAtLocation();
        }
        Work(deltaTime);
    }

    private void Work(float deltaTime)
    {
        route?.Blink();
        ExecutionTimer = Math.Min(ExecutionTimer + deltaTime, ExecutionDuration);
        if (ExecutionTimer < ExecutionDuration || arrival.Holds())
            return;

        OfficersArrived = true;
        if (CheckConsistencyBeforeOfficersArrived())
            OnOfficersArrived();
    }

    private void DriveBack(float deltaTime)
    {
        TravelTimer = Math.Max(TravelTimer - deltaTime, 0);
        if (TravelTimer > 0)
        {
            OnOfficersGoingBack();
            return;
        }
        OfficersCameBack = true;
        IsDone = true;
        OnOfficersCameBack();
    }
}
