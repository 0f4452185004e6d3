using System.CommandLine;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Dev.Commands;

internal sealed class BattleCommand : IDevCommand
{
    public Command Describe()
    {
        var level = new Argument<string>("level") { Description = "A folder of content/ that holds a level.txt." };
        var command = new Command("battle", "The automatic player fights one battle through one input device.")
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
        if (!TacticsLevel.Exists(level))
            throw new StallException($"There is no level '{level}'. Try: {string.Join(", ", TacticsLevel.Names)}");

        var battle = player.Game.OpenBattle(level);
        player.PlayUntil(() => battle.GameEnded);
        return battle.MissionSuccessfull ? "won" : "lost";
    }
}
