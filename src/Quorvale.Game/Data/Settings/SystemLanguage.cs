using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Settings;

/// <summary>The language that the system is set to, and the one that a run may be started in instead.</summary>
public static class SystemLanguage
{
    public static LanguageId Current => Parse(Launch.Current.Locale);

    /// <summary>Asked for on the command line, for one who tests or whose system names the wrong language.</summary>
    public static LanguageId? Chosen => Launch.Current.Language is { Length: > 0 } code ? Parse(code) : null;

    /// <summary>A locale such as "de_DE.UTF-8" or "pt-BR", a code such as "ja", or a name such as "German".</summary>
    public static LanguageId Parse(string code)
    {
        // By name only: a number would be any of the platform's languages.
        if (code.All(char.IsAsciiLetter) && Enum.TryParse<LanguageId>(code, ignoreCase: true, out var named))
            return named;
        return code.Split('-', '_', '.')[0].ToLowerInvariant() switch
        {
            "zh" => LanguageId.Chinese,
            "en" => LanguageId.English,
            "fr" => LanguageId.French,
            "de" => LanguageId.German,
            "it" => LanguageId.Italian,
            "ja" => LanguageId.Japanese,
            "ko" => LanguageId.Korean,
            "pl" => LanguageId.Polish,
            "pt" => LanguageId.Portuguese,
            "ru" => LanguageId.Russian,
            "es" => LanguageId.Spanish,
            _ => LanguageId.Unknown,
        };
    }

    /// <summary>Puts the settings in the language that the run was started in, if it was given one.</summary>
    public static void ApplyChosen(GameSettings settings)
    {
        if (Chosen is not { } chosen)
            return;
        if (chosen == LanguageId.Unknown)
            Log.Info($"There is no language \"{Launch.Current.Language}\"; playing in English.");
        settings.Language = TextDatabase.Instance.GetPossibleLanguage(chosen);
        TextDatabase.Instance.ApplyLanguageChange(settings.Language);
    }
}
