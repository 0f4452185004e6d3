/*
 * Runs the window in which a squad's skills are picked before a mission. Show takes the squad,
 * restores its skills and selects the first cop; SelectCop then moves currentCopIndex, on which
 * CurrentCop, LockedSkill and the slots depend. Clicks on buttons and slots change
 * CurrentCop.Skills directly, and UpdateSkills repaints everything from that list, so it has to
 * follow each change. GoIn may ask once about unused room, then closes the window, and OnClose
 * saves the choice to the mission.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View.Hud;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Windows;
using static Quorvale.Game.Data.Tables.TacticsSkills;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>Before the first turn: each cop takes up to four of the skills that he has earned.</summary>
public sealed class TacticsStartScreen : BaseWindowSingleton<TacticsStartScreen>
{
    /// <summary>
    /// Sets both the number of slots built and the limit that AddSkillToCop and HasRoomToSpare
    /// check, so the three stay in step.
    /// </summary>
    public const int MaxSkills = 4;

    // csharpier-ignore
    private static readonly TacticsSkills[] ListOrder =
    [
        AimedShot, AllCoversFull, BetterShot, CarryFar, Evasion, MoveFar, MultipleGunshots, OrderToSurrender,
        SeeFar, HeavyHitter, SilentShooter, CrossFences, ForceOpen, LockPick, AdrenalineRush, Triangulation,
        Overwatch, MoveHidden, Patience, Interrogate, MisterFreeze, SeeAndDisarmTraps, PostponeTheEnd, Ninja,
    ];

    /// <summary>
    /// The caller's own list, not a copy. It is empty until Show, and CurrentCop throws until then.
    /// </summary>
    private List<Cop> cops = [];
    /// <summary>
    /// Indexes Mission.LockedSkills as well as cops, so the squad's order decides who gets which
    /// locked skill.
    /// </summary>
    private int currentCopIndex;
    private AudioSource? tacticalMapSound;
    private bool hasAskedAboutRoom;

    /// <summary>
    /// Buttons and slots are built once and serve whichever cop is selected; UpdateSkills only
    /// switches their state.
    /// </summary>
    public TacticsStartScreen()
    {
        SkillButtons = [.. ListOrder.Select(skill => new SkillButton(skill, ShowInfo, AddSkillToCop))];
        Slots = [.. Enumerable.Range(0, MaxSkills).Select(index => new TacticsSkillSlot(this, index))];
    }

    public IReadOnlyList<SkillButton> SkillButtons { get; }
    public IReadOnlyList<TacticsSkillSlot> Slots { get; }
    public IReadOnlyList<TacticsUnitPortrait> Portraits { get; private set; } = [];
    public Cop CurrentCop => cops[currentCopIndex];

    internal UnitInfoCard Card { get; } = new();
    internal SkillInfo Info { get; } = new();
    /// <summary>
    /// These widgets stay null until the layout has built the window, which must happen before
    /// Show.
    /// </summary>
    internal Widget PortraitListRoot { get; set; } = null!;
    internal Widget SkillsRoot { get; set; } = null!;
    internal Widget NoSkillsMessage { get; set; } = null!;
    internal Widget SkillsAssignedMessage { get; set; } = null!;
    internal Widget DisloyalNote { get; set; } = null!;
    internal Label Objective { get; set; } = null!;
    internal KeyButton ClearButton { get; set; } = null!;
    internal KeyButton ContinueButton { get; set; } = null!;

    private static TacticsState Mission => BattleRecords.InPlay.Tactics;
    /// <summary>
    /// Matched by position: with three cops and one locked skill, the first cop has it and the
    /// other two get None.
    /// </summary>
    private TacticsSkills LockedSkill =>
        currentCopIndex < Mission.LockedSkills.Count ? Mission.LockedSkills[currentCopIndex] : None;

    /// <summary>
    /// A disloyal cop is held to the passive skills among those he has earned.
    /// </summary>
    public static bool CanTake(Employee cop, TacticsSkills skill) =>
        skill.CopHasSkill(cop) && (skill.IsPassive() || cop.Stats.IsLoyal);

    /// <summary>
    /// Needs at least one cop, since cops[0] is selected at once. Skills are restored before that
    /// selection so that the first repaint already shows them.
    /// </summary>
    public void Show(List<Cop> squad, Action callback)
    {
        (cops, hasAskedAboutRoom) = (squad, false);
        OpenWithCallback(callback);
        Squads.RestoreSkills(cops, Mission);
        Objective.Text = Mission.ObjectiveText;
        // The window is a singleton, so portraits from an earlier opening have to go first.
        PortraitListRoot.DestroyChildren();
        Portraits = cops.ConvertAll(cop =>
            PortraitListRoot.Add(new TacticsUnitPortrait(cop) { OnClick = () => SelectCop(cop) })
        );
        SelectCop(cops[0]);
        InputManager.CurrentMapCategory = InputMapCategories.Default;
    }

    /// <summary>The hold has filled. An officer with room to spare is pointed out, once, before the squad goes in.</summary>
    public void GoIn()
    {
        if (hasAskedAboutRoom || cops.Find(HasRoomToSpare) is not { } cop)
        {
            Close();
            return;
        }

        // Set before the question is put, so the next GoIn closes the window without asking,
        // whatever the answer was.
        hasAskedAboutRoom = true;
        SelectCop(cop);
        ConfirmationWindow.Instance.Show(
            Texts.Get("SquadRoomTitle"),
            Texts.Format("SquadRoomMessage", cop.EmployeeData.CardName),
            goes =>
            {
                // On a refusal the window stays open at the cop with room, and the button is made
                // ready to be held again.
                if (goes)
                    Close();
                else
                    ContinueButton.Require<FillButton>().Rearm();
            }
        );
    }

    /// <summary>
    /// Stops at the end instead of wrapping: with three cops, index 2 gives Min(3, 2) = 2 and the
    /// same cop is selected again.
    /// </summary>
    public void SelectNextCop() => SelectCop(cops[Math.Min(currentCopIndex + 1, cops.Count - 1)]);

    public void SelectPreviousCop() => SelectCop(cops[Math.Max(currentCopIndex - 1, 0)]);

    /// <summary>
    /// The cop must be in the squad, or IndexOf gives -1 and CurrentCop throws. The index is set
    /// first because UpdateSkills reads CurrentCop.
    /// </summary>
    public void SelectCop(Cop cop)
    {
        currentCopIndex = cops.IndexOf(cop);
        foreach (var portrait in Portraits)
            portrait.IsChosen = portrait.Cop == cop;
        Card.Initialize(cop.EmployeeData);
        UpdateSkills();
        SelectFirstSkill();
    }

    public void RemoveSkill(int slotIndex)
    {
        // Removing a skill moves the later ones down a slot: with A, B and C, emptying slot 0
        // leaves B in slot 0. An empty or locked slot changes nothing and says why.
        if (SkillIn(slotIndex) is not None and var skill && skill != LockedSkill)
            CurrentCop.Skills.Remove(skill);
        else
            Slots[slotIndex].SayWhy(Texts.Get(SkillIn(slotIndex) is None ? "SkillsRefuseEmpty" : "SkillsRefuseLocked"));
        UpdateSkills();
    }

    public void RemoveAllSkills()
    {
        CurrentCop.Skills.RemoveAll(skill => skill != LockedSkill);
        UpdateSkills();
        SelectFirstSkill();
    }

    public void OnSlotHighlighted(int slotIndex)
    {
        if (SkillIn(slotIndex) is not None and var skill)
            Info.Show(skill);
    }

    protected override void PlayOpenSound() => tacticalMapSound = PlanningSound.Start(isUI: true);

    /// <summary>
    /// Undoes what opening did to the sound and the input map, and hands the picked skills to the
    /// mission.
    /// </summary>
    protected override void OnClose()
    {
        SoundEffectManager.FadeOut(tacticalMapSound);
        InputManager.CurrentMapCategory = InputMapCategories.Tactics;
        Mission.SaveSelectedSkills(cops);
    }

    /// <summary>
    /// A cop counts when he is loyal, has a free slot and has a skill left to put in it. One who
    /// has taken both of the two skills he earned is passed over, though two slots are free.
    /// </summary>
    private static bool HasRoomToSpare(Cop cop) =>
        cop.EmployeeData.Stats.IsLoyal
        && cop.Skills.Count < MaxSkills
        && ListOrder.Any(skill => CanTake(cop.EmployeeData, skill) && !cop.Skills.Contains(skill));

    /// <summary>
    /// Slots past the end of the list read as None: with two skills taken, slots 2 and 3 are empty.
    /// </summary>
    private TacticsSkills SkillIn(int slotIndex) =>
        slotIndex < CurrentCop.Skills.Count ? CurrentCop.Skills[slotIndex] : None;

    private void ShowInfo(SkillButton button) => Info.Show(button.Skill);

    /// <summary>
    /// Whether the cop may have the skill is not tested here; that rests on UpdateSkills, which
    /// keeps other buttons inactive. If a skill is already taken and the slots are full too, the
    /// refusal names the first reason.
    /// </summary>
    private void AddSkillToCop(SkillButton button)
    {
        if (CurrentCop.Skills.Contains(button.Skill) || CurrentCop.Skills.Count >= MaxSkills)
        {
            button.SayWhy(
                Texts.Get(CurrentCop.Skills.Contains(button.Skill) ? "SkillsRefuseTaken" : "SkillsRefuseFull")
            );
            return;
        }
        CurrentCop.Skills.Add(button.Skill);
        UpdateSkills();
    }

    private void UpdateSkills()
    {
        var employee = CurrentCop.EmployeeData;
        // The cards on offer are laid out once for each cop, so that taking one moves none of the others.
        foreach (var button in SkillButtons)
            (button.Active, button.IsTaken) = (
                CanTake(employee, button.Skill),
                CurrentCop.Skills.Contains(button.Skill)
            );
        // LockedSkill is None for a cop without one, so the test against None keeps his empty
        // slots from showing as locked.
        foreach (var (index, slot) in Slots.Index())
            slot.Show(SkillIn(index), isLocked: SkillIn(index) != None && SkillIn(index) == LockedSkill);
        var hasAny = ListOrder.Any(skill => skill.CopHasSkill(employee));
        (NoSkillsMessage.Active, SkillsRoot.Active, Info.Visible) = (!hasAny, hasAny, hasAny);
        // Reads the Active and IsTaken flags set by the loop above, so it must come after it.
        SkillsAssignedMessage.Active = hasAny && !SkillButtons.Any(IsOnOffer);
        DisloyalNote.Active = !employee.Stats.IsLoyal;
        // With nothing taken that could be given up, there is nothing to start over from.
        ClearButton.Interactable = CurrentCop.Skills.Exists(skill => skill != LockedSkill);
    }

    private static bool IsOnOffer(SkillButton button) => button is { Active: true, IsTaken: false };

    /// <summary>
    /// With nothing on offer, the info panel is given None and the navigation no initial control.
    /// Focus moves at once only if the window is fully open and the player is navigating.
    /// </summary>
    private void SelectFirstSkill()
    {
        var first = SkillButtons.FirstOrDefault(IsOnOffer);
        Info.Show(first?.Skill ?? None);
        Require<UIGroupNavigation>().InitialControl = first;
        if (CompletelyOpen && InputManager.IsNavigating)
            first?.Select();
    }
}
