/*
 * Checks that level text is read as it is drawn, that mistakes in it are named, that the audit
 * reports what cannot be played, and that layout data follows its grid through a resize. Mistakes
 * in the text throw a LevelException from the parser, whereas the audit takes a level that parsed
 * and returns a list of problems. The cases compare only a fragment of each message, so the rest
 * of the wording may change freely.
 */
using Quorvale.Dev.Checks;
using Quorvale.Engine.Assets;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Tests.Tactics.Grid;

public sealed class LevelFileTests
{
    /// <summary>
    /// The hut covers x and y from 5 to 8, so its south wall runs between y 4 and 5. The cop at
    /// (1,1) stands outside, and legend cases are appended after the last semicolon.
    /// </summary>
    private const string Hut = "5,5-8,8 room hut; 1,1 cop;";

    [Fact]
    public void TheAuthoringGuidesLevelIsBuiltAsDrawn()
    {
        var guide = File.ReadAllText(Path.Combine(ContentStore.Shipped.Root, "../docs/authoring.md"));
        // Single demands exactly one fenced block that begins with [level]; a second such example
        // in the guide would make this throw.
        var level = TacticsLevel.Parse(guide.Split("```").Single(block => block.TrimStart().StartsWith("[level]")));
        var (grid, layout) = (level.Grid, level.StartData);

        Assert.Equal([new(3, 4, 7, 8), new(8, 4, 10, 8)], grid.RoomBounds);
        // One roof spans both rooms: 5 by 5 cells plus 3 by 5 cells makes 40.
        Assert.Equal(40, Assert.Single(level.Scenery.Roofs).Cells.Count);
        Assert.Equal(EdgeTypes.Wall, grid.GetEdgeBetweenCells((7, 5), (8, 5)));
        Assert.Equal(EdgeTypes.DoorOpen, grid.GetEdgeBetweenCells((7, 7), (8, 7)));
        Assert.Equal(EdgeTypes.HighFence, grid.GetEdgeBetweenCells((12, 6), (13, 6)));
        Assert.Equal(EdgeTypes.LowBlockage, grid.GetEdgeBetweenCells((5, 7), (5, 8)));
        Assert.Equal(new(3, 0, 5, 1), level.Scenery.Props.Single(prop => prop.Model == "policecar").Bounds);
        Assert.Equal(
            (11, 6),
            TacticsDoor.GetOpeningCell(grid.GetEdgeByIndex(layout.DoorData[2].EdgeIndex), layout.DoorData[2].Direction)
        );
        Assert.Equal((9, 1), layout.GetCopDataForSlotIndex(2)!.Cell);
        Assert.Equal(["EnemyRifle", "EnemyPistol"], level.EnemyPrefabNames);
        Assert.Equal([11, 0, 10, 2], layout.EnemyDataList[1].Actions.Select(route => route.Count));
        Assert.Equal(2, layout.LightSwitchList[0].RoomId);
        Assert.Empty(LevelAudit.Run(level));
    }

    [Theory]
    [InlineData("[ground];1 ...;0 ..", "line 3: row 0 has 2 cells")]
    [InlineData("[ground];2 ...;0 ...", "line 3: row 1 should come here")]
    [InlineData("[things];0 .?.", "'?' at 1,0 is not in the legend")]
    [InlineData("[ground];0 .r.;[things];0 r..;[legend];r ground road", "has the row slipped?")]
    [InlineData("[things];0 ...;[legend];X cop", "'X' is drawn nowhere")]
    [InlineData("[level];turns many;[things];0 ...", "line 2: 'many' is not a whole number")]
    public void MistakesInAPlanAreNamedByLine(string text, string problem) =>
        Assert.Contains(
            problem,
            Assert.Throws<LevelException>(() => TacticsLevel.Parse(text.Replace(';', '\n'))).Message
        );

    /// <summary>
    /// Several cases rest on the hut's walls: (5,5) is a corner with two of them, so a door there
    /// needs a side, while 6,5 and 6,4 name the same south edge from its two sides and so collide.
    /// </summary>
    [Theory]
    [InlineData("2,2 dor", "no such thing as 'dor'")]
    [InlineData("2,2 enemy rifle fase=n", "does not take 'fase=n'")]
    [InlineData("2,40 trap", "outside the plan")]
    [InlineData("2,2 door", "beside no wall")]
    [InlineData("5,5 door", "say which with side=")]
    [InlineData("6,5 door; 6,4 window", "already an opening")]
    [InlineData("1,1 low desk", "taken up by a prop")]
    [InlineData("1,1 trap", "cannot hold both")]
    [InlineData("2,2 enemy patrol=6,6", "no walk from 2,2 to 6,6")]
    [InlineData("18,10-19,11 room shed", "north or east border")]
    [InlineData("6,5 lightswitch attic", "no room attic")]
    public void MistakesInALegendAreNamed(string legend, string problem) =>
        Assert.Contains(problem, Assert.Throws<LevelException>(() => FieldTest.Level(Hut + legend)).Message);

    /// <summary>
    /// A null problem means that the audit must stay silent. Otherwise it must report exactly one
    /// problem, so a new plan may contain only the fault it is meant to show. The closed door that
    /// fails with an enemy inside passes once a bomb is added outside.
    /// </summary>
    [Theory]
    [InlineData("6,6 enemy; 6,4 door back", null)]
    [InlineData("6,6 enemy; 6,5 door back", "cannot reach the enemy")]
    [InlineData("6,6 enemy; 6,5 door", "cannot reach the enemy")]
    [InlineData("6,6 enemy; 6,5 door; 2,2 bomb", null)]
    [InlineData("2,2 enemy; 5,5 window side=sw", "more than one closed")]
    [InlineData("2,2 enemy; 6,5 door; 6,5 low desk", "is blocked")]
    [InlineData("6,6 spawn", "cannot walk to the squad")]
    [InlineData("2,2 enemy; 6,6 loot; 0,0 safe; 6,5 window open", "without climbing")]
    [InlineData("2,2 enemy; 6,6 loot; 0,0 safe; 6,5 door", null)]
    public void TheAuditFindsWhatCannotBePlayed(string legend, string? problem)
    {
        var problems = LevelAudit.Run(FieldTest.Level(Hut + legend));
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }

    [Fact]
    public void ALayoutFollowsItsGridThroughAResize()
    {
        var level = FieldTest.Level(Hut + "6,5 door steel back; 2,2 enemy patrol=14,2; 15,5 enemy");
        var (editor, layout) = (new LayoutEditor(level.StartData), level.StartData);
        var narrower = new BattleGrid(12, 12);
        // Edge indexes belong to the grid that numbered them, so the expected one is taken from
        // the new grid. That grid is made from its size alone, and the door has to be put in by
        // hand.
        var doorEdge = narrower.GetEdgeIndexBetweenCells((6, 4), (6, 5));
        narrower.Edges[doorEdge] = EdgeTypes.DoorClosed;

        // This call comes first because it reads the layout against the old grid, before the data
        // is fitted to the new one.
        editor.CollectDataBeforeResize(level.Grid);
        editor.CleanUpAfterResize(narrower);
        Assert.True(Assert.Single(layout.DoorData) is { OpensFromBehind: true } door && door.EdgeIndex == doorEdge);
        // The new grid ends at x 11, so the enemy at x 15 is dropped and the patrol to (14,2) is
        // cut to end at (11,2).
        Assert.Equal((11, 2), Assert.Single(layout.EnemyDataList).Actions[0][^1]);

        editor.ShiftData(narrower, (0, 2));
        Assert.Equal((1, 3), layout.CopDataList[0].Cell);
        // The door lay between (6,4) and (6,5), and its edge is owned by the northern cell. Moving
        // everything up by 2 makes that owner (6,7).
        Assert.Equal((6, 7), narrower.GetEdgeByIndex(layout.DoorData[0].EdgeIndex).Owner);
    }
}
