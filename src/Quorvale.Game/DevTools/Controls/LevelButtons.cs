using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.DevTools.Controls;

/// <summary>Opens a level behind a fade, past the level loader and its checkpoints.</summary>
public class LoadLevelButton : NoFocusButton
{
    private const float PreloadDelay = 0.1f;

    private LevelLoad? heldLoad;
    private bool clicked;

    public string LevelName { get; set; } = "";

    /// <summary>Asks for the level as the fade begins rather than when it ends.</summary>
    public bool LoadAsync { get; init; } = true;

    /// <summary>Asks for the level as soon as the button runs. Only for a level that has no other way out.</summary>
    public bool PreloadLevel { get; init; }

    public void OnClick(string overrideLevelName)
    {
        LevelName = overrideLevelName;
        OnClick();
    }

    public override void OnClick()
    {
        if (clicked)
            return;

        clicked = true;
        if (PreloadLevel)
            Preload();
        else if (LoadAsync)
            HoldLoad();
        ScreenFade.FadeOut(Open);
    }

    /// <summary>Runs on a black screen.</summary>
    protected virtual void JustBeforeLoadLevel() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Levels.Loaded += OnLevelLoaded;
    }

    protected override void OnStart()
    {
        if (PreloadLevel)
            this.InvokeAction(Preload, PreloadDelay);
    }

    protected override void OnDestroy() => Levels.Loaded -= OnLevelLoaded;

    private void OnLevelLoaded(string level) => (clicked, heldLoad) = (false, null);

    private void Preload()
    {
        if (heldLoad is not null)
            return;

        HoldLoad();
        Log.Info("Starting to preload level: " + LevelName);
    }

    private void HoldLoad()
    {
        heldLoad = Levels.Load(LevelName);
        heldLoad?.AllowActivation = false;
    }

    private void Open()
    {
        JustBeforeLoadLevel();
        (heldLoad ?? Levels.Load(LevelName))?.AllowActivation = true;
    }
}

/// <summary>Leaves for the main menu from anywhere, with no questions asked.</summary>
public sealed class MainMenuButton : LoadLevelButton
{
    public MainMenuButton() => LevelName = LevelNames.MainMenu;

    protected override void JustBeforeLoadLevel()
    {
        GameManager.GameOver();
        MusicManager.Instance.StopMusic(0);
        InputManager.CurrentMapCategory = InputMapCategories.Default;
    }
}

public sealed class LoadLevelListButton : ListUIItem
{
    public required string LevelName { get; init; }

    public override void OnClick() => GameLevelManager.LoadLevel(LevelName);
}
