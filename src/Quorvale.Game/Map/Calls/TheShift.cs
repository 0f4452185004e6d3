using Quorvale.Game.Data;
using Quorvale.Game.Map.View;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Map.Calls;

/// <summary>The shift's calls, which the features put on the map and the day's driver runs.</summary>
public interface IShiftCalls
{
    /// <summary>The map is the current level, and its driver runs.</summary>
    bool MapIsOpen { get; }
    IReadOnlyList<Assignment> OnTheMap { get; }

    /// <summary>A call that has been sent and is not yet finished.</summary>
    bool HasUnfinishedCalls { get; }

    /// <summary>Comes up on the map at its time.</summary>
    void ScheduleAssignment(Assignment call);

    /// <summary>Comes up now, listed unless the shift is over.</summary>
    void AddAssignmentInstanly(Assignment call);

    /// <summary>Runs a call without listing it.</summary>
    void AddAssignmentForUpdate(Assignment call);

    /// <summary>Lists the call and runs it.</summary>
    void PutOnTheMap(Assignment call);

    void AddFakeAssignment(Assignment call, IReadOnlyList<Resource> officers);

    Assignment? GetAssignment(string id);

    /// <summary>The shift's driver, which the map's level holds.</summary>
    Component NewDriver(MapCameraController? camera);
}

/// <summary>Where the features put their calls on the shift's map.</summary>
public static class TheShift
{
    public static bool MapIsOpen => Calls.MapIsOpen;
    public static IReadOnlyList<Assignment> AssignmentsOnTheMap => Calls.OnTheMap;
    public static bool HasUnfinishedCalls => Calls.HasUnfinishedCalls;

    private static IShiftCalls Calls => TheDay.Hook<IShiftCalls>();

    public static void ScheduleAssignment(Assignment call) => Calls.ScheduleAssignment(call);

    public static void AddAssignmentInstanly(Assignment call) => Calls.AddAssignmentInstanly(call);

    public static void AddAssignmentForUpdate(Assignment call) => Calls.AddAssignmentForUpdate(call);

    public static void PutOnTheMap(Assignment call) => Calls.PutOnTheMap(call);

    public static void AddFakeAssignment(Assignment call, IReadOnlyList<Resource> officers) =>
        Calls.AddFakeAssignment(call, officers);

    public static Assignment? GetAssignment(string id) => Calls.GetAssignment(id);

    public static Component NewDriver(MapCameraController? camera) => Calls.NewDriver(camera);
}
