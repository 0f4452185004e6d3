using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.View;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Map.UI;

/// <summary>Stops the shift to explain the first pin of each kind.</summary>
internal sealed class PinTutorials : Component
{
    private const float PauseSeconds = 1;

    // The view takes several seconds to frame a pin far off; a lesson that came sooner would stop it half way, and the
    // pin that it showed would slide on from under the hand once it had gone.
    private const float MostSecondsForTheCamera = 10;

    private static readonly Vector2 NoteBelowThePin = new(0, -150);

    public bool IsShowing { get; private set; }

    private static TutorialSettings Seen => GameSettings.Current.Tutorial;

    private static TutorialMessageWindow Window => TutorialMessageWindow.Instance;

    public IEnumerable<Wait> Explain(MapPin pin)
    {
        while (IsShowing)
            yield return Wait.Frame;

        if (!pin.Exists())
            yield break;
        if (pin.Call.Kind == CallKinds.DayZero && !Seen.FirstPinTutorial)
            yield return Wait.For(ExplainFirstPin(pin));
        else if (TakeLesson(pin.Call.Kind) is { } lesson)
            yield return Wait.For(ExplainKind(pin, lesson));
    }

    protected override void OnDestroy() => InputManager.MouseInputAllowed = true;

    /// <summary>The text for a kind that has not been explained yet, which counts as explained from now on.</summary>
    private static string? TakeLesson(CallKinds kind)
    {
        string? lesson = null;
        if (kind == CallKinds.Crime && !Seen.CrimePinTutorial)
            (Seen.CrimePinTutorial, lesson) = (true, Texts.Get("CIPPinTutorial1"));
        else if (kind == CallKinds.PlatinumSideQuest && !Seen.PlatinumPinTutorial)
            (Seen.PlatinumPinTutorial, lesson) = (true, Texts.Get("PlatinumPinTutorial"));
        else if (kind.Family() == CallKinds.SideQuest && !Seen.SideQuestPinTutorial)
            (Seen.SideQuestPinTutorial, lesson) = (true, Texts.Get("SideQuestPinTutorial"));
        else if (kind == CallKinds.Tactics && !Seen.TacticsPinTutorial)
            (Seen.TacticsPinTutorial, lesson) = (true, Texts.Get("TacticsPinTutorial"));
        else if (kind == CallKinds.Investigation && !Seen.InvestigationPinTutorial)
            (Seen.InvestigationPinTutorial, lesson) = (true, Texts.Get("InvestigationPinTutorial"));
        return lesson;
    }

    private IEnumerable<Wait> ExplainFirstPin(MapPin pin)
    {
        yield return Wait.For(LightUp(pin));
        var card = pin.CallListItem.Card.Bounds;
        yield return Wait.ForCallback(next =>
            Window.ShowMessage(
                Texts.Get("FirstPinTutorial"),
                TutorialArrows.Top,
                pin.CanvasPlace,
                onProceeded: next,
                secondArrow: TutorialArrows.TopLeftDiagonal,
                secondArrowPosition: new Vector2(card.Center.X, card.Min.Y - Space.Gap)
            )
        );
        yield return Wait.ForCallback(Window.Close);
        (IsShowing, Seen.FirstPinTutorial) = (false, true);
        GameSettings.Current.Save();
    }

    private IEnumerable<Wait> ExplainKind(MapPin pin, string lesson)
    {
        GameSettings.Current.Save();
        pin.StartTutorial();
        yield return Wait.For(LightUp(pin));
        yield return Wait.ForCallback(next =>
            Window.ShowMessage(lesson, TutorialArrows.None, NoteBelowThePin, onProceeded: next)
        );
        yield return Wait.ForCallback(Window.Close);
        pin.EndTutorial();
        yield return Wait.RealSeconds(PauseSeconds);
        IsShowing = false;
    }

    // The lesson comes once the player's hand has come to rest, and the mouse is taken only while the pin lights up under
    // the dark, which says by itself that the screen is busy: until then the player's presses go where they were aimed,
    // and a lesson that a closing window began keeps the note.
    private IEnumerable<Wait> LightUp(MapPin pin)
    {
        IsShowing = true;
        TutorialMessageWindow.PreloadWindow();
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.While(() => TutorialMessageWindow.AnyIsOpen);

        // After any other lesson, which leaves the camera free to move, so that the arrows land on the pin.
        var giveUp = Time.Now + MostSecondsForTheCamera;
        yield return Wait.Until(() => MapCameraController.AtRest || Time.Now > giveUp);
        yield return Wait.For(CallList.UntilNoHandIsOnItsWay());
        InputManager.MouseInputAllowed = false;
        Window.Show(darkenScreen: true, thinSlides: true, null);
        Window.FocusObject(pin.CallListItem.Card);
        Window.FocusObject(Singleton<CallList>.Required.Title);
        yield return Wait.ForCallback(lit => Window.FocusObject(pin.Button, onShown: lit));
        InputManager.MouseInputAllowed = true;
    }
}
