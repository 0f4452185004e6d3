using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>An order to put an enemy out of the fight.</summary>
/// <param name="Chance">That it is done by the time the cop has run out of points.</param>
/// <param name="Merit">How well the means serve the end, where 1 is a clean stun.</param>
internal sealed record Blow(Cop Cop, GridPoint Cell, Enemy Enemy, TacticsActions Action, float Chance, float Merit)
    : Order(Cop, Cell, Action)
{
    public TacticsActions Aim { get; init; } = TacticsActions.ShootTorso;

    public bool IsSilent { get; init; } = Chance >= 1;

    protected override GridPoint? Target => Enemy.Spot;

    protected override void Act(BattleHands hands) => hands.Use(Cop, Enemy, Action, Aim);
}
