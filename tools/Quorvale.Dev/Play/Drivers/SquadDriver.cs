using Quorvale.Dev.Play.Door;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>
/// A careful chief briefs every cop in turn, a careless one nobody, and the random one fiddles. Trying a battle again
/// that met the squad with the alarm already up, the careful one trades the skill that lasts only until the alarm for
/// another.
/// </summary>
internal sealed class SquadDriver : Driver<TacticsStartScreen>
{
    private const float HoldSeconds = 1.1f;
    private const int OddsOfLeaving = 12;

    /// <summary>What the skill's card says lasts only until the alarm.</summary>
    private static readonly TacticsSkills[] UntilTheAlarm = [TacticsSkills.Ninja];

    /// <summary>The most useful first.</summary>
    private static readonly TacticsSkills[] Favourites =
    [
        TacticsSkills.SeeAndDisarmTraps,
        TacticsSkills.BetterShot,
        TacticsSkills.Ninja,
        TacticsSkills.Evasion,
        TacticsSkills.AllCoversFull,
        TacticsSkills.AimedShot,
        TacticsSkills.Overwatch,
        TacticsSkills.OrderToSurrender,
        TacticsSkills.ForceOpen,
    ];

    /// <summary>The battles, by their day and level, whose last try found the alarm up on the squad's first turn.</summary>
    private readonly HashSet<(int Day, string Level)> alarmedFromTheStart = [];

    private Battle? watched;

    private static (int Day, string Level) Here => (Door.Panel.Day, Levels.Current);

    /// <summary>Takes in, as the squad's first turn begins, whether the alarm is up already.</summary>
    public void Watch(Battle battle)
    {
        if (battle == watched || !battle.Clock.IsSquadsTurn)
            return;
        watched = battle;
        if (battle.Clock.IsAlarmUp)
            alarmedFromTheStart.Add(Here);
        else
            alarmedFromTheStart.Remove(Here);
    }

    protected override void Act(TacticsStartScreen screen, AutoPlayer player)
    {
        var control = player.Style switch
        {
            PlayStyle.Careful => NextPick(screen, Wasted),
            PlayStyle.Random when player.Dice.Range(0, OddsOfLeaving) > 0 => AnyControl(screen, player),
            _ => null,
        };
        player.NoteProgress(screen.Portraits.Sum(portrait => portrait.Cop.SkillsShown.Count));
        if (control is null)
            player.Hands.Hold(screen.ContinueButton, HoldSeconds);
        else
            player.Hands.Press(control);
    }

    /// <summary>The skills that would do nothing here, as the last try showed.</summary>
    private TacticsSkills[] Wasted => alarmedFromTheStart.Contains(Here) ? UntilTheAlarm : [];

    /// <summary>A place to empty of a wasted skill, a skill to take, or the next cop who wants either.</summary>
    private static Button? NextPick(TacticsStartScreen screen, TacticsSkills[] wasted) =>
        (Button?)screen.Slots.FirstOrDefault(slot => slot.Interactable && wasted.Contains(slot.Skill))
        ?? (
            WantedBy(screen.CurrentCop, wasted) is { } skill
                ? screen.SkillButtons.Single(button => button.Skill == skill)
                : screen.Portraits.FirstOrDefault(portrait =>
                    WantedBy(portrait.Cop, wasted) is not null
                    || (!portrait.IsChosen && portrait.Cop.SkillsShown.Exists(wasted.Contains))
                )
        );

    private static TacticsSkills? WantedBy(Cop cop, TacticsSkills[] wasted) =>
        cop.SkillsShown.Count >= TacticsStartScreen.MaxSkills
            ? null
            : Favourites
                .Union(Checks.CheckContext.RealValues<TacticsSkills>())
                .Except(cop.SkillsShown)
                .Except(wasted)
                .Cast<TacticsSkills?>()
                .FirstOrDefault(skill => TacticsStartScreen.CanTake(cop.Officer, skill!.Value));

    private static Button AnyControl(TacticsStartScreen screen, AutoPlayer player)
    {
        // Nobody presses the officer whose skills are on show to see them.
        var others = screen.Portraits.Where(portrait => !portrait.IsChosen);
        List<Button> controls = [.. screen.SkillButtons, .. screen.Slots, .. others, screen.ClearButton];
        return player.Dice.Pick(controls.FindAll(control => control is { IsShown: true, Interactable: true }));
    }
}
