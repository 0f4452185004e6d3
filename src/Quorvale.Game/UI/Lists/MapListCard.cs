/*
 * Lays out one card of a map list and poses it from animated values. The animator built in
 * Movements writes entered, left and nudge, but they take effect only when Pose turns them into
 * transparency, sideways offset and footprint. Pose also stores how much of the card is uncovered,
 * from which PaintOver shades the part under the next card.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Lists;

/// <summary>The paper that a <see cref="MapListItem"/> is written on: a dial, a title, a red line and a note.</summary>
public sealed class MapListCard : CardButton
{
    private const float Gap = 14;
    private const float SlideDistance = 160;
    private const float ShadeDepth = 8;
    private const float EntrySeconds = 0.35f;

    private readonly float outwards;
    private float entered;
    private float left;
    private float nudge;
    private float openness = 1;

    /// <param name="side">The edge of the screen that it comes from.</param>
    public MapListCard(MapListItem item, Align side)
    {
        // The sign of the sideways offset: negative for Start, positive for any other side, so the
        // card leaves by the edge it came from.
        outwards = side == Align.Start ? -1 : 1;
        (Height, Margin, Alpha) = (MapListItem.Pitch - Gap, new Edges(Bottom: Gap), 0);
        Padding = new Edges(Space.Screen, Space.Hair, Space.Gap, Space.Hair);
        Components = [Movements(), item];
        Add(
            new Row
            {
                Spacing = Space.Gap,
                Children =
                [
                    new Widget { Children = [Dial, Thumbnail] },
                    new Column
                    {
                        Grow = 1,
                        Spacing = Space.Hair,
                        Children =
                        [
                            new Row { Spacing = Space.Tight, Children = [Title, Countdown] },
                            new Rule(2) { Color = Palette.Red.WithAlpha(0.5f) },
                            Note,
                        ],
                    },
                ],
            }
        );
    }

    public RingTimer Dial { get; } = new();
    public Image Thumbnail { get; } =
        new()
        {
            FixedSize = new Vector2(72),
            Fit = ImageFit.Cover,
            Active = false,
        };
    public Label Title { get; } =
        new(TextStyles.Card)
        {
            Grow = 1,
            MaxHeight = 68,
            ShrinkTo = TextStyles.Smallest,
        };
    public Label Note { get; } = new(TextStyles.Hint) { Wrap = false, ShrinkTo = 20 };
    public Label Countdown { get; } = new(TextStyles.Card) { Wrap = false, Active = false };

    /// <param name="keepsItsRoom">The card neither grows nor shrinks, so that the cards below stay where they are.</param>
    public void Pose(float uncovered, bool keepsItsRoom)
    {
        // Entrance and exit multiply, so a card sent away while still arriving does not jump:
        // entered 0.5 and left 0.5 give 0.25, which puts it 120 of the 160 units outwards.
        var presence = entered * (1 - left);
        openness = uncovered;
        var footprint = presence * uncovered;
        (Alpha, Visible, Footprint) = (presence, left < 1, keepsItsRoom ? Footprint : footprint);
        Offset = new Vector2(outwards * SlideDistance * (1 - presence) + nudge, 0);
    }

    protected override void PaintOver(Painter painter)
    {
        // The last sibling has no card after it to cover it, so it gets no shade.
        var isCovered = openness < 1 && SiblingIndex < Parent!.Children.Count - 1;
        // The shade starts 8 units above the next card. Pitch runs 14 past the paper, so nothing
        // is drawn until more than 6 units of the pitch are squeezed away. The shade deepens with
        // the overlap: openness 0.9 gives an alpha of 0.2, and from 0.725 down it stays at 0.55.
        var top = MapListItem.Pitch * openness - ShadeDepth;
        if (isCovered && top < Size.Y)
            painter.Fill(painter.Rect with { Top = top }, Theme.Shadow.WithAlpha(Math.Min(0.55f, 2 * (1 - openness))));
        // Drawn last, so that the shade does not dim the frame.
        painter.FocusFrame(this);
    }

    /// <summary>
    /// The nudge swings three times within 18 units and fades by the factor 1 - t, so at t = 1 it
    /// is zero and the card is back in place.
    /// </summary>
    private Animator Movements() =>
        Animations.Of(
            Animations.Entrance(t => entered = Ease.Out(t), EntrySeconds),
            Animations.Switch(MapListItem.ExitFlag, t => left = t, EntrySeconds),
            Animations.Cue(
                MapListItem.NotifyTrigger,
                t => nudge = 18 * (1 - t) * MathF.Sin(t * 3 * MathF.Tau),
                Animations.Slow
            )
        );
}
