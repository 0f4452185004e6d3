/*
 * Decides which enemies notice a noise and how they respond. RegisterNoise picks the conscious
 * enemies in range, and React turns the kind of noise into suspicion, alert or the alarm. A quiet
 * noise must also pass CanHearQuietSound, which casts a ray from listener to source.
 */
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>Carries noises to the enemies within earshot.</summary>
public sealed class Hearing(Battle battle, Battleground battleground)
{
    private readonly GridRayCaster rayCaster = new(battleground.Grid);

    /// <summary>The range is in cells, and is measured to where each enemy stands at this moment.</summary>
    public void RegisterNoise(GridPoint source, NoiseTypes noise, float range)
    {
        // The comparison below is strict: with range 2, an enemy two cells off hears nothing,
        // while a diagonal neighbour, at 1.41, does. Range 0 reaches nobody.
        var reach = range * CellData.CellSize - PathFinder.Tolerance;
        foreach (var enemy in battleground.Enemies.ToArray())
        {
            if (enemy.IsConscious && Vector3.Distance(enemy.Object.Position, source.WorldPosition3D) < reach)
                React(enemy, source, noise);
        }
    }

    public bool CanHearQuietSound(TacticsUnit unit, GridPoint source)
    {
        if (unit.Cell.DistanceTo(source) > unit.ViewDistance)
            return false;
        // Where a LowFence and a Wall close a corner, ReversePriority reports the Wall, which
        // blocks the sound, and not the LowFence, which gives no cover.
        foreach (
            var edgeIndex in rayCaster.RayCast(unit.Cell, source, RayOptions.Everything | RayOptions.ReversePriority)
        )
        {
            if (battleground.Grid.GetCoverOnEdge(edgeIndex) != CoverTypes.None)
                return false;
        }
        return true;
    }

    private void React(Enemy enemy, GridPoint source, NoiseTypes noise)
    {
        switch (noise)
        {
            // Catches quiet noises that go unheard; the others fall to the next case.
            case NoiseTypes.Quiet when !CanHearQuietSound(enemy, source):
                break;
            case NoiseTypes.Quiet or NoiseTypes.Generic:
                enemy.RegisterSuspiciousActivity(source, doSoundAndMarker: true);
                break;
            case NoiseTypes.Loud:
                enemy.PutInAlertState(source, doSoundAndMarker: true);
                break;
            case NoiseTypes.Gunshot:
                battle.PhaseController.RaiseAlarm();
                break;
            default:
                throw new ArgumentException($"invalid noise type: {noise}");
        }
    }
}
