/*
 * Lets the automatic player fight one level and turns the outcome into an exit code. Describe
 * builds the command line and its action; PlayOptions supplies the player, and Fight opens the
 * level again after each defeat until a win or the last try, then returns "won" or "lost" as text.
 * The exit code follows the result's IsSound.
 */
using System.CommandLine;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Dev.Commands;

internal sealed class BattleCommand : IDevCommand
{
    /// <summary>A lost battle is fought again from the start, as the game offers a player, this many times in all.</summary>
    private const int MostTries = 5;

    public Command Describe()
    {
        var level = new Argument<string>("level") { Description = "A folder of content/ that holds a level.txt." };
        var command = new Command(
            "battle",
            "The automatic player fights one battle through one input device, and again from the start if it is lost."
        )
        {
            level,
        };
        var options = new PlayOptions(command);
        command.SetAction(arguments =>
        {
            var result = options.Read(arguments).Run(player => Fight(player, arguments.GetRequiredValue(level)));
            Console.WriteLine(result);
            return result.IsSound ? 0 : 1;
        });
        return command;
    }

    private static string Fight(AutoPlayer player, string level)
    {
        // An unknown level stops here, before a battle is opened, and the message lists the names
        // that would work.
        if (!TacticsLevel.Exists(level))
            throw new StallException($"There is no level '{level}'. Try: {string.Join(", ", TacticsLevel.Names)}");

        for (var tries = 1; ; tries++)
        {
            var battle = player.Game.OpenBattle(level);
            var turns = new EnemyTurnClock(battle);
            // Each try has its own battle and its own clock. The clock must listen before play
            // starts, to count the steps, and is taken off afterwards so that it does not go on
            // counting during the next try.
            player.Game.Stepped += turns.Step;
            player.PlayUntil(() => battle.GameEnded);
            player.Game.Stepped -= turns.Step;
            Console.WriteLine(turns);
            if (battle.MissionSuccessfull || tries == MostTries)
            {
                Console.Error.WriteLine($"{(battle.MissionSuccessfull ? "Won" : "Lost")} at try {tries}.");
                return battle.MissionSuccessfull ? "won" : "lost";
            }
        }
    }
}
