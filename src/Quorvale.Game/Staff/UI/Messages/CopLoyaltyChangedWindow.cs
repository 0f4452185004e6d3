/*
 * Reports a cop's change of loyalty and keeps the window open for at least half a second. Fill
 * resets the timer and prepares the portraits, OnOpen plays them or first explains them in a
 * tutorial, and OnUpdate counts the time that both Close and its button wait for.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Tutorials;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Staff.UI;

/// <summary>A cop has come round to the chief or turned against her, and his portrait changes before her eyes.</summary>
public sealed class CopLoyaltyChangedWindow : QueuedWindow<CopLoyaltyChangedWindow>
{
    private const float LeastSecondsOpen = 0.5f;

    private float time;

    internal Label FullName { get; set; } = null!;
    internal Label Message { get; set; } = null!;
    internal CopLoyaltyAnimator Portraits { get; set; } = null!;
    internal KeyButton CloseButton { get; set; } = null!;

    public void Show(Employee cop, Action? callback) => Present(() => Fill(cop), callback);

    public override void Close()
    {
        // Tested here as well as on the button, so that a close by any other route is held back
        // too.
        if (time >= LeastSecondsOpen)
            base.Close();
    }

    protected override void OnOpen()
    {
        // The first time, the animation waits for FinishTutorial to start it, so it doesn't run
        // while the explanation is up.
        if (GameSettings.Current.Tutorial.LoyaltyTutorial)
            Portraits.Play();
        else
            TutorialMessageWindow.Instance.Explain([new(Texts.Get("LoyaltyTutorial"))], FinishTutorial);
    }

    protected override void OnUpdate()
    {
        // Time spent on the opening itself isn't counted.
        if (CompletelyOpen)
            time += Time.UnscaledDelta;
        CloseButton.Interactable = time >= LeastSecondsOpen;
    }

    private void FinishTutorial()
    {
        GameSettings.Current.Tutorial.LoyaltyTutorial = true;
        GameSettings.Current.Save();
        Portraits.Play();
    }

    private void Fill(Employee cop)
    {
        time = 0;
        FullName.Text = cop.FullName;
        Message.Text = Texts.Format(
            cop.Stats.IsLoyal ? "CopTurnedLoyalMessage" : "CopTurnedDisloyalMessage",
            cop.FullName
        );
        Portraits.Prepare(cop);
    }
}
