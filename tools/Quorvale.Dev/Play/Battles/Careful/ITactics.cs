using Quorvale.Dev.Play.Door;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>How the squad goes about it, before the alarm or after.</summary>
internal interface ITactics
{
    /// <summary>The best blow that anybody can strike, if it is worth striking.</summary>
    Order? Attack();

    /// <summary>Where a cop with nobody to strike should go; none if he is best off where he is.</summary>
    Order? Advance(Cop cop, Distances distances);

    /// <summary>The detour, in steps, that it is worth to keep off a cell.</summary>
    float Toll(GridPoint cell);
}
