using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>
/// A careful chief calls in the freshest two thirds, and the tired only to make up a crew; on the eve of a raid's last
/// evening, everybody, since its plan wants every seat filled and not all who are called in come. A careless one calls
/// in all. Whoever says that he will not come is left alone for the evening, and the shift planned again without him.
/// </summary>
internal sealed class RosterDriver : Driver<TomorrowShiftSelectWindow>
{
    private const int SmallestShift = 5;
    private const float LargestShare = 2 / 3f;

    private readonly HashSet<RosterCard> refused = [];
    private (TomorrowShiftSelectWindow? Window, List<RosterCard> Shift) plan;
    private (RosterCard Card, int Heard)? asked;

    protected override void Act(TomorrowShiftSelectWindow window, AutoPlayer player)
    {
        if (!window.Rect.Interactable)
            return;
        if (plan.Window != window)
        {
            (plan, asked) = ((window, []), null);
            refused.Clear();
        }

        // He was asked, and said something rather than coming: a refusal.
        if (asked is var (card, heard) && !card.CardIsSelected && Hearing(player).Heard > heard)
        {
            refused.Add(card);
            plan.Shift = [];
        }
        if (plan.Shift is [])
            plan.Shift = PlanShift(window, player);

        var next = plan.Shift.Find(card => !card.CardIsSelected && IsAskable(card));
        asked = next is null ? null : (next, Hearing(player).Heard);
        if (next is not null || window.NextButton.Interactable)
            player.Hands.Press(next ?? (Widget)window.NextButton);
        else
            plan = default;
    }

    private static EmployeeMessageDriver Hearing(AutoPlayer player) => player.Driver<EmployeeMessageDriver>();

    /// <summary>Not tagged as on the raid, in hospital or gone, and he has not said no tonight.</summary>
    private bool IsAskable(RosterCard card) =>
        !refused.Contains(card)
        && card.TagShown != Words.Of("CardOnRaid")
        && card.TagShown != Words.Of("RosterInHospital")
        && card.TagShown != Words.Of("RosterGone");

    private List<RosterCard> PlanShift(TomorrowShiftSelectWindow window, AutoPlayer player)
    {
        var willing = window.Cards.Where(IsAskable).ToList();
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
