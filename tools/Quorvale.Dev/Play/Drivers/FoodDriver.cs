/*
 * Chooses one lunch for each order, then turns the dish blocks towards it by one arrow press a
 * turn, and presses Next when every planned dish is shown. The choice is kept in the plan until
 * the screen has another order, since choosing afresh each turn could move the target midway.
 */
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Staff.Food;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>A careful chief orders what was asked for, within the allowance. The others order anything that they can pay for.</summary>
internal sealed class FoodDriver : Driver<FoodSelectionScreen>
{
    private const int DollarsAHeadForASmile = 6;

    private (FoodOrder? Order, int[] Lunch) plan;

    protected override void Act(FoodSelectionScreen screen, AutoPlayer player)
    {
        if (screen.IsConfirming || screen.Row.IsChangingDish)
            return;

        var order = screen.Order;
        if (plan.Order != order)
            plan = (order, player.Choose(AffordableLunches(order, player), lunch => Worth(lunch, order)));

        var course = Array.FindIndex(plan.Lunch, dish => !order.DishesShown.Contains(dish));
        // A dish ahead by up to half a course is reached by the right arrow, anything else by the
        // left. With six to a course, going from 1 to 3 turns right, and from 1 to 6 left.
        if (course < 0)
            player.Hands.Press(screen.NextButton);
        else if (plan.Lunch[course] - order.DishShown(course) is > 0 and <= Dishes.PerCourse / 2)
            player.Hands.Press(screen.Row.Blocks[course].RightArrow);
        else
            player.Hands.Press(screen.Row.Blocks[course].LeftArrow);
    }

    private static List<int[]> AffordableLunches(FoodOrder order, AutoPlayer player)
    {
        var treat = player.Decides(careful: false) ? Math.Max(Door.Panel.Money, 0) / order.DinersShown.Count : 0;
        // The single empty lunch is the seed that each course multiplies; with no seed there would
        // be no lunches at all. Two courses of three dishes would give nine.
        IEnumerable<int[]> lunches =
        [
            [],
        ];
        foreach (var course in Enumerable.Range(1, Dishes.Count).Chunk(Dishes.PerCourse))
            lunches = lunches.SelectMany(_ => course, (lunch, dish) => (int[])[.. lunch, dish]);
        return [.. lunches.Where(lunch => lunch.Sum(Door.Lunch.PriceOf) <= FoodOrder.OneSetCost + treat)];
    }

    private static float Worth(int[] lunch, FoodOrder order) =>
        DollarsAHeadForASmile * order.DinersShown.Sum(cop => Door.Lunch.MoodAfter(cop, lunch))
        - lunch.Sum(Door.Lunch.PriceOf);
}
