/*
 * Two age groups, with Young as 0 and so the default.
 */
namespace Quorvale.Game.Staff;

public enum AgeGroups
{
    Young,
    Old,
}
