using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.View.Menus;

/// <summary>One action's button. One that cannot be used can still be pointed at, to read what it would do.</summary>
public sealed class RadialMenuItem : Button
{
    /// <summary>From its centre to the outside of its gauge.</summary>
    public const float Reach = 54;

    private const float FaceRadius = 41;
    private const float GaugeWidth = 8;
    private const float GaugeSeconds = 0.5f;
    private const float PopShare = 1 / 3f;
    private const float PopScale = 1.5f;
    private const float HighlightZoom = 1.18f;

    /// <summary>A certainty fills the left half of the rim, from the bottom up.</summary>
    private const float FullSweep = 180;

    private readonly ActionRing ring;
    private readonly bool isActive;
    private readonly bool hasChance;
    private readonly Label figure = new(TextStyles.Label with { LineHeight = 1 }) { Wrap = false };
    private float shownChance;
    private float markerScale;
    private bool wasPressedOnShow;

    internal RadialMenuItem(ActionRing ring, TacticsAction action, Vector2 direction)
    {
        (this.ring, Action, Direction) = (ring, action, direction);
        (isActive, hasChance) = (action.IsEnabled, action.ChanceVisible);
        (Name, FixedSize, Floating, ChildAnchor) = ($"{action.ActionType}", new(2 * Reach), true, Anchor.Center);
        figure.Active = hasChance;
        var icon = new Icon(size: hasChance ? 38 : Space.BigIcon) { Picture = action.Icon };
        Add(new Column { Align = Align.Center, Children = [icon, figure] });
        AddComponent(new ButtonClickSound { ClickSound = isActive ? "Click" : "Refused" });
        // An unfolding ring sweeps its items past a pointer that is at rest, which has not gone to any of them.
        PointerEntered += () =>
        {
            if (ring.CompletelyOpen)
                ring.Highlight(this);
        };
        Selected += () => ring.Highlight(this);
        Clicked += Choose;
        Inks = isActive
            ? Theme.OnLight
            : new(action.ShouldBeRed ? Palette.Paper : Theme.DisabledInk, Theme.DisabledInk);
    }

    public TacticsAction Action { get; }

    /// <summary>From the middle of the ring, y up.</summary>
    public Vector2 Direction { get; }

    private bool IsPointedAt => ring.Highlighted == this;

    // An action that cannot be used is still lit while it is pointed at, dimmed, so that it is plain which one the
    // card describes.
    private Color Face =>
        !isActive
            ? (
                Action.ShouldBeRed ? Theme.Shade(Palette.Red)
                : IsPointedAt ? Theme.Shade(Palette.Amber, 0.55f)
                : Theme.Disabled
            )
        : IsPointedAt ? Palette.Amber
        : Action.ActionType == TacticsActions.Perks ? Palette.Manila
        : Palette.Paper;

    // A press that began while the ring was still unfolding was aimed at whatever stood there before it.
    public override void OnPointerDown(PointerEvent pointer)
    {
        wasPressedOnShow = ring.CompletelyOpen;
        base.OnPointerDown(pointer);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (wasPressedOnShow)
            base.OnPointerClick(pointer);
    }

    protected override void OnStart()
    {
        if (hasChance)
            StartRoutine(AnimateChanceUI());
    }

    protected override void OnLateUpdate() =>
        Zoom = Scalar.MoveTowards(Zoom, IsPointedAt ? HighlightZoom : 1, Time.UnscaledDelta / Animations.Slow);

    protected override bool Covers(Vector2 local) => local.Length() <= Reach;

    protected override void Paint(Painter painter)
    {
        var center = painter.Rect.Center();
        var rim = hasChance ? Reach : FaceRadius + Space.Hair;
        painter.Disc(center + Theme.ShadowOffset / 2, rim, Theme.Shadow);
        if (IsPointedAt)
            painter.Disc(center, rim + 3, Palette.Paper);
        painter.Disc(center, rim, Palette.Ink);
        painter.Disc(center, FaceRadius, Face);
        if (hasChance)
            PaintGauge(painter, center);
    }

    // A press on one that cannot be used says why, for a finger has no hover to read it by.
    private void Choose()
    {
        if (isActive)
        {
            ring.Choose(Action);
            return;
        }
        ring.Highlight(this);
        if (ring.CompletelyOpen)
            Singleton<TacticsScreenUI>.Instance?.Refuse(Action.WhyNot, () => ScreenPosition);
    }

    // The marker pops up at the bottom of the rim first, then rides the end of the arc as it fills, settling as it goes.
    private IEnumerable<Wait> AnimateChanceUI()
    {
        ShowChance(0);
        if (ring.GaugeDelay > 0)
            yield return Wait.Seconds(ring.GaugeDelay);
        yield return Wait.Tween(
            GaugeSeconds,
            t =>
            {
                var filling = (t - PopShare) / (1 - PopShare);
                markerScale = t < PopShare ? PopScale * t / PopShare : Scalar.Lerp(PopScale, 1, filling);
                ShowChance(t < PopShare ? 0 : Scalar.SmoothStep(0, Action.Chance, filling));
            }
        );
    }

    private void ShowChance(float chance) =>
        (shownChance, figure.Text) = (chance, Punctuation.Percent(Scalar.RoundToInt(chance * 100)));

    private void PaintGauge(Painter painter, Vector2 center)
    {
        const float Radius = (FaceRadius + Reach) / 2;
        var sweep = FullSweep * shownChance;
        painter.Arc(center, Radius, 180, FullSweep, Palette.Slate, GaugeWidth);
        painter.Arc(center, Radius, 180, sweep, Color.Lerp(Palette.Red, Palette.Amber, shownChance * 1.5f), GaugeWidth);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(sweep));
        painter.Disc(center + new Vector2(-sin, cos) * Radius, GaugeWidth * 0.75f * markerScale, Palette.Paper);
    }
}
