/*
 * Switches the squad's list between two parts, the Dock with its keys and chips and the Tray with
 * the cards. On each update it works out whether the list can be shown, deals the cards the first
 * time it can, handles the key, a click away and cancel, and then slides both parts towards their
 * state. Cards and chips come back in through the callbacks given to them in DealCards. The
 * constructor must run TacticsUnitListLayout.Build before anything else here is used, since that
 * fills in the widget properties.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View.Steering;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>The squad's cards and the sniper's, in a tray along the bottom, and the buttons that wait there while it is shut.</summary>
public sealed class TacticsUnitList : Widget
{
    private readonly Battle battle;
    private readonly List<TacticsUnitCard> cards = [];

    public TacticsUnitList(Battle battle)
    {
        this.battle = battle;
        Anchor = Anchor.Fill;
        Children = TacticsUnitListLayout.Build(this, battle);
    }

    public bool IsVisible { get; private set; }
    public bool CanBeShown { get; private set; }

    /// <summary>Lets the squad be seen before its turn has begun, though nobody can be selected yet.</summary>
    public bool ForceVisible { get; set; }

    /// <summary>None if the mission has no sniper.</summary>
    public TacticsSniperCard? SniperCard { get; private set; }

    public KeyButton ListButton { get; internal set; } = null!;
    internal Widget Dock { get; set; } = null!;
    internal Widget Tray { get; set; } = null!;
    internal Row Persons { get; set; } = null!;
    internal Widget Keys { get; set; } = null!;
    internal Row CardsRoot { get; set; } = null!;
    internal CopInfoUI CopInfo { get; set; } = null!;

    private PlayerBattlePhase Squad => battle.PhaseController.PlayerPhase;
    private TacticsInputManager Input => battle.InputManager;

    /// <summary>
    /// The unit list is left out of the modal check. If it counted, opening it would make
    /// CanBeShown false and the next update would shut it again.
    /// </summary>
    private bool SquadCanBeCommanded =>
        !battle.GameEnded
        && Squad.IsIdle
        && Input is { CanPlayerAct: true, IsChoosingCell: false, SniperControl.IsControlling: false }
        && !battle.TacticsUI.ModalUIExceptUnitListVisible
        && !battle.CameraController.IsZoomedOut;

    /// <summary>What it lays over the field, whether or not it is shown: the open list covers the whole bottom.</summary>
    internal IEnumerable<Widget> Cards => [Persons, Keys, Tray];

    public TacticsUnitCard? GetCard(Cop? cop) => cards.Find(card => card.Cop == cop);

    public void ListButtonClick()
    {
        // On a gamepad, shutting the list on a card is as good as pressing it.
        if (IsVisible && InputManager.UsingGamepad && SniperCard is { IsSelected: true, IsReady: true })
            CallTheSniper();
        else if (IsVisible)
            Hide();
        else if (CanBeShown)
            Show();
    }

    public void Hide()
    {
        if (!IsVisible)
            return;
        // Only the interaction ends at once. Tray stays visible until Slide has faded it to 0.
        IsVisible = Tray.Interactable = Tray.Require<SimpleFocusGroup>().IsActive = false;
        Input.Overlays.ClearOutlines();
        Selection.Clear();
    }

    protected override void OnUpdate()
    {
        CanBeShown = !battle.IsTutorialLevel && (ForceVisible || SquadCanBeCommanded);
        // Dealing waits until the list can first be shown and is not repeated once there are
        // cards, so a cop who joins the squad later gets none.
        if (CanBeShown && cards.Count == 0)
            DealCards();

        // The key comes first and rules out the other checks, so a press that opens the list
        // cannot be followed by Hide in the same update.
        if (InputManager.GetButtonDown(InputActions.UnitList))
            ListButtonClick();
        else if (IsVisible && (!CanBeShown || ClickedAway() || BattleControls.TakeCancel()))
            Hide();

        Persons.Active = InputManager.CurrentDevice == InputDevices.MouseAndKeyboard;
        Slide(Dock, CanBeShown && !IsVisible);
        Slide(Tray, IsVisible);
    }

    private static void Slide(Widget part, bool isShown)
    {
        // Unscaled time keeps the slide going at its own pace when game time is slowed. At alpha
        // 0.5 the part sits half of Space.Section from its place. Pointer blocking follows the
        // target and not the fade, so a part on its way out stops blocking at once.
        var shown = Scalar.MoveTowards(part.Alpha, isShown ? 1 : 0, Time.UnscaledDelta / Animations.Quick);
        (part.Alpha, part.Visible, part.BlocksPointer) = (shown, shown > 0, isShown);
        part.Offset = new(0, Space.Section * (shown - 1));
    }

    private bool ClickedAway() => InputManager.GetMouseButtonUp(0) && TacticsScreenUI.CursorOnMap;

    private void DealCards()
    {
        var compact = Squad.Cops.Count > TacticsUnitListLayout.MostFullChips;
        foreach (var cop in Squad.Cops)
        {
            cards.Add(CardsRoot.Add(new TacticsUnitCard(cop, () => Highlight(cop), () => Pick(cop))));
            Persons.Add(new TacticsUnitChip(cop, compact) { OnClick = () => Select(cop) });
        }
        if (battle.Mission.HasSniper || battle.IsTestMode)
            SniperCard = CardsRoot.Add(
                new TacticsSniperCard(battle.PhaseController, () => CopInfo.Fill(null), CallTheSniper)
            );
        // Must come after the cards and chips are added, because the spacing is worked out from
        // the number of children in each row.
        TacticsUnitListLayout.Squeeze(this);
    }

    private void Show()
    {
        IsVisible = Tray.Visible = Tray.Interactable = Tray.Require<SimpleFocusGroup>().IsActive = true;
        // Falls back on the first card when no selected cop has one. This needs a squad of at
        // least one, already dealt, which is why OnUpdate deals before it reads the key.
        var first = GetCard(Squad.SelectedUnit) ?? cards[0];
        Tray.Require<UIGroupNavigation>().SelectItem(first);
        Highlight(first.Cop);
        Input.Overlays.OutlineEverybody();
    }

    private void Highlight(Cop cop)
    {
        CopInfo.Fill(cop);
        if (ForceVisible)
            return;
        Input.Overlays.Describe(cop);
        // Under navigation, moving onto a card already selects the cop. With a mouse, hovering
        // only describes him and the click selects.
        if (InputManager.IsNavigating)
            Select(cop);
    }

    /// <summary>
    /// Under navigation Highlight has done the selecting by now, so the press serves to shut the
    /// list. A mouse pick leaves it open.
    /// </summary>
    private void Pick(Cop cop)
    {
        Select(cop);
        if (InputManager.IsNavigating)
            Hide();
    }

    private void Select(Cop cop)
    {
        if (ForceVisible || !cop.CanBeSelectedByPlayer)
            return;
        Squad.SelectUnit(cop);
        // The chips also call this while the list is shut, and then no outlines are wanted.
        if (IsVisible)
            Input.Overlays.OutlineEverybody();
    }

    private void CallTheSniper()
    {
        // Hiding comes first, so that its clearing of outlines and selection cannot undo what
        // sniper control sets up.
        Hide();
        if (!ForceVisible)
            Input.SniperControl.StartSniperControl();
    }
}
