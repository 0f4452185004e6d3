using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.UI;

/// <summary>
/// Keeps the words on the top bar's buttons only while every one of them fits. Beside the clock there is room for the
/// money and a button or two; once the friends, the merchants and the affairs are all there, or in a language of
/// longer words, the buttons show their icons and keys alone rather than words cut short.
/// </summary>
internal sealed class WordsWhereTheyFit : Component
{
    private (LanguageId Language, int Buttons)? fittedFor;

    protected override void OnLateUpdate()
    {
        var buttons = AllBelow<KeyButton>();
        var now = (GameSettings.Current.Language, buttons.Count);
        if (now != fittedFor)
        {
            // Laid out with their words first, and judged by the room that they were then given.
            fittedFor = now;
            ShowWords(buttons, true);
        }
        else if (buttons.Exists(IsCut))
            ShowWords(buttons, false);
    }

    private static bool IsCut(KeyButton button) =>
        button.Label.Active && button.Label.Size.X + 0.5f < button.Label.Measure().X;

    private static void ShowWords(List<KeyButton> buttons, bool shown)
    {
        foreach (var button in buttons)
            button.Label.Active = shown && button.Text != "";
    }
}
