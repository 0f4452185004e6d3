/*
 * Builds the pictures around a tactical mission, from dispatch and briefing to skills, tutorial
 * and results. PickSkills opens a small made-up battle and stops at its start screen, and
 * ShowResults carries on from there to a forced outcome and the results window. PlayTutorial lets
 * an AutoPlayer work through the opening level up to a chosen script step, and TutorialSkills goes
 * on from that battle with its own hands. The other helpers bring up one screen or window each.
 */
using Quorvale.Dev.Checks;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Dev.Play.Battles;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Dev.Shots;

internal sealed class MissionShots : IShots
{
    private const float ProfessionalismShownSeconds = 1.2f;
    private const float CameraSettleSeconds = 1.5f;

    public IEnumerable<Shot> All() =>
        [
            new(
                "mission-squad",
                game => PickSkills(game, cops: 5, mission => mission.LockedSkills.Add(TacticsSkills.LockPick))
            ),
            new(
                "mission-squad-veteran",
                game =>
                {
                    // PickSkills returns only once the start screen is there, so the wait on the
                    // next line merely fetches it for the button presses.
                    PickSkills(game, cops: 12, mission => Train(mission.Cops[0], UnitStats.MaxCharacteristic));
                    var screen = game.WaitFor<TacticsStartScreen>();
                    foreach (var skill in (TacticsSkills[])[TacticsSkills.BetterShot, TacticsSkills.Ninja])
                        game.Hands.Press(screen.SkillButtons.Single(button => button.Skill == skill));
                }
            ),
            new("mission-squad-untrained", game => PickSkills(game, cops: 2, mission => Train(mission.Cops[0], 0))),
            new("mission-results-won", game => ShowResults(game, cops: 6, battle => battle.WinTheGame())),
            new("mission-results-lost", game => ShowResults(game, cops: 3, LoseWithTwoInCuffs)),
            new("mission-dispatch", game => Dispatch(game, MissionIds.Bank)),
            Shot.OnStage("mission-clue-lesson", ChooseLoot),
            .. TacticsDatabase.Instance.Items.Select(row =>
                Shot.OnStage($"mission-briefing-{row.Id.ToLowerInvariant()}", _ => Brief(row.Id))
            ),
            Shot.OnStage("mission-bargain-loot", _ => Haggle(informant: 2)),
            Shot.OnStage("mission-bargain-money", _ => Haggle(informant: 1)),
            Shot.OnStage("mission-clue", _ => TacticsClueWindow.Instance.ShowTactics(MissionIds.Bank, 3, null)),
            Shot.OnStage(
                "mission-wiretap",
                _ =>
                    TacticsClueWindow.Instance.ShowWiretap(
                        Texts.Get("CARWASH_1_SLOT1"),
                        Texts.Get("CARWASH_1_WIRE1"),
                        null
                    )
            ),
            new("mission-tutorial-first", game => _ = PlayTutorial(game, toStep: 0)),
            new("mission-tutorial-sentry", game => _ = PlayTutorial(game, toStep: 5)),
            new("mission-tutorial-shot", game => _ = PlayTutorial(game, TutorialScript.AimedShotStep)),
            new("mission-tutorial-skills", TutorialSkills),
        ];

    /// <summary>The ring of skills as the mouse leaves it, over whatever took the place of the group's button.</summary>
    private static void TutorialSkills(HeadlessGame game)
    {
        // The step is found by its action and not by a fixed number, so it survives steps being
        // added before it. With no LockPick step the index would be -1 and the lookup in Actions
        // would throw.
        var index = TutorialScript
            .Actions.ToList()
            .FindIndex(action => action.AllowedAction == TacticsActions.LockPick);
        var step = TutorialScript.Actions[index];
        var hands = new BattleHands(game, PlayTutorial(game, index));
        // CopIndex counts from one and Cops from zero, so a CopIndex of 1 means Cops[0].
        hands.OpenMenu(hands.Battle.Battleground.Cops[step.CopIndex - 1], step.Cell);
        hands.Pick(TacticsActions.Perks);
    }

    private static void Dispatch(HeadlessGame game, string missionId)
    {
        var row = TacticsDatabase.Instance[missionId]!;
        // The day comes from the mission's own row, so the shift opened is the one the mission
        // belongs to.
        game.OpenQuietShift(row.Day);
        game.OpenDispatch(new TacticsAssignment(row));
        // ToList fixes the choice of up to three cards before the first is placed, so placing one
        // cannot disturb the enumeration.
        game.PlaceableCards().Take(3).ToList().ForEach(card => game.PlaceCard(card));
    }

    private static void ChooseLoot(HeadlessGame game)
    {
        TacticsCluesTutorialWindow.Instance.Show(null);
        game.Hands.Press(game.WaitFor<TacticsCluesTutorialWindow>().Items[1]);
    }

    private static void Brief(string missionId)
    {
        // Marks all clues as bought before the screen opens, so that it is shown with them in
        // place.
        Array.Fill(GameManager.State.Tactics.CluesBought, true);
        TacticsClueScreen.Instance.Show(TacticsDatabase.Instance[missionId]!, inMap: true, null);
    }

    private static void Haggle(int informant) =>
        TacticsClueBuyWindow.Instance.ShowTactics(TacticsDatabase.Instance[MissionIds.Bank]!, informant, _ => { });

    private static Battle PlayTutorial(HeadlessGame game, int toStep)
    {
        var battle = game.OpenBattle(LevelNames.ColdOpen);
        var step = TutorialScript.Actions[toStep];
        // Play goes on until the battle waits for orders at exactly this step. The pattern also
        // covers an InputManager that is still null, which counts as not there yet.
        new AutoPlayer(game).PlayUntil(() =>
            battle.InputManager is { IsWaitingForOrders: true } input && input.TutorialAction == step
        );
        // The camera must come to rest before the cell is turned into a screen point; a point
        // worked out earlier would no longer lie over the cell once the view had moved.
        game.Wait(CameraSettleSeconds);
        game.Mouse.MoveTo(battle.CameraController.ToScreen(step.Cell.WorldPosition3D));
        return battle;
    }

    private static Battle PickSkills(HeadlessGame game, int cops, Action<TacticsState>? adjust = null)
    {
        // The cops stand in a row from x = 2, one to a cell: 5 cops give 2,2-6,2 and 12 give
        // 2,2-13,2. Cells count from zero, so a width of 16 has room for 14 at most.
        var yard = $"[level]\nsize 16 12\n[legend]\n2,2-{cops + 1},2 cop\n6,7-10,9 room shed\n7,8-9,8 enemy";
        var battle = game.OpenBattle(TacticsLevel.Parse(yard, MissionIds.Bank), adjust);
        game.WaitFor<TacticsStartScreen>();
        return battle;
    }

    private static void ShowResults(HeadlessGame game, int cops, Action<Battle> decide)
    {
        var battle = PickSkills(game, cops);
        // The outcome is forced while the start screen is still open, so no turn has to be played
        // to reach it. The changes are then applied to the main game before the results window is
        // shown.
        decide(battle);
        game.WaitFor<TacticsStartScreen>().Close();
        battle.PhaseController.PlayerPhase.ApplyChangesToMainGame();
        TacticsResultsWindow.Instance.Show(battle, () => { });
        game.Wait(ProfessionalismShownSeconds);
    }

    private static void LoseWithTwoInCuffs(Battle battle)
    {
        // The yard has three enemies, on 7,8 to 9,8, so one stays free. The list is copied first
        // so that an arrest cannot upset the enumeration.
        battle.PhaseController.EnemyPhase.Enemies.Take(2).ToList().ForEach(enemy => enemy.Arrest());
        battle.LoseTheGame();
    }

    private static void Train(Employee cop, int level)
    {
        foreach (var characteristic in CheckContext.RealValues<Characteristics>())
            cop.Stats[characteristic] = level;
    }
}
