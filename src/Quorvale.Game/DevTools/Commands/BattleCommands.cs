/*
 * Developer commands that end the current battle, show or hide its enemies, or open a tactics
 * level directly. The battle commands go through the Battle property and do nothing when it is
 * null. Opening a level clears the tactics state first and starts a new game only if none is
 * initialized.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.DevTools.Commands;

internal static class BattleCommands
{
    private const float MusicFadeSeconds = 1;

    public static string EnemiesVisibilityText =>
        Enemy.ForceDebugVisible ? "Make Enemys Normal" : "Force Enemys Visible";

    /// <summary>
    /// A battle that is still being set up counts as none, so no command touches it half-built.
    /// </summary>
    private static Battle? Battle => Battle.Current is { Initialized: true } battle ? battle : null;

    public static void WinTactics() => Battle?.WinTheGame();

    public static void LoseTactics() => Battle?.LoseTheGame();

    public static void ToggleEnemiesVisibility()
    {
        if (Battle is not { } battle)
            return;

        Enemy.ForceDebugVisible = !Enemy.ForceDebugVisible;
        // The flag is static, so the battleground is updated at once for the change to show.
        battle.Battleground.UpdateAll();
    }

    /// <summary>No squad is handed over, so the level picks one of its own.</summary>
    public static void OpenTacticsLevel(string name)
    {
        MusicManager.Instance.StopMusic(MusicFadeSeconds);
        StationCommands.InGame(state => state.Tactics.Clear(clearSavedSkills: true));
        // StartAGameIfNone is passed as a callback, not called here.
        GameLevelManager.LoadLevel(name, checkpoint: false, StartAGameIfNone);
    }

    private static void StartAGameIfNone()
    {
        if (!GameManager.GameInitialized)
            GameManager.InitializeNewDay(CampaignCalendar.FirstDay);
    }
}
