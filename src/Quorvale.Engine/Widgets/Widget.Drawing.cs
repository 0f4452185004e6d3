using Quorvale.Engine.Drawing2D;

namespace Quorvale.Engine.Widgets;

public partial class Widget
{
    /// <summary>Fades it together with its children. A faded widget still takes hits.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of it and its children.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>0 is greyscale.</summary>
    public float Saturation { get; set; } = 1;

    public float Contrast { get; set; } = 1;

    /// <summary>Nothing inside it is drawn or hit beyond its rectangle.</summary>
    public bool Clip { get; set; }

    /// <summary>It and its children show only where this picture, stretched over it, is opaque.</summary>
    public Picture? Mask { get; set; }

    /// <summary>What the texts and icons in it are written in, unless they have a colour of their own.</summary>
    public Inks? Inks { get; set; }

    /// <summary>It paints no shape over another, so it can fade without being drawn to a layer first.</summary>
    protected internal virtual bool IsFlat => false;

    /// <summary>Draws it, under its children.</summary>
    protected internal virtual void Paint(Painter painter) { }

    /// <summary>Draws over its children, outside its <see cref="Clip"/>.</summary>
    protected internal virtual void PaintOver(Painter painter) { }
}
