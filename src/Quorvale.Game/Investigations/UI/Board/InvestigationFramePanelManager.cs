namespace Quorvale.Game.Investigations.UI;

/// <summary>The pile of the suspects' folders, and which of them is on top.</summary>
public sealed class InvestigationFramePanelManager : Widget
{
    private List<InvestigationFramesPanel> panels = [];
    private int currentIndex;
    private bool switching;

    public InvestigationFramesPanel CurrentPanel => panels[currentIndex];
    public SuspectInvestigation CurrentSuspect => CurrentPanel.Suspect;
    public bool DoingAnimation => switching || CurrentPanel.DoingFrameAnimations;
    public bool CanSwitch => panels.Count > 1;

    public void Initialize(Investigation investigation)
    {
        // The board may have been closed in the middle of a switch.
        switching = false;
        DestroyChildren();
        var suspects = investigation.Suspects.FindAll(suspect => !suspect.IsExonerated);
        panels = suspects.ConvertAll(suspect => Add(new InvestigationFramesPanel(suspect)));
        currentIndex = suspects.IndexOf(FirstToShow(investigation, suspects));

        // From the next in turn to the last, so that each switch uncovers the right folder.
        for (var step = 1; step < panels.Count; step++)
            panels[(currentIndex + step) % panels.Count].GoToBackground();
        CurrentPanel.ShowContent();
    }

    public bool ChangeSuspect()
    {
        if (!CanSwitch || DoingAnimation)
            return false;

        var previous = CurrentPanel;
        (currentIndex, switching) = ((currentIndex + 1) % panels.Count, true);
        CurrentPanel.ShowContent();
        SoundEffectManager.PlaySound("PaperSlide");
        previous.MoveBack(() =>
        {
            switching = false;
            ShowNewFrames();
        });
        return true;
    }

    public void ShowNewFrames() => StartRoutine(CurrentPanel.ShowNewFrames());

    private static SuspectInvestigation FirstToShow(Investigation investigation, List<SuspectInvestigation> suspects) =>
        // The prologue's lesson is that the first story is not always the true one.
        GameManager.State.Day == GameState.PrologueDay
            ? suspects.First(suspect => !suspect.IsGuilty)
            : suspects.Find(suspect => suspect.Version == investigation.Cops.LastVersionWorkedOn)
                ?? suspects.MaxBy(suspect => suspect.FramesCount)!;
}
