using Quorvale.Game.Art.Ink;
using SkiaSharp;

namespace Quorvale.Game.Art.Drawings;

/// <summary>A thing brought to the scale of a person 100 tall, standing on the origin.</summary>
internal sealed class Prop
{
    private const float LargestSmallProp = 34;
    private const float SmallestLargeProp = 125;

    private readonly Drawing drawing;
    private readonly SKMatrix toStage;

    public Prop(Drawing drawing)
    {
        this.drawing = drawing;
        var facts = drawing.Facts;
        var box = drawing.Draw(new Look(default)).Bounds;
        var scale = facts.Number("size") / Math.Max(box.Width, box.Height) ?? 1;
        toStage = SKMatrix.CreateTranslation(-box.MidX, -box.Bottom).PostConcat(SKMatrix.CreateScale(scale, scale));
        Box = toStage.MapRect(box);
        Hold = facts.Name<Hold>("hold") ?? Hold.Upright;
        Place = facts.Name<Place>("place") ?? Place.Ground;
        Top = facts.Number("top") is { } top ? OnStage(new Vector2(0, -top)).Y : Box.Top;
        Grip = facts.Point("grip") is { } grip
            ? OnStage(grip)
            : new Vector2(0, Box.Top * (Hold == Hold.Hang ? 0.95f : 0.3f));
        if (facts.Point("slot") is { } corner && facts.Point("slot", 1) is { } size)
            Slot = toStage.MapRect(SKRect.Create(corner.X, corner.Y, size.X, size.Y).Standardized);
    }

    public string Name => drawing.Name;
    public SKRect Box { get; }
    public Hold Hold { get; }
    public Place Place { get; }
    public Vector2 Grip { get; }

    /// <summary>The y of the surface that things are put on.</summary>
    public float Top { get; }

    /// <summary>The window or opening that things are seen in.</summary>
    public SKRect? Slot { get; }

    /// <summary>Smoke, stains and lettering have no keyline and no shadow.</summary>
    public bool IsBare => drawing.Facts.Has("bare");

    public float Size => Math.Max(Box.Width, Box.Height);
    public bool IsSmall => Size <= LargestSmallProp;
    public bool IsLarge => Size >= SmallestLargeProp;

    public Mark Draw(Look look) => drawing.Draw(look).Transformed(toStage);

    private Vector2 OnStage(Vector2 point)
    {
        var mapped = toStage.MapPoint(point.X, point.Y);
        return new Vector2(mapped.X, mapped.Y);
    }
}

internal enum Hold
{
    Upright,
    Hang,

    /// <summary>Drawn pointing right, and turned to carry on the line of the forearm.</summary>
    Aim,

    /// <summary>Drawn pointing right, and turned across the forearm like a bat.</summary>
    Swing,
}

internal enum Place
{
    Ground,

    /// <summary>Lies on the ground, under everything that stands.</summary>
    Flat,
    Wall,
    Ceiling,
    Air,

    /// <summary>Lettering printed over the whole picture.</summary>
    Overlay,
}
