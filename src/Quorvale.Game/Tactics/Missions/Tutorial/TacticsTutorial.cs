/*
 * Takes the player through the scripted steps of the tutorial, one at a time. Begin waits for the
 * battle's intro to end and sets step 0; SetTutorialAction then shows the hint, gives the input
 * manager the one action to expect, and passes it a callback that sets the next step or, after the
 * last, runs Outro. Some steps also open a text panel or stage an event through Stage. When the
 * mission counts as won, OnUpdate stops these routines and hands over to the ending.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using static Quorvale.Game.Tactics.Missions.TutorialScript;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>Leads the player through the <see cref="TutorialScript"/>, and stages what the rules would not do by themselves.</summary>
public sealed class TacticsTutorial(Battle battle) : Component
{
    private const float PanelPause = 0.5f;
    private const float PauseAfterEscape = 1;

    private readonly TutorialPanel panel = new();
    private readonly TutorialEnding ending = new(battle);
    /// <summary>
    /// Counts the panels shown, not the steps, since not every step has a panel. It is raised
    /// before use, so the first panel has number 0.
    /// </summary>
    private int tutorialIndex = -1;
    private bool doingFadeout;

    /// <summary>-1 until the battle has begun.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public TacticsTutorialHint TutorialHint { get; } = new(battle);

    private PlayerBattlePhase Squad => battle.PhaseController.PlayerPhase;
    private EnemyBattlePhase Enemies => battle.PhaseController.EnemyPhase;
    /// <summary>
    /// Found by position, so the second cop of the squad has to stay the second.
    /// </summary>
    private Cop Calloway => Squad.Cops[1];

    protected override void OnStart()
    {
        battle.TacticsUI.OverlayRoot.Add(panel);
        Object.AddComponent(TutorialHint);
        // Tells the hint's tooltip to leave room for the panel.
        TutorialHint.Tooltip.KeepsClearOf = [panel];
        StartRoutine(Begin());
    }

    /// <summary>
    /// Runs the ending once. It goes to the global scheduler because the ending destroys the
    /// battle's objects, and a routine hosted here would be cut off.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!battle.MissionSuccessfull || doingFadeout)
            return;
        doingFadeout = true;
        battle.MusicPlayer.StopMusic();
        StopAllRoutines();
        CoroutineScheduler.RunCoroutine(ending.FadeOut());
    }

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.Until(() =>
            battle.GameStarted && !battle.CameraController.DoingIntro && !battle.TacticsUI.ModalUIVisible
        );
        SetTutorialAction(0);
    }

    /// <summary>
    /// Steps follow one another through the callback: step 3 sets step 4 when it is done, and the
    /// last one starts Outro instead.
    /// </summary>
    private void SetTutorialAction(int index)
    {
        var isLast = (CurrentIndex = index) == Actions.Count - 1;
        if (PanelSteps.Contains(index))
            StartRoutine(ShowNextTutorial());

        // Or the turn would end with the last step, and the enemy would get another.
        if (isLast)
            Calloway.ActionPoints++;
        TutorialHint.Show(Actions[index]);
        battle.InputManager.SetTutorialAction(
            Actions[index],
            TutorialHint.Cell,
            TutorialHint.Hide,
            isLast ? () => StartRoutine(Outro()) : () => SetTutorialAction(index + 1)
        );
        Stage(index);
    }

    private void Stage(int index)
    {
        // These events belong to the step after the one that sets them off, so they start as soon
        // as that step is set and then wait for their own moment.
        if (index == StepAfterShortTurn)
            StartRoutine(EndTurnEarly());
        else if (index == AimedShotStep)
            Calloway.IsDoingAimedShot = true;
        else if (index == StepAfterEscape)
            StartRoutine(EnemyRunAway());
    }

    /// <summary>
    /// The old panel goes at once. The new one comes after a pause, the squad's being ready, and
    /// another pause, so at least one second later.
    /// </summary>
    private IEnumerable<Wait> ShowNextTutorial()
    {
        panel.Hide();
        yield return Wait.Seconds(PanelPause);
        yield return Wait.Until(() => Squad is { IsActive: true, IsPrepairing: false });
        yield return Wait.Seconds(PanelPause);
        panel.Show(Texts.Get(PanelKey(++tutorialIndex)));
    }

    private IEnumerable<Wait> EndTurnEarly()
    {
        // Ends the turn with one action point unspent, but not before the squad is idle, so that
        // no move is cut short.
        yield return Wait.Until(() => Squad is { IsIdle: true, SelectedUnit.ActionPoints: 1 });
        Squad.EndPhase();
    }

    private IEnumerable<Wait> EnemyRunAway()
    {
        var field = battle.Battleground;
        field.FogOfWar.DisableUpdate();
        // Set while the enemy's turn may still be to come, so that the phase already waits for the
        // runner when it begins.
        Enemies.WaitForScriptedEnemy = true;
        yield return Wait.Until(() => Enemies is { IsActive: true, IsPrepairing: false });

        // Takes the first conscious enemy, or the last in the list if none is conscious. The list
        // must not be empty.
        var runner = field.Enemies.Find(enemy => enemy.IsConscious) ?? field.Enemies[^1];
        var hasStopped = false;
        runner.OverrideVisibility(true);
        battle.CameraController.SetTarget(runner.Object, Vector2.Zero, autoReset: false);
        field.UpdateGridForCharacter(runner);
        battle.Run(runner.MoveToPosition(RunnersGoal, stopOnSuspiciousObject: false), () => hasStopped = true);
        // The door shuts when he reaches the exit's row, though he may still be walking to his
        // goal.
        yield return Wait.Until(() => runner.GridY >= Exit.Y);

        field.Doorways.CloseDoor(battle.StartData.DoorData[BackDoor].EdgeIndex);
        runner.OverrideVisibility(false);
        battle.CameraController.ResetTarget();
        yield return Wait.Seconds(PauseAfterEscape);
        // The enemy phase is not released until his walk has ended as well, or it could go on
        // while he is still moving.
        yield return Wait.Until(() => hasStopped);
        Enemies.WaitForScriptedEnemy = false;
    }

    /// <summary>
    /// The last panel appears while the cops are already leaving. The win is declared after the
    /// ambush, and OnUpdate then takes over.
    /// </summary>
    private IEnumerable<Wait> Outro()
    {
        StartRoutine(ShowNextTutorial());
        yield return Wait.For(ending.WalkIntoAmbush());
        battle.WinTheGame();
    }
}
