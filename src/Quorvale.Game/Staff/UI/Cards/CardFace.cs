namespace Quorvale.Game.Staff.UI;

/// <summary>What every card has printed on it: a portrait, a name and an ink bar of figures.</summary>
public abstract class CardFace : Column
{
    protected static readonly TextStyle Print = TextStyles.Card with { Size = TextStyles.Smallest, LineHeight = 1 };

    private const float Border = 5;
    private const float ThinBorder = 3;
    private const float LineHeight = 28;
    private const float TightLineHeight = 24;

    // The one place where type may go under the smallest size: the card cannot grow, and a name cannot wrap.
    private const float LongNameSize = 16;

    protected CardFace(EnergyBar energy)
    {
        (FixedSize, Padding, Spacing, Inks) = (Space.Card, Border, 1, Theme.OnLight);
        (EnergyBar, energy.Grow) = (energy, 1);
        Portrait = new Image
        {
            Fit = ImageFit.Cover,
            Floating = true,
            Anchor = Anchor.Fill,
        };
        Photo = Add(new Box(Palette.Slate) { Grow = 1, Children = [Portrait] });
        SurnameText = Add(
            new Label(Print)
            {
                Height = LineHeight + 2,
                Wrap = false,
                ShrinkTo = LongNameSize,
                Align = TextAlign.Center,
                VerticalAlign = Align.Center,
            }
        );
        Figures = new Row { Spacing = 3, Padding = Edges.Symmetric(Space.Hair, 0) };
        Add(
            new Box(Palette.Ink)
            {
                Height = LineHeight,
                Inks = Theme.OnDark,
                Children = [Figures],
            }
        );
    }

    public Image Portrait { get; }
    public Label SurnameText { get; }
    public EnergyBar EnergyBar { get; }

    protected Widget Photo { get; }
    protected Row Figures { get; }
    protected Color Background { get; set; } = Palette.Paper;

    /// <summary>A card that is short of room gives up its border and some of its portrait before any of its print.</summary>
    public virtual void Resize(Vector2 size)
    {
        bool isShort = size.Y < Space.Card.Y * 0.75f;
        (FixedSize, Padding, Photo.Clip) = (size, size == Space.Card ? Border : ThinBorder, isShort);
        SurnameText.Height = isShort ? TightLineHeight : LineHeight + 2;
        Figures.ParentWidget!.Height = isShort ? TightLineHeight : LineHeight;
    }

    protected override void Paint(Painter painter)
    {
        painter.Sheet(painter.Rect, Background);
        painter.Outline(painter.Rect, Theme.Shade(Palette.Manila, 0.25f), 1, Space.Corner);
    }
}
