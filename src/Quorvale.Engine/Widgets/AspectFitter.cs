namespace Quorvale.Engine.Widgets;

/// <summary>Keeps its shape: as large as fits the room it is stretched over, or as high as its width calls for.</summary>
public class AspectFitter : Widget
{
    public AspectFitter(float ratio) => (Ratio, ChildAnchor) = (ratio, Anchor.Fill);

    /// <summary>Width over height.</summary>
    public float Ratio
    {
        get;
        set => SetForLayout(ref field, value);
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        float width =
            Height * Ratio ?? (float.IsFinite(availableWidth) ? availableWidth : base.MeasureContent(availableWidth).X);
        return new Vector2(width, width / Ratio);
    }

    protected override Vector2 Constrain(Vector2 offered)
    {
        float width = Math.Min(offered.X, offered.Y * Ratio);
        return new Vector2(width, width / Ratio);
    }
}
