using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Staff;

/// <summary>What an outcome did to a cop's professionalism, kept so that the report can count it up or down.</summary>
public readonly record struct ProfessionalismChange
{
    /// <summary>Applies the change to the cop, and counts the call as his success or failure.</summary>
    public ProfessionalismChange(Employee cop, int change)
    {
        Original = cop.Stats.Professionalism;
        Change = Math.Max(change, GameParametersDatabase.Instance.MinProfessionalism - Original);
        if (Change > 0)
        {
            cop.Stats.GainProfessionalism(Change, getLevelUpPoints: true);
            cop.SuccessfulAssignments++;
            cop.FailedAssignmentsInARow = 0;
        }
        else
        {
            cop.Stats.LoseProfessionalism(-Change);
            cop.FailedAssignments++;
            cop.FailedAssignmentsInARow++;
        }
    }

    public int Original { get; }
    public int Change { get; }

    /// <summary>2 for the success of a squad of women with the feminist among them, who will then say so; else 1.</summary>
    public static int GetProfessionalismMultiplier(IEnumerable<Employee?> cops, bool isSuccess)
    {
        var squad = cops.OfType<Employee>().ToList();
        var living = squad.FindAll(cop => !cop.IsDead);
        bool provesHerPoint =
            isSuccess
            && living.Count > 1
            && squad.All(cop => cop.Gender == GenderTypes.Female)
            && living.Any(cop => cop.CharacterPreset == CharacterPresets.Feminist);
        if (!provesHerPoint)
            return 1;

        Station.InPlay.Employees.ShouldShowFeministMessage = true;
        return 2;
    }
}
