/*
 * Draws the marks of GridDebugger as floating boxes that follow their cells on screen. Each late
 * update compares the marks with those last shown and rebuilds all the tags if anything differs.
 * Unloading a level clears the marks, so the next comparison removes the tags.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.DevTools.Aids;

/// <summary>Pins a tag over each of the <see cref="GridDebugger"/>'s cells. The marks end with their level.</summary>
internal sealed class GridDebuggerView : Widget
{
    private List<(CellData Cell, string Label, Color Color)> shown = [];

    public GridDebuggerView() => (Anchor, BlocksPointer) = (Anchor.Fill, false);

    protected override void OnCreate() => Levels.Unloaded += OnLevelUnloaded;

    /// <summary>
    /// The event would otherwise go on calling the handler after this view is gone.
    /// </summary>
    protected override void OnDestroy() => Levels.Unloaded -= OnLevelUnloaded;

    protected override void OnLateUpdate()
    {
        // Tuples compare by value and in order, so a changed label or colour also causes a
        // rebuild.
        if (shown.SequenceEqual(GridDebugger.All))
            return;

        // A copy is needed, since All reads the live lists and would always equal itself.
        shown = [.. GridDebugger.All];
        // ToList lets the loop run over a snapshot while tags are being destroyed.
        foreach (var tag in Children.ToList())
            tag.Destroy();
        foreach (var (cell, label, color) in shown)
            Add(Flag(cell, label, color));
    }

    private static void OnLevelUnloaded(string level) => GridDebugger.ClearAll();

    private static Box Flag(CellData cell, string label, Color color) =>
        new(color)
        {
            Floating = true,
            MinWidth = Space.Icon,
            MinHeight = Space.Icon,
            CornerRadius = Space.Corner,
            Padding = Edges.Symmetric(Space.Hair, 0),
            Components = [new WorldAnchor(() => Camera.Main?.WorldToScreen(cell.PositionWorldSpace3D).XY() ?? default)],
            Children = [new Label(TextStyles.Label, label) { Align = TextAlign.Center }],
        };
}
