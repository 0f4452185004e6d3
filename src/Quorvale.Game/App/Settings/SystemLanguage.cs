/*
 * Maps the language part of the launch locale to a LanguageId, with Unknown for codes that are not
 * listed.
 */
using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.App.Settings;

public static class SystemLanguage
{
    /// <summary>
    /// Only the part before the first hyphen or underscore counts, so pt-BR gives Portuguese. The
    /// match is case-sensitive.
    /// </summary>
    public static LanguageId Current =>
        Launch.Current.Locale.Split('-', '_')[0] switch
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
