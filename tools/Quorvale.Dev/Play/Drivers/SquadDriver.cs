using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>A careful chief briefs every cop in turn, a careless one nobody, and the random one fiddles.</summary>
internal sealed class SquadDriver : Driver<TacticsStartScreen>
{
    private const float HoldSeconds = 1.1f;
    private const int OddsOfLeaving = 12;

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

    protected override void Act(TacticsStartScreen screen, AutoPlayer player)
    {
        var control = player.Style switch
        {
            PlayStyle.Careful => NextPick(screen),
            PlayStyle.Random when player.Dice.Range(0, OddsOfLeaving) > 0 => AnyControl(screen, player),
            _ => null,
        };
        player.NoteProgress(screen.Portraits.Sum(portrait => portrait.Cop.SkillsShown.Count));
        if (control is null)
            player.Hands.Hold(screen.ContinueButton, HoldSeconds);
        else
            player.Hands.Press(control);
    }

    private static Button? NextPick(TacticsStartScreen screen) =>
        WantedBy(screen.CurrentCop) is { } skill
            ? screen.SkillButtons.Single(button => button.Skill == skill)
            : screen.Portraits.FirstOrDefault(portrait => WantedBy(portrait.Cop) is not null);

    private static TacticsSkills? WantedBy(Cop cop) =>
        cop.SkillsShown.Count >= TacticsStartScreen.MaxSkills
            ? null
            : Favourites
                .Union(Checks.CheckContext.RealValues<TacticsSkills>())
                .Except(cop.SkillsShown)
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
