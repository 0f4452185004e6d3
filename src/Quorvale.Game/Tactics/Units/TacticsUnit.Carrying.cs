/*
 * Moves a body or a loot box between the battleground and a unit's hands. Picking up takes the
 * object off the battleground and sets the link to it; putting down or throwing ends the link and,
 * save for a thrown box, puts the object back. A body is linked both ways, through CarryingUnit
 * and its own UnitCarryingThis, while for a box CarryingLoot alone is set. Much of the work hangs
 * on animation callbacks, so links and battleground change at different moments of a clip.
 */
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

// Carrying a body or a loot box, which is off the battleground for as long as it is held.
public abstract partial class TacticsUnit
{
    private const float EvacuationPause = 1;

    private static readonly Color LaidDownColor = new(0.25f, 0.25f, 0.25f);

    public TacticsUnit? CarryingUnit { get; private set; }
    public TacticsLootBox? CarryingLoot { get; private set; }
    public TacticsUnit? UnitCarryingThis { get; private set; }
    public bool IsBeingCarried => UnitCarryingThis is not null;
    public bool IsCarrying => Carried is not null;
    public TacticsObject? Carried => (TacticsObject?)CarryingUnit ?? CarryingLoot;
    public SceneObject? CarriedSceneObject => Carried?.Object;

    public void PickUp(TacticsUnit body, Action? callback)
    {
        CarryingUnit = body;
        body.UnitCarryingThis = this;
        Battleground.RemoveObject(body);
        // The body shares its carrier's cell while it is held, and FollowPath keeps the two in
        // step.
        body.Cell = Cell;
        Cover.Update();
        AnimationLibrary.SetCarryingBody(true, Lift, callback);

        void Lift()
        {
            body.AnimationLibrary.SetBeingCarried(true);
            // The body is moved to the carrier's place only when its own animator has reached the
            // lifting state, or it would jump there too early.
            body.AnimationLibrary.WaitForStateWithTag(StateTags.Lift, Shoulder);
        }

        void Shoulder()
        {
            UnitController.SetCarryingUnit(body.UnitController);
            (body.Object.Position, body.Object.Rotation) = (Object.Position, Object.Rotation);
        }
    }

    /// <summary>Gets rid of the body on the handiest cell.</summary>
    public void ThrowDownBody(Action? callback)
    {
        var cell = Battleground.Carrying.GetBestCellToPutDown(this);
        if (cell == Cell)
            PutDownBody(cell, callback);
        else
            LookAtPosition(
                cell.WorldPosition3D,
                rotateFast: false,
                finishCompletely: true,
                () => PutDownBody(cell, callback)
            );
    }

    public void PutDownBody(GridPoint cell, Action? callback)
    {
        var body = CarryingUnit ?? throw new InvalidOperationException($"{this} carries nobody.");
        // Cleared ahead of CarryingUnit, which stays set until the body is down. In between,
        // IsBeingCarried is false while the carrier's IsCarrying is still true.
        body.UnitCarryingThis = null;
        body.Cell = cell;
        UnitController.SetCarryingUnit(null);
        Battle.Run(body.IsDead ? DropCorpse(body) : LayDown(body), callback);
    }

    public void PickUpBox(TacticsLootBox box, Action? callback)
    {
        CarryingLoot = box;
        Battleground.RemoveObject(box);
        AnimationLibrary.PickUpBox(() => box.Object.Active = false, callback);
    }

    public void PutDownBox(GridPoint cell, Action? callback) =>
        AnimationLibrary.PutDownBox(() =>
        {
            Battleground.AddObject(ReleaseBox(cell));
            callback?.Invoke();
        });

    /// <summary>The box breaks where it lands, and is of no more use to anyone.</summary>
    public void ThrowBox(Action? callback) =>
        AnimationLibrary.ThrowBox(landing =>
        {
            // Released before it is posed, because ReleaseBox sets a rotation that the landing
            // then replaces.
            var box = ReleaseBox(Cell);
            box.IsDamaged = true;
            (box.Object.Position, box.Object.Rotation) = (landing.Position.WithY(0), landing.Rotation);
            callback?.Invoke();
        });

    private TacticsLootBox ReleaseBox(GridPoint cell)
    {
        var box = CarryingLoot ?? throw new InvalidOperationException($"{this} carries no box.");
        CarryingLoot = null;
        box.Object.Active = true;
        box.PlaceOn(cell);
        box.Object.Rotation = Object.Rotation;
        return box;
    }

    // The clips start from the carrier's feet, wherever the body ends up.
    private IEnumerable<Wait> DropCorpse(TacticsUnit body)
    {
        Battleground.AddObject(body);
        body.Object.Position = GridWorldPosition3D;
        if (body.Cell == Cell)
        {
            body.AnimationLibrary.ThrowBodyInPlace(null);
        }
        else
        {
            body.AnimationLibrary.ThrowBody(() => body.PlaceOn(body.Cell));
            // Both clips start together, but only the carrier's is waited for; the body takes its
            // cell whenever its own ends.
            yield return Wait.ForCallback(AnimationLibrary.ThrowBody);
        }
        AnimationLibrary.SetCarryingBody(false, null, null);
        CarryingUnit = null;
    }

    private IEnumerable<Wait> LayDown(TacticsUnit body)
    {
        // Two clips end independently: the carrier's calls done, and the body's calls Land on
        // leaving its PutDown state. Waiting for both keeps CarryingUnit set until the body lies
        // on its cell.
        var isDown = false;
        body.AnimationLibrary.SetBeingCarried(false);
        yield return Wait.ForCallback(done =>
            AnimationLibrary.SetCarryingBody(
                false,
                () => body.AnimationLibrary.WaitForStateWithoutTag(StateTags.PutDown, Land),
                done
            )
        );
        yield return Wait.Until(() => isDown);

        CarryingUnit = null;
        body.ActionPoints = 0;
        if (body.Injury == InjuryBodyParts.Leg)
            body.SetColor(LaidDownColor);
        // Holds back the callback of PutDownBody for one more second.
        if (body.IsInSafeZone)
            yield return Wait.Seconds(EvacuationPause);

        void Land()
        {
            body.PlaceOn(body.Cell);
            Battleground.AddObject(body);
            isDown = true;
        }
    }
}
