/*
 * Stages the catalogue's shots one after another, saves a PNG of each and audits its layout. Take
 * gives a shot its own headless game and reports whether it had no problems; the action counts the
 * failures. The exit code is 1 when a shot failed or when the filter left no shots.
 */
using System.CommandLine;
using System.Globalization;
using Quorvale.Desktop;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Shots;
using Quorvale.Engine.Platform;

namespace Quorvale.Dev.Commands;

internal sealed class ShotsCommand : IDevCommand
{
    public Command Describe()
    {
        var folder = new Argument<string>("DIR");
        var only = new OnlyOption();
        var size = new Option<string>("--size") { Description = "WxH", DefaultValueFactory = _ => "1920x1080" };
        var language = new LanguageOption(refusesUnknown: true);
        var command = new Command("shots", "Writes a picture of every screen, and checks its layout.")
        {
            folder,
            only,
            size,
            language,
        };
        command.SetAction(arguments =>
        {
            var wanted = only.Filter(arguments);
            // "1920x1080" becomes the floats 1920 and 1080, width first. A side that is not a
            // number throws here, before any shot is taken.
            var sides = arguments
                .GetRequiredValue(size)
                .Split('x')
                .Select(side => float.Parse(side, CultureInfo.InvariantCulture))
                .ToArray();
            var shots = Shot.Catalogue().Where(shot => wanted(shot.Name)).ToList();
            var speech = arguments.GetValue(language) ?? "";
            // Count does the work as it goes: Take runs once for each shot, and a failed one does
            // not stop the rest.
            var failed = shots.Count(shot =>
                !Take(shot, arguments.GetRequiredValue(folder), new Vector2(sides), speech)
            );
            Console.WriteLine($"{shots.Count} shots, {failed} with problems");
            return failed == 0 && shots.Count > 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Take(Shot shot, string folder, Vector2 size, string language)
    {
        using var game = new HeadlessGame();
        game.SpeakIn(language);
        Display.Size = size;
        List<string> problems = [];
        try
        {
            shot.Stage(game);
        }
        catch (Exception exception)
        {
            // A failed staging is noted, not rethrown, so the picture and the audit still show how
            // far the screen got. A stall needs just its message; other exceptions keep their
            // stack trace.
            problems.Add(exception is StallException ? exception.Message : exception.ToString());
        }

        Screenshots.Save(Path.Combine(folder, $"{shot.Name}.png"));
        problems.AddRange([.. LayoutAudit.Run(), .. Log.Problems.Select(problem => problem.Message)]);
        foreach (var problem in problems)
            Console.Error.WriteLine($"{shot.Name}: {problem}");
        return problems.Count == 0;
    }
}
