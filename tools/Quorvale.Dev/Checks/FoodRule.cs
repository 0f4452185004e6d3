/*
 * Checks the food menu and stops early when the dish count is wrong, because the later steps find
 * dishes by their position in the list.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff.Food;

namespace Quorvale.Dev.Checks;

public sealed class FoodRule : IContentRule
{
    public void Check(CheckContext check)
    {
        var menu = FoodOrderDatabase.Instance;
        check.RequireText(menu, Dishes.Special.Select(Dishes.CommentKey));
        if (!check.Require(menu, menu.Items.Count == Dishes.Count, $"the menu needs {Dishes.Count} dishes"))
            return;

        foreach (var (index, dish) in menu.Items.Index())
        {
            // Integer division gives the column: at 3 dishes per course, positions 0 to 2 fall in
            // course 0 and position 3 in course 1.
            var course = Dishes.Courses[index / Dishes.PerCourse];
            check.Require(dish, dish.Category == course, $"stands in the {course} column");
            check.Require(dish, dish.Price > 0, "has no price");
            check.RequireText(dish, dish.Id + "_NAME", dish.Id + "_DESC", dish.Id + "_ING");
            check.RequirePicture(dish, AssetCategory.FoodOrders, dish.Id);
        }
        foreach (var preference in Dishes.Preferences)
        {
            // A preference is a one-based dish number whose sign picks the text, so -3 asks for
            // the third dish's _NEG.
            var dish = menu.Items[Math.Abs(preference) - 1];
            check.RequireText(dish, dish.Id + (preference > 0 ? "_POS" : "_NEG"));
        }

        // The screen cannot be left without ordering.
        var cheapest = menu.Items.Chunk(Dishes.PerCourse).Sum(course => course.Min(dish => dish.Price));
        // Adds up the lowest price of each column, so 2, 3 and 4 make 9.
        check.Require(menu, cheapest <= FoodOrder.OneSetCost, "a chief with no money could order no lunch");
    }
}
