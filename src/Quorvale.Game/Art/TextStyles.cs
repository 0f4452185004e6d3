/*
 * Builds the type styles as small families, each style a copy of an earlier one with some values
 * replaced. A change to Display, Label or Body therefore reaches the styles copied from it, except
 * where they override that value. Static fields are initialised from top to bottom, so a style
 * must stay below the one it copies.
 */
namespace Quorvale.Game.Art;

/// <summary>The game's type. Nothing is set smaller than <see cref="Smallest"/>.</summary>
public static class TextStyles
{
    public const float Smallest = 24;

    public static readonly TextStyle Display = new(Fonts.Head, 88)
    {
        Capitals = true,
        LineHeight = 1.1f,
        Tracking = 3,
    };
    /// <summary>
    /// Tracking is reset here, or the 3 of Display would carry on into Window and Card.
    /// </summary>
    public static readonly TextStyle Banner = Display with { Size = 56, Tracking = 0 };
    public static readonly TextStyle Window = Banner with { Size = 40, LineHeight = 1.15f };
    public static readonly TextStyle Card = Window with { Size = 28, LineHeight = 1.2f };
    /// <summary>
    /// Through the chain this is size 28, line height 1.2, tracking 2 and capitals.
    /// </summary>
    public static readonly TextStyle Button = Card with { Tracking = 2 };
    public static readonly TextStyle BigButton = Button with { Size = 40 };

    public static readonly TextStyle Label = new(Fonts.Label, Smallest) { Capitals = true };
    public static readonly TextStyle Caption = Label with { Tracking = 1.5f, Muted = true };
    public static readonly TextStyle Tab = Label with { Tracking = 1.5f };
    public static readonly TextStyle Heading = Label with { Size = 26, Tracking = 3 };

    public static readonly TextStyle Body = new(Fonts.Body, Smallest);
    public static readonly TextStyle Hint = Body with { Muted = true };
    public static readonly TextStyle Dialogue = Body with { Size = 30 };
    public static readonly TextStyle Subtitle = Body with { Size = 32 };
    public static readonly TextStyle Report = new(Fonts.Typed, Smallest);
    public static readonly TextStyle ReportBold = new(Fonts.TypedBold, Smallest);
    public static readonly TextStyle Hand = new(Fonts.Hand, 34) { LineHeight = 1.1f };
}
