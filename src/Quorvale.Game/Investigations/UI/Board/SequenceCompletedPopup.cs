using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Investigations.UI;

/// <summary>Puts a name and a face to a finished story, and asks twice before anybody is indicted.</summary>
public sealed class SequenceCompletedPopup : QueuedWindow<SequenceCompletedPopup>
{
    public const string ShowQuestion = nameof(ShowQuestion);

    internal Photograph Portrait { get; } = new();
    internal Label FirstName { get; } = new(TextStyles.Window);
    internal Label Surname { get; } = new(TextStyles.Banner);
    internal Label Description { get; } = new(TextStyles.Report);
    internal KeyButton IndictButton { get; set; } = null!;
    internal KeyButton CloseButton { get; set; } = null!;

    private bool ConfirmationShown
    {
        get;
        set
        {
            Animator.SetBool(ShowQuestion, field = value);
            IndictButton.Text = Texts.Get(value ? "Yes" : "Indict");
            CloseButton.Text = Texts.Get(value ? "No" : "Close");

            // The answers come where the buttons were, so they are new to the eye: a second press that was already on
            // its way, or Enter pressed again, does not answer a question that could not yet be read, and Yes, which
            // cannot be taken back, waits for the player's own reach.
            (IndictButton.Commits, IndictButton.ComesOver, CloseButton.ComesOver) = (value, true, true);
            IndictButton.MarkNew();
            CloseButton.MarkNew();
        }
    }

    public void Show(SuspectInvestigation suspect, Action<bool> callback) => Ask(() => Fill(suspect), callback);

    public void Indict()
    {
        if (ConfirmationShown)
            OnYes();
        else
            ConfirmationShown = true;
    }

    /// <summary>Takes back the question first, and closes only if it was not being asked.</summary>
    public void Decline()
    {
        if (ConfirmationShown)
            ConfirmationShown = false;
        else
            Close();
    }

    private void Fill(SuspectInvestigation suspect)
    {
        (FirstName.Text, Surname.Text) = (suspect.FirstName, suspect.Surname);
        (Portrait.Picture, Description.Text, ConfirmationShown) = (suspect.Portrait, suspect.Description, false);
    }
}
