using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Staff.Food;

/// <summary>The menu: four courses of six dishes, numbered from 1 in the order of their table.</summary>
public static class Dishes
{
    public const int PerCourse = 6;
    public const int Count = 24;

    public static IReadOnlyList<FoodCategories> Courses { get; } = Enum.GetValues<FoodCategories>()[1..];
    public static IReadOnlyList<int> Loved { get; } = [17, 21];
    public static IReadOnlyList<int> Hated { get; } = [18, 24];

    /// <summary>The dishes that the whole station has an opinion of.</summary>
    public static IEnumerable<int> Special => Loved.Concat(Hated).Order();

    /// <summary>Every wish (positive) and refusal (negative) that is worth a cop's breath.</summary>
    public static IEnumerable<int> Preferences =>
        Enumerable
            .Range(-Count, 2 * Count + 1)
            .Where(dish => dish != 0 && !Loved.Contains(dish) && !Hated.Contains(-dish));

    public static int PriceOf(int dish) => FoodOrderDatabase.Instance.Items[dish - 1].Price;

    public static string CommentKey(int dish) => $"FoodSpecialPrefernce{dish}";
}
