/*
 * Asks a question and returns one of three answers through a callback. Show stores the callback,
 * fills the sheet and the buttons and opens the window. Choose only records the answer and closes;
 * the callback runs from OnClose.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.Events.UI;

public enum GenericWindowChoices
{
    /// <summary>
    /// Counting from 1 leaves 0, the default of the choice field, outside the named answers.
    /// </summary>
    Choice1 = 1,
    Choice2,
    Choice3,
}

/// <summary>A question with three answers. It needs one of them, so Cancel does not close it.</summary>
public sealed class GenericWithChoicesWindow : BaseWindowSingleton<GenericWithChoicesWindow>
{
    private Action<GenericWindowChoices>? callback;
    private GenericWindowChoices choice;

    internal MessageSheet Sheet { get; set; } = null!;
    internal List<KeyButton> Buttons { get; } = [];

    public void Show(
        string title,
        string sender,
        string message,
        AssetCategory imageCategory,
        string imagePath,
        IReadOnlyList<string> choiceTexts,
        Action<GenericWindowChoices> onChosen
    )
    {
        callback = onChosen;
        Sheet.Fill(title, sender, message, imageCategory, imagePath);
        // Texts go to buttons by position, and Zip stops at the shorter list, so callers should
        // pass three.
        foreach (var (button, text) in Buttons.Zip(choiceTexts))
            button.Text = text;
        Open();
    }

    public void Choose(GenericWindowChoices chosen)
    {
        // A click counts only while the window is completely open.
        if (!CompletelyOpen)
            return;

        choice = chosen;
        Close();
    }

    /// <summary>
    /// Passing the field by reference lets RunOnce clear it, so one Show gets one answer.
    /// </summary>
    protected override void OnClose() => Callback.RunOnce(ref callback, choice);
}
