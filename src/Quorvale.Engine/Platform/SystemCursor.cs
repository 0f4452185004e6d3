using Quorvale.Engine.Drawing2D;

namespace Quorvale.Engine.Platform;

/// <summary>How the system's mouse pointer should look. The game sets it, and the host follows.</summary>
public sealed class SystemCursor
{
    public bool IsVisible { get; set; } = true;

    /// <summary>Hidden and held by the window: the mouse then reports how it moves, and no longer where it is.</summary>
    public bool IsLocked { get; set; }

    /// <summary>With none, the system's own arrow.</summary>
    public Picture? Picture { get; set; }

    /// <summary>In pixels from the picture's top-left corner.</summary>
    public Vector2 Hotspot { get; set; }
}
