using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>
/// A careful chief calls in the freshest two thirds, and the tired only to make up a crew; on the eve of a raid's last
/// evening, everybody, since its plan wants every seat filled and not all who are called in come. A careless one calls
/// in all.
/// </summary>
internal sealed class RosterDriver : Driver<TomorrowShiftSelectWindow>
{
    private const int SmallestShift = 5;
    private const float LargestShare = 2 / 3f;

    private (TomorrowShiftSelectWindow? Window, List<RosterCard> Shift) plan;

    protected override void Act(TomorrowShiftSelectWindow window, AutoPlayer player)
    {
        if (!window.Rect.Interactable)
            return;
        if (plan.Window != window)
            plan = (window, PlanShift(window, player));

        var next = plan.Shift.Find(card => !card.CardIsSelected && ShiftOrders.CanBeOrdered(card.Employee));
        if (next is not null || window.NextButton.Interactable)
            player.Hands.Press(next ?? (Widget)window.NextButton);
        else
            plan = default;
    }

    private static List<RosterCard> PlanShift(TomorrowShiftSelectWindow window, AutoPlayer player)
    {
        var willing = window.Cards.Where(card => ShiftOrders.CanBeOrdered(card.Employee)).ToList();
        var fresh = willing.Count(card => !card.Employee.LooksTired);
        var size = player.Style switch
        {
            PlayStyle.Careful when IsTheEveOfARaid(player) => willing.Count,
            PlayStyle.Careful => Math.Max(SmallestShift, Math.Min(fresh, (int)(willing.Count * LargestShare))),
            PlayStyle.Careless => willing.Count,
            _ => player.Dice.Range(1, willing.Count + 1),
        };
        return [.. willing.Intersect(willing.OrderByDescending(card => card.Employee.Energy).Take(size))];
    }

    private static bool IsTheEveOfARaid(AutoPlayer player) =>
        player.DriversThatAre<RaidPlanningDriver>().Any(raid => raid.LastEvening == Panel.Day + 1);
}

internal sealed class LastMusterDriver : Driver<FinalDayTomorrowShiftScreen>
{
    protected override void Act(FinalDayTomorrowShiftScreen screen, AutoPlayer player)
    {
        if (!screen.Rect.Interactable)
            return;

        if (player.Game.PlaceableCards() is [var best, ..])
            player.Game.PlaceCard(best);
        else
            player.Hands.Press(screen.ProceedButton);
    }
}
