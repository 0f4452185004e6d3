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
                .. Log.Problems.Take(5).Select(problem => $"  {problem}"),
            ]
        );
}
