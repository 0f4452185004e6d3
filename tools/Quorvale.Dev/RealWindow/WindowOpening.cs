/*
 * Follows a text report that names the open window, the ring or the next step, and answers it
 * until the report says over. Play chooses what to answer, and ClickAndExpect makes the click,
 * then rereads the report until a condition on it holds. A click is not repeated: one that shows
 * no effect in time ends the run with an error.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quorvale.Dev.RealWindow;

/// <summary>
/// Plays the <see cref="OpeningProbe"/>'s opening battle from outside the window with real clicks, as a person would:
/// a move is two clicks at one point, an action a click on its cell and then on the ring. Every click must do what it
/// was aimed at.
/// </summary>
internal sealed class WindowOpening(VirtualDesktop desktop)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);
    private static readonly TimeSpan ClickTakes = TimeSpan.FromSeconds(3);

    public int Clicks { get; private set; }

    public void Play()
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            var report = Report.Read(desktop.Read(OpeningProbe.ReportName));
            if (report.Has("over"))
                return;
            // An open window is dealt with before the ring or the step. The pattern does not match
            // null, so without a window the next branch is tried. A turned page counts only if the
            // report then gives another name.
            if (report.Window is var (name, button))
                ClickAndExpect(button, $"the {name} to turn its page or close", now => now.Window?.Name != name);
            else if (report.Has("ring"))
                Pick(report);
            else if (report.Step is { } step)
                Order(report, step);
            else
                Thread.Sleep(100);
        }
        throw new TimeoutException($"The opening battle was not played through in time. The log says:\n{desktop.Log}");
    }

    private void Pick(Report report)
    {
        var wanted =
            report.Wanted ?? throw new InvalidOperationException($"The ring offers nothing for the step: {report}");
        ClickAndExpect(wanted, $"the ring to take {report}", now => now.ToString() != report.ToString());
    }

    private void Order(Report report, string step)
    {
        var cell = report.Point("cell")!.Value;
        if (!step.EndsWith(" Move"))
        {
            ClickAndExpect(cell, $"step {step} to open the ring", now => now.Has("ring"));
            return;
        }

        // The second click goes where the first did, wherever the camera has gone since.
        if (!report.Has("oncell"))
            ClickAndExpect(cell, $"step {step} to put the cursor on its cell", now => now.Has("oncell"));
        // A changed step is enough even if the cursor still rests on a wanted cell: after "4
        // Move", a report with "step 5 Move" and "oncell" counts as moved.
        ClickAndExpect(cell, $"step {step} to move", now => now.Step != step || !now.Has("oncell"));
    }

    private void ClickAndExpect(Vector2 point, string what, Func<Report, bool> hasWorked)
    {
        desktop.Click(point);
        Clicks++;
        var clock = Stopwatch.StartNew();
        while (!hasWorked(Report.Read(desktop.Read(OpeningProbe.ReportName))))
        {
            // WindowSteps catches this kind of exception to keep a screenshot of the lost click;
            // the TimeoutException from Play passes it by.
            if (clock.Elapsed > ClickTakes)
                throw new InvalidOperationException($"Click {Clicks} was lost: it did not get {what}.");
            Thread.Sleep(50);
        }
    }

    private sealed record Report(string[] Lines)
    {
        public string? Step => Lines.FirstOrDefault(line => line.StartsWith("step "))?["step ".Length..];

        public (string Name, Vector2 Button)? Window =>
            Lines.Select(line => line.Split(' ')).FirstOrDefault(parts => parts[0] == "window") is { } parts
                ? (parts[1], At(parts))
                : null;

        /// <summary>
        /// The star marks the item to click here, whereas in WindowBattle's report it marks the
        /// highlighted one.
        /// </summary>
        public Vector2? Wanted =>
            Lines.Select(line => line.Split(' ')).FirstOrDefault(parts => parts[0] == "item" && parts[1].EndsWith('*'))
                is { } parts
                ? At(parts)
                : null;

        public static Report Read(string text) => new(text.Split('\n', StringSplitOptions.RemoveEmptyEntries));

        public bool Has(string word) => Lines.Contains(word);

        public Vector2? Point(string word) =>
            Lines.Select(line => line.Split(' ')).FirstOrDefault(parts => parts[0] == word) is { } parts
                ? At(parts)
                : null;

        /// <summary>
        /// Pick compares two readings by this text. The record's own version would print just the
        /// array's type name, and its equality would compare array references, which differ between
        /// readings.
        /// </summary>
        public override string ToString() => string.Join("; ", Lines);

        private static Vector2 At(string[] parts) =>
            new(
                float.Parse(parts[^2], CultureInfo.InvariantCulture),
                float.Parse(parts[^1], CultureInfo.InvariantCulture)
            );
    }
}
