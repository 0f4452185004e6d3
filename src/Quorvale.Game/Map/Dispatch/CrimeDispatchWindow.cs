/*
 * Adapts the points dispatch window to a crime, colouring the gauge and title band after the call,
 * and runs a one-time tutorial on the prologue day. The tutorial routine turns on an arrow, which
 * goes away once a card is added or the window closes.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Map.Dispatch;

public sealed class CrimeDispatchWindow : PointsDispatchWindow<CrimeDispatchWindow>
{
    private static readonly Vector2 NotePosition = new(0, -100);

    internal Icon TutorialPointer { get; } = new("arrow-up", Space.BigButton);

    protected override void OnInitialize(Assignment call)
    {
        base.OnInitialize(call);
        Gauge.Initialize(call.Professionalism, call);
        (Folder.TitleBand.Color, Folder.Heading.Color) = (call.Color, call.TextColor);
    }

    protected override void OnCardsChanged()
    {
        base.OnCardsChanged();
        // The compound "and" can only turn the pointer off, so removing the last card again does
        // not bring it back.
        TutorialPointer.Active &= Resources.Count == 0;
    }

    protected override void OnOpen()
    {
        if (MapRecords.InPlay.Day == CampaignCalendar.PrologueDay && !GameSettings.Current.Tutorial.CIPTutorial)
            StartRoutine(ShowTutorial());
    }

    protected override void OnClose()
    {
        // The window may close while the tutorial is still waiting for the player, so the pointer
        // is cleared here.
        TutorialPointer.Active = false;
        base.OnClose();
    }

    private IEnumerable<Wait> ShowTutorial()
    {
        var tutorial = TutorialMessageWindow.Instance;
        yield return Wait.ForCallback(opened => tutorial.Show(darkenScreen: false, thinSlides: false, opened));
        TutorialPointer.Active = true;
        yield return Wait.ForCallback(next =>
            tutorial.ShowMessage(Texts.Get("CIPPinTutorial2"), TutorialArrows.None, NotePosition, onProceeded: next)
        );
        // Saved after the note has been answered, not when the tutorial opens.
        GameSettings.Current.Tutorial.CIPTutorial = true;
        GameSettings.Current.Save();
        tutorial.Close();
    }
}
