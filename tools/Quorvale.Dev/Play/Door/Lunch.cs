using Quorvale.Game.Staff;
using Quorvale.Game.Staff.Food;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// The lunch order as its screen shows it: the diners' cards in the strip, each with the tooltip that says what he
/// wishes for or will not eat; the dish on each course's card, and the price on it, which a chief who has leafed
/// through the menu knows for every dish; and what the station thinks of the few dishes that everybody has an opinion
/// of, which it says whenever one is served.
/// </summary>
internal static class Lunch
{
    public static int PriceOf(int dish) => Dishes.PriceOf(dish);

    /// <summary>How a diner takes a lunch: pleased by his wish, sulking at what he will not eat or at a wish unmet.</summary>
    public static int MoodAfter(Employee diner, IReadOnlyList<int> lunch) =>
        FoodOrder.HappinessChange(diner.FoodPreferenceIndex, lunch);

    extension(FoodOrder order)
    {
        /// <summary>The cards in the strip.</summary>
        public IReadOnlyList<Employee> DinersShown => order.Diners;

        /// <summary>The dish on a course's card.</summary>
        public int DishShown(int course) => order.DishOf(course);

        public IEnumerable<int> DishesShown => order.SelectedFood;
    }
}
