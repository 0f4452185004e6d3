/*
 * Marks a day-off reason as false or true; Lie is the default.
 */
namespace Quorvale.Game.Staff;

public enum DayOffReasonSeverity
{
    Lie,
    Truth,
}
