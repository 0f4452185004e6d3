namespace Quorvale.Game.UI.Windows;

/// <summary>A yes-or-no question that a window is asking. The answer is no unless the player has said yes this time.</summary>
public sealed class Question(BaseWindow window)
{
    private Action<bool>? callback;
    private bool accepted;

    public void Ask(Action<bool>? onAnswered)
    {
        (callback, accepted) = (onAnswered, false);
        window.Open();
    }

    /// <summary>Only the first answer counts, and only once the window is completely open.</summary>
    public void Answer(bool yes)
    {
        if (!window.CompletelyOpen)
            return;

        accepted = yes;
        window.Close();
    }

    /// <summary>For the window to call when it has closed.</summary>
    public void Deliver() => Callback.RunOnce(ref callback, accepted);
}
