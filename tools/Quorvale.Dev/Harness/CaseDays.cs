using Quorvale.Dev.Play;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Harness;

/// <summary>
/// Days on which only the cases and the gangs happen: each night is saved and loaded again, and each shift starts
/// with nothing on the calendar but what the cases and the gangs put there.
/// </summary>
public static class CaseDays
{
    private static GameState State => GameManager.State;

    /// <summary>Ends the day if need be, saves it, loads it back and makes the next one, with everybody rested.</summary>
    public static void SleepAndReload(this HeadlessGame game)
    {
        if (!State.DayEnded)
            GameManager.EndTheDay();
        GameManager.SaveGame(dayZeroSave: false, isRetry: false, _ => { });
        GameManager.TryLoadingProgress();
        GameManager.LoadGame(GameManager.LastFinishedDay);
        GameManager.InitializeNewDay(overrideDay: State.Day + 1);
        State.Employees.CurrentShift.ForEach(cop => (cop.Stats.Energy, cop.Stats.IsDrunk) = (10, false));
    }

    /// <summary>The morning stage, played through, when a case can be worked on or a prisoner questioned.</summary>
    public static void PlayTheMorning(this HeadlessGame game, AutoPlayer player)
    {
        if (!State.Investigations.WorkingCases.Any() && !State.Gangs.Items.Exists(gang => gang.HasSomebodyToQuestion))
            return;
        game.OpenBriefing();
        game.PlayUntilLeft(LevelNames.InvestigationMorning, player);
    }

    /// <summary>Starts the shift on the map. Unless asked for, only the cases, the gangs and the events already under way keep
    /// their calls: the calendar's own are dropped.</summary>
    public static void StartShift(this HeadlessGame game, bool quiet = true)
    {
        // As the equipment room would, the station's kit is handed out afresh.
        Quartermaster.DealAfresh();
        GameManager.StartTheDay();
        if (quiet)
        {
            DayManager.ClearSchedule();
            State.Investigations.StartTheDay();
            State.Gangs.StartTheDay();
            State.InYourFaceMissions.StartTheDay();
        }
        game.OpenLevel(LevelNames.Map);
        // The calls of the first hour are put on the map once the clock has started.
        game.WaitUntil(() => State.HoursPassed > 0);
    }

    public static void PlayOutTheShift(this HeadlessGame game, AutoPlayer player)
    {
        State.UpdateDay(GameUtilities.GameHoursToSeconds(State.DayLengthInHours - State.HoursPassed));
        game.PlayUntilLeft(LevelNames.Map, player);
    }

    public static void PlayUntilLeft(this HeadlessGame game, string level, AutoPlayer player)
    {
        player.PlayUntil(() => Levels.Current != level);
        game.OpenStage();
    }
}
