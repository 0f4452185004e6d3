namespace Quorvale.Game.Data;

/// <summary>The game as a whole, to the parts below the day's flow: whether one runs, and how one starts or ends.</summary>
public interface IRunningGame
{
    /// <summary>A game has been set up and not yet dropped.</summary>
    bool IsSetUp { get; }

    /// <summary>None while no game runs.</summary>
    IDayClock? Clock { get; }

    /// <summary>The game is being dropped: whatever was queued or scheduled for it must go too.</summary>
    event Action Dropped;

    /// <summary>Sets up the first day when a screen is opened on its own, with no game before it.</summary>
    void SetUpFirstDayIfNone();

    /// <summary>Sets up the prologue's night, for its battle opened on its own.</summary>
    void SetUpColdOpen();

    /// <summary>Drops the running game and goes back to the main menu.</summary>
    void Abandon();

    /// <summary>The last days played, as a save of their own, or none when no day is finished.</summary>
    byte[]? SaveForBugReport(int days);
}
