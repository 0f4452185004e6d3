using Quorvale.Engine.Platform;
using SkiaSharp;

namespace Quorvale.Engine.Widgets;

/// <summary>
/// Keeps the widgets of the window drawn on a layer of their own, to be laid over the window in each frame, and draws
/// again only the parts of the layer where what some widget paints has changed. It looks as drawing them directly does.
/// The layer may be made by the caller, on a surface that it can lay over the window itself.
/// </summary>
public sealed class WidgetLayer(Func<SKSizeI, SKSurface?>? newLayer = null) : IDisposable
{
    // Beyond this share of the window, drawing the widgets directly costs less than mending the layer, when what draws
    // under the widgets lays the layer over in a pass that it makes anyway.
    private const float MostMended = 0.5f;

    // The same when the layer is laid over by a pass of its own, over the whole window: on a software renderer that
    // pass costs about as much as drawing a page of the story again, and there mending more than this loses.
    private const float MostMendedLaidApart = 0.2f;

    private readonly Damage damage = new();
    private WidgetTraces traces = new();
    private WidgetTraces earlier = new();
    private SKNoDrawCanvas? tracing;
    private SKSurface? layer;
    private SKSizeI size;
    private bool isCurrent;
    private bool isDirect;
    private (BackdropSplit? Split, bool WithFront) kept;
    private ulong frame;

    /// <summary>The pixels of the layer drawn again in the last frame.</summary>
    internal long Mended { get; private set; }

    /// <summary>Whether the prepared frame draws all its widgets directly, the layer aside.</summary>
    internal bool IsDirect => isDirect;

    /// <summary>
    /// Whether the layer holds all the prepared frame's widgets but the canvases in front, so that laying it over shows
    /// them: over the window as it is, or, when the first of them blurs it, over the window seen through
    /// <see cref="WindowBlur"/>.
    /// </summary>
    public bool IsOnLayer => !isDirect && layer != null && CanBeTakenIn;

    /// <summary>
    /// When the widgets under the one that reads its backdrop paint nothing and it blurs the whole window, that blur in
    /// window pixels: drawn by what draws under the widgets, it costs far less than reading the window back.
    /// </summary>
    public float? WindowBlur { get; private set; }

    /// <summary>
    /// Window pixels that the prepared layer covers wholly, so that whatever is drawn under them cannot show: none
    /// unless the layer holds every widget that is not in front and nothing under it reads what lies below.
    /// </summary>
    public IReadOnlyList<SKRectI> Covered { get; private set; } = [];

    // The scene under the widgets can take the layer in: nothing splits them, or only a blur of the whole window does.
    private bool CanBeTakenIn => kept.Split is null || WindowBlur > 0;

    /// <summary>Draws every canvas of the current world over what the target, which is the window's size, holds.</summary>
    public void Draw(SKCanvas target)
    {
        Prepare(target);
        LayOver(target);
    }

    /// <summary>
    /// Brings the layer up to date for the frame, before the target is drawn on: the graphics card can then mend the
    /// layer while the rest of the frame is being worked out. What draws under the widgets may take the layer in as it
    /// goes (<see cref="IsOnLayer"/>), which makes laying it over cost nothing more.
    /// </summary>
    public void Prepare(SKCanvas target, bool takenInUnder = false)
    {
        foreach (var canvas in Canvas.All)
            canvas.UpdateLayout();
        Resize(new SKSizeI((int)Display.Size.X, (int)Display.Size.Y));
        Trace();
        var keeping = KeepAsBefore();
        var isTangled = kept.WithFront ? traces.IsTangled : traces.IsTangledUnderFront;
        WindowBlur = kept.Split is { WindowBlur: { } blur } split && traces.IsBareUnder(split) ? blur : null;
        var mostMended = takenInUnder && CanBeTakenIn ? MostMended : MostMendedLaidApart;
        (Mended, isDirect) = (0, isTangled || damage.Area > mostMended * size.Width * size.Height);
        Covered = [];
        if ((isDirect ? null : layer ??= newLayer is null ? NewLayer(target, size) : newLayer(size)) is not { } current)
        {
            (isDirect, isCurrent) = (true, false);
            return;
        }
        if (!isCurrent || keeping == Keeping.Anew)
        {
            damage.Clear();
            damage.Add(SKRectI.Create(size));
        }
        Mend(current.Canvas, bringsFrontOn: isCurrent && keeping == Keeping.WithFrontNow);
        Covered = kept.Split is null && WindowBlur is null ? [.. traces.Covered()] : [];
    }

    /// <summary>Draws the widgets of the prepared frame over what the target holds, from the layer or directly.</summary>
    public void LayOver(SKCanvas target)
    {
        if (isDirect || layer == null)
        {
            WidgetRenderer.DrawCanvases(target);
            return;
        }
        // What reads the backdrop is drawn over the window as it is; the layer holds only what lies over that.
        var apart = !kept.WithFront;
        if (kept.Split is not null)
            WidgetRenderer.DrawCanvases(target, split: kept.Split, side: WidgetRenderer.Side.Under, apartFront: apart);
        using (var image = layer.Snapshot())
            target.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        LayFrontOver(target);
    }

    /// <summary>
    /// Draws the rest of the prepared frame's widgets over a scene that took in what it could: the layer, which its last
    /// pass laid over it if <see cref="IsOnLayer"/>, and <see cref="WindowBlur"/>, if there is one.
    /// </summary>
    public void LayOverScene(SKCanvas target)
    {
        if (IsOnLayer)
            LayFrontOver(target);
        else if (WindowBlur is not null)
            WidgetRenderer.DrawCanvases(target, split: kept.Split, side: WidgetRenderer.Side.Over);
        else
            LayOver(target);
    }

    private void LayFrontOver(SKCanvas target)
    {
        if (!kept.WithFront)
            WidgetRenderer.DrawCanvases(target, side: WidgetRenderer.Side.Front, apartFront: true);
    }

    public void Dispose()
    {
        tracing?.Dispose();
        layer?.Dispose();
    }

    /// <summary>A layer like the target: on the graphics card, the same way up as a window's back buffer.</summary>
    private static SKSurface? NewLayer(SKCanvas target, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return target.Context is { } graphicsCard
            ? SKSurface.Create(graphicsCard, true, info, 0, GRSurfaceOrigin.BottomLeft, null, false)
            : SKSurface.Create(info);
    }

    private void Resize(SKSizeI now)
    {
        if (now == size && tracing != null)
            return;
        Dispose();
        (size, tracing, layer, isCurrent) = (now, new SKNoDrawCanvas(now.Width, now.Height), null, false);
    }

    /// <summary>Finds out what every widget paints now, and where that differs from the last frame.</summary>
    private void Trace()
    {
        (traces, earlier) = (earlier, traces);
        traces.Restart(++frame);
        WidgetRenderer.DrawCanvases(tracing!, taking: traces);
    }

    /// <summary>
    /// Chooses what the layer keeps: everything, but for what has to be drawn under a backdrop's reader and, while they
    /// change as a whole, the veils in front; and gathers the damage of what it keeps, as it kept it before.
    /// </summary>
    private Keeping KeepAsBefore()
    {
        var window = MostMended * size.Width * size.Height;
        damage.Clear();
        traces.AddChangesInFront(earlier, damage);
        var withFront = damage.Area <= window;
        kept = (withFront ? traces.Split : traces.SplitUnderFront, withFront);
        var keeping =
            !BackdropSplit.AreAlike(kept.Split, earlier.Kept.Split) ? Keeping.Anew
            : withFront == earlier.Kept.WithFront ? Keeping.AsBefore
            : withFront ? Keeping.WithFrontNow
            : Keeping.Anew;

        // The veils that have settled are laid over the layer as they stand; only what lies under them is compared.
        traces.Kept = keeping == Keeping.WithFrontNow ? (kept.Split, false) : kept;
        damage.Clear();
        traces.AddChanges(earlier, damage);
        traces.Kept = kept;
        return keeping;
    }

    private void Mend(SKCanvas canvas, bool bringsFrontOn)
    {
        foreach (var rect in damage.Rects)
        {
            int depth = canvas.Save();
            canvas.ClipRect(rect);
            canvas.Clear(SKColors.Transparent);
            WidgetRenderer.DrawCanvases(
                canvas,
                taken: traces,
                split: kept.Split,
                side: WidgetRenderer.Side.Over,
                apartFront: bringsFrontOn || !kept.WithFront
            );
            canvas.RestoreToCount(depth);
        }
        (Mended, isCurrent) = (damage.Area, true);
        if (bringsFrontOn)
            BringFrontOn(canvas);
    }

    /// <summary>
    /// Draws the canvases in front over the layer, which holds all that lies under them: the same as drawing all of it
    /// again, for the price of what the veils still show.
    /// </summary>
    private void BringFrontOn(SKCanvas canvas)
    {
        damage.Clear();
        traces.AddFront(damage);
        foreach (var rect in damage.Rects)
        {
            int depth = canvas.Save();
            canvas.ClipRect(rect);
            WidgetRenderer.DrawCanvases(canvas, taken: traces, side: WidgetRenderer.Side.Front, apartFront: true);
            canvas.RestoreToCount(depth);
        }
        Mended += damage.Area;
    }

    /// <summary>How what the layer keeps stands to what it kept in the frame before.</summary>
    private enum Keeping
    {
        AsBefore,

        /// <summary>As before, and the canvases in front, which were drawn over it, now too.</summary>
        WithFrontNow,
        Anew,
    }
}
