/*
 * Numbers the languages and maps eleven of them to the .NET culture that formats their dates and
 * numbers.
 */
using System.Globalization;

namespace Quorvale.Game.Data.Localization;

/// <summary>A system language. The settings file stores the number, so the values must not change.</summary>
public enum LanguageId
{
    /// <summary>
    /// Negative, because zero is no member: a default LanguageId is not Unknown, and GetCulture
    /// throws for both.
    /// </summary>
    Unknown = -1,
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Polish = 27,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}

public static class LanguageIdExtensions
{
    /// <summary>
    /// Tests for three exact values, so ChineseSimplified and ChineseTraditional give false.
    /// </summary>
    public static bool IsEastAsian(this LanguageId language) =>
        language is LanguageId.Chinese or LanguageId.Japanese or LanguageId.Korean;

    /// <summary>
    /// Returns the framework's cached, read-only culture, so clone it before changing a format.
    /// Unknown, ChineseSimplified, ChineseTraditional and unnamed numbers throw ArgumentException;
    /// a new language needs its own arm here.
    /// </summary>
    public static CultureInfo GetCulture(this LanguageId language) =>
        CultureInfo.GetCultureInfo(
            language switch
            {
                LanguageId.Chinese => "zh-CN",
                LanguageId.English => "en-US",
                LanguageId.French => "fr-FR",
                LanguageId.German => "de-DE",
                LanguageId.Italian => "it-IT",
                LanguageId.Japanese => "ja-JP",
                LanguageId.Korean => "ko-KR",
                LanguageId.Polish => "pl-PL",
                LanguageId.Portuguese => "pt-BR",
                LanguageId.Russian => "ru-RU",
                LanguageId.Spanish => "es-ES",
                _ => throw new ArgumentException($"Invalid language: {language}"),
            }
        );
}
