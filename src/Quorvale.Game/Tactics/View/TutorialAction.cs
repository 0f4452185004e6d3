using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.View;

/// <summary>One step of the tutorial: the only thing that the player may do next.</summary>
/// <param name="CopIndex">Counted from 1.</param>
/// <param name="FakeExecution">The menu only pretends, and the script does the rest.</param>
public sealed record TutorialAction(
    int CopIndex,
    GridPoint Cell,
    TacticsActions AllowedAction = TacticsActions.Move,
    int TooltipId = 0,
    int DescriptionId = 0,
    bool FakeExecution = false
);
