/*
 * Sounds a step, and leaves a print on snow, when a clip reports that a foot has come down.
 * Initialize must run before the first step that counts, as unit and battle are null until then.
 * Both feet share Step, but each remembers its own last place.
 */
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>The sound of a unit's steps, and its prints in the snow.</summary>
public sealed class CharacterFootStep(Skeleton skeleton) : Component
{
    private const float ShortestStep = 0.2f;
    private const float Audible = 10;

    private static readonly string[] SnowSounds = ["StepSnow1", "StepSnow2", "StepSnow3", "StepSnow4"];
    private static readonly string[] InteriorSounds =
    [
        "StepInterior1",
        "StepInterior2",
        "StepInterior3",
        "StepInterior4",
    ];

    private TacticsUnit unit = null!;
    private Battle battle = null!;
    private Vector2 lastLeftStep;
    private Vector2 lastRightStep;
    private int snowSteps;
    private int interiorSteps;

    public void Initialize(TacticsUnit unit, Battle battle) => (this.unit, this.battle) = (unit, battle);

    public void OnLeftStep() => Step(skeleton.LeftFoot.Position, ref lastLeftStep);

    public void OnRightStep() => Step(skeleton.RightFoot.Position, ref lastRightStep);

    /// <summary>
    /// The count goes up before it is used, so the order is the second, third, fourth and then
    /// first sound.
    /// </summary>
    private static string Next(string[] sounds, ref int steps) => sounds[++steps % sounds.Length];

    private void Step(Vector3 foot, ref Vector2 lastStep)
    {
        // A foot that has hardly moved is ignored. Its last place is kept in that case, so small
        // shifts add up until they reach 0.2.
        if (Vector2.Distance(foot.XZ(), lastStep) < ShortestStep)
            return;
        lastStep = foot.XZ();
        if (
            battle.Grid.GetCellByWorldCoords(foot) is { } cell
            && battle.Level.Scenery.AreaAt(cell).Floor == Plans.Area.Snow.Floor
        )
            BattleFieldEffectsManager.AddFootPrint(foot, Object.Rotation);

        // The sound goes by the room of the unit's cell and not by the floor underfoot; room 0 is
        // the outdoors.
        var isIndoors = battle.Grid.GetRoomId(unit.Cell) != 0;
        var sound = isIndoors ? Next(InteriorSounds, ref interiorSteps) : Next(SnowSounds, ref snowSteps);
        SoundEffectManager.PlaySound3D(sound, Object.Position, Audible);
    }
}
