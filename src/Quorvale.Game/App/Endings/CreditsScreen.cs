/*
 * Builds the credits level, scrolls it and moves on. Build gives one Credits object to both the
 * screen and the canvas, so what OnUpdate moves is what the player sees. The timer and the leave
 * button both finish through End, which calls CampaignFlow only once.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Flow;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.App.Endings;

/// <summary>The credits as the main menu shows them.</summary>
public sealed class CreditsScreen(Credits credits) : Component
{
    private const float ScrollTime = 60;

    private float elapsed;
    /// <summary>
    /// OnUpdate calls End again on each update after the time is up, and the button may be pressed
    /// as well; this keeps the flow from moving on twice.
    /// </summary>
    private bool ended;

    [Level(LevelNames.Credits)]
    public static Canvas Build()
    {
        var credits = new Credits();
        var screen = new CreditsScreen(credits);
        var music = new AudioSource
        {
            Clip = AssetCategory.Music.LoadSound("Credits (Careless Love)"),
            Output = AudioManager.MusicChannel,
            PlayOnEnable = true,
        };
        // Cancel and Submit are tied to this button below, so they leave the credits too.
        var leave = new KeyButton(Texts.Get("PauseMainMenu"))
        {
            Color = Palette.Paper,
            Anchor = Anchor.BottomRight,
            Margin = Space.Section,
            OnClick = screen.End,
        };
        return new ScreenCanvas
        {
            Components = [screen, music],
            Children =
            [
                new Image(AssetCategory.UI.LoadPicture("CreditsValley"))
                {
                    Fit = ImageFit.Cover,
                    Floating = true,
                    Anchor = Anchor.Fill,
                },
                new Dimmer(),
                new Flurry(),
                credits,
                leave.On(InputActions.Cancel, InputActions.Submit),
            ],
        };
    }

    public void End()
    {
        if (!ended)
            CampaignFlow.CreditsOver();
        ended = true;
    }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        // The position is the share of the time that has passed: 15 of 60 gives 0.25. The last
        // step may go slightly over 1.
        credits.SetPosition(elapsed / ScrollTime);
        if (elapsed >= ScrollTime)
            End();
    }
}
