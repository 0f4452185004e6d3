/*
 * Plays battles to a forced end in fresh runs and compares the state hashes, which must repeat for
 * the same level and outcome and differ otherwise.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;

namespace Quorvale.Tests.Dev;

public class PlayRunTests
{
    [Fact]
    public void ABattlesHashTellsHowItEndedAndRepeatsWithItsSeed()
    {
        string[] hashes =
        [
            Fight("WINTERNIGHTS"),
            Fight("WINTERNIGHTS"),
            Fight("TACTICS0007"),
            Fight("WINTERNIGHTS", won: false),
        ];

        Assert.Equal(hashes[0], hashes[1]);
        // Four hashes, three distinct: the repeated win collapses, while another level or a loss
        // each gives its own.
        Assert.Equal(3, hashes.Distinct().Count());
    }

    private static string Fight(string level, bool won = true) =>
        new PlayRun()
            .Run(player =>
            {
                var battle = player.Game.OpenBattle(level);
                (won ? (Action)battle.WinTheGame : battle.LoseTheGame)();
                return "";
            })
            .StateHash;
}
