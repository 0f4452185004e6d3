/*
 * Holds the stored tuning rows, and then the parameters object itself, to what a playable campaign
 * needs. Check first goes through the raw rows, matching each key to a public field and each value
 * to a whole number. It then reads the fields of the shared instance by reflection to find zeros,
 * and last compares single parameters with the calendar and the employee table.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Dev.Checks;

/// <summary>The defaults of the tuning parameters make no playable game; the files must.</summary>
public sealed class ParametersRule : IContentRule
{
    private const int November = 11;
    private const int LatestStart = 21;

    public void Check(CheckContext check)
    {
        var parameters = GameParametersDatabase.Instance;
        foreach (var row in parameters.ReadStoredRows().Rows)
        {
            var name = row.GetText("key").Trim();
            var subject = new Subject(row.Source, name);
            // GetField is case-sensitive here and finds public fields only, so a key that differs
            // in one capital is reported.
            check.Require(subject, parameters.GetType().GetField(name) is not null, "there is no such parameter");
            check.Require(subject, row["value"].IsInteger, "the value must be a whole number");
        }

        // The pattern matches a boxed int of zero and nothing else, so no int parameter can use 0
        // as a real setting, and fields of other types pass.
        foreach (var unset in parameters.GetType().GetFields().Where(field => field.GetValue(parameters) is 0))
            check.Report(parameters, $"{unset.Name} has no value");

        check.Require(
            parameters,
            parameters.NumDays == CampaignCalendar.SiegeDay,
            $"the story needs NumDays to be {CampaignCalendar.SiegeDay}"
        );
        // Days 1 to 21 hold exactly three Fridays, so in a year when the 7th is one, the 7th, 14th
        // and 21st pass and the 28th fails.
        check.Require(
            parameters,
            parameters.StartingDate is { DayOfWeek: DayOfWeek.Friday, Month: November, Day: <= LatestStart },
            $"the calendar needs a start on a Friday from 1 to {LatestStart} November"
        );
        check.Require(parameters, parameters.SnowStartingDay <= parameters.NumDays, "the snow never comes");
        // The counts must be equal, so a colour too many is reported as well.
        check.Require(
            parameters,
            EmployeeDatabase.Instance.EnergyColors.Count == parameters.EmployeeMaxEnergy,
            "each level up to EmployeeMaxEnergy needs one of the EnergyColors"
        );
    }
}
