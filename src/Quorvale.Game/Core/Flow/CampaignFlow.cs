using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;

namespace Quorvale.Game.Core.Flow;

/// <summary>
/// What comes after what beyond the day's own order (<see cref="DayOrder"/>): the prologue, battles, the siege and the
/// credits. Screens, battles and menus report here that they are done, and only the flow asks the level loader for
/// what comes next.
/// </summary>
public static class CampaignFlow
{
    private static GameState State => GameManager.State;

    /// <summary>The prologue's night is over and the chief has had his first orders: the prologue's shift begins.</summary>
    public static void FirstOrdersGiven()
    {
        GameManager.NewGame();
        GameLevelManager.LoadLevel(LevelNames.Map);
    }

    // The parts report here as each of their steps of the day is done; the order that the day keeps is DayOrder's.

    public static void RollCallDone() => DayOrder.KitIssued();

    public static void ToMorningBriefing() => DayOrder.FoodOrdered();

    public static void ToMusicRoom() => DayOrder.ToMusicRoom();

    public static LevelLoad? HoldTheShiftReady() => DayOrder.HoldTheShiftReady();

    public static void MusicRoomDone() => DayOrder.MusicChosen();

    public static void ShiftOver() => DayOrder.ShiftOver();

    public static void OldMapDone() => DayOrder.ToNextDawn();

    /// <summary>The prologue's raid is over; the call's own ending runs with the shift's.</summary>
    public static void PrologueOver(Action? finishCall) =>
        DayOrder.LeaveTheShift(LevelNames.DayStart, checkpoint: true, finishCall);

    /// <summary>The station has held, and the next dawn is the thaw.</summary>
    public static void SiegeWon() => DayOrder.LeaveTheShift(LevelNames.DayStart, checkpoint: true);

    /// <summary>The tutorial battle is the prologue's ambush, and the prologue's night goes on from its dawn.</summary>
    public static void TutorialOver()
    {
        DayStartScreen.AfterColdOpen = true;
        GameLevelManager.LoadLevel(LevelNames.DayStart);
    }

    /// <summary>The callback runs behind the fade, before anything of the battle exists.</summary>
    public static void ToBattle(string missionId, Action? beforeLoad = null) =>
        GameLevelManager.LoadLevel(missionId, checkpoint: false, beforeLoad);

    public static void RetryBattle() => GameLevelManager.LoadLevel(Levels.Current);

    /// <summary>A raid is the shift's last business, and closes; any other battle hands the shift back to the map.</summary>
    public static void BattleOver()
    {
        if (GameManager.State.Tactics.IsAssault)
        {
            GameManager.State.Assaults.OnAssaultTacticsFinished();
            ShiftOver();
        }
        else
            GameLevelManager.LoadLevel(LevelNames.Map);
    }

    public static void ToCredits() => GameLevelManager.LoadLevel(LevelNames.Credits);

    public static void CreditsOver() => GameLevelManager.LoadLevel(LevelNames.MainMenu);
}
