using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Harness.Pacing;

/// <summary>
/// One press of a person's hand: what the player meant by it as the hand set off, what took it in the end, and
/// whether the screen answered. A press is lost when something other than what was meant took it, and silently refused
/// when the screen stayed as it was.
/// </summary>
public sealed class Press
{
    private readonly IPressScene? scene;
    private readonly Func<Target>? readKey;
    private readonly ScreenPrint seen;
    private readonly object? viewSeen;
    private readonly Vector2? meantPosition;
    private readonly bool mayLeaveTheScreenAlone;
    private readonly Vector2 point;
    private string? misreading;
    private string? changeAtPress;
    private (object? Focus, string Level, bool Fading, long Said) glimpse;
    private bool wasAnswered;
    private ScreenPrint? settled;
    private ScreenPrint? before;
    private ScreenPrint? held;
    private object? viewAtPress;
    private long pressedAt;
    private readonly long aimedAt = Time.Step;

    private Press(
        string screen,
        Target meant,
        IPressScene? scene,
        Func<Target>? readKey = null,
        bool mayLeaveTheScreenAlone = false,
        Vector2 point = default
    )
    {
        this.point = point;
        (Screen, Meant, this.scene, this.readKey) = (screen, meant, scene, readKey);
        this.mayLeaveTheScreenAlone = mayLeaveTheScreenAlone;
        seen = ScreenPrint.Take(scene);
        viewSeen = Shown(scene)?.View;
        meantPosition = meant.Widget?.CanvasPosition;
    }

    /// <summary>The level and the window that the player was looking at.</summary>
    public string Screen { get; }

    public Target Meant { get; }

    public Target Taken { get; private set; }

    /// <summary>Meant for whatever lies under a point of the screen now.</summary>
    public static Press At(Vector2 screenPoint, IPressScene? scene, object? meaning = null) =>
        new(Now(), Target.Under(screenPoint, Shown(scene), meaning), scene, point: screenPoint);

    /// <summary>Meant for the selected control of the window that has the focus.</summary>
    public static Press OfKey(IPressScene? scene, bool mayLeaveTheScreenAlone) =>
        new(Now(), KeyTarget(), scene, KeyTarget, mayLeaveTheScreenAlone);

    /// <summary>The hand has come to rest over what it meant, and reacts.</summary>
    public void Arrive() => settled = ScreenPrint.Take(scene);

    /// <summary>The hand is about to press.</summary>
    public void Begin()
    {
        before = ScreenPrint.Take(scene);
        viewAtPress = Shown(scene)?.View;
        pressedAt = Time.Step;
        glimpse = Glimpse();
        if (readKey is not null)
            Taken = readKey();
        if (Meant.Widget is { } widget)
            changeAtPress = WhatBecameOf(widget, readKey is null ? HitTest.Top(Canvas.FromScreen(point)) : null);
    }

    /// <summary>A press held down for a while, such as one to skip, answers while it is held.</summary>
    public void Hold() => held = ScreenPrint.Take(scene);

    /// <summary>The press is over, and whatever took it has had it.</summary>
    public void Lift()
    {
        if (readKey is not null)
            return;
        var last = WidgetEvents.Current.LastPress;
        var (hit, taker) = last.Step >= pressedAt ? (last.Hit, last.Taker) : (null, null);
        var field = hit is null ? Shown(scene) : null;
        Taken = new(taker ?? hit, field?.Taken);
        misreading = field?.Misreading(point, Meant.Thing);
    }

    /// <summary>
    /// Looks again while the player watches. A window that closed and opened again just like it, or a level that went
    /// and came back, answered the press although the screen ends as it was.
    /// </summary>
    public void Watch() => wasAnswered |= glimpse != Glimpse();

    /// <summary>Why the press went astray, if it did.</summary>
    public string? Loss()
    {
        if (Taken == Meant)
            return null;
        var cause =
            readKey is not null ? WhyNotKey()
            : Meant.Widget is null ? WhyNotThing()
            : changeAtPress ?? (Taken.Widget is null ? "nothing took the press" : "something lay over it");
        return $"on {Screen}: meant {Meant}, taken by {Taken}: {cause}, pressed {Seconds((pressedAt - aimedAt) / (float)Time.StepsPerSecond)} after the player looked";
    }

    /// <summary>Whether the screen stayed as it was, beyond what was changing by itself while the hand was at rest.</summary>
    public bool IsSilent(ScreenPrint after)
    {
        if (mayLeaveTheScreenAlone || wasAnswered || before is null)
            return false;
        var restless = (settled ?? seen).Changes(before);
        // A pointer selects what it presses, which by itself answers nothing.
        if (readKey is null)
            restless.Add(ScreenPrint.Selection);
        return before.Changes(after).Concat(held is null ? [] : before.Changes(held)).All(restless.Contains);
    }

    public override string ToString() => $"{Screen}: {Meant}";

    /// <summary>What had happened to the widget by the time the hand pressed, with what was under the pointer then.</summary>
    private string? WhatBecameOf(Widget widget, Widget? under)
    {
        var window = under?.FindAbove<BaseWindow>();
        var over =
            window is not null && window != widget.FindAbove<BaseWindow>()
                ? $"{window.GetType().Name} came over it {Seconds(window.Rect.SecondsOnScreen)} before the press"
                : null;
        var fate =
            !widget.Exists() || !widget.IsShown ? "it went away"
            : meantPosition is { } position && Vector2.Distance(position, widget.CanvasPosition) > 1 ? "it moved"
            : widget is Selectable { IsInteractable: false } ? "it could no longer be used"
            : null;
        return over is null ? fate
            : fate is null ? over
            : $"{over}, and {fate}";
    }

    private static string Seconds(float seconds) => $"{seconds:0.00} s";

    private string WhyNotThing() =>
        Taken.Widget is { } widget ? $"{Target.Describe(widget)} came over it"
        : !Equals(viewSeen, viewAtPress)
            ? $"the view moved{Why(viewAtPress)}{(misreading is null ? "" : $", and {misreading}")}"
        : misreading ?? "the press was read as another";

    // A view that says what moves it.
    private static string Why(object? view) => view?.ToString() is { Length: > 0 } reason ? $" ({reason})" : "";

    private string WhyNotKey() =>
        Equals(Meant.Thing, Taken.Thing)
            ? "the selection moved"
            : $"{Taken.Thing?.GetType().Name ?? "the level"} came up in its place";

    // A reason said again, in the same words, comes in again as it did the first time.
    private static (object?, string, bool, long) Glimpse() =>
        (WindowManager.FocusHolder, Levels.Current, ScreenFade.IsFading, LastReasonSaid());

    private static long LastReasonSaid()
    {
        var last = 0L;
        foreach (var root in Scene.Roots)
        foreach (var note in root.AllBelow<RefusalNote>())
            last = Math.Max(last, note.SaidAt);
        return last;
    }

    private static Target KeyTarget() => new(Selection.Current, WindowManager.FocusHolder);

    private static IPressScene? Shown(IPressScene? scene) => scene is { IsShown: true } ? scene : null;

    private static string Now() => $"{Levels.Current}/{WindowManager.FocusHolder?.GetType().Name ?? "no window"}";
}
