using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Tutorials;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Investigations.UI;

/// <summary>Where the chief puts today's cops on the open cases, one case at a time.</summary>
public sealed class InvestigationMorningScreen : BaseCopSelectionWindowSingleton<InvestigationMorningScreen>
{
    private const float InvestigationWidth = 1500;
    private const float MoveSeconds = 0.25f;

    private readonly List<InvestigationMorningComponent> panels = [];
    private readonly Dictionary<Resource, ResourceCard> placedCards = [];
    private int currentIndex;
    private bool starting;

    public IReadOnlyList<InvestigationMorningComponent> Panels => panels;
    public InvestigationMorningComponent CurrentPanel => panels[currentIndex];
    public bool IsMoving { get; private set; }

    internal Widget ListRoot { get; } = new();
    internal PageCounter PageCounter { get; } = new();
    internal Widget InputElements { get; set; } = null!;
    internal Button PreviousCaseButton { get; set; } = null!;
    internal Button NextCaseButton { get; set; } = null!;
    internal Button StartButton { get; set; } = null!;

    private static InvestigationCollection Cases => CaseRecords.InPlay.Investigations;
    private static OverlayCardList Strip => OverlayCardList.Instance;

    public void Show()
    {
        if (Cases.NumWorkingCases == 0)
            return;

        Open();
        foreach (var investigation in Cases.WorkingCases)
            panels.Add(ListRoot.Add(new InvestigationMorningComponent(investigation, this)));
        LineUpPanels();
    }

    public override bool AddResource(ResourceCard card)
    {
        if (IsMoving || card.Resource is not Employee cop || !CurrentPanel.AddCop(cop))
            return false;

        // Out of the strip altogether, or its next filtering would show the card again.
        Strip.RemoveCard(card);
        card.Active = false;
        card.SetParent(Rect);
        placedCards[cop] = card;
        FilterCards();
        return true;
    }

    public void AddCopToCopList(Employee cop)
    {
        if (placedCards.Remove(cop, out var card))
            card.PutBackToList(withAnimation: true);
        FilterCards();
    }

    public void SelectPrevious() => MoveTo(currentIndex - 1);

    public void SelectNext() => MoveTo(currentIndex + 1);

    public void OpenInvestigation()
    {
        if (IsMoving)
            return;

        Strip.Close();
        InvestigationScreen.Instance.Show(CurrentPanel.Investigation, closeCallback: OnBoardClosed);
    }

    public void StartTheDay()
    {
        if (starting)
            return;

        starting = true;
        if (Cases.WorkingCases.All(investigation => investigation.Cops.WorkItems.Count > 0))
            Close();
        else
            ConfirmationWindow.Instance.Show(
                Texts.Get("InvestigationNoCopAssignedTitle"),
                Texts.Get("InvestigationNoCopAssignedMessage"),
                OnStartConfirmed
            );
    }

    protected override void OnOpen()
    {
        var seen = GameSettings.Current.Tutorial;
        if (seen.InvestigationMorningTutorial)
        {
            OpenStrip();
            return;
        }

        TutorialMessageWindow.Instance.Explain(
            [new TutorialSlide(Texts.Get("InvestigationMorningTutorial"))],
            () =>
            {
                seen.InvestigationMorningTutorial = true;
                GameSettings.Current.Save();
                OpenStrip();
            },
            TutorialIcons.Investigation
        );
    }

    private static void FilterCards() =>
        Strip.FilterCards(
            resource => resource is Employee,
            resource => resource is Employee { IsReservedForAssult: false }
        );

    private static void OpenStrip()
    {
        Strip.Open(onlyFromThisShift: true);
        Strip.ActivateList();
        FilterCards();
    }

    private void OnStartConfirmed(bool confirmed)
    {
        starting = confirmed;
        if (confirmed)
            Close();
        else
            Strip.FixSelection();
    }

    private void OnBoardClosed()
    {
        if (CurrentPanel is { Investigation.CanBeWorkedOn: false } solved)
        {
            solved.FreeAllCops();
            if (panels.Count == 1)
            {
                Close();
                return;
            }

            panels.Remove(solved);
            solved.Destroy();
            LineUpPanels();
        }
        OpenStrip();
    }

    private void LineUpPanels()
    {
        foreach (var (index, panel) in panels.Index())
            panel.Offset = new Vector2(index * InvestigationWidth, 0);
        InputElements.Active = panels.Count > 1;
        Arrive(0);
    }

    private void MoveTo(int index)
    {
        if (!IsMoving && index >= 0 && index < panels.Count)
            StartRoutine(Slide(index));
    }

    private IEnumerable<Wait> Slide(int index)
    {
        IsMoving = true;
        SoundEffectManager.PlaySound("PaperSlide");
        yield return Wait.Tween(
            MoveSeconds,
            t => PlaceStrip(Scalar.SmoothStep(currentIndex, index, t)),
            unscaled: true
        );
        Arrive(index);
    }

    private void PlaceStrip(float index) => ListRoot.Offset = new Vector2(-index * InvestigationWidth, 0);

    private void Arrive(int index)
    {
        (currentIndex, IsMoving) = (index, false);
        PlaceStrip(index);
        panels.ForEach(panel => panel.IsActive = panel == CurrentPanel);
        PageCounter.SetIndex(index, panels.Count);
        PreviousCaseButton.Interactable = index > 0;
        NextCaseButton.Interactable = index < panels.Count - 1;
    }
}
