using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core.Flow;

/// <summary>
/// What comes after what. A day runs DayStart, ShiftStart, the morning's rooms, the map and the evening, and the
/// model moves through its four steps on the way: the new day as the dawn opens, the start of the shift once the map
/// has set out its first moves, the end of the shift as the last playing level is left, and the conclusion of the
/// day in the checkpoint that leads to the next dawn. Screens, battles and menus report that they are done, and only
/// this class asks the level loader for what comes next.
/// </summary>
public static class CampaignFlow
{
    private static GameState State => GameManager.State;

    /// <summary>The dawn screen has been created: the day begins, unless it is the prologue's, which is running.</summary>
    public static void DawnOpened()
    {
        if (!DayStartScreen.AfterColdOpen)
            GameManager.InitializeNewDay();
    }

    /// <summary>The morning's story has been told; on the ending day the dawn screen plays the ending instead.</summary>
    public static void DawnDone() => GameLevelManager.LoadLevel(LevelNames.ShiftStart);

    /// <summary>The prologue's night is over and the chief has had his first orders: the prologue's shift begins.</summary>
    public static void FirstOrdersGiven()
    {
        GameManager.NewGame();
        GameLevelManager.LoadLevel(LevelNames.Map);
    }

    /// <summary>
    /// The shift has been equipped. The food comes first where it can be ordered; the last day goes straight to its
    /// music, since its business is all at the station.
    /// </summary>
    public static void RollCallDone()
    {
        if (CampaignCalendar.IsLastDay(State.Day))
            ToMusicRoom();
        else if (State.Jack.IsFoodDeliveryAvailable && State.Employees.UnreservedShift.Count > 0)
            GameLevelManager.LoadLevel(LevelNames.FoodDelivery);
        else
            ToMorningBriefing();
    }

    /// <summary>Goes over the open cases, gangs and raid, if there are any, on the way to the music room.</summary>
    public static void ToMorningBriefing()
    {
        if (
            State.Investigations.NumWorkingCases > 0
            || State.Gangs.NumActiveGangs > 0
            || State.Assaults.ActiveAssault is not null
        )
            GameLevelManager.LoadLevel(LevelNames.InvestigationMorning);
        else
            ToMusicRoom();
    }

    /// <summary>The story sets the song of some mornings, and those go straight to the map.</summary>
    public static void ToMusicRoom()
    {
        var day = State.Day;
        if (CampaignCalendar.HasSetMusic(day))
        {
            MusicManager.Instance.Play(RadioDatabase.Instance.GetSingleMusicId(day));
            GameLevelManager.LoadLevel(LevelNames.Map);
        }
        else
        {
            GameLevelManager.LoadLevel(
                day < CampaignCalendar.VinylStartDay ? LevelNames.RadioRoom : LevelNames.VinylRoom
            );
        }
    }

    /// <summary>A record has been chosen and is playing: the shift is on the map.</summary>
    public static void MusicRoomDone() => GameLevelManager.LoadLevel(LevelNames.Map);

    /// <summary>The radio room tunes in with the map already loaded behind it, and lets it in once the song plays.</summary>
    public static LevelLoad? HoldTheShiftReady()
    {
        var load = GameAssetBundleManager.LoadBuiltinSceneAsync(LevelNames.Map);
        load?.AllowActivation = false;
        return load;
    }

    /// <summary>The map has made its opening moves.</summary>
    public static void ShiftBegins() => GameManager.StartTheDay();

    /// <summary>The chief has gone home: to a game of cards first if one was agreed, and then to the evening.</summary>
    public static void ShiftOver()
    {
        if (State.Employees[State.BlackJackCopId] is { IsAvailable: true })
        {
            GameLevelManager.LoadLevel(LevelNames.BlackJack);
            return;
        }
        State.BlackJackCopId = "";
        LeaveTheShift(LevelNames.ShiftEnd);
    }

    /// <summary>The last day's shift has run out, and its story leads into the station's last stand.</summary>
    public static void LastShiftOver() => GameLevelManager.LoadLevel(LevelNames.PoliceStation);

    /// <summary>
    /// Tomorrow's shift has been chosen and the evening's story told. The old map's evening goes on into it, and the
    /// game has no morning after its last day.
    /// </summary>
    public static void EveningDone()
    {
        if (State.Day == CampaignCalendar.OldMapDay)
            GameLevelManager.LoadLevel(LevelNames.MapOld);
        else if (CampaignCalendar.IsLastDay(State.Day))
            ScreenFade.FadeOut(GameLevelManager.AbandonGame);
        else
            ToNextDawn();
    }

    public static void OldMapDone() => ToNextDawn();

    /// <summary>The prologue's raid is over; the call's own ending runs with the shift's.</summary>
    public static void PrologueOver(Action? finishCall) =>
        LeaveTheShift(LevelNames.DayStart, checkpoint: true, finishCall);

    /// <summary>The station has held, and the next dawn is the thaw.</summary>
    public static void SiegeWon() => LeaveTheShift(LevelNames.DayStart, checkpoint: true);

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

    private static void ToNextDawn() => GameLevelManager.LoadLevel(LevelNames.DayStart, checkpoint: true);

    // The one way a shift ends. It ends behind the fade and before any checkpoint, so that the snapshot taken there is
    // of a day that has ended, and going on from the save finds what going straight on finds.
    private static void LeaveTheShift(string level, bool checkpoint = false, Action? lastBusiness = null) =>
        GameLevelManager.LoadLevel(level, checkpoint, closing: lastBusiness + GameManager.EndTheDay, null);
}
