/*
 * Drives the options screen in a headless game and checks that a choice made there reaches the
 * window, the renderer, the sound channel, the texts and the stored settings. Where a test needs
 * its own window or launch data, it provides them to the world before it builds the game on that
 * world. From there the hands open the pause menu, go into the options and press buttons as a
 * player would. The results are read from the live objects while the screen is still up.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Options;
using Quorvale.Game.UI.Pausing;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Tests.UI;

/// <summary>Its game ships a German column beside the English.</summary>
public sealed class OptionsTests : WorldTest
{
    [Fact]
    public void EachChoiceTakesEffectAsItIsMade()
    {
        var window = new TestWindow();
        World.Provide<IGameWindow>(window);
        Display.Size = new(1920, 1080);
        var game = new HeadlessGame(World.Current);
        var hands = game.Hands;
        game.OpenDay(6);

        PauseMenu.Instance.Open();
        hands.Press("Options");
        var options = game.WaitFor<OptionsInPauseMenu>().Options;
        // TestWindow starts in full screen at 1920x1080, the last of its three sizes, so the list
        // has nothing further to offer.
        Assert.Equal(
            ("1920x1080", false),
            (options.Resolution.CurrentItem, options.Resolution.NextButton.Interactable)
        );

        // Full screen has to go first, because TestWindow.SetMode takes its largest size whatever
        // it is asked for while full screen is on. Only then does one step back from 1920x1080
        // give 1600x900.
        hands.Press(options.ScreenMode.NextButton);
        hands.Press(options.Resolution.PreviousButton);
        Assert.Equal((new Resolution(1600, 900), false), (window.Size, window.IsFullScreen));
        Assert.Equal(new Vector2(1600, 900), Display.Size);

        hands.Press(options.VSync.NextButton);
        Assert.Equal(60, window.FrameCap);
        hands.Press(options.EffectsQuality.PreviousButton);
        Assert.Equal(ShadowResolution.Medium, RenderQuality.Current.ShadowResolution);

        hands.Press("Sound");
        var loud = AudioManager.FXChannel.Gain;
        hands.Press(options.SFXVolume.PreviousButton);
        // The lower bound shows that one step does not mute the channel, the upper one that it is
        // at least 5% quieter.
        Assert.InRange(AudioManager.FXChannel.Gain, 0.01f, loud * 0.95f);

        hands.Press("Game");
        // Other languages may stand between English and German; the list offers each once.
        for (var tries = 0; tries < 11 && options.Language.CurrentItem != "Deutsch"; tries++)
            hands.Press(options.Language.NextButton);
        Assert.Contains(
            Scene.All<UITextLocalizer>(),
            title => title is { TextId: "OptionsTitle", Text.Text: "Optionen" }
        );
        Assert.Equal("Fenster", options.ScreenMode.CurrentItem);
        // This entry has no UITextLocalizer to renew it, so it shows that texts set in another way
        // follow the new language too.
        Assert.Contains(
            PauseMenu.Instance.AllBelow<Label>(),
            entry => entry.Text == "Optionen" && entry.Get<UITextLocalizer>() is null
        );

        var saved = GameSettings.Current;
        Assert.Equal(
            (1600, 900, false, 1, 1, 0.9f),
            (saved.Width, saved.Height, saved.IsFullScreen, saved.VSync, saved.FXQuality, saved.SFXVolume)
        );

        // The hands read the language on show, as a player does.
        hands.Press("Picture");
        // TestWindow goes back to 1920x1080 in full screen and the list shows that, while the
        // stored size stays at the 1600x900 chosen for the window.
        hands.Press(options.ScreenMode.PreviousButton);
        Assert.Equal((true, "1920x1080"), (window.IsFullScreen, options.Resolution.CurrentItem));
        Assert.Equal((1600, 900), (saved.Width, saved.Height));
    }

    /// <summary>
    /// A language asked for by name wins over the locale, so en_US with "German" gives German. A
    /// locale that the game has no language for, here sv_SE, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "", LanguageId.German)]
    [InlineData("sv_SE.UTF-8", "", LanguageId.English)]
    [InlineData("ja_JP.UTF-8", "", LanguageId.Japanese)]
    [InlineData("en_US.UTF-8", "German", LanguageId.German)]
    public void AFirstStartSpeaksTheSystemsLanguageOrTheOneAskedForIfTheGameHasIt(
        string locale,
        string asked,
        LanguageId spoken
    )
    {
        World.Provide(new Launch { Locale = locale, Language = asked });
        var game = new HeadlessGame(World.Current);

        game.Launch();
        game.WaitUntil(() => GameSettings.Loaded);

        Assert.Equal((spoken, spoken), (TextDatabase.Instance.CurrentLanguage, GameSettings.Current.Language));
        Assert.Equal(
            spoken switch
            {
                LanguageId.German => "Deutsch",
                LanguageId.Japanese => "日本語",
                _ => "English",
            },
            Texts.Get("LocalizedLanguageName")
        );
    }

    [Fact]
    public void TheKeysCanAskForEveryTutorialAgain()
    {
        var game = new HeadlessGame(World.Current);
        game.OpenDay(6);
        var seen = GameSettings.Current.Tutorial;
        // Two tutorials are marked as seen so that there is something to clear. The test reads
        // them back through this same object, so the button has to reset it in place.
        seen.TabsTutorial = seen.DayOne = true;

        var keys = (KeyboardHands)game.Use(DeviceKind.Keyboard);
        keys.Tap(InputActions.Menu);
        game.WaitFor<PauseMenu>();
        keys.Press("Options");
        var options = game.WaitFor<OptionsInPauseMenu>().Options;
        // Each Next moves one tab on, and the second tap reaches the tab that holds the tutorial
        // button.
        keys.Tap(InputActions.Next);
        keys.Tap(InputActions.Next);
        keys.Press(options.ShowTutorialsAgain);

        Assert.Equal((false, false, false), (seen.TabsTutorial, seen.DayOne, options.ShowTutorialsAgain.Interactable));
    }
}
