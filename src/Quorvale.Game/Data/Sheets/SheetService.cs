/*
 * Builds the web service's requests from the settings, and strips the password from text that
 * comes back. Ask puts the password into the query of each address, so text from the server should
 * pass through WithoutPassword before it is logged or shown.
 */
using System.Net;
using Quorvale.Engine.Platform;

namespace Quorvale.Game.Data.Sheets;

/// <summary>The web service in front of the spreadsheet.</summary>
internal sealed class SheetService(OnlineSettings settings)
{
    public const string WrongPassword = "\"Incorrect Password.\"";

    public string Address => settings.SpreadsheetUrl;

    /// <summary>
    /// Values are numbered from one: "SetData" with a key and a value sends them as val1 and val2.
    /// Each value is URL-encoded, so an ampersand inside one does not split the query.
    /// </summary>
    public WebCall Ask(string action, string sheet, params string[] values)
    {
        (string Name, string Value)[] query =
        [
            ("ssid", settings.SpreadsheetId),
            ("sheet", sheet),
            ("pass", settings.SpreadsheetPassword),
            .. values.Select((value, i) => ($"val{i + 1}", value)),
            ("action", action),
        ];
        var pairs = query.Select(pair => $"{pair.Name}={WebUtility.UrlEncode(pair.Value)}");
        return WebCall.Get($"{Address}?{string.Join('&', pairs)}", settings.TimeoutSeconds);
    }

    /// <summary>For whatever a server has said, since it may quote the request.</summary>
    public string WithoutPassword(string text)
    {
        var password = settings.SpreadsheetPassword;
        // Replace throws when asked to look for an empty string.
        if (password == "")
            return text;

        // The encoded spellings come before the plain one. For a password "a&", replacing the
        // plain form first would turn "a&amp;" into "***amp;" and leave a remnant behind.
        string[] spellings =
        [
            WebUtility.UrlEncode(password),
            Uri.EscapeDataString(password),
            WebUtility.HtmlEncode(password),
            password,
        ];
        return spellings.Aggregate(
            text,
            (safe, secret) => safe.Replace(secret, "***", StringComparison.OrdinalIgnoreCase)
        );
    }
}
