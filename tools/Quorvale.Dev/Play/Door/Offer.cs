using System.Globalization;
using System.Text.RegularExpressions;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// What an offer's window says: the title at its head, by which a player knows which of the town's events it is, and
/// the price that its yes asks, written on the button beside the answer.
/// </summary>
internal static partial class Offer
{
    /// <summary>The town's events, titled one after another from the first.</summary>
    private static IEnumerable<string> Events =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"IYF{number:0000}").TakeWhile(id => Texts.Has(TitleOf(id)));

    /// <summary>The event whose title the window shows, or none when it is not one of the town's.</summary>
    public static string? EventTitled(string title) => Events.FirstOrDefault(id => Texts.Get(TitleOf(id)) == title);

    /// <summary>What a yes costs, as its button says; nothing when it says no sum.</summary>
    public static int PriceOn(KeyButton yes) => SumIn(yes.Text);

    /// <summary>The last sum of money written in a text, or 0 when it has none.</summary>
    public static int SumIn(string text) =>
        Money().Matches(text) is [.., var last]
            ? int.Parse(last.Groups[1].Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)
            : 0;

    private static string TitleOf(string id) => id + "_TITLE";

    [GeneratedRegex(@"\$([0-9][0-9,]*)")]
    private static partial Regex Money();
}
