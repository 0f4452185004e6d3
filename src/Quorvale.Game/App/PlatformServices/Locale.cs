namespace Quorvale.Game.App.PlatformServices;

public sealed record Locale(string LanguageCode, string CountryCode)
{
    /// <summary>From a text such as "de_AT", "pt-BR" or "fr".</summary>
    public Locale(string text)
        : this(text.Length >= 2 ? text[..2] : "en", text.Length >= 5 ? text[3..5] : "US") { }
}
