using Quorvale.Game.Data;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI.Windows;

/// <summary>The game is lost. The only way out is back to the menu.</summary>
public sealed class GameOverWindow : BaseWindowSingleton<GameOverWindow>
{
    private bool isLeaving;

    internal Label Message { get; set; } = null!;
    internal Label Description { get; set; } = null!;

    /// <param name="cutscene">Plays a scene first, and opens the window when it is over.</param>
    public void Show(string message, string description = "", Action<Action>? cutscene = null)
    {
        Message.Text = message;
        Description.ShowIfAny(description);

        if (cutscene is not null)
            cutscene(Open);
        else
            Open();
    }

    public override void Open()
    {
        CustomCursor.FadeIn();
        ScreenFade.FadeIn();
        SoundEffectManager.PlaySound("GameOver");
        base.Open();
    }

    public void GoToMainMenu()
    {
        if (!isLeaving)
            ScreenFade.FadeOut(TheDay.Game.Abandon);
        isLeaving = true;
    }
}
