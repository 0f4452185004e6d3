using Quorvale.Game.Core;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Play.Door;

/// <summary>The cards of the force: those in the strip for today's shift, and everybody in the personnel list.</summary>
internal static class Roster
{
    private static EmployeeCollection Staff => GameManager.State.Employees;

    public static IReadOnlyList<Employee> Shift => Staff.CurrentShift;

    public static IReadOnlyList<Employee> Everybody => Staff.Employees;

    public static int Count => Staff.Count;
}
