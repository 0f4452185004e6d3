using Quorvale.Game.Data;
using Quorvale.Game.UI.Sound;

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
    public SuspectInvestigation NextSuspect => panels[(currentIndex + 1) % panels.Count].Suspect;

    /// <summary>A suspect's tab was clicked.</summary>
    public event Action<SuspectInvestigation>? SuspectChosen;

    public void Initialize(Investigation investigation)
    {
        // The board may have been closed in the middle of a switch.
        switching = false;
        DestroyChildren();
        var suspects = investigation.Suspects.FindAll(suspect => !suspect.IsExonerated);
        panels = suspects.ConvertAll(suspect =>
            Add(new InvestigationFramesPanel(suspect, () => SuspectChosen?.Invoke(suspect)))
        );
        currentIndex = suspects.IndexOf(FirstToShow(investigation, suspects));

        // From the next in turn to the last, so that each switch uncovers the right folder.
        for (var step = 1; step < panels.Count; step++)
            panels[(currentIndex + step) % panels.Count].GoToBackground();
        CurrentPanel.ShowContent();
    }

    /// <summary>Brings the suspect's folder to the front, from under the one that lifts away.</summary>
    public bool ChangeSuspect(SuspectInvestigation suspect)
    {
        var index = panels.FindIndex(panel => panel.Suspect == suspect);
        if (!CanSwitch || DoingAnimation || index < 0 || index == currentIndex)
            return false;

        var previous = CurrentPanel;
        (currentIndex, switching) = (index, true);
        CurrentPanel.MoveToFront();
        previous.MoveToFront();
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
        CaseRecords.InPlay.Day == CampaignCalendar.PrologueDay
            ? suspects.First(suspect => !suspect.IsGuilty)
            : suspects.Find(suspect => suspect.Version == investigation.Cops.LastVersionWorkedOn)
                ?? suspects.MaxBy(suspect => suspect.FramesCount)!;
}
