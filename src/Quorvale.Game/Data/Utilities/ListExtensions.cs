namespace Quorvale.Game.Data.Utilities;

/// <summary>Picks, shuffles and removals. Every draw is from <see cref="Rng.Rules"/>.</summary>
public static class ListExtensions
{
    public static T? GetRandomItem<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : Rng.Rules.Pick(list);

    /// <summary>That many items, in their order. When there are no more than that, the list itself and not a copy.</summary>
    public static List<T> GetRandomItems<T>(this List<T> list, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (count >= list.Count)
            return list;

        List<T> kept = [.. list];
        while (kept.Count > count)
            kept.PopRandomItem();
        return kept;
    }

    /// <summary>A shuffled copy.</summary>
    public static List<T> Randomize<T>(this IEnumerable<T> items)
    {
        List<T> shuffled = [];
        foreach (var item in items)
            shuffled.Insert(Rng.Rules.Range(0, shuffled.Count + 1), item);
        return shuffled;
    }

    /// <summary>A loose shuffle in place: items are drawn and put back, never straight into the last place.</summary>
    public static void RandomizeThis<T>(this List<T> list)
    {
        for (var pass = 0; pass < list.Count; pass++)
        {
            var item = list.PopItemAt(Rng.Rules.Range(0, list.Count));
            list.Insert(Rng.Rules.Range(0, list.Count), item);
        }
    }

    /// <summary>Takes the last item.</summary>
    public static T PopItem<T>(this List<T> list) => list.PopItemAt(list.Count - 1);

    /// <summary>Takes the first item that matches, if any does.</summary>
    public static T? PopItem<T>(this List<T> list, Predicate<T> predicate) =>
        list.FindIndex(predicate) is >= 0 and var index ? list.PopItemAt(index) : default;

    public static T PopItemAt<T>(this List<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>Takes an item from between the two indices, both included; from anywhere when both are zero.</summary>
    public static T? PopRandomItem<T>(this List<T> list, int minIndex = 0, int maxIndex = 0)
    {
        if (list.Count == 0)
            return default;
        var end = minIndex == 0 && maxIndex == 0 ? list.Count : maxIndex + 1;
        return list.PopItemAt(Rng.Rules.Range(minIndex, end));
    }

    public static void AddRange<T>(this List<T> list, IReadOnlyList<T> itemsToAdd, int index, int count)
    {
        for (var i = 0; i < count; i++)
            list.Add(itemsToAdd[index + i]);
    }

    /// <summary>Whether both hold the very same objects in the same order.</summary>
    public static bool AreEqual<T>(this IReadOnlyList<T> list, IReadOnlyList<T> otherList)
        where T : class => list.SequenceEqual(otherList, ReferenceEqualityComparer.Instance);

    /// <summary>Sorts in place and, unlike <see cref="List{T}.Sort()"/>, keeps equal items in their order.</summary>
    public static void InsertionSort<T>(this IList<T> list, Comparison<T> comparison)
    {
        for (var last = 0; last < list.Count - 1; last++)
        for (var i = last; i >= 0; i--)
        {
            if (comparison(list[i], list[i + 1]) > 0)
                (list[i], list[i + 1]) = (list[i + 1], list[i]);
        }
    }
}
