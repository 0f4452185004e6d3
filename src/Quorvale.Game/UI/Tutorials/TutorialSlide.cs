using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Tutorials;

/// <summary>
/// One message of a tutorial. Its subjects are lit, and the note points at the first, or at what is raised, from where
/// there is room.
/// </summary>
public sealed record TutorialSlide(string Text, params Widget[] Subjects)
{
    private static readonly Vector2 BelowCentre = new(0, -150);

    /// <summary>Something that moves while the slide is read, shown live above the dark rather than as a still copy.</summary>
    public Widget? Raised { get; init; }

    /// <summary>
    /// What happens once the player has gone on, before the next slide, while the screen stays dark: what comes to rest
    /// meanwhile is not there to be pressed until the tutorial is over.
    /// </summary>
    public Func<IEnumerable<Wait>>? Afterwards { get; init; }

    internal (TutorialArrows Arrow, Vector2 Position) Placement()
    {
        if ((Subjects is [var first, ..] ? first : Raised) is not { } subject)
            return (TutorialArrows.None, BelowCentre);

        const float noteHeight = 380;
        var (bounds, screen) = (subject.Bounds.Grown(Space.Tight), Canvas.ScreenArea);
        return screen.Max.Y - bounds.Max.Y > noteHeight
                ? (TutorialArrows.Bottom, bounds.Center with { Y = bounds.Max.Y })
            : bounds.Min.Y - screen.Min.Y > noteHeight ? (TutorialArrows.Top, bounds.Center with { Y = bounds.Min.Y })
            : bounds.Center.X < 0 ? (TutorialArrows.Left, bounds.Center with { X = bounds.Max.X })
            : (TutorialArrows.Right, bounds.Center with { X = bounds.Min.X });
    }
}
