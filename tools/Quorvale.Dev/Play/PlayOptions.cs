/*
 * Declares the command-line options shared by the commands that start the automatic player, and
 * turns the parsed values into a PlayRun. The constructor adds the options to a command, so it has
 * to run before that command's arguments are parsed. Read then looks each value up by the same
 * option objects.
 */
using System.CommandLine;
using Quorvale.Desktop;
using Quorvale.Dev.Harness.Pacing;
using Quorvale.Dev.Play.StandIns;
using Quorvale.Engine.Input;

namespace Quorvale.Dev.Play;

/// <summary>The options of every command that lets the automatic player loose.</summary>
public sealed class PlayOptions
{
    /// <summary>
    /// Agrees with PlayRun's own default; without the factory an omitted seed would read as 0.
    /// </summary>
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<DeviceKind> device = new("--device");
    private readonly Option<PlayStyle> style = new("--style");
    private readonly Option<HandPace> hand = new("--hand")
    {
        Description =
            "machine presses as soon as it has looked; person travels and reacts first, and counts the presses that went astray.",
    };
    private readonly Option<string> shots = new("--shots")
    {
        Description = "A folder for a picture of each screen met.",
    };
    private readonly Option<CaseReading> cases = new("--cases")
    {
        Description = "How the stand-in for reading a case answers: right every time, or misread one case in four.",
    };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Prints the log and each screen met." };
    private readonly LanguageOption language = new(refusesUnknown: true);

    public PlayOptions(Command command)
    {
        foreach (var option in (Option[])[seed, device, style, hand, cases, shots, verbose, language])
            command.Add(option);
    }

    /// <summary>
    /// An omitted option with no default of its own gives its type's default: Careful for the
    /// style, and null for the shots folder, which turns the pictures off.
    /// </summary>
    public PlayRun Read(ParseResult arguments) =>
        new(arguments.GetValue(seed), arguments.GetValue(device), arguments.GetValue(style))
        {
            ShotsFolder = arguments.GetValue(shots),
            Verbose = arguments.GetValue(verbose),
            Hand = arguments.GetValue(hand),
            Cases = arguments.GetValue(cases),
            Language = arguments.GetValue(language) ?? "",
        };
}
