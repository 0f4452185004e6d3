using Quorvale.Game.Core;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// The panel over the town: the date, the clock, day or night, and the chief's money. The sum of the next payment
/// and the day it falls due are the moneylender's letters and the calendar's, which a player has read by then.
/// </summary>
internal static class Panel
{
    /// <summary>Whether a game is under way at all, rather than the menu before one.</summary>
    public static bool IsUp => GameManager.HasState;

    public static int Day => GameManager.State.Day;

    public static int DayOrNone => IsUp ? Day : GameState.NoDay;

    public static float Hours => GameManager.State.HoursPassed;

    public static float HoursInShift => GameManager.State.DayLengthInHours;

    public static bool IsDay => GameManager.State.IsDay;

    /// <summary>The clock has run out, and the end of the day is on the screen.</summary>
    public static bool IsShiftOver => GameManager.State.ShiftFinished;

    public static int Money => GameManager.State.Jack.Money;

    /// <summary>The loading screen is up.</summary>
    public static bool IsLoading => GameLevelManager.IsLoading;

    /// <summary>The morning is over and the town is the player's.</summary>
    public static bool HasShiftBegun => DayManager.Instance is { DayStartCompleted: true };

    public static int NextPayment => FryPayments.Amount;

    public static int DaysToNextPayment => FryPayments.DaysLeft;
}
