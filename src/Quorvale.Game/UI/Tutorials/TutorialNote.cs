using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Tutorials;

/// <summary>The side of the note that an arrow leaves from.</summary>
public enum TutorialArrows
{
    None,
    Top,
    TopLeft,
    BottomLeft,
    Right,
    Left,
    BottomLeftDiagonal,
    BottomRightDiagonal,
    TopRightDiagonal,
    Bottom,
    TopLeftDiagonal,
}

/// <summary>A tutorial's message: a card as narrow as its text allows, and up to two grease-pencil arrows.</summary>
internal sealed class TutorialNote : Widget
{
    private const float MinMessageWidth = 600;
    private const float MaxMessageWidth = 1000;
    private const float WidthStep = 100;
    private const float TextRoom = 160;
    private const float ArrowLength = 70;
    private const float LongestArrow = 420;
    private const float HeadLength = 22;

    private readonly PaperCard card;
    private readonly Label text = new(TextStyles.Dialogue) { Grow = 1 };
    private readonly Label signature = new(TextStyles.Hand, Texts.Get("TutorialSignature")) { Color = Palette.Red };
    private readonly Icon icon = new(size: Space.BigButton) { Active = false };
    private readonly List<(TutorialArrows Side, Vector2 Tip)> arrows = [];

    // How much the card of the slide before has grown for this one's text.
    private Vector2 grown;

    public TutorialNote(Action onProceed)
    {
        // Each slide comes over the one before: a press on its way to the last one's button is not this one's.
        (Anchor, ComesOver) = (Anchor.Fill, true);
        ProceedButton = new KeyButton(Texts.Get("Continue")) { OnClick = onProceed, Interactable = false }.On(
            InputActions.Submit,
            InputActions.Cancel
        );
        // A card kept from a longer slide has room to spare above the button, which stays at its foot.
        card = Add(
            new PaperCard
            {
                Floating = true,
                Padding = Space.Screen,
                Justify = Align.Stretch,
                Children =
                [
                    new Row { Spacing = Space.Screen, Children = [icon, text] },
                    new Row { Children = [signature, new Spacer(), ProceedButton] },
                ],
            }
        );
    }

    public KeyButton ProceedButton { get; }

    public Widget Card => card;

    public bool IsThin
    {
        set => signature.Active = !value;
    }

    public TutorialIcons? Icon
    {
        set =>
            (icon.Active, icon.Symbol) = (
                value is not null,
                value switch
                {
                    TutorialIcons.Tabs => "points",
                    TutorialIcons.Injury => "aid",
                    TutorialIcons.Investigation => "magnifier",
                    _ => "raid",
                }
            );
    }

    /// <param name="keepSize">
    /// The card of the slide before neither narrows nor shrinks, so that its button stays under the player's hand.
    /// </param>
    public void SetText(string message, bool keepSize = false)
    {
        var before = keepSize ? card.Size : Vector2.Zero;
        (text.Text, card.MinHeight) = (message, 0);
        for (card.Width = Math.Max(MinMessageWidth, before.X); card.Width < MaxMessageWidth && text.Size.Y > TextRoom; )
            card.Width += WidthStep;
        card.MinHeight = before.Y;
        grown = keepSize ? card.Size - before : Vector2.Zero;
    }

    /// <summary>
    /// The card stays on the screen, and with <paramref name="keepPosition"/> at its height: the arrow stretches. With
    /// <paramref name="stayPut"/>, as for the next slide of a tutorial, the card keeps its button where it was, under
    /// the player's hand, wherever an arrow from one of its sides can still reach the point from there.
    /// </summary>
    public void SetPosition(
        TutorialArrows arrow,
        Vector2 position,
        bool keepPosition,
        TutorialArrows secondArrow,
        Vector2? secondPosition,
        bool stayPut = false
    )
    {
        // A card that has grown keeps its button, in its lower right corner, where it was.
        var kept = card.CanvasPosition + grown * new Vector2(-0.5f, 0.5f);
        if (stayPut && !Reaches(kept, arrow, position) && SideReaching(kept, position) is { } side)
            arrow = side;
        var wanted = position - RestingTip(arrow);
        var reach = Canvas.ScreenArea.Max - card.Size / 2 - new Vector2(Space.Screen);
        card.CanvasPosition = Vector2.Clamp(
            stayPut && Reaches(kept, arrow, position) ? kept
                : keepPosition ? wanted with { Y = card.CanvasPosition.Y }
                : wanted,
            -reach,
            reach
        );

        var secondTip = card.CanvasPosition + RestingTip(secondArrow);
        arrows.Clear();
        arrows.AddRange((arrow, position), (secondArrow, secondPosition ?? secondTip));
        arrows.RemoveAll(each => each.Side == TutorialArrows.None);
    }

    protected override void Paint(Painter painter)
    {
        foreach (var (side, tip) in arrows)
        {
            var (from, to) = (ToPaint(card.CanvasPosition + Shape(side).Root * card.Size / 2), ToPaint(tip));
            var along = (to - from).Normalized() * HeadLength;
            var across = new Vector2(-along.Y, along.X) * 0.7f;
            painter.Stroke([from, to - along], Palette.Amber, 8);
            painter.Polygon([to, to - along + across, to - along - across], Palette.Amber);
        }
    }

    /// <summary>Where on the card an arrow starts, from -1 to 1 each way, and where it heads.</summary>
    private static (Vector2 Root, Vector2 Heading) Shape(TutorialArrows side) =>
        side switch
        {
            TutorialArrows.Top => (new(0, 1), new(0, 1)),
            TutorialArrows.TopLeft => (new(-0.8f, 1), new(0, 1)),
            TutorialArrows.BottomLeft => (new(-0.8f, -1), new(0, -1)),
            TutorialArrows.Right => (new(1, 0), new(1, 0)),
            TutorialArrows.Left => (new(-1, 0), new(-1, 0)),
            TutorialArrows.BottomLeftDiagonal => (new(-0.95f, -0.9f), new(-1, -1)),
            TutorialArrows.BottomRightDiagonal => (new(0.95f, -0.9f), new(1, -1)),
            TutorialArrows.TopRightDiagonal => (new(0.95f, 0.9f), new(1, 1)),
            TutorialArrows.Bottom => (new(0, -1), new(0, -1)),
            TutorialArrows.TopLeftDiagonal => (new(-0.95f, 0.9f), new(-1, 1)),
            _ => default,
        };

    private TutorialArrows? SideReaching(Vector2 placed, Vector2 tip) =>
        Enum.GetValues<TutorialArrows>()
            .Where(side => side != TutorialArrows.None && Reaches(placed, side, tip))
            .Cast<TutorialArrows?>()
            .FirstOrDefault();

    // Whether an arrow from the card placed there points out of it to the point, and not too far.
    private bool Reaches(Vector2 placed, TutorialArrows side, Vector2 tip)
    {
        if (side == TutorialArrows.None)
            return true;
        var (root, heading) = Shape(side);
        var along = tip - (placed + root * card.Size / 2);
        var length = along.Length();
        return length is >= ArrowLength and <= LongestArrow
            && Vector2.Dot(along / length, Vector2.Normalize(heading)) > 0.7f
            && !Area.Around(placed, card.Size).Contains(tip);
    }

    private Vector2 RestingTip(TutorialArrows side) =>
        Shape(side).Root * card.Size / 2 + Shape(side).Heading * ArrowLength;

    private Vector2 ToPaint(Vector2 onCanvas) => FromCanvas(onCanvas) * new Vector2(1, -1) + Size / 2;
}
