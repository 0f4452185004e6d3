/*
 * Marks what one cop can act on from his cell. Set wipes the earlier marks, then runs the Mark
 * methods, which outline their own kind of target and report what they found, and turns the
 * answers into icons over his head and an outline round him. InteractiveColor stands for what he
 * can use now, NonInteractiveColor for what is there but not usable as things are. Outlines and
 * icons are remembered as they are added, and Clear takes back exactly those.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View.Markers;

namespace Quorvale.Game.Tactics.View;

/// <summary>Outlines what the selected cop could act on from where he stands, and says over his head what he can do.</summary>
public sealed class InteractiveObjectManager(Battle battle)
{
    public static readonly Color InteractiveColor = new(1, 235 / 255f, 4 / 255f);
    public static readonly Color NonInteractiveColor = new(0.84f, 0.84f, 0.84f);

    /// <summary>
    /// An entry may be null where no effect was made, and Clear passes over it.
    /// </summary>
    private readonly List<OutlineEffect?> outlines = [];
    private readonly List<OverlayMarkers> addedMarkers = [];
    private UnitMarker? marker;

    /// <summary>While false, <see cref="Set"/> changes nothing.</summary>
    public bool IsVisible { get; set; } = true;

    private Battleground Field => battle.Battleground;

    public void Set(Cop cop)
    {
        // Leaves before Clear, so marks already drawn stay until someone calls Clear.
        if (!IsVisible)
            return;
        Clear();
        // A cop who is not loyal gets no marks, but those of the cop before him are gone by now.
        if (!cop.IsLoyal)
            return;
        var isAtOpening = MarkDoorOrWindow(cop);
        // The single | runs both calls whatever the first returns. With || a usable back door
        // would leave the device without its outline. The same holds for the next line.
        var canInteract = MarkBackDoor(cop) | MarkDevice(cop.Cell);
        var canCarry = MarkEnemies(cop) | MarkLoads(cop);
        ShowIcon(cop, OverlayMarkers.LockPick, isAtOpening && cop.Has(TacticsSkills.LockPick));
        ShowIcon(cop, OverlayMarkers.ForceOpen, isAtOpening && cop.Has(TacticsSkills.ForceOpen));
        ShowIcon(cop, OverlayMarkers.Interact, canInteract);
        ShowIcon(cop, OverlayMarkers.Carry, canCarry);
        if (isAtOpening || canInteract || canCarry)
            Outline(cop.Object, InteractiveColor, cop.CarriedSceneObject);
    }

    /// <summary>
    /// The icons can only be taken off through marker, so it is let go last. A second call finds
    /// both lists empty and does nothing.
    /// </summary>
    public void Clear()
    {
        outlines.ForEach(outline => outline?.ClearOutline());
        addedMarkers.ForEach(icon => marker?.RemovePermanentMarker(icon));
        outlines.Clear();
        addedMarkers.Clear();
        marker = null;
    }

    /// <summary>
    /// Reports that there is an opening, not that he can use it: with a leg injury the outline is
    /// grey, yet the result is still true.
    /// </summary>
    private bool MarkDoorOrWindow(Cop cop)
    {
        var opening = Field.Doorways.GetNormalInteractiveDoorOrWindowForUnit(cop.Cell);
        Outline(opening, GetDoorWindowColor(cop, canBeOpened: true));
        return opening is not null;
    }

    private bool MarkBackDoor(Cop cop) =>
        Field.Doorways.GetBackDoorForUnit(cop.Cell) is { } door && Outline(door.Object, door.CanBeOpened(cop.Cell));

    /// <summary>
    /// A defused bomb is still outlined, but in grey, and gives false. A disabled switch gets no
    /// outline at all, because &amp;&amp; stops before Outline is reached.
    /// </summary>
    private bool MarkDevice(GridPoint cell) =>
        battle.Grid[cell].Content switch
        {
            CellContent.LightSwitch => Outline(battle.StartData.GetLightSwitchData(cell).ObjectInScene, isUsable: true),
            CellContent.CameraFeed => Outline(battle.StartData.GetCameraFeedData(cell).ObjectInScene, isUsable: true),
            CellContent.Bomb => Field.GetBomb(cell) is { } bomb && Outline(bomb.Object, !bomb.IsDefused),
            CellContent.Switch => battle.StartData.GetSwitchData(cell) is var lever
                && !Field.DisabledSwitches.Contains(lever.Id)
                && Outline(lever.ObjectInScene, Field.CanSwitchBeUsed(cell)),
            _ => false,
        };

    /// <summary>
    /// Outlines by one test and answers by another: the enemies he can shoot are outlined, and the
    /// result says whether one of those can be lifted.
    /// </summary>
    private bool MarkEnemies(Cop cop)
    {
        var targets = Field.Enemies.FindAll(enemy =>
            enemy is { IsOnField: true, IsVisible: true, IsBeingCarried: false }
            && Field.Targeting.CanShoot(cop, enemy, cop.CurrentShotRange)
        );
        targets.ForEach(enemy => Outline(enemy.Object, GetShootEnemyColor(cop)));
        return targets.Exists(enemy => CanLift(cop, enemy));
    }

    /// <summary>
    /// The cop himself is among Field.Cops, but CanLift refuses anyone injured, so he cannot turn
    /// up as his own load.
    /// </summary>
    private bool MarkLoads(Cop cop)
    {
        var wounded = Field.Cops.Where(other =>
            other is { IsOnField: true, Injury: InjuryBodyParts.Leg or InjuryBodyParts.Torso }
        );
        var boxes = Field.Objects.OfType<TacticsLootBox>().Where(box => !box.IsDamaged);
        var loads = wounded.Concat<TacticsObject>(boxes).Where(load => CanLift(cop, load)).ToList();
        loads.ForEach(load => Outline(load.Object, GetCopCarryColor(cop), load is Cop ? cop.CarriedSceneObject : null));
        return loads.Count > 0;
    }

    /// <summary>
    /// Looks at his injury and the two cells only. Whether his hands are full is left to
    /// GetCopCarryColor, which then turns the load grey.
    /// </summary>
    private bool CanLift(Cop cop, TacticsObject load) =>
        !cop.IsInjured && Field.Carrying.CanPickup(cop.Cell, load.Cell);

    public static Color GetDoorWindowColor(Cop cop, bool canBeOpened) =>
        ColorFor(
            canBeOpened
                && !cop.IsCarrying
                && cop.Injury != InjuryBodyParts.Leg
                && (cop.Has(TacticsSkills.ForceOpen) || cop.Has(TacticsSkills.LockPick))
        );

    public static Color GetCopCarryColor(Cop cop) =>
        ColorFor(!cop.IsCarrying && cop.Injury is not (InjuryBodyParts.Leg or InjuryBodyParts.Hand));

    public static Color GetShootEnemyColor(Cop cop) => ColorFor(cop.Injury != InjuryBodyParts.Hand);

    private static Color ColorFor(bool isUsable) => isUsable ? InteractiveColor : NonInteractiveColor;

    /// <summary>Hands <paramref name="isUsable"/> back.</summary>
    private bool Outline(SceneObject? subject, bool isUsable)
    {
        Outline(subject, ColorFor(isUsable));
        return isUsable;
    }

    private void Outline(SceneObject? subject, Color color, SceneObject? additional = null)
    {
        // Passing over null lets callers hand in a lookup's result unchecked, as MarkDoorOrWindow
        // does.
        if (subject is not null)
            outlines.Add(OutlineEffectManager.SetOutline(subject, additional, color, handledManually: true));
    }

    private void ShowIcon(Cop cop, OverlayMarkers icon, bool applies)
    {
        if (!applies)
            return;
        // Only the latest marker is kept and Clear removes all the icons through it, so the icons
        // added between two clears must belong to one cop.
        marker = UnitOverlayInfoManager.AddPermanentMarker(cop.Object, icon);
        addedMarkers.Add(icon);
    }
}
