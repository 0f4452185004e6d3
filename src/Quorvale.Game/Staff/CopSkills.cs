/*
 * Tests a skill against a cop's stats: he has it when the required characteristic is at or above
 * the required level.
 */
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Staff;

public static class CopSkills
{
    public static bool CopHasSkill(this TacticsSkills skill, Employee employee)
    {
        var (characteristic, level) = skill.GetRequirement();
        return employee.Stats[characteristic] >= level;
    }
}
