/*
 * Keeps the chosen dish of each course, prices the lunch against the allowance, and changes the
 * diners' happiness when it is served. Costs are worked out afresh from the choices at each
 * reading, and Serve moves no money.
 */
using Quorvale.Game.Data;

namespace Quorvale.Game.Staff.Food;

/// <summary>One set lunch for the whole shift. The town pays by the head, and the difference is the chief's, either way.</summary>
public sealed class FoodOrder(IReadOnlyList<Employee> diners)
{
    public const int OneSetCost = 50;
    private const int WorstDisappointment = -1;

    private readonly int[] positions = new int[Dishes.Courses.Count];

    public IReadOnlyList<Employee> Diners => diners;
    public IEnumerable<int> SelectedFood => Enumerable.Range(0, positions.Length).Select(DishOf);
    public int Allowance => OneSetCost * diners.Count;
    public int Cost => SelectedFood.Sum(Dishes.PriceOf) * diners.Count;

    /// <summary>What is left of the allowance; negative for an overspend.</summary>
    public int MoneyToSpend => Allowance - Cost;

    /// <summary>
    /// An overspend must be covered by the chief: with 4 diners and dishes worth 60 a head, 240
    /// against 200 needs 40 of his money.
    /// </summary>
    public bool CanBePaid => MoneyToSpend >= 0 || TheDay.Chief.Money >= -MoneyToSpend;

    public int DishOf(int course) => course * Dishes.PerCourse + positions[course] + 1;

    /// <summary>
    /// Adding a full course before the remainder lets a step of -1 wrap from 0 to 5.
    /// </summary>
    public void Turn(int course, int step) =>
        positions[course] = (positions[course] + step + Dishes.PerCourse) % Dishes.PerCourse;

    public void Serve()
    {
        foreach (var cop in diners)
        {
            if (HappinessChange(cop.FoodPreferenceIndex, [.. SelectedFood]) is var change and not 0)
                cop.Stats.ChangeHappiness(change);
        }
    }

    public static int HappinessChange(int preference, IReadOnlyList<int> lunch)
    {
        if (preference == 0)
            return 0;

        var dish = Math.Abs(preference);
        var own = (isWish: preference > 0, isServed: lunch.Contains(dish)) switch
        {
            (isWish: true, isServed: true) => 1,
            (isWish: false, isServed: false) => 0,
            _ => -1,
        };
        // Left at 0 if his own dish is a special one, so that it is not counted twice.
        var shared = Dishes.Special.Contains(dish)
            ? 0
            : (Dishes.Loved.Any(lunch.Contains) ? 1 : 0) - (Dishes.Hated.Any(lunch.Contains) ? 1 : 0);
        // A missed wish and a hated dish make -2, held at -1; a granted wish and a loved dish keep
        // their 2.
        return Math.Max(own + shared, WorstDisappointment);
    }
}
