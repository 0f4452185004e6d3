using Quorvale.Engine.Animation;
using Quorvale.Game.App.Storage;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.App.Startup;

/// <summary>The title stage: loads the settings, so that the splash film is shown and heard as the player wants, then opens the menu.</summary>
public sealed class GameSplashScreen : Component
{
    public const string PlayTrigger = "Play";
    public const float FilmSeconds = 4;
    public const string FilmMessage = "Play splashscreens";

    protected override void OnStart() => StartRoutine(Run());

    protected override void OnUpdate() => StartupPause.Listen();

    private static IEnumerable<Wait> LoadSettings()
    {
        var texts = TextDatabase.Instance;
        texts.ApplyLanguageChange(texts.GetPossibleLanguage(SystemLanguage.Chosen ?? SystemLanguage.Current));
        yield return Wait.Until(() => GameStorageManager.IsInitialized);
        yield return Wait.ForCallback(GameSettings.Load);
    }

    private IEnumerable<Wait> Run()
    {
        CustomCursor.FadeOut();
        yield return Wait.For(GameAssetBundleManager.WaitWhileLoading());
        yield return Wait.For(LoadSettings());
        yield return Wait.For(PlayFilm());

        if (BuildInfo.Instance.ShowIntro)
            yield return Wait.For(Intro());
        else
            GameAssetBundleManager.LoadBuiltinSceneAsync(LevelNames.MainMenu);
        // The pointer shows once the screen has settled, whichever way it went.
        CustomCursor.FadeIn();
    }

    /// <summary>The menu is built and reads the save while the screen darkens, and brightens it as soon as it is ready.</summary>
    private static IEnumerable<Wait> Intro()
    {
        yield return Wait.Frame;
        GameAssetBundleManager.LoadBuiltinSceneAsync(LevelNames.MainMenu);
        ScreenFade.FadeOut();
    }

    private IEnumerable<Wait> PlayFilm()
    {
        Log.Info(FilmMessage);
        Require<Animator>().SetTrigger(PlayTrigger);
        var sound = SoundEffectManager.PlaySound("Splash", randomize: false);
        yield return Wait.For(StartupPause.Lasting(FilmSeconds));
        SoundEffectManager.FadeOut(sound);
    }
}
