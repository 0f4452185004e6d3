/*
 * Loads one text file into a dictionary and answers lookups from it. Load picks the file by
 * locale, Entry splits its lines, and Escape with Unescape resolves the backslash sequences; the
 * static methods work on the one Language that the world holds. Before a load, or for an unknown
 * key, Get gives back the key itself.
 */
using System.Text.RegularExpressions;
using Quorvale.Engine.Assets;
using Quorvale.Game.App.PlatformServices.Internal;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.App.PlatformServices;

/// <summary>
/// Texts for the platform's own dialogs, from files of lines like <c>"KEY" = "Hello, {name}"</c>. The game's are in
/// <see cref="Texts"/>.
/// </summary>
public sealed partial class Language
{
    private readonly Dictionary<string, string> items = [];
    private Locale? currentLocale;

    private static Language Current => World.Get<Language>();

    /// <summary>
    /// The value runs to the last quote of the line, so quotes inside it need no escape: "A" = "say
    /// "x"" gives say "x". A line without = is passed over.
    /// </summary>
    [GeneratedRegex("""^(?=.*=)[^"\n]*"(?<key>[^"\n]*)"[^"\n]*"(?<value>.*)"[^"\n]*$""", RegexOptions.Multiline)]
    private static partial Regex Entry { get; }

    [GeneratedRegex(@"\\(u[0-9a-fA-F]{4}|.)")]
    private static partial Regex Escape { get; }

    public static Locale? GetCurrentLocale() => Current.currentLocale;

    public static Locale GetSystemLocale() => Platform.GetSystemLocale();

    /// <summary>Takes the country's file, or else the language's, or else the English one.</summary>
    public static void Load(string folder, Locale? locale = null)
    {
        locale ??= GetSystemLocale();
        // By reference, though Locale is a record: an equal but separate object, such as the one
        // just made from null, loads the file again.
        if (ReferenceEquals(locale, Current.currentLocale))
            return;

        Current.currentLocale = locale;
        Current.items.Clear();
        string[] names = [$"{locale.LanguageCode}_{locale.CountryCode}", locale.LanguageCode, "en"];
        if (names.Select(name => $"{folder}/{name}.txt").FirstOrDefault(ContentStore.Current.Exists) is not { } file)
        {
            Log.Info("no languages found");
            return;
        }

        foreach (Match entry in Entry.Matches(ContentStore.Current.ReadText(file)))
            Current.items[entry.Groups["key"].Value] = Escape.Replace(entry.Groups["value"].Value, Unescape);
    }

    public static string Get(string key) => Current.items.GetValueOrDefault(key, key);

    /// <summary>The key, and then a name and a value for each placeholder.</summary>
    public static string GetStringWithParams(params string[] texts) =>
        GetStringWithParams(
            texts[0],
            texts[1..].Chunk(2).Where(pair => pair.Length == 2).Select(pair => KeyValuePair.Create(pair[0], pair[1]))
        );

    /// <summary>
    /// Fills in one placeholder after another, so a value that itself contains a later {name} has
    /// that replaced too.
    /// </summary>
    public static string GetStringWithParams(string key, IEnumerable<KeyValuePair<string, string>> values) =>
        values.Aggregate(Get(key), (text, value) => text.Replace($"{{{value.Key}}}", value.Value));

    private static string Unescape(Match escape) =>
        escape.Groups[1].Value switch
        {
            "t" => "\t",
            "n" => "\n",
            @"\" => @"\",
            ['u', .. { Length: > 0 } digits] => $"{(char)Convert.ToUInt16(digits, 16)}",
            _ => "",
        };
}
