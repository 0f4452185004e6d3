namespace Quorvale.Game.Staff.UI;

/// <summary>What every card has printed on it: a portrait, a name and an ink bar of figures.</summary>
public abstract class CardFace : Column
{
    protected static readonly TextStyle Print = TextStyles.Card with { Size = TextStyles.Smallest, LineHeight = 1.1f };

    private const float Border = 5;
    private const float LineHeight = 28;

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

    /// <summary>Keeps the face and the start of the name in sight while this much of the card's right side is covered.</summary>
    public void MakeRoom(float covered)
    {
        (Photo.Clip, Portrait.Offset) = (covered > 0, new Vector2(-covered / 2, 0));
        SurnameText.Align = covered > Space.Gap ? TextAlign.Left : TextAlign.Center;
    }

    protected override void Paint(Painter painter)
    {
        painter.Sheet(painter.Rect, Background);
        painter.Outline(painter.Rect, Theme.Shade(Palette.Manila, 0.25f), 1, Space.Corner);
    }
}
