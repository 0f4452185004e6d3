using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Tactics.Units;

// A cop's move, and everything that can cut it short.
public sealed partial class Cop
{
    private const float SafeZonePause = 1;
    private const float DiscoveryPause = 0.5f;
    private const float DiscoverySoundRange = 10;

    private readonly HashSet<TacticsObject> visibleDuringActionObjects = [];

    // Where the view stood before finds drew it away, while it is on its way back there.
    private Vector3? viewBeforeFinds;

    /// <summary>Makes a move as one action, which costs its points once, however often it is interrupted.</summary>
    public void FollowPath(IReadOnlyList<CellData> path, int actionPoints, Action? newCellCallback, Action? endCallback)
    {
        BeginExecutingAction(TacticsActions.Move, Math.Min(actionPoints, ActionPoints));
        Battle.Run(Move([.. path], actionPoints, newCellCallback), endCallback);
    }

    /// <summary>A scripted walk, which notices nothing and costs nothing.</summary>
    public void FollowPathSimple(IReadOnlyList<CellData> path, Action? newCellCallback, Action? endCallback) =>
        FollowPath(
            path,
            canRun: true,
            canMoveFast: (_, _) => false,
            (_, _) =>
            {
                newCellCallback?.Invoke();
                return PathActions.Continue;
            },
            (_, _) => endCallback?.Invoke()
        );

    /// <summary>Takes the camera to each object that is news, and back.</summary>
    public void ShowDiscoveredObjects(IReadOnlyList<TacticsObject> objects, Action? callback) =>
        Battle.Run(PresentDiscoveries(objects), callback);

    private IEnumerable<Wait> PresentDiscoveries(IReadOnlyList<TacticsObject> objects)
    {
        yield return Wait.For(SetOffToDiscoveries(objects));
        yield return Wait.For(ViewComesBack());
    }

    // Unless something else has taken the camera over meanwhile.
    private IEnumerable<Wait> ViewComesBack()
    {
        yield return Wait.While(() => viewBeforeFinds is not null && Battle.CameraController.IsAwaited);
        viewBeforeFinds = null;
    }

    /// <summary>Whether one of the objects blocks the rest of the path, or lies where it ends.</summary>
    public bool SomethingInTheWay(IReadOnlyList<CellData> path, IReadOnlyList<TacticsObject> objects) =>
        RestOf(path)
            .Skip(1)
            .Any(cell =>
                objects.Any(found =>
                    found.Cell == cell && (found.BlocksCell || (cell == path[^1] && !found.CanUnitStopOnCell))
                )
            );

    private List<CellData> RestOf(IReadOnlyList<CellData> path) => [.. path.SkipWhile(cell => cell.Position != Cell)];

    private IEnumerable<Wait> Move(List<CellData> path, int actionPoints, Action? newCellCallback)
    {
        TacticsTrap? trap = null;
        List<TacticsObject> discovered = [];
        for (var continuing = false; ; continuing = true)
        {
            yield return Wait.ForCallback(done =>
                FollowPath(path, canRun: true, canMoveFast: (_, _) => false, EnterCell, (_, _) => done(), continuing)
            );
            if (trap is not null || IsInSafeZone || discovered.Count == 0)
                break;

            yield return Wait.For(SetOffToDiscoveries(discovered));
            Battleground.UpdateGridForCharacter(this);
            path = RestOf(path);
            if (path.Count > 1 && !SomethingInTheWay(path, discovered))
                continue;
            yield return Wait.ForCallback(done => FinishFollowPath(canMoveFast: false, done));
            break;
        }
        yield return Wait.For(ViewComesBack());

        if (trap is not null)
            yield return Wait.For(StepInto(trap));
        else if (IsInSafeZone)
            yield return Wait.Seconds(SafeZonePause);
        EndExecutingAction(Math.Min(actionPoints, ActionPoints));

        PathActions EnterCell(CellData previous, CellData cell)
        {
            discovered = Battleground.FogOfWar.ApplyUpdateForCop();
            if (cell == path[^1] && (IsInjured || Battleground.AnyCopCanEnterSafeZone) && Battleground.IsSafeZone(cell))
            {
                EnterSafeZone();
                Cover.Update();
                return PathActions.Stop;
            }
            trap = Battleground.RegisterCopMovement(this);
            Battleground.CheckForTripWire(previous, cell);
            newCellCallback?.Invoke();
            return trap is not null || discovered.Count > 0 ? PathActions.AbruptStop : PathActions.Continue;
        }
    }

    private IEnumerable<Wait> StepInto(TacticsTrap trap)
    {
        TacticsCallOuts.TrapBombSpotted(this);
        trap.Close();
        ShowMarker(OverlayMarkers.Trap);
        yield return Wait.ForCallback(done => TakeDamage(InjuryBodyParts.Leg, gunshot: false, done));
        IsMoving = false;
    }

    // Shows each find, and sets the view off back to the one the player had. He walks on as it comes, and only his
    // stopping waits for it; a find on the way back is shown from there, and the view then makes for the same place.
    private IEnumerable<Wait> SetOffToDiscoveries(IReadOnlyList<TacticsObject> objects)
    {
        var news = objects.Where(visibleDuringActionObjects.Add).ToList();
        if (news.Count == 0)
            yield break;
        if (news[0] is Enemy)
            TacticsCallOuts.EnemySpotted(this, forced: false);
        var camera = Battle.CameraController;
        camera.Snow.Speed = 0;
        SoundEffectManager.PlaySound3D("TacticsenEnemyDiscovered", Object.Position, DiscoverySoundRange);

        // Each find is shown where the view does not show it well already, and then the view the player had comes
        // back, so that the pointer he left resting lies on what it lay on before.
        var view = viewBeforeFinds ??= camera.Object.Position;
        foreach (var found in news)
        {
            VibrationManager.PlayVibration(VibrationTypes.SmallHit);
            yield return camera.Keep(found);
            yield return Wait.For(ShowDiscoveredObjectTutorial(found));
            yield return Wait.Seconds(DiscoveryPause);
        }
        camera.Snow.Speed = 1;
        camera.ComeBack(view, Object, () => viewBeforeFinds = null);
    }

    // Once for all of a player's games: the settings remember it, not the save.
    private static IEnumerable<Wait> ShowDiscoveredObjectTutorial(TacticsObject found)
    {
        var seen = GameSettings.Current.Tutorial;
        if (found is not TacticsLootBox || seen.LootBoxTutorial)
            yield break;
        yield return Wait.ForCallback(done =>
            TutorialMessageWindow.Instance.Explain([new(Texts.Get("LootBoxTutorial"))], done)
        );
        seen.LootBoxTutorial = true;
        GameSettings.Current.Save();
    }
}
