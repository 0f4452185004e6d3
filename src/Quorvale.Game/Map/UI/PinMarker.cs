using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Map.UI;

/// <summary>The look of a pin: a dial on a point, its countdown above it, and a halo when it is in trouble.</summary>
public sealed class PinMarker : Button
{
    private const float Radius = 42;
    private const float TagHeight = 30;
    private const float PointLength = 18;
    private const float Keyline = 3;
    private const float DropSeconds = 0.45f;
    private const float BeatSeconds = 0.9f;

    private readonly Label time = new(TextStyles.Label) { Wrap = false, Anchor = Anchor.Center };
    private readonly Box tag = new(Palette.Paper);
    private float dropped;
    private float gone;
    private float alarm;
    private float beat;

    public PinMarker(Component behaviour)
    {
        (FixedSize, Floating, Zoom) = (new Vector2(2 * Radius, TagHeight + 2 * Radius + PointLength), true, 0);
        (tag.Anchor, tag.FixedSize, tag.CornerRadius) = (
            Anchor.Top,
            new Vector2(62, TagHeight + Space.Hair),
            Space.Hair
        );
        (tag.BorderColor, tag.BorderWidth) = (Palette.Ink, 2);
        tag.Add(time);
        (Dial.Anchor, Dial.Margin) = (Anchor.Top, new Edges(Top: TagHeight + Radius - 36));
        Children = [Dial, tag];
        Components = [Movements(), behaviour, new ButtonClickSound()];
    }

    public RingTimer Dial { get; } = new();

    /// <summary>Beckons a chief who has never answered a call.</summary>
    public bool Glows { get; set; }

    /// <summary>
    /// No text hides the countdown, as on a favour that waits all shift. It takes the colours of the call, if one is given.
    /// </summary>
    public void ShowTime(string? text, Assignment? colouredAs)
    {
        (time.Text, tag.Active) = (text ?? "", !string.IsNullOrEmpty(text));
        (tag.Color, time.Color) = (colouredAs?.Color ?? Palette.Paper, colouredAs?.TextColor ?? Palette.Ink);
    }

    /// <summary>Puts its tip on a point of the canvas, whatever size it is at the moment.</summary>
    public void Stand(Vector2 tip, float scale)
    {
        // A pin that leaves fades where it stands, so that a press already on its way still finds it.
        Zoom = scale * dropped * (IsHighlighted ? 1.15f : 1) * (1 + 0.1f * alarm * Ease.Pulse(beat));
        Alpha = 1 - gone;
        Offset = tip + new Vector2(0, Height!.Value * Zoom / 2);
    }

    protected override void Paint(Painter painter)
    {
        var center = new Vector2(Radius, TagHeight + Radius);
        if (Glows || alarm > 0)
        {
            var halo = Glows ? Palette.Amber : Palette.Red.WithAlpha(alarm);
            painter.Disc(center, Radius + 9, halo.WithAlpha(0.45f * halo.A));
            painter.Disc(center, Radius + 9 + 26 * beat, halo.WithAlpha(0.5f * halo.A * (1 - beat)));
        }
        PaintDrop(painter, center, Keyline, Palette.Ink);
        PaintDrop(painter, center, 0, IsHighlighted ? Palette.Amber : Palette.Paper);
    }

    private static void PaintDrop(Painter painter, Vector2 center, float grown, Color color)
    {
        var shoulder = new Vector2(20 + grown, Radius - 8);
        painter.Disc(center, Radius - 1 + grown, color);
        painter.Polygon(
            [
                center + shoulder,
                center + new Vector2(0, Radius + PointLength + 1.5f * grown),
                center + shoulder with { X = -shoulder.X },
            ],
            color
        );
    }

    private Animator Movements() =>
        Animations.Of(
            Animations.Entrance(t => dropped = Ease.OutBack(t), DropSeconds),
            Animations.Switch(MapPin.Exit, t => gone = t, DropSeconds),
            Animations.Switch(MapPin.Ending, t => alarm = t),
            Animations.Loop(t => beat = t, BeatSeconds)
        );
}
