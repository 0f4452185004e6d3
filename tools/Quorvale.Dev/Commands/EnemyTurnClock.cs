using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Commands;

/// <summary>
/// How long the criminals keep the player waiting: from the moment his phase ends to the moment he may give his next
/// order, counted in steps of the game's own clock so that a busy machine does not lengthen it. Each step is put down
/// to what filled it, as a player would see it.
/// </summary>
internal sealed class EnemyTurnClock(Battle battle)
{
    private const float StepsPerSecond = 60;
    private const float StillCamera = 1e-4f;

    private readonly List<Dictionary<Filler, int>> turns = [];
    private Vector3 cameraWas;
    private bool waiting;
    private bool squadWasActive;

    // The flight under way, and whether what it went to was off the screen, or near its edge, as it set off.
    private (SceneObject? Target, bool Needed)? flight;

    /// <summary>What a step of the wait was spent on.</summary>
    public enum Filler
    {
        /// <summary>The turn's banners.</summary>
        Banner,

        /// <summary>Somebody walks, or a cop carries out an action.</summary>
        Animation,

        /// <summary>The view glides to something that was off the screen or near its edge.</summary>
        Camera,

        /// <summary>The view glides to a man whom the player cannot see, and so shows him nothing.</summary>
        BlindCamera,

        /// <summary>The view glides to something that was already well inside it.</summary>
        NeedlessCamera,

        /// <summary>Nothing walks or glides: the pauses, and what is played on the spot, such as a criminal's shot, a fall or the radio.</summary>
        Still,

        /// <summary>A question is on the screen: the player's own time, left out of the wait.</summary>
        Prompt,
    }

    public void Step()
    {
        var squad = battle.PhaseController.PlayerPhase;
        var camera = battle.CameraController.Object.Position;
        var ends = squadWasActive && !squad.IsActive;
        squadWasActive = squad.IsActive;
        if (!waiting && !battle.GameEnded && (ends || battle.PhaseController.EnemyPhase.IsActive))
        {
            (waiting, cameraWas) = (true, camera);
            turns.Add([]);
        }
        if (!waiting)
            return;
        if (
            battle.GameEnded
            || (squad is { IsActive: true, IsPrepairing: false } && battle.InputManager.IsWaitingForOrders)
        )
        {
            waiting = false;
            return;
        }
        var filler = FillerOfThisStep(Vector3.Distance(camera, cameraWas) > StillCamera);
        turns[^1][filler] = turns[^1].GetValueOrDefault(filler) + 1;
        cameraWas = camera;
    }

    private Filler FillerOfThisStep(bool cameraMoved)
    {
        var hud = battle.TacticsUI;
        if (hud.RadialMenu.IsVisible)
            return Filler.Prompt;
        if (hud.Banner.IsVisible)
            return Filler.Banner;
        if (battle.Battleground.Units.Any(unit => unit.IsMoving || unit.IsExecutingAction))
            return Filler.Animation;
        var camera = battle.CameraController;
        var target = camera.Following;
        if (!cameraMoved)
        {
            flight = null;
            return Filler.Still;
        }
        if (flight is null || flight.Value.Target != target)
            flight = (target, target is null || !camera.IsComfortablyInView(target.Position));
        if (battle.Battleground.Enemies.Find(enemy => enemy.Object == target) is { IsVisible: false })
            return Filler.BlindCamera;
        return flight.Value.Needed ? Filler.Camera : Filler.NeedlessCamera;
    }

    public override string ToString()
    {
        if (turns.Count == 0)
            return "no enemy turn";
        var waits = turns.ConvertAll(turn => Seconds(turn.Where(part => part.Key != Filler.Prompt).Sum(p => p.Value)));
        var sorted = waits.Order().ToList();
        var median =
            sorted.Count % 2 == 1
                ? sorted[sorted.Count / 2]
                : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
        var total = waits.Sum();
        var parts = Enum.GetValues<Filler>()
            .Where(filler => filler != Filler.Prompt)
            .Select(filler => $"{filler} {Seconds(turns.Sum(turn => turn.GetValueOrDefault(filler))) / total:P0}");
        var prompts = Seconds(turns.Sum(turn => turn.GetValueOrDefault(Filler.Prompt)));
        return $"enemy turns: {turns.Count}, median {median:0.0} s, longest {waits.Max():0.0} s "
            + $"(turn {waits.IndexOf(waits.Max()) + 1}), total {total:0.0} s, prompts {prompts:0.0} s; "
            + $"{string.Join(", ", parts)}; all: {string.Join(' ', waits.Select(wait => $"{wait:0.0}"))}";
    }

    private static float Seconds(int steps) => steps / StepsPerSecond;
}
