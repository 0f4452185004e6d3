namespace Quorvale.Engine.Platform;

/// <summary>The surface the game is drawn on. The host keeps it current; screen points start at its bottom left.</summary>
public static class Display
{
    /// <summary>In pixels, and never smaller than one.</summary>
    public static Vector2 Size
    {
        get => State.Size;
        set => State.Size = Vector2.Max(value, Vector2.One);
    }

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Size.X / Size.Y;

    /// <summary>Pixels to the inch, or 0 when the system does not say.</summary>
    public static float Dpi
    {
        get => State.Dpi;
        set => State.Dpi = value;
    }

    private static Surface State => World.Get<Surface>();

    private sealed class Surface
    {
        public Vector2 Size = new(1920, 1080);
        public float Dpi;
    }
}
