using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.View;
using static Quorvale.Game.Data.Tables.TacticsActions;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>
/// The raid on the Ice House, move by move. There is no button to end a turn yet, so every turn has to spend all of
/// the squad's actions.
/// </summary>
public static class TutorialScript
{
    /// <summary>The turn before it is ended with an action to spare.</summary>
    public const int StepAfterShortTurn = 9;

    public const int AimedShotStep = 22;
    public const int StepAfterEscape = 23;

    public const int Hall = 1;
    public const int BackDoor = 1;

    private const int Tamm = 1;
    private const int Calloway = 2;
    private const int Petrakis = 3;

    /// <summary>Just outside the back door.</summary>
    public static readonly GridPoint Exit = (11, 28);

    public static readonly GridPoint RunnersGoal = (15, 29);

    /// <summary>The steps that bring a new instruction panel. One more follows the last step.</summary>
    public static IReadOnlyList<int> PanelSteps { get; } = [0, 4, StepAfterShortTurn, 14, 19, StepAfterEscape];

    /// <summary>Who leaves by the back door, in order, and where he makes for.</summary>
    public static IReadOnlyList<(int CopIndex, GridPoint Goal)> Departures { get; } =
    [(Calloway, (14, 29)), (Tamm, (13, 29)), (Petrakis, (9, 29))];

    public static IReadOnlyList<TutorialAction> Actions { get; } =
        Numbered([
            new(Tamm, (10, 6)),
            new(Tamm, (12, 8)),
            new(Calloway, (14, 8)),
            new(Petrakis, (10, 9)),
            // Turn 2: the sentry.
            new(Tamm, (13, 10)),
            new(Tamm, (14, 11), Baton),
            new(Calloway, (14, 10)),
            new(Calloway, (14, 11), Arrest),
            new(Petrakis, (12, 13)),
            // Turn 3: the front door.
            new(Petrakis, (12, 13), ForceOpen),
            new(Petrakis, (8, 15)),
            new(Calloway, (14, 17)),
            new(Tamm, (13, 18)),
            // Turn 4: the man at the bench, and the inner door.
            new(Petrakis, (8, 17), PepperSpray),
            new(Petrakis, (8, 16)),
            new(Tamm, (13, 18), LockPick),
            new(Tamm, (14, 20)),
            new(Calloway, (11, 22)),
            // Turn 5: the two in the hall.
            new(Petrakis, (8, 17), Arrest),
            new(Petrakis, (13, 18)),
            new(Tamm, (6, 22)),
            new(Calloway, (13, 23), Taser),
            new(Calloway, (8, 26), ShootHand),
            // Turn 6: after the one who got away.
            new(Petrakis, (13, 22)),
            new(Petrakis, (13, 23), Arrest),
            new(Tamm, (10, 27)),
            new(Calloway, (11, 27)),
            new(Calloway, (11, 27), ForceOpen),
        ]);

    public static string PanelKey(int panel) => $"TacticsTutorialText{panel}";

    public static string TooltipKey(this TutorialAction step) => $"{Stem(step)}Tooltip{step.TooltipId}";

    public static string DescriptionKey(this TutorialAction step) => $"{Stem(step)}Description{step.DescriptionId}";

    public static string GetTooltip(this TutorialAction step) => Texts.Get(step.TooltipKey());

    public static string GetDescription(this TutorialAction step) => Texts.Get(step.DescriptionKey());

    private static string Stem(TutorialAction step) =>
        step.CopIndex switch
        {
            Tamm => "TacticsTutorialLeftCop",
            Calloway => "TacticsTutorialCenterCop",
            _ => "TacticsTutorialRightCop",
        };

    // Each cop's texts are counted from 1.
    private static List<TutorialAction> Numbered(List<TutorialAction> steps) =>
        [
            .. steps.Select(
                (step, index) =>
                {
                    var id = steps.Take(index + 1).Count(other => other.CopIndex == step.CopIndex);
                    return step with { TooltipId = id, DescriptionId = id };
                }
            ),
        ];
}
