/*
 * Tells the player that the game is lost, and leads back to the menu. Show sets the texts first,
 * then opens the window at once or hands Open to the story scene to call, so that the fade and the
 * sound don't come before the scene.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Story;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.App.Endings;

/// <summary>The game is lost. The only way out is back to the menu.</summary>
public sealed class GameOverWindow : BaseWindowSingleton<GameOverWindow>
{
    /// <summary>
    /// Isn't reset, so a second click can't start another fade or abandon the game twice.
    /// </summary>
    private bool isLeaving;

    internal Label Message { get; set; } = null!;
    internal Label Description { get; set; } = null!;

    public void Show(string message, string description = "", bool withCutscene = false)
    {
        Message.Text = message;
        Description.ShowIfAny(description);

        // A day without a points screen plays SGO2, and a day with one plays SGO1.
        if (withCutscene)
            StorySceneObjectPlayer.Show(
                !CampaignCalendar.HasPointsScreen(GameManager.State.Day) ? "SGO2" : "SGO1",
                Open
            );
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
            ScreenFade.FadeOut(GameLevelManager.AbandonGame);
        isLeaving = true;
    }
}
