using Quorvale.Engine.Platform;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using SkiaSharp;

namespace Quorvale.Dev.Harness.Pacing;

/// <summary>
/// What a player sees on the screen, part by part: each widget by what it shows and where, each other object of the
/// scene by where it stands, and the state that the scene keeps of its own.
/// </summary>
public sealed class ScreenPrint
{
    public const string Selection = "selection";

    /// <summary>A widget that moves less than this on the canvas is seen to be where it was.</summary>
    private const float Nearness = 4;

    /// <summary>The same for an object of the scene, in the scene's units.</summary>
    private const float Stride = 0.05f;

    private const float PaintScale = 0.25f;

    /// <summary>The painted widgets are cut into so many tiles across and down.</summary>
    private const int Tiles = 12;

    private readonly Dictionary<object, int> parts = [];

    private ScreenPrint() { }

    public static ScreenPrint Take(IPressScene? scene)
    {
        var print = new ScreenPrint();
        foreach (var root in Scene.Roots)
            print.Add(root);
        print.AddPaint();
        print.parts["level"] = Levels.Current.GetHashCode();
        print.parts["fading"] = ScreenFade.IsFading ? 1 : 0;
        print.parts["focus"] = WindowManager.FocusHolder?.GetHashCode() ?? 0;
        print.parts[Selection] = Engine.Widgets.Selection.Current?.GetHashCode() ?? 0;
        if (scene is { IsShown: true })
            print.parts["scene"] = scene.Print();
        return print;
    }

    /// <summary>The parts that differ in a later print, or are in only one of the two.</summary>
    public HashSet<object> Changes(ScreenPrint later)
    {
        HashSet<object> changed = [.. parts.Keys.Where(part => !later.parts.ContainsKey(part))];
        foreach (var (part, look) in later.parts)
            if (!parts.TryGetValue(part, out var before) || before != look)
                changed.Add(part);
        return changed;
    }

    private void Add(SceneObject thing)
    {
        if (!thing.IsActiveInHierarchy || thing is Widget { Visible: false })
            return;
        parts[thing] = thing is Widget widget
            ? Look(widget)
            : Vector3.Round(thing.LocalPosition / Stride).GetHashCode();
        foreach (var child in thing.Children)
            Add(child);
    }

    // Widgets that draw their own state, such as a chosen line, show it only in what they paint: the widgets are
    // painted small, and each tile of the picture is a part.
    private void AddPaint()
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Display.Size * PaintScale));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888));
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.Scale(PaintScale);
        WidgetRenderer.Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        var bytes = pixels.GetPixelSpan();
        var (width, height) = (pixels.Width, pixels.Height);
        var tiles = new HashCode[Tiles * Tiles];
        for (var y = 0; y < height; y++)
        {
            var row = bytes.Slice(y * pixels.RowBytes, width * 4);
            for (var tile = 0; tile < Tiles; tile++)
            {
                var (from, to) = (tile * width / Tiles, (tile + 1) * width / Tiles);
                tiles[y * Tiles / height * Tiles + tile].AddBytes(row[(from * 4)..(to * 4)]);
            }
        }
        for (var tile = 0; tile < tiles.Length; tile++)
            parts[("painted", tile)] = tiles[tile].ToHashCode();
    }

    private static int Look(Widget widget) =>
        HashCode.Combine(
            Vector2.Round(widget.CanvasPosition / Nearness),
            (widget as Label)?.Text,
            (widget as Selectable)?.IsInteractable,
            (widget as Toggle)?.IsOn,
            (widget as Image)?.Picture,
            widget.Alpha > 0.05f
        );
}
