using Quorvale.Dev.Checks;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Dev.Shots;

internal sealed class MissionShots : IShots
{
    private const float ProfessionalismShownSeconds = 1.2f;

    public IEnumerable<Shot> All() =>
        [
            new(
                "mission-squad",
                game => PickSkills(game, cops: 5, mission => mission.LockedSkills.Add(TacticsSkills.LockPick))
            ),
            new(
                "mission-squad-veteran",
                game => PickSkills(game, cops: 12, mission => Train(mission.Cops[0], UnitStats.MaxCharacteristic))
            ),
            new("mission-squad-untrained", game => PickSkills(game, cops: 2, mission => Train(mission.Cops[0], 0))),
            new("mission-results-won", game => ShowResults(game, cops: 6, battle => battle.WinTheGame())),
            new("mission-results-lost", game => ShowResults(game, cops: 3, battle => battle.LoseTheGame())),
        ];

    private static Battle PickSkills(HeadlessGame game, int cops, Action<TacticsState>? adjust = null)
    {
        var yard = $"[level]\nsize 16 12\n[legend]\n2,2-{cops + 1},2 cop\n6,7-10,9 room shed\n7,8-9,8 enemy";
        var battle = game.OpenBattle(TacticsLevel.Parse(yard, MissionIds.Bank), adjust);
        game.WaitFor<TacticsStartScreen>();
        return battle;
    }

    private static void ShowResults(HeadlessGame game, int cops, Action<Battle> decide)
    {
        var battle = PickSkills(game, cops);
        decide(battle);
        game.WaitFor<TacticsStartScreen>().Close();
        battle.PhaseController.PlayerPhase.ApplyChangesToMainGame();
        TacticsResultsWindow.Instance.Show(battle, () => { });
        game.Wait(ProfessionalismShownSeconds);
    }

    private static void Train(Employee cop, int level)
    {
        foreach (var characteristic in CheckContext.RealValues<Characteristics>())
            cop.Stats[characteristic] = level;
    }
}
