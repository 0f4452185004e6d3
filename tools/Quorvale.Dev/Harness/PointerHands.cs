using Quorvale.Dev.Harness.Pacing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;

namespace Quorvale.Dev.Harness;

/// <summary>A mouse or a finger. Points are in screen pixels.</summary>
public abstract class PointerHands(HeadlessGame game) : Hands(game)
{
    private const int MovesPerDrag = 5;
    private const int MostScrolls = 60;

    public override void Proceed(float holdSeconds = 0) => ClickAt(Display.Size / 2, holdSeconds);

    /// <param name="meaning">What the player aims at in the scene there, such as a cell, if no widget is in the way.</param>
    public void ClickAt(Vector2 point, float holdSeconds = 0, object? meaning = null)
    {
        // A hand that is there already sees what has just come up under it before it presses again.
        if (Devices.Pointer.Position == point)
            Game.WaitUntil(
                () => HitTest.Top(Canvas.FromScreen(point)) is not { } under || !IsNew(under),
                PatienceSeconds,
                $"what came up at {point} to be seen"
            );
        var press = Game.Person?.AimAt(point, meaning);
        Approach(point, press);
        press?.Begin();
        PutDown(point);
        Game.Wait(holdSeconds);
        if (holdSeconds > 0)
            press?.Hold();
        Lift(point);
        if (press is null)
            return;
        press.Lift();
        Game.Person!.Made(press);
    }

    public void Drag(SceneElement item, SceneElement target) =>
        Drag(Reach(item.Require<Widget>()), target.Require<Widget>().ScreenPosition);

    /// <param name="restSeconds">Held still for so long before letting go, so that nothing is flung.</param>
    public void Drag(Vector2 from, Vector2 to, float restSeconds = 0)
    {
        Approach(from, press: null);
        PutDown(from);
        for (var move = 1; move <= MovesPerDrag; move++)
            Slide(Vectors.Lerp(from, to, (float)move / MovesPerDrag));
        Game.Wait(restSeconds);
        Lift(to);
    }

    protected override void Operate(Widget control, float holdSeconds) => ClickAt(Reach(control), holdSeconds);

    /// <summary>Over the point without pressing: a mouse hovers there, a finger is in the air.</summary>
    protected abstract void Pass(Vector2 point);

    // Something that came over the screen a moment ago, which takes no press from a hand that was already there.
    private static bool IsNew(Widget widget)
    {
        for (var around = widget; around is not null; around = around.ParentWidget)
            if (around.ComesOver && around.SecondsOnScreen < WidgetEvents.NewSeconds)
                return true;
        return false;
    }

    protected abstract void PutDown(Vector2 point);

    protected abstract void Slide(Vector2 point);

    protected abstract void Lift(Vector2 point);

    /// <summary>Brings what lies further along (1) or further back (-1) into view.</summary>
    protected abstract void Scroll(ScrollView view, int direction);

    /// <summary>A person's hand travels to the point and takes a moment before pressing; a machine's is there at once.</summary>
    private void Approach(Vector2 point, Press? press)
    {
        if (Game.Person is not { } person)
            return;
        foreach (var stop in person.PathTo(Devices.Pointer.Position, point))
        {
            Pass(stop);
            Game.Step();
        }
        press?.Arrive();
        Game.Wait(person.ReactionSeconds());
    }

    /// <summary>Scrolls to the widget, lets it come to rest, and finds a point where nothing covers it.</summary>
    protected Vector2 Reach(Widget widget)
    {
        ScrollTo(widget);
        var resting = widget.CanvasPosition;
        for (var waited = 0f; waited < PatienceSeconds; waited += Time.StepSeconds)
        {
            Game.Step();
            var isStill = Vector2.Distance(resting, resting = widget.CanvasPosition) < 2;
            if (isStill && widget.IsInteractable && PointToAimAt(widget) is { } point)
                return Canvas.ToScreen(point);
        }

        var obstacle = widget.IsInteractable ? HitTest.Top(widget.CanvasPosition)?.ToString() : "it is disabled";
        throw new StallException($"The pointer cannot use {widget}: {obstacle ?? "nothing is there"}.");
    }

    // A machine presses anywhere a press reaches the control. A person aims at the middle of what shows of it, well clear
    // of what lies over its edges, such as a neighbour that swells as it calls for attention.
    private Vector2? PointToAimAt(Widget widget)
    {
        if (Game.Person is null)
            return LayoutAudit.ReachablePoint(widget);
        (Vector2 Point, float Clearance, float FromMiddle)? best = null;
        for (var x = -2; x <= 2; x++)
        for (var y = -2; y <= 2; y++)
        {
            var point = widget.ToCanvas(new Vector2(x, y) * 0.2f * widget.Size);
            if (!Reaches(widget, point))
                continue;
            var clearance = 0f;
            foreach (var radius in AimClearances)
                if (
                    Enumerable
                        .Range(0, 8)
                        .All(i =>
                            Reaches(
                                widget,
                                point + radius * new Vector2(MathF.Cos(i * MathF.Tau / 8), MathF.Sin(i * MathF.Tau / 8))
                            )
                        )
                )
                    clearance = radius;
            var fromMiddle = MathF.Abs(x) + MathF.Abs(y);
            if (
                best is not { } kept
                || clearance > kept.Clearance
                || (clearance == kept.Clearance && fromMiddle < kept.FromMiddle)
            )
                best = (point, clearance, fromMiddle);
        }
        return best?.Point;
    }

    private static readonly float[] AimClearances = [4, 8, 12, 16];

    private static bool Reaches(Widget widget, Vector2 point)
    {
        if (!Canvas.ScreenArea.Contains(point))
            return false;
        var hit = HitTest.Top(point);
        return widget.Holds(hit) && (widget is not Selectable || hit!.NearestListener<IPressHandler>() == widget);
    }

    private void ScrollTo(Widget widget)
    {
        if (widget.Parent?.FindAbove<ScrollView>() is not { } view)
            return;

        for (var i = 0; i < MostScrolls && !view.Bounds.Contains(widget.CanvasPosition); i++)
        {
            var offset = widget.CanvasPosition - view.CanvasPosition;
            Scroll(view, Math.Sign(view.Horizontal ? offset.X : -offset.Y));
            Game.Wait(0.25f);
        }
    }
}

public sealed class MouseHands(HeadlessGame game) : PointerHands(game)
{
    public override DeviceKind Device => DeviceKind.Mouse;

    public void MoveTo(Vector2 point) => Post(new MouseMoved(point));

    protected override void Pass(Vector2 point) => Devices.Post(new MouseMoved(point));

    public void Hover(SceneElement target) => MoveTo(Reach(target.Require<Widget>()));

    public void RightClick() =>
        Stroke(new MouseButtonChanged(MouseButton.Right, true), new MouseButtonChanged(MouseButton.Right, false));

    public void TurnWheel(float notches) => Post(new WheelTurned(new Vector2(0, notches)));

    protected override void PutDown(Vector2 point)
    {
        MoveTo(point);
        Post(new MouseButtonChanged(MouseButton.Left, true));
    }

    protected override void Slide(Vector2 point) => MoveTo(point);

    protected override void Lift(Vector2 point) => Post(new MouseButtonChanged(MouseButton.Left, false));

    protected override void Scroll(ScrollView view, int direction)
    {
        MoveTo(view.ScreenPosition);
        TurnWheel(-direction);
    }
}

public sealed class TouchHands(HeadlessGame game) : PointerHands(game)
{
    private const int Finger = 1;

    public override DeviceKind Device => DeviceKind.Touch;

    protected override void Pass(Vector2 point) { }

    protected override void PutDown(Vector2 point) => Post(new TouchChanged(Finger, TouchPhase.Began, point));

    protected override void Slide(Vector2 point) => Post(new TouchChanged(Finger, TouchPhase.Moved, point));

    protected override void Lift(Vector2 point) => Post(new TouchChanged(Finger, TouchPhase.Ended, point));

    protected override void Scroll(ScrollView view, int direction)
    {
        var pull = (view.Horizontal ? -Vector2.UnitX : Vector2.UnitY) * direction * view.ViewLength / 3;
        Drag(view.ScreenPosition, Canvas.ToScreen(view.CanvasPosition + pull));
    }
}
