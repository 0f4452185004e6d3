using Quorvale.Game.Data.Localization;
using Quorvale.Game.Gangs.Raids.UI;

namespace Quorvale.Dev.Play.Door;

/// <summary>A raid's planning table, as far as its words go: the deadline written under the title.</summary>
internal static class PlanningTable
{
    /// <summary>The evenings left before the raid's last, as the deadline reads: 1 or 0, or none when it gives more.</summary>
    public static int? EveningsLeft(AssaultScreen screen) =>
        screen.Deadline.Text == Texts.Format("AssaultDeadlineOneDay", 1) ? 1
        : screen.Deadline.Text == Texts.Get("FinalAssaultDayTitle") ? 0
        : null;
}
