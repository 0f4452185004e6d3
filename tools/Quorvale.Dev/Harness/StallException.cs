using Quorvale.Game.Core;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Dev.Harness;

/// <summary>The game could not be played on: something never happened, or a control could not be reached.</summary>
public sealed class StallException(string what) : Exception($"{what}\n{Describe()}")
{
    private static string Describe() =>
        string.Join(
            '\n',
            [
                $"  level {Levels.Current}, step {Time.Step}, time scale {Time.Scale}, fading {ScreenFade.IsFading}",
                $"  open windows: {string.Join(", ", WindowManager.OpenWindows.Select(window => window.GetType().Name))}",
                $"  focus: {WindowManager.FocusHolder?.GetType().Name}; selected: {Selection.Current}",
                DescribeDay(),
                .. Log.Problems.Take(5).Select(problem => $"  {problem}"),
            ]
        );

    // A shift that cannot end is the commonest stall: say which calls hold it open.
    private static string DescribeDay()
    {
        if (!GameManager.HasState)
            return "  no game";

        var state = GameManager.State;
        var calls = DayManager.AssignmentsOnTheMap.Select(call =>
            $"{call.Id} (sent {call.OfficersSent}, finished {call.IsCallFinished}, back {call.OfficersCameBack})"
        );
        return $"  day {state.Day}, {state.HoursPassed:0.00} of {state.DayLengthInHours} hours, paused {GameManager.IsPaused}, "
            + $"unread messages {MessageList.NumUnreadMessages}, calls pending {DayManager.HasPendingCalls}: "
            + string.Join(", ", calls);
    }
}
