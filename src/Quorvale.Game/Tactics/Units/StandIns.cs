/*
 * Builds simple invisible figures by name for templates that cannot be found, and gives enemies
 * and cops minimal behaviour. Figure returns null when the template exists; otherwise its template
 * calls Build, which picks a hostage, cop or enemy from the name.
 */
using Quorvale.Engine.Animation;

namespace Quorvale.Game.Tactics.Units;

// TODO(tactics): everything in this file goes as the figures and the AI arrive.
public enum AIBehaviours
{
    Passive,
    Careful,
    Offensive,
}

public sealed partial class Enemy
{
    public static readonly Color OutlineColor = Discoverable.OutlineColor;

    public bool IsInterrogated { get; set; }
    public bool DoingTurn { get; set; }
    public AIBehaviours Behaviour { get; set; }

    /// <summary>
    /// An empty sequence, so a turn run through it ends at once without an action.
    /// </summary>
    public IEnumerable<Wait> TurnCoroutine() => [];

    public void OnAlarmRaised() { }

    public void OnCopActionFailed() { }

    public void Freeze() => FreezeTurns = 2;

    /// <summary>
    /// IsArrested is set first, so he no longer counts as conscious when the mission state is
    /// checked.
    /// </summary>
    public void Arrest()
    {
        (IsArrested, FreezeTurns, RemainingStunnedTurns) = (true, 0, 0);
        Battleground.MakeCellPassable(Cell);
        Battle.CheckMissionState();
    }
}

public sealed partial class Cop
{
    /// <summary>
    /// Gives up the cop's action points and calls back before returning, so the caller must be
    /// ready for the callback during the call itself.
    /// </summary>
    public void DoDisloyalAI(Action callback)
    {
        ClearActionPoints();
        callback();
    }
}

internal static class StandIns
{
    /// <summary>An invisible figure for a template that is not there yet.</summary>
    public static Template? Figure(string name) => Templates.Find(name) is null ? new(name, () => Build(name)) : null;

    private static SceneObject Build(string name)
    {
        if (name.StartsWith("Hostage", StringComparison.Ordinal))
        {
            // The graph runs one way, from Idle to Bound to Dead. Death has no transition out of
            // Idle, so the arrest has to come first.
            var animator = new Animator(
                new AnimatorGraph
                {
                    States = [new("Idle"), new("Bound"), new("Dead")],
                    Transitions =
                    [
                        new("Idle", "Bound", When.Triggered("Arrest")),
                        new("Bound", "Dead", When.Triggered("Death")),
                    ],
                }
            );
            return new(name) { Components = [new Hostage { Animator = animator, AimTarget = new() }, animator] };
        }
        // A name that starts with neither Hostage nor Cop becomes an enemy, and only the exact
        // names below make him a leader or a rifleman.
        TacticsUnit unit = name.StartsWith("Cop", StringComparison.Ordinal)
            ? new Cop
            {
                UnitController = new(),
                AnimationLibrary = new(),
                AimTarget = new(),
            }
            : new Enemy
            {
                UnitController = new(),
                AnimationLibrary = new(),
                AimTarget = new(),
                IsLeader = name == "EnemyLeader",
                IsUsingRifle = name == "EnemyRifle",
            };
        return new(name)
        {
            Components = [unit, unit.UnitController, unit.AnimationLibrary],
            Children = [unit.AimTarget],
        };
    }
}
