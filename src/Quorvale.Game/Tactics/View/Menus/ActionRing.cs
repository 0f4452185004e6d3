using Quorvale.Engine.Input;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.Tactics.View.Steering;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Tactics.View.Menus;

/// <summary>One level of the action menu. It grows to hold every action, and reports the choice once it has closed.</summary>
public sealed class ActionRing : Widget
{
    private const float LeastRadius = 160;
    private const float RoomPerItem = 128;
    private const float BandWidth = 26;
    private const float ChestHeight = 52;

    // An item needs this much clear of the pointer, highlighted and all, to count as not under it.
    private const float PointerClearance = RadialMenuItem.Reach * 1.25f;

    private readonly List<RadialMenuItem> items = [];
    private readonly Sketch hub;
    private readonly RadialMenuActionInfo info = new() { Floating = true };
    private readonly Widget center;
    private Action<TacticsAction?>? closeCallback;
    private Routine? motion;
    private bool hiding;
    private float radius;
    private (Vector2 Place, TacticsActions Kind)? lastPicked;

    public ActionRing()
    {
        (Anchor, Visible, IsNavigationScope) = (Anchor.Fill, false, true);
        hub = new(PaintBand);
        center = new() { Children = [hub, info] };
        var outside = new Button
        {
            Anchor = Anchor.Fill,
            Navigation = Navigation.None,
            OnClick = () => Choose(null),
        };
        Children = [outside, center];
    }

    /// <summary>Gives each action a fixed place, in degrees clockwise from the top. Otherwise they share the circle.</summary>
    public Func<TacticsAction, float>? Bearings { get; init; }

    /// <summary>How long the chance gauges wait for the ring to open before they fill.</summary>
    public float GaugeDelay { get; init; } = 0.33f;

    public IReadOnlyList<RadialMenuItem> Items => items;
    public RadialMenuItem? Highlighted { get; private set; }

    /// <summary>Nothing the player does counts before this.</summary>
    public bool CompletelyOpen { get; private set; }

    private static Vector2 Stick =>
        Devices.Gamepads.LastUsed?.LeftStick is { } stick && stick.Length() > BattleControls.StickThreshold
            ? stick
            : Vector2.Zero;

    /// <summary>Where the middle of a ring over a figure goes: at his chest, the point of the screen given for his feet.</summary>
    public static Vector2 HubOver(Vector2 feetOnScreen) =>
        Canvas.FromScreen(feetOnScreen) + new Vector2(0, ChestHeight);

    /// <summary>Where the middle of a ring goes when nothing on the field is given for it.</summary>
    public static Vector2 DefaultHub =>
        RadialMenu.CenterOffset * Canvas.ScreenArea.Size.Y + new Vector2(0, ChestHeight);

    /// <summary>From the middle to the items, on the canvas.</summary>
    public float Radius => radius;

    /// <summary>How wide a ring must be for the items of another, of this radius, to lie well inside it.</summary>
    public static float AroundRing(float innerRadius) => innerRadius + 2 * PointerClearance;

    /// <summary>How far it was turned, in degrees, to keep its items from under the pointer.</summary>
    public float Turn { get; private set; }

    /// <summary>The middle of the ring, on the canvas, as it was put once it had room.</summary>
    public Vector2 Hub => center.Offset;

    /// <summary>The middle of the item of an action, on the canvas, if it is on this ring.</summary>
    public Vector2? PlaceOf(TacticsAction action) => DirectionOf(action) is { } way ? Hub + way * radius : null;

    /// <param name="gap">The way to the group that this ring was opened from, where nothing is put.</param>
    /// <param name="hub">Its middle, on the canvas. It stays there for as long as it is open, whatever the view does.</param>
    /// <param name="backFrom">The group it comes back from, which may stay under the pointer that pressed it.</param>
    public void Open(
        IReadOnlyList<TacticsAction> actions,
        TacticsAction? parent,
        TacticsAction? first,
        Action<TacticsAction?> onClosed,
        Vector2? gap = null,
        Vector2? hub = null,
        float? turn = null,
        float leastRadius = 0,
        TacticsAction? backFrom = null
    )
    {
        (closeCallback, hiding, Visible, Highlighted) = (onClosed, false, true, null);
        Arrange(actions, gap, hub ?? DefaultHub, turn, leastRadius, backFrom);
        info.Group = parent;
        info.Show(null);
        Highlight(items.Find(item => item.Action == first));
        motion = StartRoutine(Unfold());
    }

    public void Close(TacticsAction? picked)
    {
        if (hiding || !Visible)
            return;
        (hiding, CompletelyOpen) = (true, false);
        motion?.Stop();
        StartRoutine(Fold(picked));
    }

    internal void Highlight(RadialMenuItem? item)
    {
        if (hiding || item is null)
            return;
        Highlighted = item;
        info.Show(item.Action);
        if (!item.IsSelected)
            item.Select();
    }

    internal void Choose(TacticsAction? picked)
    {
        if (!CompletelyOpen)
            return;
        if (picked is not null && PlaceOf(picked) is { } place)
            lastPicked = (place, picked.ActionType);
        Close(picked);
    }

    protected override void OnUpdate()
    {
        if (!Visible || hiding || WindowManager.AnyWindowOpen)
            return;
        if (BattleControls.TakeCancel())
            Choose(null);
        else if (Stick != Vector2.Zero)
            Highlight(Towards(Stick, items));
        else if (InputManager.IsNavigating && Selection.Current is not RadialMenuItem)
            Highlight(Highlighted ?? items[0]);
    }

    private static RadialMenuItem Towards(Vector2 direction, IEnumerable<RadialMenuItem> among) =>
        among.MaxBy(item => Vector2.Dot(item.Direction, direction))!;

    /// <summary>The way to the item of an action, if it is on this ring.</summary>
    public Vector2? DirectionOf(TacticsAction action) => items.Find(item => item.Action == action)?.Direction;

    // A nested ring keeps the place of its group empty: the pointer that opened it rests on nothing, and a second
    // press there goes back, to the group again. Nor may an item come to lie under a pointer that rests where the
    // ring opens: the ring is turned until the pointer is between items, or inside the ring. Nor, where an action
    // was last pressed, may another one lie when a ring opens again: a hand that shot a man in the arm and goes the
    // same way a second time must not find the finishing shot there. A ring that is opened again, on the way back
    // from a group, keeps the turn it had, with the group where the pointer left it; but where the pointer has gone
    // meanwhile to where another of its actions would come, the ring is turned on from there until none does.
    private void Arrange(
        IReadOnlyList<TacticsAction> actions,
        Vector2? gap,
        Vector2 wantedHub,
        float? keptTurn,
        float leastRadius,
        TacticsAction? backFrom
    )
    {
        var places = actions.Count + (gap is null ? 0 : 1);
        var start = gap is { } way ? float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)) : 0;
        radius = Math.Max(Math.Max(LeastRadius, leastRadius), places * RoomPerItem / MathF.Tau);
        hub.FixedSize = new(2 * radius + BandWidth);
        center.Offset = Fit(wantedHub);
        var cardReach = radius + RadialMenuItem.Reach + Space.Section + RadialMenuActionInfo.CardWidth / 2;
        var cardFitsRight = center.Offset.X + cardReach + RadialMenuActionInfo.CardWidth / 2 <= Canvas.ScreenArea.Max.X;
        info.Offset = new(cardFitsRight ? cardReach : -cardReach, 0);

        var pointer = Canvas.FromScreen(TouchInput.Position) - center.Offset;
        var spacing = Bearings is null ? 360f / places : 90;
        var basis = keptTurn ?? 0;
        float?[] turns =
        [
            .. new[] { 0, spacing / 2, -spacing / 2, spacing / 4, -spacing / 4 }.Select(by => basis + by),
        ];
        var turn = Turn =
            (keptTurn is { } kept && ClearOfPointer(kept, spared: backFrom) ? kept : (float?)null)
            ?? turns.FirstOrDefault(turn => ClearOfPointer(turn!.Value) && ClearOfLastPress(turn.Value))
            ?? turns.FirstOrDefault(turn => ClearOfPointer(turn!.Value))
            ?? basis;

        bool ClearOfPointer(float turn, TacticsAction? spared = null) =>
            !actions
                .Index()
                .Any(entry =>
                    entry.Item != spared
                    && Vector2.Distance(DirectionFor(entry.Index, entry.Item, turn) * radius, pointer)
                        < PointerClearance
                );

        bool ClearOfLastPress(float turn) =>
            lastPicked is not { } last
            || !actions
                .Index()
                .Any(entry =>
                    entry.Item.ActionType != last.Kind
                    && Vector2.Distance(
                        center.Offset + DirectionFor(entry.Index, entry.Item, turn) * radius,
                        last.Place
                    ) < PointerClearance
                );

        hub.DestroyChildren();
        items.Clear();
        var links = new Links(this);
        foreach (var (index, action) in actions.Index())
            items.Add(
                hub.Add(new RadialMenuItem(this, action, DirectionFor(index, action, turn)) { Navigation = links })
            );

        Vector2 DirectionFor(int index, TacticsAction action, float turn)
        {
            var place = index + places - actions.Count;
            var bearing = float.DegreesToRadians(turn + (Bearings?.Invoke(action) ?? start + 360f * place / places));
            return new Vector2(MathF.Sin(bearing), MathF.Cos(bearing));
        }
    }

    // The whole ring on the screen, items and all, and clear of the panels along the top.
    private Vector2 Fit(Vector2 wanted)
    {
        var screen = Canvas.ScreenArea;
        var reach = new Vector2(radius + RadialMenuItem.Reach * 1.2f + Space.Gap);
        var (least, most) = (screen.Min + reach, screen.Max - reach - new Vector2(0, Space.Section));
        return Vector2.Clamp(wanted, least, Vector2.Max(least, most));
    }

    private IEnumerable<Wait> Unfold()
    {
        yield return Wait.Tween(Animations.Brisk, t => Spread(Ease.Out(t)));
        CompletelyOpen = true;
    }

    private IEnumerable<Wait> Fold(TacticsAction? picked)
    {
        yield return Wait.Tween(Animations.Quick, t => Spread(1 - Ease.In(t)));
        Visible = false;
        if (Selection.Current is RadialMenuItem)
            Selection.Clear();
        Callback.RunOnce(ref closeCallback, picked);
    }

    private void Spread(float open)
    {
        (hub.Zoom, hub.Alpha, info.Alpha) = (Scalar.Lerp(0.6f, 1, open), open, open);
        foreach (var item in items)
            item.Offset = item.Direction * radius;
    }

    private void PaintBand(Painter painter)
    {
        var middle = painter.Rect.Center();
        var width = Bearings is null ? BandWidth : BandWidth / 2;
        painter.Arc(middle, radius, 0, 360, Palette.Ink.WithAlpha(0.85f), width);
        painter.Arc(middle, radius - width / 2, 0, 360, Bearings is null ? Palette.Paper : Palette.Red, 2.5f);
        if (Bearings is not null && Highlighted is { Direction: var way })
        {
            var towards = way with { Y = -way.Y };
            painter.Stroke([middle + towards * radius, middle + towards * radius / 4], Palette.Red, 4);
            painter.Disc(middle + towards * radius / 4, 7, Palette.Red);
        }
    }

    // Four keys cannot point at a dozen places, so they walk round the ring. A stick points, and is read elsewhere.
    private sealed class Links(ActionRing ring) : Navigation
    {
        private const float Abreast = -0.01f;

        public override Selectable? Next(Selectable from, MoveDirection direction)
        {
            if (Stick != Vector2.Zero || from is not RadialMenuItem item)
                return null;
            var (items, way) = (ring.items, WayOf(direction));
            if (ring.Bearings is not null)
                return Towards(way, items);

            var index = items.IndexOf(item);
            var next = Towards(way, [items[(index + 1) % items.Count], items[(index + items.Count - 1) % items.Count]]);
            return Vector2.Dot(next.Direction - item.Direction, way) > Abreast ? next : null;
        }

        private static Vector2 WayOf(MoveDirection direction) =>
            direction switch
            {
                MoveDirection.Left => -Vector2.UnitX,
                MoveDirection.Right => Vector2.UnitX,
                MoveDirection.Up => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
    }
}
