/*
 * Builds a Campaign from the options, lets the automatic player run it, prints the result and
 * returns 0 when that result is sound. PlayOptions reads its settings from the same parsed
 * arguments and starts the run; the callback given to Run is where the campaign is played.
 */
using System.CommandLine;
using Quorvale.Dev.Play;
using Quorvale.Dev.Soak;

namespace Quorvale.Dev.Commands;

internal sealed class PlayCommand : IDevCommand
{
    public Command Describe()
    {
        var from = new Option<int?>("--from") { Description = "The morning to start on, instead of the main menu." };
        var to = new Option<int?>("--to") { Description = "The morning to stop on, instead of the end." };
        var played = new Option<bool>("--played")
        {
            Description = "Starts the morning of --from from the kept save of a played campaign, through the calendar.",
        };
        var save = new Option<FileInfo?>("--save")
        {
            Description = "Starts the morning of --from from this Save.xml, through the calendar.",
        };
        var keep = new Option<FileInfo?>("--keep")
        {
            Description = "Writes the game's Save.xml here when the run stops.",
        };
        var command = new Command("play", "The automatic player plays the game through one input device.")
        {
            from,
            to,
            played,
            save,
            keep,
        };
        var options = new PlayOptions(command);
        command.SetAction(arguments =>
        {
            var campaign = new Campaign(arguments.GetValue(from), arguments.GetValue(to))
            {
                Save =
                    arguments.GetValue(save) is { } file ? File.ReadAllBytes(file.FullName)
                    : arguments.GetValue(played) ? PlayedCampaign.Save
                    : null,
            };
            var result = options
                .Read(arguments)
                .Run(player =>
                {
                    var outcome = campaign.Play(player);
                    // The save is read inside the callback, while the player is at hand. If Play
                    // throws, nothing is written; if the game has no Save.xml, the kept file comes
                    // out empty.
                    if (arguments.GetValue(keep) is { } kept)
                        File.WriteAllBytes(kept.FullName, player.Game.Files.Read("Save.xml") ?? []);
                    return outcome;
                }) with
            {
                Reason = campaign.Reason,
            };
            Console.WriteLine(result);
            return result.IsSound ? 0 : 1;
        });
        return command;
    }
}
