using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Staff.UI;

/// <summary>A window in which somebody on the force speaks to the chief.</summary>
public abstract class SpeechWindow<T> : QueuedWindow<T>
    where T : SpeechWindow<T>
{
    internal SpeechSheet Sheet { get; set; } = null!;

    /// <summary>Where on the canvas the window zooms in from; with none it slides in like any other.</summary>
    internal Vector2? ZoomOrigin { get; private set; }

    protected void Speak(Resource speaker, string message, bool zoomAnimation)
    {
        Sheet.Fill(speaker, message);
        ZoomOrigin = zoomAnimation ? MapCardList.Instance?.CardOf(speaker)?.CanvasPosition ?? Vector2.Zero : null;
    }
}
