/*
 * Hides the canvases behind a full-screen view and later shows those same ones again, leaving
 * alone any that were already hidden.
 */
namespace Quorvale.Game.UI;

/// <summary>Switches off the canvases behind something that fills the screen, and remembers which.</summary>
public sealed class FullScreenCanvasManager
{
    private readonly List<Canvas> disabledCanvases = [];

    public void DisableOtherCanvases(Canvas? canvas)
    {
        // Taking only visible canvases also keeps a second call from listing one twice.
        foreach (
            var other in Canvas.All.Where(other =>
                other != canvas && other is { Visible: true, VisibleOnFullscreen: false }
            )
        )
        {
            other.Visible = false;
            disabledCanvases.Add(other);
        }
    }

    public void EnableOtherCanvases()
    {
        foreach (var canvas in disabledCanvases)
            canvas.Visible = true;
        disabledCanvases.Clear();
    }
}
