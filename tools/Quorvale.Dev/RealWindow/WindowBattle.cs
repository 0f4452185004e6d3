/*
 * Reads a small text report from the program's data folder over and over, and answers it with at
 * most one gesture at a time. Win polls until the report says won or lost, Act picks the gesture,
 * and the methods after it send it through the desktop as a click or a key. Nothing is remembered
 * between polls except the two fields that Walk uses to find its way round the ring.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quorvale.Dev.RealWindow;

/// <summary>
/// Fights the <see cref="BattleProbe"/>'s battle from outside the window, with real clicks or real keys alone: it
/// shoots the gunman in the head until he falls, and ends the turn when he has.
/// </summary>
internal sealed class WindowBattle(VirtualDesktop desktop, bool byKeyboard)
{
    private const float HoldSeconds = 1.4f;
    private const float TapSeconds = 0.12f;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly string[] Wanted = ["Gun", "ShootHead"];
    private static readonly string[] RoundTheRing = ["Right", "Down", "Left", "Up"];

    private string? lastHighlight;
    private int turn;

    public void Win()
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            var report = Report.Read(desktop.Read(BattleProbe.ReportName));
            if (report.Has("won"))
                return;
            if (report.Has("lost"))
                throw new InvalidOperationException(
                    $"The squad lost the battle in the window. The log says:\n{desktop.Log}"
                );
            // After a gesture the game gets longer to show the effect in its report, since acting
            // on the old report would make the same gesture twice.
            Thread.Sleep(Act(report) ? 700 : 150);
        }
        throw new TimeoutException($"The battle in the window was not won in time. The log says:\n{desktop.Log}");
    }

    private bool Act(Report report)
    {
        // The order is a priority for reports that offer several things: a yes button comes first,
        // and the target is aimed at only when nothing above it is offered.
        if (report.Point("yes") is { } yes)
            Press(yes, "Return");
        else if (report.Point("hold") is { } go)
            Hold(go, "r");
        else if (report.Has("ring"))
            Choose(report);
        else if (report.Point("endturn") is { } endTurn)
            Hold(endTurn, "t");
        else if (report.Point("target") is { } target)
            Aim(target, report.Point("cursor"), report.Has("aimed"));
        else
            return false;
        return true;
    }

    private void Hold(Vector2 button, string key)
    {
        if (byKeyboard)
            desktop.HoldKey(key, HoldSeconds);
        else
            desktop.Hold(button, HoldSeconds);
    }

    private void Press(Vector2 button, string key)
    {
        if (byKeyboard)
            desktop.PressKey(key);
        else
            desktop.Click(button);
    }

    private void Choose(Report report)
    {
        // Wanted is in order of preference: if Gun and ShootHead are both offered, Gun is taken.
        var wanted = Wanted.Select(name => report.Item(name)).FirstOrDefault(item => item is not null);
        if (wanted is null)
            throw new InvalidOperationException($"The ring offers no shot: {report}");
        if (!byKeyboard)
            desktop.Click(wanted.Value.At);
        else if (wanted.Value.IsHighlighted)
            desktop.PressKey("Return");
        else
            Walk(report.Highlighted);
    }

    // A key that leads nowhere is followed by the next one round.
    private void Walk(string? highlighted)
    {
        // An unchanged highlight means that the last tap led nowhere. If nothing is highlighted on
        // the first call, null equals null and the walk starts with Down; otherwise it starts with
        // Right and keeps to it while the highlight changes.
        if (highlighted == lastHighlight)
            turn++;
        lastHighlight = highlighted;
        desktop.HoldKey(RoundTheRing[turn % RoundTheRing.Length], TapSeconds);
    }

    private void Aim(Vector2 target, Vector2? cursor, bool isAimed)
    {
        if (!byKeyboard)
            desktop.Click(target);
        else if (isAimed)
            desktop.PressKey("Return");
        else
            desktop.HoldKey(Towards(target - (cursor ?? target)), TapSeconds);
    }

    /// <summary>
    /// The longer axis wins and a tie goes to the vertical, with Y growing downwards: (30, -50)
    /// gives Up and (50, -30) gives Right. Zero also gives Up, which is what Aim taps when the
    /// report has no cursor.
    /// </summary>
    private static string Towards(Vector2 way) =>
        Math.Abs(way.X) > Math.Abs(way.Y) ? (way.X > 0 ? "Right" : "Left")
        : way.Y > 0 ? "Down"
        : "Up";

    private sealed record Report(string[] Lines)
    {
        public string? Highlighted =>
            Lines.FirstOrDefault(line => line.StartsWith("item ") && line.Split(' ')[1].EndsWith('*'));

        public static Report Read(string text) => new(text.Split('\n', StringSplitOptions.RemoveEmptyEntries));

        /// <summary>
        /// Matches a whole line, so a bare "ring" is found but "hold 640 600" is not; that is for
        /// Point.
        /// </summary>
        public bool Has(string word) => Lines.Contains(word);

        public Vector2? Point(string word) =>
            Lines.Select(line => line.Split(' ')).FirstOrDefault(parts => parts[0] == word) is { } parts
                ? At(parts)
                : null;

        public (Vector2 At, bool IsHighlighted)? Item(string action) =>
            Lines
                .Select(line => line.Split(' '))
                .FirstOrDefault(parts => parts[0] == "item" && parts[1].TrimEnd('*') == action)
                is { } parts
                ? (At(parts), parts[1].EndsWith('*'))
                : null;

        public override string ToString() => string.Join("; ", Lines);

        private static Vector2 At(string[] parts) =>
            new(
                float.Parse(parts[^2], CultureInfo.InvariantCulture),
                float.Parse(parts[^1], CultureInfo.InvariantCulture)
            );
    }
}
