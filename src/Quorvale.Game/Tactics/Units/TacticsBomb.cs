/*
 * Keeps the state of a bomb on the battleground, which ends up defused or exploded either by a
 * cop's single roll or by a call to Exploded.
 */
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

public sealed class TacticsBomb : Discoverable
{
    private const string ChurchLevel = "Church";
    private static readonly Vector3 AltarOffset = new(0, 0, -0.9f);

    public bool IsDefused { get; private set; }
    public bool IsExploded { get; private set; }

    /// <summary>Who tried his hand at it; nobody, if it went off by the clock.</summary>
    public Cop? CopToDiffuse { get; private set; }

    public override bool CanUnitStopOnCell => true;

    public override void Initialize(Battle battle, GridPoint cell)
    {
        base.Initialize(battle, cell);
        if (Levels.Current == ChurchLevel)
            Object.Position += AltarOffset;
    }

    public void TryToDiffuse(Cop cop)
    {
        CopToDiffuse = cop;
        // A roll of 0.3 against a chance of 0.4 defuses it; a roll equal to the chance sets it
        // off.
        IsDefused = Rng.Rules.Value < cop.GetDiffuseBombChance();
        IsExploded = !IsDefused;
    }

    public void Exploded() => IsExploded = true;
}
