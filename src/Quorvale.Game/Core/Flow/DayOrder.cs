using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.View;
using Quorvale.Game.Quests.Events;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Core.Flow;

/// <summary>
/// A day in the order it is played: the morning, the shift and the evening, from one dawn to the checkpoint that
/// leads to the next. Each step is a call into the part that owns it; the day's screens run these steps and ask here
/// what follows them. Below them, the model's own steps name each feature in the order it is called.
/// </summary>
public static class DayOrder
{
    private const int LosingDaysToBeDissolved = 3;
    private const float RollCallPause = 2;
    private const float FadeInSeconds = 0.5f;
    private const float PauseBeforeShiftSeconds = 2;
    private const float LeavingTheEveningSeconds = 2;

    private static GameState State => GameManager.State;

    // The morning.

    /// <summary>The dawn screen has been created: the day begins, unless it is the prologue's, which is running.</summary>
    public static void Dawn()
    {
        if (!DayStartScreen.AfterColdOpen)
            GameManager.InitializeNewDay();
    }

    /// <summary>What the night has cost, once the date has been read: the game is lost if it cost too much.</summary>
    public static (string Title, string Description)? LostOvernight()
    {
        if (State.Jack.FryIsUnpaid)
            return (Texts.Get("GameOverFryTitle"), Texts.Get("GameOverFryDescription"));
        if (State.Jack.LosingTabsDaysInARow >= LosingDaysToBeDissolved)
            return (Texts.Get("GameOverTabsTitle"), Texts.Get("GameOverTabsDescription"));
        return null;
    }

    /// <summary>The morning's story, and then roll call; on the ending day the dawn screen plays the ending instead.</summary>
    public static IEnumerable<Wait> Morning(Func<IEnumerable<Wait>> ending)
    {
        yield return Wait.For(DayStory.Morning(State.Day));
        if (State.Day == CampaignCalendar.EndingDay)
            yield return Wait.For(ending());
        else
            GameLevelManager.LoadLevel(LevelNames.ShiftStart);
    }

    /// <summary>
    /// Roll call: what happened overnight, one window at a time (the last day has no time for it), then the shift in
    /// its order and its kit. The kit's screen reports back through <see cref="KitIssued"/>.
    /// </summary>
    public static IEnumerable<Wait> RollCall()
    {
        ShiftInventoryScreen.PreloadWindow();
        if (!CampaignCalendar.IsLastDay(State.Day))
        {
            yield return Wait.Seconds(RollCallPause);
            yield return Wait.For(ShiftStartScreen.GoThroughTheMorning());
        }

        State.Employees.SortShift();
        ShiftInventoryScreen.Instance.Show();
    }

    /// <summary>
    /// The shift has been equipped. The food comes first where it can be ordered; the last day goes straight to its
    /// music, since its business is all at the station.
    /// </summary>
    public static void KitIssued()
    {
        if (CampaignCalendar.IsLastDay(State.Day))
            ToMusicRoom();
        else if (State.Jack.IsFoodDeliveryAvailable && State.Employees.UnreservedShift.Count > 0)
            GameLevelManager.LoadLevel(LevelNames.FoodDelivery);
        else
            FoodOrdered();
    }

    /// <summary>Goes over the open cases, gangs and raid, if there are any, on the way to the music room.</summary>
    public static void FoodOrdered()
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

    /// <summary>The radio room tunes in with the map already loaded behind it, and lets it in once the song plays.</summary>
    public static LevelLoad? HoldTheShiftReady()
    {
        var load = GameAssetBundleManager.LoadBuiltinSceneAsync(LevelNames.Map);
        load?.AllowActivation = false;
        return load;
    }

    /// <summary>A record has been chosen and is playing: the shift is on the map.</summary>
    public static void MusicChosen() => GameLevelManager.LoadLevel(LevelNames.Map);

    // The shift.

    /// <summary>
    /// The map's opening: the camera's first move, the story's calls, the business that must come before the clock
    /// starts, the start of the shift, and the business that comes with it.
    /// </summary>
    public static IEnumerable<Wait> OpenTheShift(DayManager shift)
    {
        var camera = shift.CameraController;
        camera?.StartRoutine(camera.StartupAnimation());
        StoryCalls.Schedule();
        GenericMessageWindow.PreloadWindow();
        yield return Wait.While(() => UIAssetBundleAsyncLoadQueue.IsLoading);
        ScreenFade.FadeIn();
        yield return Wait.Seconds(FadeInSeconds);
        yield return Wait.For(shift.RunBeforeStarting());
        yield return Wait.Seconds(PauseBeforeShiftSeconds);

        Log.Info(">>>>>>>>>>> Starting the day!");
        GameManager.StartTheDay();
        yield return Wait.For(shift.RunWhenStarting());
        yield return Wait.While(() => camera is { DoingStartupAnimation: true });
        yield return Wait.Frame;
    }

    /// <summary>
    /// One step of the shift: the clock, the next call that is due, the calls on the map, and the business scheduled
    /// for this hour once no window and no hand stands in its way.
    /// </summary>
    public static void ShiftStep(DayManager shift)
    {
        GameManager.UpdateDay();
        shift.AddNewItems();
        DayManager.UpdateCalls();
        if (!WindowManager.AnyWindowOpen && !GameManager.ShowingTutorial && GameManager.TimeScale != 0)
            shift.TakeDueAction()?.Invoke();
    }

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

    /// <summary>The last day's shift has run out: its story leads into the station's last stand.</summary>
    public static IEnumerable<Wait> LastShiftOver()
    {
        if (MusicManager.Instance.IsPlaying)
            MusicManager.Instance.StopMusic(DayManager.MusicFadeSeconds);

        yield return Wait.For(DayStory.EveOfTheSiege());

        State.Tactics.InitializeLastMission();
        GameLevelManager.LoadLevel(LevelNames.PoliceStation);
    }

    // The evening.

    /// <summary>
    /// The evening: on the days that keep score, the points, the shop and the contest's standings; then who works
    /// tomorrow, which the last day's eve asks on a screen of its own.
    /// </summary>
    public static IEnumerable<Wait> Evening(DayEndScreen screen)
    {
        MusicManager.Instance.StopMusic(1);
        if (CampaignCalendar.HasPointsScreen(State.Day))
        {
            yield return Wait.For(screen.SettleAccounts());
            screen.TabScreen.BringInShiftBackground();
            TomorrowShiftSelectWindow.PreloadWindow();
            yield return Wait.Seconds(LeavingTheEveningSeconds);
            TomorrowShiftSelectWindow.Instance.Show();
            yield break;
        }

        screen.TabScreen.Hide();
        if (CampaignCalendar.IsEveOfTheLastDay(State.Day))
            FinalDayTomorrowShiftScreen.Instance.Show();
        else
            TomorrowShiftSelectWindow.Instance.Show();
    }

    /// <summary>Tomorrow's shift has been chosen: the evening's story, and the night.</summary>
    public static IEnumerable<Wait> ShiftChosen()
    {
        yield return Wait.For(DayStory.Evening(State.Day));
        Night();
    }

    /// <summary>The last day's shift has been mustered: its story, and the night.</summary>
    public static IEnumerable<Wait> LastShiftMustered()
    {
        yield return Wait.For(DayStory.LastMuster());
        Night();
    }

    /// <summary>The old map's evening goes on into it, and the game has no morning after its last day.</summary>
    public static void Night()
    {
        if (State.Day == CampaignCalendar.OldMapDay)
            GameLevelManager.LoadLevel(LevelNames.MapOld);
        else if (CampaignCalendar.IsLastDay(State.Day))
            ScreenFade.FadeOut(GameLevelManager.AbandonGame);
        else
            ToNextDawn();
    }

    /// <summary>The checkpoint concludes the day and saves it, and the next dawn opens.</summary>
    public static void ToNextDawn() => GameLevelManager.LoadLevel(LevelNames.DayStart, checkpoint: true);

    /// <summary>
    /// The one way a shift ends. It ends behind the fade and before any checkpoint, so that the snapshot taken there
    /// is of a day that has ended, and going on from the save finds what going straight on finds.
    /// </summary>
    internal static void LeaveTheShift(string level, bool checkpoint = false, Action? lastBusiness = null) =>
        GameLevelManager.LoadLevel(level, checkpoint, closing: lastBusiness + GameManager.EndTheDay, null);

    // The model's steps, each feature in the order it is called. Most features sit out the days that are not
    // ordinary (the prologue and the story's own days).

    /// <summary>The new day, as the dawn opens. The prologue's town is still asleep.</summary>
    internal static void NewDay(GameState day)
    {
        day.Jack.InitializeNewDay();
        day.Employees.InitializeNewDay(GameManager.DayZero.HasProgress, beforeTheRoll: PercyBrother.ComeBack);
        if (day.Day == CampaignCalendar.PrologueDay)
            return;

        var ordinary = CampaignCalendar.IsOrdinary(day.Day);
        if (ordinary)
            day.InYourFaceMissions.InitializeNewDay();
        day.Sniper.GoBackInstantly();
        day.Sniper.Energy = Sniper.MaxEnergy;
        if (ordinary)
            day.SideQuests.InitializeNewDay();
        day.Friends.InitializeNewDay();
    }

    /// <summary>The shift starts, once the map has set out its first moves.</summary>
    internal static void ShiftStarts(GameState day)
    {
        day.Jack.StartTheDay();
        day.Employees.StartTheDay();
        if (!CampaignCalendar.IsOrdinary(day.Day))
            return;

        day.Investigations.StartTheDay();
        day.InYourFaceMissions.StartTheDay();
        day.Assaults.StartTheDay();
        day.SideQuests.StartTheDay();
        day.Gangs.StartTheDay();
        day.Merchants.StartTheDay();
    }

    /// <summary>The shift's clock has moved on.</summary>
    internal static void ShiftGoesOn(GameState day, float deltaTime)
    {
        if (!CampaignCalendar.IsOrdinary(day.Day))
            return;

        day.Investigations.UpdateDay();
        day.InYourFaceMissions.UpdateTheDay(deltaTime);
    }

    /// <summary>The shift ends, as its last playing level is left.</summary>
    internal static void ShiftEnds(GameState day)
    {
        day.Employees.EndTheDay();
        if (!CampaignCalendar.IsOrdinary(day.Day))
            return;

        day.InYourFaceMissions.EndTheDay();
        day.Investigations.EndTheDay();
    }

    /// <summary>The day's conclusion in the checkpoint, one step at a time so that a failed one can be taken again.</summary>
    internal static IEnumerable<Action> Conclusion(GameState day)
    {
        yield return day.Employees.ConcludeTheDay;
        if (!CampaignCalendar.IsOrdinary(day.Day))
            yield break;

        yield return day.InYourFaceMissions.ConcludeTheDay;
        yield return day.Assaults.ConcludeTheDay;
        yield return day.Merchants.ConcludeTheDay;
    }
}
