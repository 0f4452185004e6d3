using Quorvale.Engine.Platform;

namespace Quorvale.Tests.UI;

/// <summary>A window on a display that offers three sizes, and does what it is told at once.</summary>
internal sealed class TestWindow : IGameWindow
{
    public Resolution Size { get; private set; } = new(1920, 1080);

    public bool IsFullScreen { get; private set; } = true;

    public int? FrameCap { get; private set; }

    public IReadOnlyList<Resolution> Resolutions { get; } = [new(1280, 720), new(1600, 900), new(1920, 1080)];

    public void SetMode(Resolution size, bool fullScreen)
    {
        (Size, IsFullScreen) = (fullScreen ? Resolutions[^1] : size, fullScreen);
        Display.Size = new(Size.Width, Size.Height);
    }

    public void SetFramePacing(bool vSync, int? framesPerSecond) => FrameCap = framesPerSecond;
}
