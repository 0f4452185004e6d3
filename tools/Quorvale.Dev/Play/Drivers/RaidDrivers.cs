/*
 * Prepares a gang raid. RaidPlanningDriver opens the intel or squad window of one entry at a time
 * from the planning table; RaidIntelDriver and RaidSquadDriver work through those windows and
 * close them, until all the conditions hold and Go can be pressed. RaidObjectiveDriver separately
 * sends cops on the raid's errand.
 */
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Gangs.Raids;
using Quorvale.Game.Gangs.Raids.UI;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>Leaves the paying and the picking to the last evening, when it is known who is fit to go.</summary>
internal sealed class RaidPlanningDriver : Driver<AssaultScreen>
{
    /// <summary>
    /// Each button is opened once a day, so an entry that cannot be completed is not reopened
    /// endlessly.
    /// </summary>
    private readonly HashSet<(int Day, Button Opened)> tried = [];

    /// <summary>The day whose evening the planning table's deadline gave as the raid's last, once it said so.</summary>
    public int? LastEvening { get; private set; }

    protected override void Act(AssaultScreen screen, AutoPlayer player)
    {
        // On day 12 with two evenings left this gives 14. When the table gives no number, the
        // earlier value stands.
        if (PlanningTable.EveningsLeft(screen) is { } evenings)
            LastEvening = Panel.Day + evenings;
        var isReady = screen.GoButton.Active && !screen.Conditions.Contains(false);
        if (isReady)
            player.Hands.Press(screen.GoButton);
        else
            player.Hands.Press(NextToSeeTo(screen, player) ?? screen.CloseButton);
    }

    private Button? NextToSeeTo(AssaultScreen screen, AutoPlayer player)
    {
        var isTime = PlanningTable.IsTheLastEvening(screen) && PlanningTable.ErrandIsTicked(screen);
        if (!isTime && !player.Decides(careful: false))
            return null;

        var ways = screen.Blueprint.Entries;
        // Missing intel comes before missing cops, and cops are seen to only where some intel is
        // known. The query is lazy, so just the button it returns is marked as tried; null, with
        // all of them tried today, closes the screen.
        return ways.Where(way => way.IntelPips < AssaultEntry.Seats)
            .Select(way => way.IntelButton)
            .Concat(
                ways.Where(way => way is { IntelPips: > 0, CopPips: < AssaultEntry.Seats })
                    .Select(way => way.Assignments)
            )
            .FirstOrDefault(button => tried.Add((Door.Panel.Day, button)));
    }
}

internal sealed class RaidIntelDriver : Driver<AssaultIntelWindow>
{
    private readonly HashSet<(int Day, string Entry, int Informant)> asked = [];

    protected override void Act(AssaultIntelWindow window, AutoPlayer player)
    {
        var (entry, day) = (window.Folder.Title, Door.Panel.Day);
        // The stamp is tested first, so a card already known is not recorded as asked.
        Button? next = window.Cards.Find(card => !card.IsStampedKnown && asked.Add((day, entry, card.Index)));
        player.Hands.Press(next ?? window.Folder.CloseButton!);
    }
}

internal sealed class RaidSquadDriver : Driver<AssaultAssignmentWindow>
{
    /// <summary>
    /// Act closes the window when no card fits, so it must wait until the list is fully open.
    /// </summary>
    protected override bool Accepts(AssaultAssignmentWindow window) => OverlayCardList.Instance.IsFullyOpen;

    protected override void Act(AssaultAssignmentWindow window, AutoPlayer player)
    {
        var fit = OverlayCardList.Instance.Cards.Where(window.CanAcceptCard);
        // The card with the lowest first seat goes next; with no fitting card MinBy gives null and
        // the window is closed.
        Widget? next = fit.MinBy(card => PlanningTable.FirstSeatFor(window, (Employee)card.Resource));
        player.Hands.Press(next ?? window.Folder.CloseButton!);
    }
}

internal sealed class RaidObjectiveDriver : DispatchDriver<AssaultObjectiveDispatchWindow>
{
    public override bool Serves(Assignment call) => call is AssaultObjectiveAssignment;

    /// <summary>
    /// The random chief may open an errand that cannot succeed; the others may not.
    /// </summary>
    public override bool WantsToOpen(Assignment call, AutoPlayer player) =>
        base.WantsToOpen(call, player) && (player.Style == PlayStyle.Random || CanSucceed(call));

    // Whoever goes comes back a drinker, or at least cold.
    protected override IEnumerable<Employee> Rank(Assignment call, IEnumerable<Employee> cops) =>
        cops.OrderByDescending(cop => (cop.LooksLoyal, !cop.LooksTired && !cop.LooksDrunk, -cop.Professionalism));

    /// <summary>
    /// The circus errand needs its loot in hand, and any other needs the night.
    /// </summary>
    private static bool CanSucceed(Assignment errand) =>
        errand.TitleShown == Door.Words.Of(Assault.Circus + "_TITLE")
            ? Door.Town.Loot.Contains(AssaultObjectiveAssignment.TieAssignmentLoot)
            : !Door.Panel.IsDay;
}
