using System.CommandLine;
using System.CommandLine.Parsing;
using Quorvale.Game.App;

namespace Quorvale.Desktop;

/// <summary>Starts in a language, whatever the system and the settings say.</summary>
public sealed class LanguageOption : Option<string?>
{
    public LanguageOption()
        : base("--language")
    {
        Description = "The language to play in, such as de or ja; one that the game lacks gives English.";
        HelpName = "CODE";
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
