/*
 * Names what a cop can be occupied with and gives each occupation except None its icon from the
 * employee database.
 */
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Staff;

public enum EmployeeOccupations
{
    None,
    Resting,
    CuringAlcoholism,
    Training,
}

public static class EmployeeOccupationsExtensions
{
    /// <summary>
    /// None has no icon and throws, as an undefined value does, so rule it out before calling.
    /// </summary>
    public static Picture GetIcon(this EmployeeOccupations occupation) =>
        occupation switch
        {
            EmployeeOccupations.Resting => EmployeeDatabase.Instance.RestingIcon,
            EmployeeOccupations.CuringAlcoholism => EmployeeDatabase.Instance.CuringAlcoholismIcon,
            EmployeeOccupations.Training => EmployeeDatabase.Instance.TrainingIcon,
            _ => throw new ArgumentException($"Invalid occupation: {occupation}"),
        };
}
