/*
 * Drives the radio menu of a battle, which slides out the map, the siren and the retreat.
 * CommandCenterLayout.Build creates the controls and stores them in the CommandCenterButton, which
 * has to happen before its first update because OnUpdate reads Menu. Show and Hide switch
 * IsVisible, the menu's interactability and the focus group together, while OnUpdate closes the
 * menu when it may not stay open and moves its alpha towards IsVisible. Each command hides the
 * menu before it acts.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.View.Steering;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>The radio to the station: the mission's map, the siren, and the order to pull out.</summary>
public sealed class CommandCenterButton(Battle battle) : PriorityFocusGroup
{
    /// <summary>
    /// Set by the first use and not reset, so the siren sounds at most once for each instance.
    /// </summary>
    private bool usedSiren;

    public bool IsVisible { get; private set; }
    public override UIElementPriority Priority => UIElementPriority.Default;

    public KeyButton OpenButton { get; internal set; } = null!;
    public KeyButton MapButton { get; internal set; } = null!;
    public KeyButton SirenButton { get; internal set; } = null!;
    public KeyButton RetreatButton { get; internal set; } = null!;
    internal Widget Menu { get; set; } = null!;

    private TacticsScreenUI Hud => battle.TacticsUI;
    /// <summary>
    /// Also tested while the menu is open, so the menu itself must not count as a modal here or it
    /// would close on the next update.
    /// </summary>
    private bool CanBeOpen => Hud.TopPanel.TakesInput && !Hud.ModalUIExceptCommandCenterVisible;

    // A siren ends a battle only where nobody has to be brought in and nothing defused.
    private bool SirenCouldHelp =>
        battle.Mission.Id != MissionIds.Siege
        && battle.Battleground.ActiveBombs == 0
        && !battle.Battleground.Enemies.Exists(enemy => enemy.IsLeader);

    public void Toggle()
    {
        if (IsVisible)
            Hide();
        else if (CanBeOpen && !battle.InputManager.SniperControl.IsControlling)
            Show();
    }

    public void Hide()
    {
        // Commands and OnUpdate both call this, and the early return keeps the focus group from
        // being closed twice.
        if (!IsVisible)
            return;
        IsVisible = Menu.Interactable = false;
        WindowManager.OnFocusGroupClosed(this);
    }

    public void ShowMap()
    {
        Hide();
        // An assault shows its raid plan, other missions their clue screen. If the id isn't found,
        // the menu just closes.
        if (battle.Mission.IsAssault)
            BattleRecords.InPlay.RaidPlan.ShowOverTheBattle();
        else if (TacticsDatabase.Instance.TryGetValue(battle.Mission.Id ?? "", out var mission))
            TacticsClueScreen.Instance.Show(mission, inMap: false, null);
    }

    public void UseSiren()
    {
        Hide();
        usedSiren = true;
        SoundEffectManager.PlaySound("CopsArrival1", isUI: false);
        battle.UseSiren();
    }

    public void Retreat()
    {
        Hide();
        battle.Retreat();
    }

    protected override void OnUpdate()
    {
        // The widget is the whole row, open button included. A click on that button is therefore
        // not a click away, which would hide the menu while the button's own Toggle is meant to
        // decide.
        var clickedAway = InputManager.GetMouseButtonUp(0) && !Require<Widget>().Holds(WidgetEvents.Current.Hovered);
        // The else keeps a menu that Toggle has just opened from being closed in the same update.
        // TakeCancel comes last, so it is asked only while the menu is open and nothing else
        // closes it.
        if (InputManager.GetButtonDown(InputActions.CommandCenter))
            Toggle();
        else if (IsVisible && (!HasFocus || !CanBeOpen || clickedAway || BattleControls.TakeCancel()))
            Hide();

        // Visible follows the alpha and not IsVisible, so a closing menu is drawn until it has
        // faded out. At an alpha of 0.5 it stands half of Space.Section from its place.
        var shown = Scalar.MoveTowards(Menu.Alpha, IsVisible ? 1 : 0, Time.UnscaledDelta / Animations.Quick);
        (Menu.Alpha, Menu.Visible, Menu.Offset) = (shown, shown > 0, new(Space.Section * (1 - shown), 0));
    }

    private void Show()
    {
        IsVisible = Menu.Interactable = true;
        // Worked out at each opening: the map needs a mission id, and the Siege has none to show.
        MapButton.Interactable = battle.Mission.Id is not (null or "" or MissionIds.Siege);
        SirenButton.Interactable = !usedSiren && SirenCouldHelp && battle.PhaseController.PlayerPhase.IsIdle;
        WindowManager.OnFocusGroupOpened(this);
    }
}

internal static class CommandCenterLayout
{
    public static Widget Build(CommandCenterButton radio)
    {
        radio.OpenButton = HudKeys.Paper(Texts.Get("TacticsRadio"), "radio", InputActions.CommandCenter, radio.Toggle);
        radio.Menu = new Row
        {
            Alpha = 0,
            Visible = false,
            Interactable = false,
            Spacing = Space.Gap,
            Margin = new(Right: Space.Tight),
            Children =
            [
                radio.MapButton = new(Texts.Get("TacticsMap"), "pin") { OnClick = radio.ShowMap },
                radio.SirenButton = new(Texts.Get("TacticsSiren"), "siren") { OnClick = radio.UseSiren },
                radio.RetreatButton = new(Texts.Get("TacticsRetreat"), "exit")
                {
                    Color = Palette.Red,
                    OnClick = radio.Retreat,
                },
            ],
        };
        return new Row
        {
            Anchor = Anchor.TopRight,
            Margin = Space.Tight,
            Spacing = Space.Tight,
            IsNavigationScope = true,
            Components = [radio, new UIGroupNavigation()],
            Children = [radio.Menu, radio.OpenButton],
        };
    }
}
