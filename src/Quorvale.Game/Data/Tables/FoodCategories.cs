/*
 * Sorts dishes by course; GetName uses the member's own name as the text key, so renaming a member
 * also changes the text it asks for.
 */
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

public enum FoodCategories
{
    None,
    Soup,
    MainDish,
    Dessert,
    Beverage,
}

public static class FoodCategoryExtensions
{
    public static string GetName(this FoodCategories category) => Texts.Get($"{category}");
}
