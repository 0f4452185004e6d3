/*
 * Keeps two lists of marked cells, green and red, each with a parallel list of labels. Algorithms
 * add to the public lists directly, and All joins both colours for the view that draws them. The
 * lists belong to the Store of the current world, not to static fields, so each access goes
 * through World.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.DevTools.Aids;

/// <summary>Cells to mark on the field while an algorithm is being looked into. A label belongs to the cell at its index.</summary>
public static class GridDebugger
{
    /// <summary>
    /// This is the live list, not a copy: what a caller adds shows up in All.
    /// </summary>
    public static List<CellData> GreenCells => Green.Cells;
    public static List<CellData> RedCells => Red.Cells;
    public static List<string> GreenCellLabels => Green.Labels;
    public static List<string> RedCellLabels => Red.Labels;

    internal static IEnumerable<(CellData Cell, string Label, Color Color)> All => Green.All.Concat(Red.All);

    private static Marks Green => World.Get<Store>().Green;
    private static Marks Red => World.Get<Store>().Red;

    public static void RemoveCell(CellData cell)
    {
        Green.Remove(cell);
        Red.Remove(cell);
    }

    public static void ClearAll()
    {
        Green.Clear();
        Red.Clear();
    }

    private sealed class Store
    {
        public readonly Marks Green = new(Palette.Teal);
        public readonly Marks Red = new(Palette.Red);
    }

    private sealed class Marks(Color color)
    {
        public readonly List<CellData> Cells = [];
        public readonly List<string> Labels = [];

        /// <summary>
        /// There may be fewer labels than cells: cells A and B with the one label "1" give (A, "1")
        /// and (B, ""). The query is lazy and reads the lists anew each time it is enumerated.
        /// </summary>
        public IEnumerable<(CellData, string, Color)> All =>
            Cells.Select((cell, index) => (cell, Labels.ElementAtOrDefault(index) ?? "", color));

        public void Remove(CellData cell)
        {
            var index = Cells.IndexOf(cell);
            if (index < 0)
                return;

            Cells.RemoveAt(index);
            // The label at the same index goes too, or later labels would slide onto the wrong
            // cells. A cell beyond the end of the labels has none to remove.
            if (index < Labels.Count)
                Labels.RemoveAt(index);
        }

        public void Clear()
        {
            Cells.Clear();
            Labels.Clear();
        }
    }
}
