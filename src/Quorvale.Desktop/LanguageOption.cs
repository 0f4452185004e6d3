using System.CommandLine;
using System.CommandLine.Parsing;
using Quorvale.Game.App;

namespace Quorvale.Desktop;

/// <summary>Starts in a language, whatever the system and the settings say.</summary>
public sealed class LanguageOption : Option<string?>
{
    /// <param name="refusesUnknown">
    /// For the tools, whose runs in a language must not pass in English; a player's typo starts the game in English.
    /// </param>
    public LanguageOption(bool refusesUnknown = false)
        : base("--language")
    {
        Description = refusesUnknown
            ? "The language to play in, such as de, ja or German."
            : "The language to play in, such as de, ja or German; one that the game lacks gives English, and the log says so.";
        HelpName = "CODE";
        if (refusesUnknown)
            CustomParser = Parse;
    }

    private static string? Parse(ArgumentResult argument)
    {
        var code = argument.Tokens[0].Value;
        if (GameLauncher.KnowsLanguage(code))
            return code;
        argument.AddError($"'{code}' is not a language such as de, ja or German.");
        return null;
    }
}
