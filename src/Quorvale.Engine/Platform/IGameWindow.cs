namespace Quorvale.Engine.Platform;

public readonly record struct Resolution(int Width, int Height)
{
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
