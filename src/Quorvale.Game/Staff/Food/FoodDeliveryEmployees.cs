using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Staff.Food;

public static class FoodDeliveryEmployees
{
    private const int MostOpinions = 6;
    private const float OpinionPercent = 75;

    /// <summary>Gives a few cops a wish or a refusal for today. None is heard twice in a game.</summary>
    public static void Initialize(IEnumerable<Employee> employees)
    {
        var roster = Station.InPlay.Employees;
        var unheard = Dishes.Preferences.Except(roster.ShowedFoodPreferences).ToList();
        var opinions = 0;
        foreach (var cop in employees)
        {
            cop.FoodPreferenceIndex = 0;
            if (!Rng.Rules.Percent(OpinionPercent) || opinions == MostOpinions || unheard.Count == 0)
                continue;

            roster.HearFoodPreference(cop.FoodPreferenceIndex = unheard.PopRandomItem());
            opinions++;
        }
    }
}
