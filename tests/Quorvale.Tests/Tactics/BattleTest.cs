using Quorvale.Dev.Harness;
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Tests.Tactics;

/// <summary>The real battle in a small level, from a legend whose entries are separated by semicolons.</summary>
public abstract class BattleTest : GameTest
{
    /// <summary>An enemy walled in far away, who keeps the battle from being won.</summary>
    protected const string Lurker = "; 26,10-28,12 room cellar; 27,11 enemy";

    /// <summary>A cop far away, who keeps the player's phase from ending by itself.</summary>
    protected const string Reserve = "; 29,0 cop";

    protected static Battle Battle => Battle.Current!;
    protected static Battleground Field => Battle.Battleground;
    protected static PhaseController Phases => Battle.PhaseController;
    protected static List<Cop> Cops => Phases.PlayerPhase.Cops;
    protected static List<Enemy> Enemies => Phases.EnemyPhase.Enemies;
    protected static Cop Cop => Cops[0];
    protected static Enemy Enemy => Enemies[0];

    /// <summary>The enemies who are outlined through the walls.</summary>
    protected static List<Enemy> Revealed =>
        Enemies.FindAll(enemy =>
            !enemy.IsVisible && enemy.Object.Components.Any(part => part is Outline { SeesThrough: true })
        );

    protected BattleTest() => Given.Texts(("Fixture_OBJECTIVE", "Arrest everybody"));

    protected static TacticsLevel Level(string legend, string settings = "", string mission = "Fixture") =>
        TacticsLevel.Parse(LevelText(legend, settings), mission);

    protected static string LevelText(string legend, string settings = "") =>
        $"[level];size 30 14;{settings};[legend];{legend}".Replace(';', '\n');

    /// <summary>The action as the menu would find it on the target; on the cop himself, without one.</summary>
    protected static TacticsAction Offer(TacticsActions type, TacticsObject? target = null, Cop? by = null)
    {
        var cop = by ?? Cop;
        var actions = cop.GetActions(target ?? cop);
        return actions
            .Concat(actions[^1].SubActions)
            .Where(action => action.ActionType == type)
            .OrderBy(action => !action.IsAvailable)
            .First();
    }

    /// <summary>Starts a battle whose cops have neither skills nor items, and waits for their first turn.</summary>
    protected void Fight(
        string legend,
        string settings = "",
        string mission = "Fixture",
        Action<TacticsState>? adjust = null
    )
    {
        Game.OpenBattle(
            Level(legend, settings, mission),
            state =>
            {
                state.Cops.ForEach(cop => cop.Items.Clear());
                adjust?.Invoke(state);
            }
        );
        if (!Battle.IsTutorialLevel)
            Game.WaitFor<TacticsStartScreen>().Close();
        Game.PlayUntilOrders();
    }

    /// <summary>Executes an action to its end, which must come once. A group needs the part that is aimed at.</summary>
    protected void Do(
        TacticsActions type,
        TacticsObject? target = null,
        TacticsActions? aim = null,
        GridPoint? cell = null,
        Cop? by = null
    )
    {
        var action = Offer(type, target, by);
        Assert.True(action.IsEnabled, $"{type} cannot be picked.");
        Await(done =>
        {
            (aim is null ? action : action.SubActions.Single(part => part.ActionType == aim)).Execute(done);
            if (cell is not null)
                Battle.InputManager.ChooseCell(cell);
        });
    }

    /// <summary>Every roll succeeds meanwhile, as it does in the tutorial.</summary>
    protected static void WithLuck(Action act)
    {
        Battle.Level.Settings.IsTutorialLevel = true;
        act();
        Battle.Level.Settings.IsTutorialLevel = false;
    }

    protected void Walk(GridPoint goal, Cop? by = null)
    {
        var cop = by ?? Cop;
        List<CellData> path = [];
        Field.UpdateGridForCharacter(cop);
        var length = Field.PathFinder.Search(cop.Cell, goal, PathFinder.Unlimited, pathToOccupiedCell: false, path);
        Assert.NotEmpty(path);
        Await(done => cop.FollowPath(path, PathFinder.GetActionPoints(length, cop.MaxMoveDistance), null, done));
    }

    protected void Wound(TacticsUnit unit, InjuryBodyParts part) =>
        Await(done => unit.TakeDamage(part, gunshot: true, done));

    /// <summary>Ends the player's phase, if it is running, and sits out the enemies'.</summary>
    protected void NextTurn()
    {
        Phases.PlayerPhase.EndPhase();
        Game.PlayUntilOrders();
    }
}
