/*
 * Steps the circus raid through its three stages and decides when it is won or lost. The
 * constructor locks the generator switch and lists the objectives; after that, CheckMissionState
 * drives everything and has to be called whenever something relevant has changed. It loses the
 * battle on an alarm, moves the stage on through Advance, or judges the escape through
 * CheckEscape. Each new stage also sends the camera to the prop that matters next, in a routine
 * that waits for the battle to be at rest.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>
/// The raid on the circus, which has rules of its own: the ringmaster and four barrels, then the generator, then five
/// turns to get clear. Any alarm loses it.
/// </summary>
public sealed class TacticsCircusMission
{
    public const int NumBarrels = 4;
    public const int TurnsToEscape = 5;
    /// <summary>
    /// Matched as a part of the switch's id, so several barrels can have different ids. The
    /// generator's id must match in full.
    /// </summary>
    public const string BarrelSwitchId = "Barrel";
    public const string GeneratorSwitchId = "Generator";
    public const string GeneratorPropId = "Generator";
    public const string CarPropId = "Car";

    private const float VisitSeconds = 2;

    private readonly Battle battle;
    private Stages stage;
    /// <summary>
    /// True while a check is running, so that deaths caused by the check do not start another
    /// inside it.
    /// </summary>
    private bool checkingMissionState;

    public TacticsCircusMission(Battle battle)
    {
        this.battle = battle;
        battle.InputManager.Overlays.SafeZoneVisualizer.ShouldBeVisible = false;
        battle.Battleground.DisabledSwitches.Add(GeneratorSwitchId);
        ShowObjectives();
        // The banner is given the later objectives too, while the top panel shows those of the
        // current stage.
        battle.TacticsUI.ObjectiveBanner.SetMultipleObjective([.. Objectives, GeneratorObjective, EscapeObjective]);
    }

    private enum Stages
    {
        Sabotage,
        Generator,
        Escape,
    }

    public bool AllBarrelsSabotaged => RemainingBarrels <= 0;
    public bool GeneratorSabotaged => battle.Battleground.SwitchesUsed.Contains(GeneratorSwitchId);
    /// <summary>
    /// False as long as the enemy phase has no leader, so a missing leader does not count as a
    /// kill.
    /// </summary>
    public bool GuyKilled => Phases.EnemyPhase.Leader is { IsDead: true };

    /// <summary>What is left to do in this stage.</summary>
    public IReadOnlyList<string> Objectives =>
        stage switch
        {
            Stages.Sabotage => [.. SabotageObjectives()],
            Stages.Generator => [GeneratorObjective],
            _ => [EscapeObjective],
        };

    private static string GeneratorObjective => Texts.Get("TACTICS0007_OBJECTIVE3");
    private static string EscapeObjective => Texts.Get("TACTICS0007_OBJECTIVE4");
    private PhaseController Phases => battle.PhaseController;
    private TacticsCamera Camera => battle.CameraController;
    /// <summary>
    /// Four barrels less the used switches whose id contains "Barrel": with three used, one is left
    /// and the text for a single barrel is chosen.
    /// </summary>
    private int RemainingBarrels =>
        NumBarrels
        - battle.Battleground.SwitchesUsed.Count(id => id.Contains(BarrelSwitchId, StringComparison.Ordinal));

    public void CheckMissionState()
    {
        // Everybody who is killed from here asks for another check.
        if (checkingMissionState)
            return;
        checkingMissionState = true;
        // The alarm is tested before the stage, so it loses the battle even during the escape.
        if (Phases.AlarmIsRaised)
            battle.LoseTheGame();
        else if (stage == Stages.Escape)
            CheckEscape();
        else
            Advance();
        checkingMissionState = false;
    }

    private static void Kill(IEnumerable<TacticsUnit> units)
    {
        foreach (var unit in units.Where(unit => !unit.IsDead))
            unit.Kill();
    }

    /// <summary>
    /// Finished goals drop out of the list: with the barrels done and the leader alive, the
    /// leader's line alone remains.
    /// </summary>
    private IEnumerable<string> SabotageObjectives()
    {
        if (RemainingBarrels > 1)
            yield return Texts.Format("TACTICS0007_OBJECTIVE1Multiple", RemainingBarrels);
        else if (RemainingBarrels == 1)
            yield return Texts.Get("TACTICS0007_OBJECTIVE1Single");
        if (!GuyKilled)
            yield return Texts.Get("TACTICS0007_OBJECTIVE2");
    }

    /// <summary>
    /// Moves on by one stage at most in a call. The objectives are written again even if the stage
    /// stays, because the number of barrels left may have changed.
    /// </summary>
    private void Advance()
    {
        if (stage == Stages.Sabotage && GuyKilled && AllBarrelsSabotaged)
        {
            stage = Stages.Generator;
            battle.Battleground.DisabledSwitches.Remove(GeneratorSwitchId);
            battle.Run(Visit(GeneratorPropId));
        }
        else if (stage == Stages.Generator && GeneratorSabotaged)
        {
            stage = Stages.Escape;
            // The countdown starts here, and the safe zone is shown and opened at the same moment,
            // so the cops cannot leave before the generator is out.
            Phases.SetReminingTurns(TurnsToEscape);
            battle.InputManager.Overlays.SafeZoneVisualizer.ShouldBeVisible = true;
            battle.Battleground.AnyCopCanEnterSafeZone = true;
            battle.Run(Visit(CarPropId));
        }
        ShowObjectives();
    }

    /// <summary>
    /// Waits while anyone is outside and turns remain; once all are inside, it does not wait for
    /// the countdown. At zero turns, three cops inside and one outside means that the one dies and
    /// the raid is won. With all four outside it is lost.
    /// </summary>
    private void CheckEscape()
    {
        var squad = Phases.PlayerPhase.Units;
        var stragglers = squad.Where(cop => !cop.IsInSafeZone).ToList();
        if (stragglers.Count > 0 && Phases.TurnsLeft > 0)
            return;
        Kill(stragglers);
        // Compares with the list made before the killing. An empty squad gives 0 == 0 and loses.
        if (stragglers.Count == squad.Count)
        {
            battle.LoseTheGame();
            return;
        }
        Kill(Phases.EnemyPhase.Units);
        battle.WinTheGame();
    }

    private void ShowObjectives() => battle.TacticsUI.TopPanel.SetMissionObjectives(Objectives);

    // A turn may be waiting for the camera to arrive somewhere, and would wait for ever if it were sent elsewhere.
    private IEnumerable<Wait> Visit(string propId)
    {
        // The loop lets one frame pass before it first looks, then waits until nobody awaits the
        // camera and no unit is acting.
        do yield return Wait.Frame;
        while (Camera.IsAwaited || Phases.CurrentPhase.AnyUnitExecutingAction);
        // If the level has no such prop, the visit is left out and the mission goes on.
        if (battle.Level.Scenery.FindProp(propId)?.Object is { } prop)
            Camera.Show(prop, () => battle.After(VisitSeconds, ReturnToCop));
    }

    // The orders wait for the whole visit. Back to the cop only if the prop has taken him off the screen, quickly.
    private void ReturnToCop()
    {
        if (Camera.IsAwaited)
            return;
        Camera.ResetTarget();
        // The camera stays where it is if no cop is selected, if he is in the middle of an action,
        // or if the radial menu is open.
        if (
            Phases.PlayerPhase.SelectedUnit is { IsExecutingAction: false } cop
            && !battle.TacticsUI.RadialMenu.IsVisible
        )
            Camera.BringIntoView(cop.Object, null, 0, Vector2.Zero);
    }
}
