/*
 * Runs the board on which a suspect's frames are laid in a row between two fixed pictures. Show
 * and ShowFakeInvestigation hand a case to Present, which resets the state and fills the widgets;
 * the Begin routine then plays the opening and makes the board active. After that, updates copy
 * the slots into the current suspect's Sequence through StoreRow, and a change that completes the
 * story opens SequenceCompletedPopup, whose answer returns to OnAnswered. FramesManager holds the
 * current suspect, so the row must be stored before a switch and rebuilt after it.
 */
using Quorvale.Game.Data.Community;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Investigations.UI;

/// <summary>The board, where the chief puts a suspect's frames in order. A row that tells the story offers an indictment.</summary>
public sealed class InvestigationScreen : BaseWindowSingleton<InvestigationScreen>
{
    /// <summary>
    /// The layout ties the slide of the witnesses' notes to this same name, so RevealClues works
    /// only while both sides use the constant.
    /// </summary>
    public const string ShowClues = nameof(ShowClues);

    private Investigation? investigation;
    private Action? openCallback;
    private Action? closeCallback;
    private bool openedOnAffairsScreen;
    private bool suspectIndicted;
    private bool showingIndictmentWindow;

    public Investigation Investigation => investigation!;

    /// <summary>The case is only staged: nothing of it is saved, and the only way out is to name somebody.</summary>
    public bool IsFake { get; private set; }

    public override bool HasFocus => IsActive && base.HasFocus;

    /// <summary>No card may be picked up or sent, and the suspect may not change.</summary>
    public bool IsBusy => !IsActive || FramesManager.DoingAnimation || CarriedFrame is not null;

    internal Widget Surface { get; set; } = null!;
    internal InvestigationMainImage MainImage { get; set; } = null!;
    internal InvestigationFrameZoom FrameZoom { get; set; } = null!;
    internal ClueScreenDescription Summary { get; set; } = null!;
    internal WitnessWall CluesList { get; } = new();
    /// <summary>
    /// The two fixed ends of the story stay out of SequenceSlots, so StoreRow never writes them to
    /// the suspect.
    /// </summary>
    internal InvestigationFrameSlot FirstFrame { get; } = new();
    internal InvestigationFrameSlot LastFrame { get; } = new();
    /// <summary>
    /// One slot for each story place, in the order of Suspect.Sequence: BuildRow and StoreRow pair
    /// the two by position.
    /// </summary>
    internal IReadOnlyList<InvestigationFrameSlot> SequenceSlots { get; } =
    [.. SuspectInvestigation.StoryFrames.Select(place => new InvestigationFrameSlot(place))];
    internal InvestigationFramePanelManager FramesManager { get; } = new();
    internal Button SwitchButton { get; set; } = null!;
    internal Button CloseButton { get; set; } = null!;
    internal InvestigationCursor Cursor { get; set; } = null!;
    internal InvestigationFrame? CarriedFrame { get; set; }

    /// <summary>The opening, with its tutorials, is over.</summary>
    private bool IsActive
    {
        // Setting it also switches the input of Surface, so the layout must have assigned Surface
        // first.
        get;
        set => field = Surface.Interactable = value;
    }

    private SuspectInvestigation Suspect => FramesManager.CurrentSuspect;

    /// <param name="openedOnAffairsScreen">An indictment then leads straight back to the map, without the close callback.</param>
    public void Show(
        Investigation shown,
        Action? openCallback = null,
        Action? closeCallback = null,
        bool openedOnAffairsScreen = false
    )
    {
        (this.openCallback, this.openedOnAffairsScreen) = (openCallback, openedOnAffairsScreen);
        Present(shown, closeCallback, isFake: false);
    }

    public void ShowFakeInvestigation(string investigationId, Action? closeCallback)
    {
        var staged = new Investigation(investigationId, officer: null);
        // As many clues as there are witnesses, so the wall shows no gaps.
        staged.Clues.AddRange(Enumerable.Range(1, InvestigationClues.WitnessCount));

        // Dealt by number, the cards would lie in the panel in the order of the answer.
        foreach (var suspect in staged.Suspects)
            suspect.FoundFrames = SuspectInvestigation.AllFrames.Randomize();

        (openCallback, openedOnAffairsScreen) = (null, false);
        Present(staged, closeCallback, isFake: true);
    }

    /// <summary>
    /// Moves a card to the first empty slot on the other side: from the row to the current panel,
    /// or from the panel to the first gap in the row. With no empty slot there, the card stays
    /// where it is.
    /// </summary>
    public void SendFrameToOtherList(InvestigationFrameSlot slot)
    {
        if (IsBusy || slot.Frame is not { CanBeMoved: true })
            return;

        var otherList = slot.IsSequenceSlot ? FramesManager.CurrentPanel.FramesSlots : SequenceSlots;
        if (otherList.FirstOrDefault(other => other.Frame is null) is not { } free)
            return;

        slot.Frame.GlideTo(free);
        SoundEffectManager.PlaySound(slot.IsSequenceSlot ? "UICardPut" : "UICardPick");
    }

    public void SwitchSuspect() => ShowSuspect(FramesManager.NextSuspect);

    public void ShowSuspect(SuspectInvestigation suspect)
    {
        if (IsBusy || suspect == Suspect)
            return;

        // Has to come before ChangeSuspect: StoreRow writes to whoever is current, so afterwards
        // the old row would land in the new suspect's Sequence.
        StoreRow();
        if (FramesManager.ChangeSuspect(suspect))
            BuildRow();
    }

    public override void Close()
    {
        if (!CompletelyOpen)
            return;

        CarriedFrame?.LetGo();
        // During the opening or an animation the slots are not at rest, so the suspect keeps the
        // row that was stored last.
        if (IsActive && !FramesManager.DoingAnimation)
            StoreRow();
        IsActive = false;
        base.Close();
        if (openedOnAffairsScreen && suspectIndicted)
            closeCallback = null;
        Callback.RunOnce(ref closeCallback);
    }

    internal void RevealClues() => Animator.SetBool(ShowClues, true);

    protected override void OnOpen()
    {
        ScreenFade.FadeIn();
        StartRoutine(Begin());
    }

    protected override void OnUpdate()
    {
        // The row is read only at rest, and not while the question is up, so the popup is not
        // shown a second time.
        if (!IsActive || FramesManager.DoingAnimation || showingIndictmentWindow)
            return;

        // A row that was left complete on another day is no news: only the move that completes it counts.
        if (StoreRow() is [_, ..] changed && Suspect.SequenceCompleted)
        {
            showingIndictmentWindow = true;
            SequenceCompletedPopup.Instance.Show(Suspect, indicts => OnAnswered(indicts, changed));
        }
    }

    private void Present(Investigation shown, Action? onClosed, bool isFake)
    {
        (investigation, closeCallback, IsFake, CloseButton.Active) = (shown, onClosed, isFake, !isFake);
        // Cleared before Open, so that OnUpdate cannot store the previous case's row while the new
        // one is being filled in.
        IsActive = suspectIndicted = showingIndictmentWindow = false;
        Open();
        Animator.SetBool(ShowClues, false);

        MainImage.Initialize(shown);
        Summary.Initialize(shown.Title, shown.Description);
        CluesList.Initialize(shown);
        // BuildRow reads Suspect from FramesManager, so this has to run before it.
        FramesManager.Initialize(shown);
        SwitchButton.Visible = FramesManager.CanSwitch;
        FramesManager.CurrentPanel.FramesVisible = !BoardTutorials.IsFirstDue;
        FirstFrame.Deal(InvestigationFrame.Fixed(shown.FirstFrameImage, shown.FirstFrameDescription));
        LastFrame.Deal(InvestigationFrame.Fixed(shown.LastFrameImage, shown.LastFrameDescription));
        BuildRow();
    }

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.For(BoardTutorials.Run(this));
        Callback.RunOnce(ref openCallback);
        FramesManager.ShowNewFrames();
        RevealClues();
        // Comes last: until here no card can be moved, HasFocus is false and OnUpdate leaves the
        // row alone.
        IsActive = true;
    }

    private void BuildRow()
    {
        foreach (var (slot, frame) in SequenceSlots.Zip(Suspect.Sequence))
            slot.Deal(frame == SuspectInvestigation.NoFrame ? null : InvestigationFrame.Of(Suspect, frame));
    }

    /// <summary>Writes the row to the suspect, and gives the slots that had changed.</summary>
    private List<InvestigationFrameSlot> StoreRow()
    {
        List<InvestigationFrameSlot> changed = [];
        foreach (var (place, slot) in SequenceSlots.Index())
        {
            // An empty slot counts as NoFrame. If place 1 held NoFrame and its slot now shows
            // frame 4, place 1 becomes 4 and the slot is returned; the next call, with nothing
            // moved, returns an empty list.
            var frame = slot.Frame?.FrameId ?? SuspectInvestigation.NoFrame;
            if (Suspect.Sequence[place] != frame)
                changed.Add(slot);
            Suspect.Sequence[place] = frame;
        }
        return changed;
    }

    /// <summary>
    /// The answer is noted before Close runs, because Close reads suspectIndicted to decide whether
    /// closeCallback is dropped.
    /// </summary>
    private void OnAnswered(bool indicts, List<InvestigationFrameSlot> lastMoved)
    {
        (showingIndictmentWindow, suspectIndicted) = (false, indicts);
        if (!indicts)
        {
            // These are slots of the row, so SendFrameToOtherList takes the completing card back
            // to the panel.
            lastMoved.ForEach(SendFrameToOtherList);
            return;
        }

        // Suspect is looked up afresh at each use, and Close runs a callback that may put another
        // case on the board, so the indicted one is kept here.
        var suspect = Suspect;
        if (!IsFake)
            suspect.Indict();
        Close();
        if (suspect.InvestigationId == CaseIds.Leak)
            AchievementsManager.UnlockAchievement(Achievements.YourOnlyPrinciple);
        if (suspect.IsTheSniper)
            AchievementsManager.UnlockAchievement(Achievements.Headshot);
    }
}
