/*
 * Builds a small battle from a one-line legend and gives tests short ways into it. A test calls
 * Lay first, because the instance shortcuts all read the Battle that Lay assigns. After that it
 * may change the field and ask again, since the shortcuts look things up afresh on every call.
 */
using Quorvale.Dev.Benchmarks;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Tests.Tactics;

/// <summary>A battleground without turns, from a legend whose entries are separated by semicolons.</summary>
public abstract class FieldTest : WorldTest
{
    protected Battle Battle { get; private set; } = null!;
    protected Battleground Field => Battle.Battleground;
    protected BattleGrid Grid => Battle.Grid;
    protected Cop Cop => Field.Units.OfType<Cop>().First();
    protected Enemy Enemy => Field.Units.OfType<Enemy>().First();

    public static TacticsLevel Level(string legend, string name = "Fixture") =>
        TacticsLevel.Parse($"[level]\nsize 20 12\n[legend]\n{legend.Replace(';', '\n')}", name);

    protected void Lay(string legend, string name = "Fixture")
    {
        Battle = BareField.Build(Level(legend, name));
        foreach (var cop in Field.Cops)
            cop.EmployeeData.Stats.Energy = 5;
        foreach (var unit in Field.Units)
            unit.ActionPoints = 2;
    }

    protected int Edge(GridPoint a, GridPoint b) => Grid.GetEdgeIndexBetweenCells(a, b);

    /// <summary>The unit's cheapest walk; empty when there is none.</summary>
    protected List<CellData> PathOf(TacticsUnit unit, GridPoint goal)
    {
        List<CellData> path = [];
        // The grid holds one unit's view at a time, so a search without this refresh would follow
        // the rules of whoever was asked about last.
        Field.UpdateGridForCharacter(unit);
        Field.PathFinder.Search(unit.Cell, goal, PathFinder.Unlimited, pathToOccupiedCell: false, path);
        return path;
    }
}
