/*
 * Frames a window in layers: a manila cover, a slightly turned spare sheet, a shadow and the top
 * sheet, with padding that keeps the column's content on that last one. The title's tab and any
 * further tabs share a floating row at the top left, in the strip left free above the cover. Tabs
 * and OnClose can be set only while the folder is being constructed, and each adds its widgets to
 * what the constructor built.
 */
using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.UI.Kit;

/// <summary>The frame of a window: a manila folder with a tab, and a column on the one typed sheet inside it.</summary>
public class Folder : Column
{
    private const float Rim = 13;
    private const float SheetPadding = 22;
    private const float SpareSheetTurn = 5;

    private static readonly SKPath ClipWire = SKPath.ParseSvgPathData(
        "M5 14V44a5 5 0 0 0 10 0V6a7.5 7.5 0 0 0 -15 0V40"
    );

    private readonly TabHeader tab;
    private readonly Row tabs;

    public Folder(string title = "")
    {
        const float inset = Rim + SheetPadding;
        // Paint starts the cover below the tabs, so the top needs their height as well as the 35
        // units of rim and sheet padding.
        Padding = new Edges(inset, Space.TabHeight + inset, inset, inset);
        (Spacing, Inks, TakesHits) = (Space.Gap, Theme.OnLight, true);
        tab = new TabHeader(title) { Active = title != "" };
        tabs = Add(
            new Row
            {
                Floating = true,
                Anchor = Anchor.TopLeft,
                Spacing = -Space.Hair,
                Inks = Theme.OnDark,
                Children = [tab],
            }
        );
    }

    /// <summary>The words on the tab; without any there is no tab.</summary>
    public string Title
    {
        get => tab.Text;
        set => (tab.Text, tab.Active) = (value, value != "");
    }

    /// <summary>Tabs to choose between, after the title's.</summary>
    public IReadOnlyList<TabButton> Tabs
    {
        init
        {
            // One group for the whole list; the title's own tab is not in it.
            var group = new ToggleGroup();
            foreach (var choice in value)
                tabs.Add(choice).Group = group;
        }
    }

    /// <summary>Gives the folder its close button.</summary>
    public Action OnClose
    {
        init =>
            CloseButton = Add(
                new CloseButton
                {
                    OnClick = value,
                    Floating = true,
                    Anchor = Anchor.TopRight,
                    Margin = new(Top: 2),
                }
            );
    }

    public CloseButton? CloseButton { get; private init; }

    public bool HasPaperClip { get; set; }

    protected override void Paint(Painter painter)
    {
        var cover = painter.Rect with { Top = Space.TabHeight };
        var sheet = cover.Inset(Rim);
        painter.Sheet(cover, Palette.Manila);
        // The saved state is restored before the shadow and the top sheet, which must stay
        // straight.
        using (painter.Save())
        {
            // An arc's length over its radius gives the angle, so the far end of the longer side
            // moves about 5 units at whatever size: 500 units long turns 0.01 radians, about 0.57
            // degrees.
            painter.Rotate(
                float.RadiansToDegrees(SpareSheetTurn / Math.Max(sheet.Width, sheet.Height)),
                new(sheet.Left, sheet.Top)
            );
            painter.Fill(sheet.Shifted(4, -4), Color.Lerp(Palette.Paper, Palette.Manila, 0.45f));
        }
        painter.Fill(sheet.Shifted(2, 3), Theme.Shade(Palette.Manila, 0.2f));
        painter.Fill(sheet, Palette.Paper);
    }

    protected override void PaintOver(Painter painter)
    {
        if (!HasPaperClip)
            return;
        using var saved = painter.Save();
        painter.Translate(Size.X - 48, Space.TabHeight + 6);
        painter.Rotate(8);
        painter.Stroke(ClipWire, Palette.Ink.WithAlpha(0.35f), 3);
        // Moved along the turned axes, so the pale wire leaves an edge of the faint dark stroke
        // showing as its shadow.
        painter.Translate(-1.5f, -2);
        painter.Stroke(ClipWire, Color.Lerp(Palette.Frost, Palette.Snow, 0.4f), 2.8f);
    }
}
