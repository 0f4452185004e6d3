using Quorvale.Game.Art;

namespace Quorvale.Game.Staff.UI;

/// <summary>What every card has printed on it: a portrait, a name and an ink bar of figures.</summary>
public abstract class CardFace : Column
{
    protected static readonly TextStyle Print = TextStyles.Card with { Size = TextStyles.Smallest, LineHeight = 1 };

    private const float Border = 5;
    private const float ThinBorder = 3;
    private const float LineHeight = 28;
    private const float TightLineHeight = 24;

    // Below this a portrait shows no face, only a band of hair.
    private const float LeastPortrait = 48;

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

    /// <summary>The narrowest it can be made with its name still whole.</summary>
    public float NarrowestWidth => SurnameText.NarrowestOneLine + 2 * ThinBorder;

    /// <summary>Whether it has been made so low that its print is set tight.</summary>
    public bool IsShort { get; private set; }

    /// <summary>Whether any of the portrait is left.</summary>
    public bool ShowsPortrait => Photo.Active;

    /// <summary>How high the print and the border under the portrait are.</summary>
    public float PrintHeight { get; private set; } = Border + LineHeight + 2 + LineHeight + 2;

    /// <summary>
    /// A card that is short of room gives up its border and then its portrait, part and at last all of it, before any
    /// of its print.
    /// </summary>
    public virtual void Resize(Vector2 size)
    {
        IsShort = size.Y < Space.Card.Y * 0.75f;
        float border = size == Space.Card ? Border : ThinBorder;
        (float name, float figures) = IsShort ? (TightLineHeight, TightLineHeight) : (LineHeight + 2, LineHeight);
        PrintHeight = border + name + figures + 2 * Spacing;
        bool showsPortrait = size.Y - border - PrintHeight >= LeastPortrait;

        (FixedSize, Padding, Photo.Clip, Photo.Active) = (size, border, IsShort, showsPortrait);
        // With no portrait above it, the name takes the room that was the portrait's.
        SurnameText.Height = showsPortrait ? name : null;
        SurnameText.Grow = showsPortrait ? 0 : 1;
        Figures.ParentWidget!.Height = figures;
    }

    protected override void Paint(Painter painter)
    {
        painter.Sheet(painter.Rect, Background);
        painter.Outline(painter.Rect, Theme.Shade(Palette.Manila, 0.25f), 1, Space.Corner);
    }
}
