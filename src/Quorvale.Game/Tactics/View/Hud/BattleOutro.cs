/*
 * Plays the end of a battle as a routine of waits: it lets open modals close, hides the controls,
 * starts the camera's outro, veils the picture and shows the verdict. Each branch of ShowVerdict
 * passes on a done callback, and Play stays on that wait until it is called; only then does
 * Aftermath begin. The count of exploded bombs decides both the veil and the defeat shown.
 */
using Quorvale.Game.Data.Community;
using Quorvale.Game.Story;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>From the deciding blow to the verdict, after which the <see cref="Aftermath"/> takes over.</summary>
internal sealed class BattleOutro(Battle battle)
{
    private const float SharpSeconds = 3;
    private const float VeiledSeconds = 2;

    private TacticsScreenUI Hud => battle.TacticsUI;
    private bool BombsExploded => battle.Battleground.ExplodedBombs > 0;

    /// <summary>
    /// An explosion in any mission but the Warehouse gives ChurchBomb.
    /// </summary>
    private TacticsDefeats Defeat =>
        !BombsExploded ? TacticsDefeats.Generic
        : battle.Mission.Id == MissionIds.Warehouse ? TacticsDefeats.WarehhouseBomb
        : TacticsDefeats.ChurchBomb;

    public IEnumerable<Wait> Play()
    {
        yield return Wait.While(() => Hud.ModalUIVisible);
        battle.InputManager.Overlays.FadeOut();
        Hud.TopPanel.IsVisible = false;
        // Runs beside this routine, so its length covers both waits below: 3 + 2 = 5 seconds.
        battle.Run(battle.CameraController.OutroRoutine(SharpSeconds + VeiledSeconds, battle.Level.Settings.SnowRate));
        yield return Wait.Seconds(SharpSeconds);

        if (BombsExploded)
            battle.Run(Hud.FadeToWhite());
        else
            battle.CameraController.CameraBlur.OverrideBlurred = true;
        yield return Wait.Seconds(VeiledSeconds);

        yield return Wait.ForCallback(ShowVerdict);
        Aftermath.Begin(battle);
    }

    private void ShowVerdict(Action done)
    {
        if (battle.MissionFailed)
            Hud.Banner.ShowDefeat(Defeat, done);
        else if (battle.Mission.Id == MissionIds.Siege)
            CelebrateTheSiege(done);
        else
            Hud.Banner.ShowVictory(isCircus: battle.Mission.Id == MissionIds.Circus, done);
    }

    private static void CelebrateTheSiege(Action done)
    {
        if (BattleRecords.InPlay.EveryGangEliminated)
            AchievementsManager.UnlockAchievement(Achievements.GangOver);
        MusicManager.Instance.StopMusic(Animations.Slow);
        StorySceneObjectPlayer.Show(
            "S39",
            () =>
            {
                // Play is still waiting on done, so Aftermath can't begin until this callback has
                // run.
                AchievementsManager.UnlockAchievement(Achievements.YouveTalkedEnough);
                done();
            }
        );
    }
}
