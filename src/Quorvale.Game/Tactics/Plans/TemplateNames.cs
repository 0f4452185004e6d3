namespace Quorvale.Game.Tactics.Plans;

internal static class TemplateNames
{
    /// <summary>The index of the template for a legend's word, listed if new: Door and "steel" make DoorSteel.</summary>
    public static int IndexFor(this List<string> names, string family, string word)
    {
        var name = family + char.ToUpperInvariant(word[0]) + word[1..];
        if (!names.Contains(name))
            names.Add(name);
        return names.IndexOf(name);
    }
}
