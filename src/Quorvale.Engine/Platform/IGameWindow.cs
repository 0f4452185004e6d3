namespace Quorvale.Engine.Platform;

public readonly record struct Resolution(int Width, int Height)
{
    /// <summary>The smallest window that the layouts are drawn for.</summary>
    public static readonly Resolution Smallest = new(640, 360);

    /// <summary>
    /// This size, kept within the largest that the display offers and no smaller than the layouts allow: a window larger
    /// than the display can bring the system down with the game.
    /// </summary>
    public Resolution Within(Resolution largest) =>
        new(
            Math.Clamp(Width, Smallest.Width, Math.Max(largest.Width, Smallest.Width)),
            Math.Clamp(Height, Smallest.Height, Math.Max(largest.Height, Smallest.Height))
        );

    public override string ToString() => $"{Width}x{Height}";
}

/// <summary>What the settings can change about the window. A host without a window provides none.</summary>
public interface IGameWindow
{
    bool IsFullScreen { get; }

    /// <summary>The sizes that the display offers, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    void SetMode(Resolution size, bool fullScreen);

    /// <summary>With no cap, frames come as fast as the display shows them.</summary>
    void SetFramePacing(bool vSync, int? framesPerSecond);
}
