namespace Quorvale.Game.Staff;

/// <summary>The roster's lists are read-only views, which answer the questions that its lists always did.</summary>
public static class RosterViews
{
    public static Employee? Find(this IReadOnlyList<Employee> cops, Predicate<Employee> match)
    {
        foreach (var cop in cops)
            if (match(cop))
                return cop;
        return null;
    }

    /// <summary>A new list of those that match, in their order.</summary>
    public static List<Employee> FindAll(this IReadOnlyList<Employee> cops, Predicate<Employee> match) =>
        [.. cops.Where(cop => match(cop))];

    public static bool Exists(this IReadOnlyList<Employee> cops, Predicate<Employee> match) =>
        cops.Find(match) is not null;

    public static int IndexOf(this IReadOnlyList<Employee> cops, Employee cop)
    {
        for (var i = 0; i < cops.Count; i++)
            if (cops[i].Equals(cop))
                return i;
        return -1;
    }

    public static void ForEach(this IReadOnlyList<Employee> cops, Action<Employee> action)
    {
        foreach (var cop in cops)
            action(cop);
    }
}
