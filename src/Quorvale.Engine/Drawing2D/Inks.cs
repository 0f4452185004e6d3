namespace Quorvale.Engine.Drawing2D;

/// <summary>The two colours that can be read on a surface: one for what matters, one for what explains it.</summary>
public readonly record struct Inks(Color Main, Color Muted)
{
    public static readonly Inks Default = new(Color.White, new Color(0.7f, 0.75f, 0.82f));
}
