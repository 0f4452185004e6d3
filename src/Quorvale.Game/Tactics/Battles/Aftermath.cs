/*
 * Leads from a decided battle back to the rest of the game. Begin sorts the cases: a defeat first
 * offers a retry, a won siege has an ending of its own, and the others go to the results window.
 * Closing that window records the outcome on the mission and reports the battle as over. Where the
 * battle's changes are carried over to the main game, this happens before the next window or step.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>The way out of a decided battle, once its banner has been shown.</summary>
public static class Aftermath
{
    public static void Begin(Battle battle)
    {
        // Anything not failed is taken as won, so call this only once the battle is decided.
        if (battle.MissionFailed)
            OfferRetry(battle);
        else if (battle.Mission.Id == MissionIds.Siege)
            EndTheSiege(battle);
        else
            ShowResults(battle);
    }

    public static void LoadNextScene() => TheDay.Battles.BattleOver();

    private static void OfferRetry(Battle battle) =>
        ConfirmationWithImageWindow.Instance.Show(
            Texts.Get("Retry"),
            sender: MissionRules.WhyLost(battle),
            Texts.Get("TacticsRetryMessage"),
            AssetCategory.Messages,
            "TacticsDefeat",
            neededMoney: 0,
            customYesText: "",
            customNoText: "",
            retry =>
            {
                // A retry leaves without applying any changes or marking the mission finished.
                if (retry)
                    TheDay.Battles.RetryBattle();
                else
                    AcceptDefeat(battle);
            }
        );

    private static void AcceptDefeat(Battle battle)
    {
        // Defeat at the circus or in the siege ends the game, so neither results nor changes
        // follow. After any other defeat play goes on, by the same path as a victory.
        if (battle.Mission.Id == MissionIds.Circus)
            GameOverWindow.Instance.Show(Texts.Get("GameOverTieLoseTitle"), Texts.Get("GameOverTieLoseDescription"));
        else if (battle.Mission.Id == MissionIds.Siege)
            GameOverWindow.Instance.Show(
                Texts.Get("GameOverFinalBattleTitle"),
                Texts.Get("GameOverFinalBattleDescription")
            );
        else
            ShowResults(battle);
    }

    private static void EndTheSiege(Battle battle)
    {
        battle.PhaseController.PlayerPhase.ApplyChangesToMainGame();
        TheDay.Battles.SiegeWon();
    }

    private static void ShowResults(Battle battle)
    {
        battle.PhaseController.PlayerPhase.ApplyChangesToMainGame();
        TacticsResultsWindow.Instance.Show(battle, () => FinishMission(battle));
    }

    private static void FinishMission(Battle battle)
    {
        // Both flags are set before the next scene is asked for. ShowResults also serves accepted
        // defeats, so the success is copied from the battle and may be false.
        battle.Mission.IsFinished = true;
        battle.Mission.MissionSuccessful = battle.MissionSuccessfull;
        LoadNextScene();
    }
}
