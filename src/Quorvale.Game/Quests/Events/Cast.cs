using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Quests.Events;

/// <summary>The cops whom an event may involve, and what events commonly do with them. Every list is a new one.</summary>
internal static class Cast
{
    /// <summary>Today's shift as far as it is at the station, the injured included.</summary>
    public static List<Employee> ShiftCops => Roster.CurrentShift.FindAll(cop => IsAtTheStation(cop) && !cop.IsFired);

    public static List<Employee> AvailableCops =>
        Roster.CurrentShift.FindAll(cop => IsAtTheStation(cop) && !cop.Injured);

    /// <summary>The whole force, on duty or not, but for today's detectives.</summary>
    public static List<Employee> AllAvailableCops => Serving.FindAll(HasNoCaseWork);

    public static List<Employee> Serving => Roster.Employees.FindAll(cop => !cop.IsDead && !cop.IsFired);

    private static EmployeeCollection Roster => QuestRecords.InPlay.Employees;

    public static bool IsMale(this Employee cop) => cop.Gender == GenderTypes.Male;

    public static List<Employee> Men(this IReadOnlyList<Employee> cops) => cops.FindAll(IsMale);

    public static List<Employee> Women(this IReadOnlyList<Employee> cops) =>
        cops.FindAll(cop => cop.Gender == GenderTypes.Female);

    public static List<Employee> Without(this IReadOnlyList<Employee> cops, string id) =>
        cops.FindAll(cop => cop.Id != id);

    public static Employee? MostProfessional(this IReadOnlyList<Employee> cops) =>
        cops.MaxBy(cop => cop.Stats.Professionalism);

    public static void ChangeHappiness(this IReadOnlyList<Employee> cops, int change) =>
        cops.ForEach(cop => cop.Stats.ChangeHappiness(change));

    public static void RestoreEnergy(this IReadOnlyList<Employee> cops) =>
        cops.ForEach(cop => cop.Stats.Energy = GameParametersDatabase.Instance.EmployeeMaxEnergy);

    public static void Say(this Employee cop, string message, Action? onClosed = null) =>
        EmployeeMessageWindow.Say(cop, message, onClosed);

    /// <summary>For a cop who has no card on the screen for the window to zoom out of.</summary>
    public static void SayOffTheMap(this Employee cop, string message, Action? onClosed = null) =>
        EmployeeMessageWindow.Instance.Show(
            cop,
            message,
            zoomAnimation: false,
            EmployeeFireOptions.None,
            _ => onClosed?.Invoke()
        );

    public static void SayAtRollCall(this Employee cop, string message, Action? consequence = null) =>
        MorningBusiness.AddMessageOnShiftScreen(
            cop,
            message,
            done =>
            {
                consequence?.Invoke();
                done();
            }
        );

    /// <summary>The speaker's news is followed by a point for the pupil.</summary>
    public static void AnnounceProgress(this Employee speaker, string message, Employee pupil, Characteristics skill) =>
        MorningBusiness.AddMessageOnShiftScreen(
            speaker,
            message,
            done => CopLevelUpWindow.Instance.AwardPoints(pupil, skill, 1, done)
        );

    private static bool IsAtTheStation(Employee cop) =>
        cop is { IsDead: false, IsOnAMission: false, IsReservedForAssult: false } && HasNoCaseWork(cop);

    private static bool HasNoCaseWork(Employee cop) => cop.InvestigationAction == InvestigationActions.None;
}
