namespace Quorvale.Engine.Text;

/// <summary>How a text is set. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Room added between letters.</summary>
    public float Tracking { get; init; }

    public bool Capitals { get; init; }

    /// <summary>Written in the quieter of the two inks of whatever it stands on.</summary>
    public bool Muted { get; init; }
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}
