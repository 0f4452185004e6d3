/*
 * Throws a StallException once 300 seconds' worth of steps pass without a milestone that is new
 * for the current level and day.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.UI;

namespace Quorvale.Dev.Play;

/// <summary>Calls it a stall when nothing new has happened for minutes, which also catches going round in circles.</summary>
internal sealed class Watchdog
{
    private const int PatienceSteps = 300 * Time.StepsPerSecond;

    private readonly HashSet<object> seen = [];
    private (string Level, int Day) chapter;
    private long lastNews;

    public void Note(object milestone)
    {
        if (seen.Add(milestone))
            lastNews = Time.Step;
    }

    public void Check(string goal, Driver? acting)
    {
        // The old chapter is read before the assignment replaces it, so a new level or day makes
        // old milestones count again.
        if (chapter != (chapter = (Levels.Current, Door.Panel.DayOrNone)))
            seen.Clear();

        // Hours count in tenths: 9.27 becomes 92, and 9.31 is news as 93.
        Note((WindowManager.FocusHolder?.GetType(), (int)((Door.Panel.IsUp ? Door.Panel.Hours : 0) * 10)));
        if (Time.Step - lastNews > PatienceSteps)
            throw new StallException(
                $"Stalled on the way to {goal}; {acting?.GetType().Name ?? "no driver"} was playing."
            );
    }
}
