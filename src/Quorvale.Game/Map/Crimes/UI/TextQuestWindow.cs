/*
 * Runs a text quest page by page. Clicks on options and cops go through the refusal check to
 * Select, which holds the choice and brings focus, buttons and cards into line with it. Confirm
 * gives the finished choice to the callback from Show; a quest in return becomes the next page,
 * and null closes the window. Two panels take turns as current and previous, so that one page can
 * slide out while the other slides in.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Map.Crimes.UI;

/// <summary>The scene of a crime. The player picks an option and a cop to carry it out; there is no other way to leave.</summary>
public sealed class TextQuestWindow : BaseWindowSingleton<TextQuestWindow>
{
    public const string Next = nameof(Next);

    private const float ChanceTheDisloyalAccept = 80;

    private Func<Employee?, TextQuestOption, TextQuest?> optionSelectCallback = null!;

    public TextQuest Quest { get; private set; } = null!;
    public TextQuestOption? SelectedOption { get; private set; }
    public Employee? SelectedCop { get; private set; }

    /// <summary>
    /// This and PreviousPanel trade places at each new page, so neither should be cached by a
    /// caller.
    /// </summary>
    internal TextQuestOptionsPanel CurrentPanel { get; set; } = null!;
    internal TextQuestOptionsPanel PreviousPanel { get; set; } = null!;
    internal Widget CardsRoot { get; set; } = null!;
    internal SimpleFocusGroup CardsFocusGroup { get; set; } = null!;
    internal Button ConfirmButton { get; set; } = null!;
    internal Button BackButton { get; set; } = null!;
    internal List<UnitInfoCard> Cards { get; } = [];

    /// <summary>
    /// The sniper's option is complete by itself; any other option also needs a cop.
    /// </summary>
    private bool IsChoiceComplete => SelectedOption is { } option && (option.IsSniper || SelectedCop is not null);

    /// <param name="onOptionSelected">Carries out a confirmed choice, and answers the next quest or none.</param>
    public void Show(TextQuest quest, Func<Employee?, TextQuestOption, TextQuest?> onOptionSelected, Action onClosed)
    {
        optionSelectCallback = onOptionSelected;
        OpenWithCallback(onClosed);
        Initailize(quest);
        // Jumps to the end of a page turn: the first page stands in place without animation, and
        // the other panel is hidden and takes no input.
        TurnPage(1);
    }

    /// <summary>The disloyal leave anything doubtful to the loyal, if there are any.</summary>
    public bool WouldRefuse(Employee cop, TextQuestOption option) =>
        !cop.Stats.IsLoyal
        && Quest.Cops.Any(other => other.Stats.IsLoyal)
        && option.GetSuccessChance(cop) < ChanceTheDisloyalAccept;

    public void Confirm()
    {
        // The input is ignored until the window is completely open, even if the choice is already
        // complete.
        if (!IsChoiceComplete || !CompletelyOpen)
            return;

        // This call carries out the choice as well as fetching the next quest, so it must be made
        // once per confirmation.
        if (optionSelectCallback(SelectedCop, SelectedOption!) is { } next)
            ShowNextQuest(next);
        else
            Close();
    }

    public void GoBack()
    {
        // Clearing the choice comes first, because it recalculates which buttons are interactable,
        // and the focus then goes to the first of those. At least one option must therefore be
        // available to the squad.
        Select(null, null);
        Steer(CurrentPanel.OptionButtons.First(button => button.Interactable));
    }

    internal void TurnPage(float progress)
    {
        CurrentPanel.SlideIn(progress);
        PreviousPanel.SlideOut(progress);
    }

    protected override void OnOpen()
    {
        var settings = GameSettings.Current;
        if (settings.Tutorial.TextQuestTutorial)
            return;

        TutorialMessageWindow.Instance.Explain(
            [
                new(Texts.Get("TextQuestTutorial1"), [.. CurrentPanel.OptionButtons]),
                new(Texts.Get("TextQuestTutorial2"), CardsRoot),
            ],
            () =>
            {
                // The tutorial is recorded as seen in the callback given to Explain, not when it
                // is started.
                settings.Tutorial.TextQuestTutorial = true;
                settings.Save();
            }
        );
    }

    // Every step, because the player may pick up another device at any time.
    protected override void OnUpdate() => UpdateUnitCards();

    private void Initailize(TextQuest quest)
    {
        Quest = quest;
        CurrentPanel.Initailize(quest, OnOptionSelected);
        CardsRoot.DestroyChildren();
        Cards.Clear();
        foreach (var cop in quest.Cops)
        {
            var card = CardsRoot.Add(new UnitInfoCard());
            card.Initialize(cop, onClick: OnCopSelected);
            Cards.Add(card);
        }
        // Comes last, since it drops the choice made on the previous page and needs the new
        // options and cards to be in place.
        GoBack();
    }

    /// <summary>
    /// The panels are swapped before the new quest is written, so the text goes into the hidden
    /// panel and the old page keeps its own while it slides out. The trigger follows, because
    /// TurnPage works on the panels as they are after the swap.
    /// </summary>
    private void ShowNextQuest(TextQuest quest)
    {
        (CurrentPanel, PreviousPanel) = (PreviousPanel, CurrentPanel);
        Initailize(quest);
        Animator.SetTrigger(Next);
        SoundEffectManager.PlaySound("PageTurn");
    }

    private void OnOptionSelected(TextQuestOption option)
    {
        // The sniper acts without a cop, so a cop picked earlier is dropped. For other options he
        // is kept, unless he refuses; then the previous choice stands.
        if (option.IsSniper)
            Select(option, null);
        else if (CanAssignCopToOption(SelectedCop, option))
            Select(option, SelectedCop);
    }

    private void OnCopSelected(UnitInfoCard card)
    {
        if (CanAssignCopToOption(card.Employee, SelectedOption))
            Select(SelectedOption, card.Employee == SelectedCop ? null : card.Employee);
    }

    private bool CanAssignCopToOption(Employee? cop, TextQuestOption? option)
    {
        // Half a choice cannot be refused. The check thus takes effect when the second half is
        // picked, whether that is the cop or the option.
        if (cop is null || option is null || !WouldRefuse(cop, option))
            return true;

        EmployeeMessageWindow.Instance.Show(
            cop,
            Texts.Get("DisloyalTextQuestMessage"),
            zoomAnimation: true,
            EmployeeFireOptions.Refuse,
            _ => Cards.ForEach(card => card.UpdateInfo())
        );
        return false;
    }

    /// <summary>
    /// The one place where the choice changes. Everything that depends on it is refreshed here, and
    /// the focus moves to the confirm button last, after that button has become interactable.
    /// </summary>
    private void Select(TextQuestOption? option, Employee? cop)
    {
        (SelectedOption, SelectedCop) = (option, cop);
        // The pattern is false for null too, so focus belongs to the options until a non-sniper
        // option is chosen, and then passes to the cards.
        CardsFocusGroup.IsActive = option is { IsSniper: false };
        CurrentPanel.OptionsFocusGroup.IsActive = !CardsFocusGroup.IsActive;
        CurrentPanel.ShowChoice(option, cop);
        ConfirmButton.Interactable = IsChoiceComplete;
        BackButton.Interactable = option is not null || cop is not null;
        UpdateUnitCards();
        if (IsChoiceComplete)
            Steer(ConfirmButton);
    }

    private void Steer(Button control) => Require<UIGroupNavigation>().SelectItem(control);

    // Only a mouse may pick the cop before the option.
    private void UpdateUnitCards()
    {
        var areUsable =
            SelectedOption is not { IsSniper: true }
            && (CardsFocusGroup.IsActive || InputManager.CurrentDevice == InputDevices.MouseAndKeyboard);
        foreach (var card in Cards)
        {
            var cop = card.Employee;
            card.CardIsSelected = cop == SelectedCop;
            // With no option yet, any living cop may be picked. WouldRefuse is not consulted here:
            // a cop who would refuse is turned down on the click, with a message.
            card.Interactable = areUsable && !cop.IsDead && (SelectedOption?.CanCopChoose(cop) ?? true);
        }
    }
}
