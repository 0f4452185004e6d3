/*
 * Runs roll call in two steps on one window: the cards of the current shift, then the equipment
 * shelf. Show fills the list; the first press of the continue button starts the shelf animation,
 * OnInventoryVisible ends it, and the next press closes the window and moves the day on. Once the
 * shelf is out, a click on a card opens ItemsList for that cop, and SelectedCard remembers whom it
 * serves. IsReady holds back the buttons and cards while an animation or a tutorial runs.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Staff.UI;

/// <summary>The end of roll call: first who has come in, then what each of them takes out.</summary>
public sealed class ShiftInventoryScreen : BaseWindowSingleton<ShiftInventoryScreen>
{
    public const string ShowInventory = nameof(ShowInventory);

    private readonly List<UnitInfoCard> cards = [];
    private bool doingInventoryAnimation;
    private bool doingTutorial;

    public static bool IsVisible => Singleton<ShiftInventoryScreen>.Instance is { CompletelyOpen: true };

    public IReadOnlyList<UnitInfoCard> Cards => cards;
    public UnitInfoCard? SelectedCard { get; private set; }
    public bool ShowingInventory { get; private set; }
    /// <summary>
    /// Both flags must come down again or the screen stays locked: OnInventoryVisible lowers the
    /// first, the closing of the tutorial slides the second.
    /// </summary>
    public bool IsReady => CompletelyOpen && !doingInventoryAnimation && !doingTutorial;

    internal ItemsList ItemsList { get; } = new();
    internal SimpleFocusGroup CardsFocusGroup { get; } = new();
    internal CellGrid Grid { get; set; } = null!;
    internal ScrollArea Scroll { get; set; } = null!;
    internal Widget NoOneWentToWork { get; set; } = null!;
    internal Label Headcount { get; set; } = null!;
    internal KeyButton AutoAssignButton { get; set; } = null!;
    internal KeyButton ContinueButton { get; set; } = null!;

    private static IStation State => Station.InPlay;
    private static bool IsTutorialDue =>
        State.Day == CampaignCalendar.FirstDay && !GameSettings.Current.Tutorial.DayOne;

    private UIGroupNavigation Navigation => Require<UIGroupNavigation>();

    public void Show()
    {
        Open();
        InitializeEmployeeList();
        ItemsList.Initialize();
        Grid.BlocksPointer = false;
    }

    public void OnButtonClicked()
    {
        if (!IsReady)
            return;

        // An empty shift skips the equipment step, since there is nobody to equip, so the first
        // press already ends roll call.
        if (ShowingInventory || cards.Count == 0)
        {
            Close();
            TheDay.Stages.RollCallDone();
            return;
        }
        // The animation flag goes up before the animator is told to start, so a second press in
        // the same moment fails IsReady.
        ShowingInventory = doingInventoryAnimation = Grid.BlocksPointer = CardsFocusGroup.IsActive = true;
        Animator.SetBool(ShowInventory, true);
        SoundEffectManager.PlaySound("PaperSlide");
    }

    public void AutoAssign()
    {
        if (!IsReady)
            return;

        // Dealing can change what each cop holds and what is left, so all the cards and the counts
        // are redrawn.
        Quartermaster.DealAfresh();
        cards.ForEach(card => card.UpdateInfo());
        ItemsList.UpdateCounts();
    }

    public void HideItemList()
    {
        ItemsList.Hide();
        CardsFocusGroup.IsActive = true;
        // The focus goes back to the card that was being served. This must happen before
        // Pick(null), which forgets it.
        Navigation.SelectItem(SelectedCard);
        Pick(null);
    }

    internal void OnInventoryVisible()
    {
        // The button that the player has just pressed now ends the morning: a second press of the same gesture, or a
        // key held on through it, has not seen that it has changed.
        (ContinueButton.Text, ContinueButton.ComesOver) = (Texts.Get("StartTheDay"), true);
        ContinueButton.MarkNew();
        doingInventoryAnimation = false;
        if (!IsTutorialDue)
            return;

        Scroll.Scroll = 0;
        // The second card is the example, or the first if only one cop came. There is at least one
        // card here, because OnButtonClicked closes the window on an empty list instead of showing
        // the shelf.
        var example = cards.ElementAtOrDefault(1) ?? cards[0];
        Explain([new(Texts.Get("MorningShiftTutorial5"), example, (Widget)ItemsList.Object)], FinishTutorial);
    }

    protected override void OnOpen()
    {
        // The slides point at the first card, so an empty shift gets no tutorial.
        if (!IsTutorialDue || cards is not [var first, ..])
            return;

        Explain([
            new(Texts.Get("MorningShiftTutorial1"), first),
            new(Texts.Get("MorningShiftTutorial2"), first.Card),
            new(Texts.Get("MorningShiftTutorial3"), first.Card),
            new(Texts.Get("MorningShiftTutorial4"), first.StatsUI, first),
        ]);
    }

    // Refusing a baton may end in a dismissal, and the dismissed take nothing out.
    protected override void OnUpdate()
    {
        // Polled each update, since the firing happens in another window. HideItemList clears
        // SelectedCard at the end, so this runs once for each dismissal.
        if (SelectedCard is not { Employee.IsFired: true } dismissed)
            return;

        dismissed.Employee.GiveBackItems();
        dismissed.UpdateInfo();
        dismissed.Interactable = false;
        ItemsList.UpdateCounts();
        HideItemList();
    }

    /// <summary>
    /// Runs only when the slide about the shelf is closed; the four slides shown on opening do not
    /// mark the tutorial as done.
    /// </summary>
    private static void FinishTutorial()
    {
        GameSettings.Current.Tutorial.DayOne = true;
        GameSettings.Current.Save();
    }

    private void InitializeEmployeeList()
    {
        var shift = State.Employees.CurrentShift;
        Quartermaster.LineUp(State.Employees);
        foreach (var cop in shift)
        {
            // A cop reserved for an assault is listed and counted, but his card cannot be picked
            // for equipment.
            var card = Grid.Add(new UnitInfoCard { Interactable = !cop.IsReservedForAssult });
            card.Initialize(cop, onClick: OnCardClicked);
            cards.Add(card);
        }

        Headcount.Text = $"{shift.Count}";
        (Scroll.Active, NoOneWentToWork.Active) = (shift.Count > 0, shift.Count == 0);
        if (shift.Count == 0)
            ContinueButton.Text = Texts.Get("StartTheDay");
    }

    private void OnCardClicked(UnitInfoCard card)
    {
        if (!ShowingInventory || !IsReady)
            return;

        // A click on the card being served closes the shelf; a click on another one moves the
        // shelf to that cop.
        if (card == SelectedCard)
        {
            HideItemList();
            return;
        }
        Pick(card);
        ItemsList.Show(card);
        CardsFocusGroup.IsActive = false;
    }

    private void Pick(UnitInfoCard? card)
    {
        // The old card loses its mark before the new one gets it, so at most one is marked. Null
        // just clears the choice.
        SelectedCard?.CardIsSelected = false;
        SelectedCard = card;
        card?.CardIsSelected = true;
    }

    private void Explain(TutorialSlide[] slides, Action? onClosed = null)
    {
        doingTutorial = true;
        // The delegates run in order: onClosed first, then the flag is lowered. Adding to a null
        // onClosed leaves only the second.
        TutorialMessageWindow.Instance.Explain(slides, onClosed + (() => doingTutorial = false));
    }
}
