/*
 * Builds the tutorial window and wires it to its animations. The note's button calls Proceed,
 * which switches MessageVisible off, and the end of that fade calls OnMessageHidden, which lets
 * the tutorial go on.
 */
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Tutorials;

internal static class TutorialMessageWindowLayout
{
    [Template(nameof(TutorialMessageWindow))]
    public static TutorialMessageWindow Build()
    {
        var window = new TutorialMessageWindow { Layer = WindowsLayers.ExtraLayer };
        var note = window.Note = new TutorialNote(window.Proceed);
        // The dark screen comes first, then the lit copies, then the note, so that the later ones
        // lie above the dark. On NextSlide the card starts tilted by 3 and eases back to 0.
        return window.AsScreen(
            new Widget
            {
                Children =
                [
                    window.DarkScreen = new Dimmer(),
                    window.FocusObjectRoot = new Widget { Anchor = Anchor.Fill },
                    note,
                ],
            },
            Animations.Switch(
                TutorialMessageWindow.MessageVisible,
                Animations.Fade(note),
                onArrivedOff: window.OnMessageHidden
            ),
            Animations.Cue(
                TutorialMessageWindow.NextSlide,
                t => note.Card.Angle = 3 * (1 - Ease.Out(t)),
                Animations.Slow
            )
        );
    }
}
