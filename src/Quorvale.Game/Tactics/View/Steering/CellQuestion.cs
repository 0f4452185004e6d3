using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.View.Steering;

/// <summary>An action is waiting to be told a cell. It is answered once, with none if the player backs out.</summary>
internal abstract record CellQuestion(Cop Cop, Action<GridPoint?> Callback)
{
    public abstract string Prompt { get; }

    /// <summary>Why a cell that it does not allow will not do.</summary>
    public abstract string Refusal { get; }

    public abstract bool Allows(GridPoint cell);

    /// <summary>Whether the gesture on the cell ends the question, with that cell if it is allowed.</summary>
    public abstract bool IsSettledBy(CellGesture gesture, GridPoint cell);
}

/// <summary>One tap aims and a second throws.</summary>
internal sealed record ThrowQuestion(Cop Cop, int MinRange, int MaxRange, int EffectRange, Action<GridPoint?> Callback)
    : CellQuestion(Cop, Callback)
{
    public override string Prompt => Texts.Get("TacticsThrowPrompt");
    public override string Refusal => Texts.Get("TacticsRefuseThrowRange");

    public override bool Allows(GridPoint cell) =>
        Cop.Battle.Battleground.Throwing.CanThrowTo(Cop, cell, MinRange, MaxRange);

    public override bool IsSettledBy(CellGesture gesture, GridPoint cell) => gesture == CellGesture.Confirmed;
}

/// <summary>The first tap on a cell that will do answers it.</summary>
internal sealed record CarryQuestion(Cop Cop, bool PickingUp, Action<GridPoint?> Callback) : CellQuestion(Cop, Callback)
{
    public override string Prompt => PickingUp ? Texts.Get("TacticsPickUpPrompt") : Texts.Get("TacticsPutDownPrompt");
    public override string Refusal => Texts.Get("TacticsRefuseOrangeSquares");

    private Carrying Carrying => Cop.Battle.Battleground.Carrying;

    public override bool Allows(GridPoint cell) =>
        PickingUp ? Carrying.CanPickup(Cop.Cell, cell) : Carrying.CanPutDown(Cop.Cell, cell);

    public override bool IsSettledBy(CellGesture gesture, GridPoint cell) =>
        gesture != CellGesture.None && Allows(cell);
}
