using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

/// <summary>Something that lies on the field without blocking it, and is not lost from sight once it has been seen.</summary>
public abstract class Discoverable : TacticsObject
{
    public static readonly Color OutlineColor = new(0.675f, 0.17f, 0.17f);

    public override bool BlocksCell => false;

    protected Battle Battle { get; private set; } = null!;

    /// <summary>True when it has just come into view.</summary>
    public virtual bool UpdateVisibility()
    {
        if (IsVisible || !Battle.Battleground.Sight.IsObjectVisible(this))
            return false;
        Reveal();
        return true;
    }

    /// <summary>Stands it on the cell, turned the way that the level has it.</summary>
    public virtual void Initialize(Battle battle, GridPoint cell)
    {
        Battle = battle;
        PlaceOn(cell);
        Object.Rotation = battle.Grid[cell].ContentRotation;
    }

    protected void Reveal()
    {
        IsVisible = true;
        Battle.Run(ShowBlinkingOutline(OutlineColor));
    }
}
