using Quorvale.Game.Data.Localization;
using Quorvale.Game.Gangs.Raids.UI;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// A raid's planning table: the deadline written under the title, the checklist beside the plan, the close button that
/// gives the raid up on its last evening, and the seats of a way in with what each asks of whoever takes it.
/// </summary>
internal static class PlanningTable
{
    /// <summary>The close button reads as giving the raid up: it is now or never.</summary>
    public static bool IsTheLastEvening(AssaultScreen screen) =>
        screen.CloseButton.Text == Texts.Get("ForfeitAssasult");

    /// <summary>The checklist's first line, the errand that the raid cannot start without, has its tick.</summary>
    public static bool ErrandIsTicked(AssaultScreen screen) => screen.Conditions[0];

    /// <summary>
    /// The first empty seat, from the left, that would take him, or 0: its informant has talked, and its card asks for
    /// nothing that his card or the stock lacks (the bars of a trait up to its pips, the kit, the skill), and he is
    /// on the shift and fit to go.
    /// </summary>
    public static int FirstSeatFor(AssaultAssignmentWindow window, Employee cop) => window.Entry.FreeSlotFor(cop);

    /// <summary>The evenings left before the raid's last, as the deadline reads: 1 or 0, or none when it gives more.</summary>
    public static int? EveningsLeft(AssaultScreen screen) =>
        screen.Deadline.Text == Texts.Format("AssaultDeadlineOneDay", 1) ? 1
        : screen.Deadline.Text == Texts.Get("FinalAssaultDayTitle") ? 0
        : null;
}
