/*
 * Marks a day-off reason as a lie or the truth; Lie has the value zero and is therefore the enum's
 * default.
 */
namespace Quorvale.Game.Data.Tables;

public enum DayOffReasonSeverity
{
    Lie,
    Truth,
}
