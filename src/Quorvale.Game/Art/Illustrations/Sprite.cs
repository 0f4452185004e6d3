using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Ink;
using SkiaSharp;

namespace Quorvale.Game.Art.Illustrations;

/// <summary>A subject that has been drawn and is being found a place.</summary>
internal sealed class Sprite(Subject subject, Mark art)
{
    public Subject Subject => subject;
    public Placement Placement => subject.Placement;
    public Prop? Prop => (subject as Thing)?.Prop;

    /// <summary>The drawing's own box, before it is scaled and moved.</summary>
    public SKRect Extent { get; } = art.Bounds;

    public Vector2 Foot { get; set; }
    public float Scale { get; set; } = 1;
    public bool FacesLeft { get; init; }

    /// <summary>Higher is printed later.</summary>
    public float Order { get; set; }
    public SKRect? Window { get; set; }

    /// <summary>Sits drawn up to a table or desk of the picture's own.</summary>
    public bool IsAtTable { get; set; }

    /// <summary>Stands on the ground, and so throws a shadow along it.</summary>
    public bool IsGrounded { get; set; }

    public float Width => Extent.Width * Scale;
    public float Middle => Foot.X + Extent.MidX * Scale;

    public void CentreOn(float x) => Foot = Foot with { X = x - Extent.MidX * Scale };

    public Mark Draw() => art.At(Foot, Scale);
}
