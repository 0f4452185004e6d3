/*
 * Builds the two event windows and wires their buttons to the windows' own methods. Each method
 * creates the window, fills the properties that the window's Show relies on, and returns it
 * wrapped as a dialog or a speech.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.Events.UI;

internal static class EventLayouts
{
    [Template(nameof(GenericWithChoicesWindow))]
    public static GenericWithChoicesWindow ThreeAnswers()
    {
        var window = new GenericWithChoicesWindow { Layer = WindowsLayers.Overlay };
        // Values come in ascending order, so the buttons stand as Choice1 to Choice3. The window
        // hands out its texts by position and depends on that order. Each handler keeps its own
        // choice, since the loop variable is new on each pass.
        foreach (var choice in Enum.GetValues<GenericWindowChoices>())
            window.Buttons.Add(new KeyButton { Color = Palette.Paper, OnClick = () => window.Choose(choice) });
        // Sheet is assigned while the children are listed; the window's Show fills that same
        // sheet.
        return window.AsDialog(
            new Folder(Texts.Get("DecisionTab"))
            {
                Width = Space.Window,
                HasPaperClip = true,
                Children = [window.Sheet = new MessageSheet(), new ButtonRow([.. window.Buttons])],
            }
        );
    }

    [Template(nameof(PercyBrotherConfirmationWindow))]
    public static PercyBrotherConfirmationWindow LeaveRequest()
    {
        var window = new PercyBrotherConfirmationWindow { Layer = WindowsLayers.Overlay };
        var answers = new YesOrNo(window.Yes, window.No).ToRow();
        var ok = new ButtonRow(SpeechLayouts.Ok(window));
        // The animator needs both rows, because it hides the answers before it brings up the OK.
        window.AnswerAnimator = new PercyBrotherAnswerAnimator(answers, ok);
        // Both rows sit in one column, and the animator decides which of them is active.
        var buttons = new Column { Components = [window.AnswerAnimator], Children = [answers, ok] };
        return window.AsSpeech("RequestTab", SpeechSheet.WithStats(), buttons);
    }
}
