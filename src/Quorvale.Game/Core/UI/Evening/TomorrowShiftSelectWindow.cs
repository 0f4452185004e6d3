/*
 * Lets the player choose tomorrow's workers and keeps the choice in each cop's IsOrderedToWork,
 * which the cards copy on Refresh. Show resets those flags and builds the cards; a click then
 * flips a flag, asks about the uniform or brings a refusal. EndDay locks the window and runs
 * DayOrder.ShiftChosen.
 */
using Quorvale.Game.Core.Flow;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Core.UI;

/// <summary>The evening's last window: the chief ticks off who works tomorrow, and ends the day.</summary>
public sealed class TomorrowShiftSelectWindow : BaseWindowSingleton<TomorrowShiftSelectWindow>
{
    /// <summary>
    /// Both numbers are passed to CharacterPresetMessage: 1 gives the question, 4 the words after a
    /// no.
    /// </summary>
    private const int UniformQuestionLine = 1;
    private const int ResignationLine = 4;

    private bool isAnimating;
    private bool isShowingSelected;
    private bool isEndingDay;

    public IReadOnlyList<RosterCard> Cards => CardsRoot.Cards;

    internal AnimatedGrid CardsRoot { get; set; } = null!;
    internal KeyButton ToggleButton { get; set; } = null!;
    internal KeyButton NextButton { get; set; } = null!;
    internal Label CopsCounter { get; set; } = null!;
    internal Label NobodyChosen { get; set; } = null!;

    private static GameState State => GameManager.State;

    private bool IsBusy => isEndingDay || isAnimating;

    public void Show()
    {
        Open();
        // The filter counts only at opening. No card is taken away later, so a cop dismissed in
        // this window keeps his.
        foreach (var cop in State.Employees.Employees.Where(cop => !cop.IsDead && !cop.IsFired).OrderDescending())
        {
            // Wipes any earlier order: only those reserved for the assault start as chosen.
            cop.IsOrderedToWork = cop.IsReservedForAssult;
            CardsRoot.AddItem(new RosterCard(cop, OnCardClicked));
        }
        Refresh();
    }

    public void ToggleShowSelected()
    {
        if (!IsBusy)
            StartRoutine(Rearrange(onlySelected: !isShowingSelected));
    }

    public void EndDay()
    {
        if (IsBusy)
            return;

        (isEndingDay, Rect.Interactable) = (true, false);
        StartRoutine(CloseTheDay());
    }

    protected override void OnOpen()
    {
        var settings = GameSettings.Current;
        if (settings.Tutorial.ShiftEndTutorial)
            return;

        TutorialMessageWindow.Instance.Explain(
            [new(Texts.Get("ShiftEndTutorial"))],
            () =>
            {
                // Set in the callback rather than on opening, so the explanation comes back until
                // it has been run once.
                settings.Tutorial.ShiftEndTutorial = true;
                settings.Save();
            }
        );
    }

    private static IEnumerable<Wait> CloseTheDay() => DayOrder.ShiftChosen();

    private IEnumerable<Wait> Rearrange(bool onlySelected)
    {
        // Raised in both directions because OnCardClicked tests isShowingSelected and not
        // isAnimating. That keeps clicks out while the cards move; the real value is written after
        // the wait.
        isAnimating = isShowingSelected = true;
        // The button names the view that the next press leads to.
        ToggleButton.Text = onlySelected ? Texts.Get("ShowAllCops") : Texts.Get("ShowSelectedCops");
        NobodyChosen.Active = false;
        yield return onlySelected ? CardsRoot.ShowSelected() : CardsRoot.ShowAll();
        (isAnimating, isShowingSelected) = (false, onlySelected);
        // A view of the chosen with nobody chosen says so, rather than showing an empty board.
        NobodyChosen.Active = onlySelected && !Cards.Any(card => card.CardIsSelected);
    }

    private void OnCardClicked(UnitInfoCard card)
    {
        var cop = card.Employee;
        if (isShowingSelected || !ShiftOrders.CanBeAsked(cop))
            return;

        // Asked before any refusal is looked up. A yes only records the permission, so the cop
        // still needs another click to be put on duty.
        if (ShiftOrders.HasUniformQuestion(cop))
        {
            AskAboutUniform(cop);
        }
        else if (ShiftOrders.Refusal(cop) is { } refusal)
        {
            HearRefusal(cop, refusal);
        }
        else
        {
            cop.IsOrderedToWork = !cop.IsOrderedToWork;
            SoundEffectManager.PlaySound(cop.IsOrderedToWork ? "Stamp" : "PaperSlide");
            Refresh();
        }
    }

    /// <summary>
    /// The answer is ignored; closing the message only refreshes the cards.
    /// </summary>
    private void HearRefusal(Employee cop, string words) =>
        EmployeeMessageWindow.Instance.Show(
            cop,
            words,
            zoomAnimation: true,
            EmployeeFireOptions.Refuse,
            _ => Refresh()
        );

    private void AskAboutUniform(Employee cop) =>
        EmployeeConfirmationWindow.Instance.Show(
            cop,
            cop.CharacterPresetMessage(UniformQuestionLine),
            neededMoney: 0,
            zoomAnimation: true,
            allowed =>
            {
                cop.CanWearVariousUniform = allowed;
                // Comes before Refresh, so the cards and the counter are up to date when the
                // parting words appear.
                if (!allowed)
                    GameManager.State.Employees.FireInstantly(cop);
                Refresh();
                if (!allowed)
                    HearRefusal(cop, cop.CharacterPresetMessage(ResignationLine));
            }
        );

    private void Refresh()
    {
        foreach (var card in Cards)
            card.Refresh();

        // Three selected out of twelve cards read 3/12.
        var selected = Cards.Count(card => card.CardIsSelected);
        CopsCounter.Text = $"{selected}/{Cards.Count}";

        // With nobody left to ask, the day must still be able to end.
        NextButton.Interactable = selected > 0 || !Cards.Any(card => ShiftOrders.CanBeOrdered(card.Employee));
    }
}
