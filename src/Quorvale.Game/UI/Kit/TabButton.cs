using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.UI.Kit;

/// <summary>One of a <see cref="Folder"/>'s tabs, which comes to the front when it is chosen.</summary>
public sealed class TabButton : Toggle
{
    private readonly TabHeader tab;

    public TabButton(string text) => tab = Add(new TabHeader(text));

    protected override void OnLateUpdate() =>
        tab.Color =
            IsOn ? Palette.Manila
            : IsHighlighted ? Palette.Amber
            : Theme.Shade(Palette.Manila, Interactable ? 0.4f : 0.6f);

    protected override void PaintOver(Painter painter)
    {
        if (IsHighlighted)
            painter.Fill(SKRect.Create(tab.Padding.Left, Size.Y - 6, Size.X - tab.Padding.Size.X, 3), Palette.Ink);
    }
}
