/*
 * Turns requests such as "operate this control" into input events that a keyboard or a gamepad
 * would send. Operate uses a control's own shortcut if it has one, and otherwise moves the
 * selection there with Select and submits. Actions become events through the enabled bindings: the
 * shared code finds the binding, and each device's Gesture override supplies the press and
 * release. Select depends on the live selection, which it reads again after each move, so it copes
 * with links that lead elsewhere than expected.
 */
using Quorvale.Engine.Input;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Dev.Harness;

/// <summary>A keyboard or a gamepad: it walks the selection to a control, or presses the control's own button.</summary>
public abstract class ButtonHands(HeadlessGame game) : Hands(game)
{
    private const int MostMoves = 150;
    /// <summary>
    /// Follows a searching move, not one along a known route.
    /// </summary>
    private const float SearchPauseSeconds = 0.35f;

    /// <summary>
    /// Canvas Y grows upwards, so Up is positive, as it is on the vertical axis.
    /// </summary>
    private static readonly Dictionary<MoveDirection, Vector2> Headings = new()
    {
        [MoveDirection.Left] = -Vector2.UnitX,
        [MoveDirection.Right] = Vector2.UnitX,
        [MoveDirection.Up] = Vector2.UnitY,
        [MoveDirection.Down] = -Vector2.UnitY,
    };

    public override void Proceed(float holdSeconds = 0)
    {
        // Submit acts on the selected control, so that is the one to be read first. With nothing
        // shown as selected, the press goes out at once.
        if (Selection.Current is { IsShown: true } selected)
            Read(selected);
        Tap(InputActions.Submit, holdSeconds);
    }

    public void Tap(InputActions action, float holdSeconds = 0) => Push(action, 1, holdSeconds);

    /// <summary>Pushes an axis to its positive (1) or negative (-1) side.</summary>
    public void Push(InputActions axis, int side, float holdSeconds = 0)
    {
        // Both events are found before the press, so the release matches it even if the press
        // changes which maps are enabled.
        var (down, up) = BoundGesture(axis, side);
        Stroke(down, up, holdSeconds, mayDoNothing: IsSteering(axis));
    }

    // A step of the selection or the cursor against an edge rightly goes nowhere.
    private static bool IsSteering(InputActions axis) =>
        axis.GetName() is var name && (name.EndsWith("Horizontal") || name.EndsWith("Vertical"));

    public override void Holding(InputActions action, Action gestures)
    {
        var (down, up) = BoundGesture(action, 1);
        Post(down);
        try
        {
            gestures();
        }
        finally
        {
            // Released even when the gestures throw, or the control would stay down for whatever
            // comes next.
            Post(up);
        }
    }

    public void Move(MoveDirection direction)
    {
        var heading = Headings[direction];
        // One part of a heading is zero, so the sum is the side: -1 for Left and Down, 1 for Right
        // and Up.
        Push(heading.X != 0 ? InputActions.Horizontal : InputActions.Vertical, (int)(heading.X + heading.Y));
    }

    /// <summary>Follows the navigation links; where they do not lead to the control, feels its way there.</summary>
    public virtual void Select(Widget control)
    {
        // Counts the moves made from each control, so that a move that led nowhere is not repeated
        // for ever. The key may hold null, for when nothing is selected.
        Dictionary<(Widget?, MoveDirection), int> tries = [];
        for (var moves = 0; Selection.Current != control; moves++)
        {
            // Gives up after 150 moves, or at once when the control has gone.
            if (moves == MostMoves || !control.Exists())
                throw new StallException($"The {Device} cannot move the selection to {control}.");

            var from = Selection.Current;
            // The route is planned anew from wherever the selection now is. Its first move gets
            // two tries from the same control; after that the search below takes over.
            if (FirstMoveOfRoute(from, control) is { } planned && tries.GetValueOrDefault((from, planned)) < 2)
            {
                Move(Count(tries, from, planned));
                continue;
            }

            Move(Count(tries, from, LeastTriedMove(from, control, tries)));
            Game.Wait(SearchPauseSeconds);
        }
    }

    protected override void Operate(Widget control, float holdSeconds)
    {
        Game.WaitUntil(() => control.IsInteractable, PatienceSeconds, $"{control} to be enabled");
        // ShortcutOf and Select go by the selection as it stands after these steps.
        Game.Step(HeadlessGame.StepsToSelect);
        if (ShortcutOf(control) is { } shortcut)
        {
            // Submit is a shortcut when no shown control is selected, so the reading wait in
            // Proceed would have nothing to wait for. Other shortcuts are pressed without this
            // wait.
            if (shortcut == InputActions.Submit)
                Read(control);
            Tap(shortcut, holdSeconds);
            return;
        }

        Select(control);

        // A button that commits, given the selection by the game, waits for the player to reach for it: a nudge of the
        // stick does.
        if (control.Commits && !WidgetEvents.Current.IsReadable(control))
        {
            // The nudge may carry the selection off the control, so Select brings it back before
            // the press.
            Move(MoveDirection.Up);
            Select(control);
        }
        Proceed(holdSeconds);
    }

    // A player reads what has just come up before choosing it.
    private void Read(Widget control) =>
        Game.WaitUntil(
            () => !control.IsShown || WidgetEvents.Current.IsReadable(control),
            PatienceSeconds,
            $"{control} to have been on the screen long enough to read"
        );

    /// <summary>The events that press and release a bound control, if it is on this device.</summary>
    protected abstract (InputEvent Down, InputEvent Up)? Gesture(ActionBinding binding, int side);

    /// <summary>
    /// Notes the try and hands the move back, so that counting and moving fit in one call.
    /// </summary>
    private static MoveDirection Count(
        Dictionary<(Widget?, MoveDirection), int> tries,
        Widget? from,
        MoveDirection move
    )
    {
        tries[(from, move)] = tries.GetValueOrDefault((from, move)) + 1;
        return move;
    }

    private static MoveDirection LeastTriedMove(
        Widget? from,
        Widget to,
        Dictionary<(Widget?, MoveDirection), int> tries
    )
    {
        var wanted = to.CanvasPosition - (from?.CanvasPosition ?? Vector2.Zero);
        // Fewest tries come first, and among equals the move that points best towards the control.
        // With the control 100 to the right and 30 below, Right scores (0, -100) and Down (0,
        // -30), so Right goes first; after one try it is (1, -100), and Down is next.
        return Headings.Keys.MinBy(move =>
            (tries.GetValueOrDefault((from, move)), -Vector2.Dot(Headings[move], wanted))
        );
    }

    /// <summary>
    /// Searches the navigation links breadth first, so the route found has the fewest moves. Null
    /// means that the selection is no Selectable or that no links lead to the control.
    /// </summary>
    private static MoveDirection? FirstMoveOfRoute(Widget? from, Widget to)
    {
        if (from is not Selectable start)
            return null;

        HashSet<Selectable> seen = [start];
        Queue<(Selectable Control, MoveDirection? FirstMove)> frontier = new([(start, null)]);
        while (frontier.TryDequeue(out var at))
        {
            if (at.Control == to)
                return at.FirstMove;

            // Sideways, a slider changes its value and keeps the selection.
            foreach (var move in Headings.Keys.Where(move => at.Control is not Slider || Headings[move].X == 0))
            {
                // Adding to the seen set fails for a control already met, which keeps circular
                // links from looping. The first move is set on leaving the start and then passed
                // along: if Right leads to B and Down from B to C, C is queued with Right.
                if (at.Control.Navigation.Next(at.Control, move) is { } next && seen.Add(next))
                    frontier.Enqueue((next, at.FirstMove ?? move));
            }
        }
        return null;
    }

    private (InputEvent Down, InputEvent Up) BoundGesture(InputActions action, int side) =>
        Gesture(action, side) ?? throw new StallException($"Nothing on the {Device} is bound to {action} now.");

    private InputActions? ShortcutOf(Widget control) =>
        control.Get<UIButtonActionActivator>() is { OnlyIfSelected: false } activator
            ? activator.Actions.Cast<InputActions?>().FirstOrDefault(action => IsShortcut(action!.Value))
            : null;

    // Submit goes to the selected control, if there is one.
    private bool IsShortcut(InputActions action) =>
        Gesture(action, 1) is not null && (action != InputActions.Submit || Selection.Current is not { IsShown: true });

    /// <summary>
    /// Looks in enabled maps alone, so the same action can have a gesture on one screen and none on
    /// another. The first binding that this device can perform wins.
    /// </summary>
    private (InputEvent Down, InputEvent Up)? Gesture(InputActions action, int side) =>
        Devices
            .Actions.Maps.Where(map => map.Enabled)
            .SelectMany(map => map.Bindings)
            .Where(binding => binding.Action == action.GetName())
            .Select(binding => Gesture(binding, side))
            .FirstOrDefault(gesture => gesture is not null);
}

public sealed class KeyboardHands(HeadlessGame game) : ButtonHands(game)
{
    public override DeviceKind Device => DeviceKind.Keyboard;

    public void Tap(Key key, float holdSeconds = 0) =>
        Stroke(new KeyChanged(key, true), new KeyChanged(key, false), holdSeconds);

    public void Type(string text) => Post(new TextTyped(text));

    /// <summary>
    /// A key works for one side, so the binding's sign must equal the side asked for; controls
    /// other than keys give null.
    /// </summary>
    protected override (InputEvent, InputEvent)? Gesture(ActionBinding binding, int side) =>
        binding.Control is KeyControl(var key) && binding.Sign == side
            ? (new KeyChanged(key, true), new KeyChanged(key, false))
            : null;
}

public sealed class GamepadHands : ButtonHands
{
    private const int Pad = 1;
    private const int MostNudges = 150;

    /// <summary>
    /// The pad is announced on construction, before any of its buttons or axes can be used.
    /// </summary>
    public GamepadHands(HeadlessGame game)
        : base(game) => Devices.Post(new GamepadConnected(Pad, "Automatic player", GamepadKind.Xbox));

    public override DeviceKind Device => DeviceKind.Gamepad;

    /// <summary>Where the window has a cursor, it is steered onto the control.</summary>
    public override void Select(Widget control)
    {
        // Without a roaming cursor in the control's window, the selection is walked there as on a
        // keyboard.
        if (control.FindAbove<BaseWindow>()?.FindBelow<RoamingCursor>() is not { } cursor)
        {
            base.Select(control);
            return;
        }

        for (var nudges = 0; cursor.CurrentButton != control; nudges++)
        {
            if (nudges == MostNudges)
                throw new StallException($"The cursor cannot reach {control}.");
            // The direction is worked out afresh for each nudge, so an overshoot is corrected by
            // the next one.
            Lean((control.CanvasPosition - cursor.CanvasPosition).Normalized());
        }
    }

    /// <summary>Pushes the left stick in any direction, and lets it spring back.</summary>
    public void Lean(Vector2 direction)
    {
        // Leaning to (0.6, 0.8) sends X 0.6 and Y 0.8, then 0 for both, so the stick does not stay
        // pushed.
        foreach (var stick in (Vector2[])[direction, Vector2.Zero])
        {
            Devices.Post(new GamepadAxisMoved(Pad, GamepadAxis.LeftX, stick.X));
            Post(new GamepadAxisMoved(Pad, GamepadAxis.LeftY, stick.Y));
        }
    }

    /// <summary>
    /// A button serves the side of its sign, while one axis serves both: side -1 on a binding of
    /// sign -1 pushes it to 1. Releasing an axis means sending it back to 0.
    /// </summary>
    protected override (InputEvent, InputEvent)? Gesture(ActionBinding binding, int side) =>
        binding.Control switch
        {
            GamepadButtonControl(var button) when binding.Sign == side => (
                new GamepadButtonChanged(Pad, button, true),
                new GamepadButtonChanged(Pad, button, false)
            ),
            GamepadAxisControl(var axis) => (
                new GamepadAxisMoved(Pad, axis, side * binding.Sign),
                new GamepadAxisMoved(Pad, axis, 0)
            ),
            _ => null,
        };
}
