using System.Diagnostics;
using System.Globalization;

namespace Quorvale.Dev.RealWindow;

/// <summary>
/// Plays the <see cref="ShiftProbe"/>'s shift from outside the window with the real mouse alone: it opens the call,
/// drags cops into the car, answers the quest, reads what comes up, and ends the day. It notes each kind of gesture that
/// it has made, and where the car has been.
/// </summary>
internal sealed class WindowShift(VirtualDesktop desktop)
{
    private const float FarEnoughToHaveDriven = 0.5f;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Dictionary<string, int> made = [];
    private readonly List<Vector2> car = [];

    public int Made(string gesture) => made.GetValueOrDefault(gesture);

    /// <summary>How far the car has gone, there and back, while it was watched.</summary>
    public float Driven => car.Zip(car.Skip(1), Vector2.Distance).Sum();

    public bool HasDriven => Driven > FarEnoughToHaveDriven;

    public void PlayUntil(Func<bool> isOver)
    {
        var clock = Stopwatch.StartNew();
        while (!isOver())
        {
            if (clock.Elapsed > Patience || desktop.HasEnded)
                throw new TimeoutException(
                    $"The shift in the window did not end in time; the gestures made were {Describe()}. "
                        + $"The log says:\n{desktop.Log}"
                );
            Thread.Sleep(Act(desktop.Read(ShiftProbe.ReportName).Split('\n')) ? 800 : 150);
        }
    }

    public string Describe() => string.Join(", ", made.Select(pair => $"{pair.Key} x{pair.Value}"));

    private bool Act(string[] lines)
    {
        var words = lines.Select(line => line.Split(' ')).Where(parts => parts.Length >= 3).ToList();
        if (words.Find(parts => parts[0] == "car") is { } at)
            car.Add(Point(at, 1));
        if (words.Find(parts => parts[1] is "click" or "drag") is not { } gesture)
            return false;

        if (gesture[1] == "drag")
            desktop.Drag(Point(gesture, 2), Point(gesture, 4));
        else
            desktop.Click(Point(gesture, 2));
        made[gesture[0]] = Made(gesture[0]) + 1;
        return true;
    }

    private static Vector2 Point(string[] parts, int index) =>
        new(
            float.Parse(parts[index], CultureInfo.InvariantCulture),
            float.Parse(parts[index + 1], CultureInfo.InvariantCulture)
        );
}
