/*
 * Sends the camera to each unseen enemy in turn, outlining him just before the visit, and then
 * back to the cop. InRoom and Everywhere differ in which enemies they let through and in the zoom;
 * Tour does the rest.
 */
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Takes the camera round the enemies that the squad cannot see, and outlines them until the phase ends.</summary>
internal static class EnemyReveal
{
    public static IEnumerable<Wait> InRoom(Cop cop, int roomId) =>
        Tour(cop, enemy => cop.Battle.Grid.GetRoomId(enemy.Cell) == roomId);

    public static IEnumerable<Wait> Everywhere(Cop cop)
    {
        // Tour puts the zoom back at its end, so it is only set here.
        cop.Battle.CameraController.IsZoomedOut = true;
        yield return Wait.For(Tour(cop, _ => true));
    }

    private static IEnumerable<Wait> Tour(Cop cop, Func<Enemy, bool> isCovered)
    {
        var (phases, camera) = (cop.Battle.PhaseController, cop.Battle.CameraController);
        // The filters run as the tour goes along, so an enemy who has come into view before his
        // turn is passed over.
        foreach (
            var enemy in phases
                .EnemyPhase.Enemies.Where(enemy => enemy is { IsVisible: false, IsArrested: false, IsDead: false })
                .Where(isCovered)
        )
        {
            OutlineForThePhase(enemy, phases);
            yield return camera.Visit(enemy.Object);
        }
        yield return camera.ReturnTo(cop);
        camera.IsZoomedOut = false;
    }

    private static void OutlineForThePhase(Enemy enemy, PhaseController phases)
    {
        var outline = enemy.ShowOutline(Enemy.OutlineColor);
        phases.OnPhaseEnded += Clear;

        void Clear()
        {
            // Unsubscribes itself, so that it runs once and handlers do not pile up from tour to
            // tour.
            phases.OnPhaseEnded -= Clear;
            outline?.ClearOutline();
        }
    }
}
