using Quorvale.Game.Core.Flow;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Community;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core;

/// <summary>The only way the game changes level: one change at a time, behind a fade, with a checkpoint if asked.</summary>
public static class GameLevelManager
{
    public static bool IsLoading
    {
        get => LevelLoading.IsUnderway;
        private set => LevelLoading.IsUnderway = value;
    }

    /// <summary>The callback runs on a black screen, after the checkpoint and before anything of the new level exists.</summary>
    public static void LoadLevel(string levelName, bool checkpoint = false, Action? beforeLoadCallback = null) =>
        LoadLevel(levelName, checkpoint, closing: null, beforeLoadCallback);

    /// <summary>
    /// The closing step runs on the black screen before the checkpoint, for what belongs to the day being saved. The
    /// checkpoint and the level change happen even if it fails, so that the game is never left behind a black screen.
    /// </summary>
    internal static void LoadLevel(string levelName, bool checkpoint, Action? closing, Action? beforeLoadCallback)
    {
        if (IsLoading)
        {
            Log.Error("Still loading a scene, cannot start loading: " + levelName);
            return;
        }
        var isBattle = GameAssetBundleManager.AssetBundleScenes.Contains(levelName.ToLowerInvariant());
        if (
            (isBattle ? OpenBattle(levelName) : GameAssetBundleManager.LoadBuiltinSceneAsync(levelName)) is not { } load
        )
            return;

        IsLoading = true;
        load.AllowActivation = false;
        Log.Info("Finished loading level: " + levelName);
        ScreenFade.FadeOut(() =>
        {
            try
            {
                closing?.Invoke();
            }
            finally
            {
                SaveIfCheckpoint(checkpoint, () => Activate(load, isBattle, beforeLoadCallback));
            }
        });
    }

    /// <summary>Saves under the saving notice. The callback runs once it has worked, or the player has given up on it.</summary>
    public static void SaveGame(bool dayZeroSave, bool isRetry = false, Action? callback = null)
    {
        ScreenFade.ShowSaveMessage();
        GameManager.SaveGame(dayZeroSave, isRetry, OnSaved);

        void OnSaved(StorageResults result)
        {
            ScreenFade.HideSaveMessage();
            if (result == StorageResults.Success)
                callback?.Invoke();
            else
                GameSave.Keeper.AskAfterFailedSave(
                    retry: () => SaveGame(dayZeroSave, isRetry: true, callback),
                    giveUp: () => callback?.Invoke()
                );
        }
    }

    public static void LoadNewGame() => LoadLevel(LevelNames.ColdOpen, checkpoint: false, GameManager.NewGame);

    /// <summary>Goes on from the end of a finished day or, with none in the save, from where the prologue was left.</summary>
    public static void LoadDay(int day)
    {
        if (GameManager.CanLoadDays)
            LoadLevel(LevelNames.DayStart, checkpoint: false, () => GameManager.LoadGame(day));
        else
            ResumePrologue();
    }

    /// <summary>Opens the morning of any day, played or not.</summary>
    public static void JumpToMorning(int day) =>
        LoadLevel(LevelNames.DayStart, checkpoint: false, () => GameManager.JumpToEveOf(day));

    /// <summary>Drops the running game and goes back to the main menu.</summary>
    public static void AbandonGame()
    {
        GameManager.GameOver();
        MusicManager.Instance.StopMusic(0);
        LoadLevel(LevelNames.MainMenu);
    }

    /// <summary>Goes over the open cases, gangs and raid, if there are any, on the way to the music room.</summary>
    public static void LoadMorningBriefing() => DayOrder.FoodOrdered();

    public static void LoadMusicRoom() => DayOrder.ToMusicRoom();

    public static IEnumerable<Wait> UnloadTacticsBundles()
    {
        yield return Wait.For(LoadsToSettle());
        GameAssetBundleManager.UnloadAllSceneBundles();
        yield return Wait.For(LoadsToSettle());
        GameAssetBundleManager.UnloadAssetBundle(AssetCategory.TacticsShared);
    }

    public static IEnumerable<Wait> CleanTacticsBundles()
    {
        yield return Wait.For(UnloadTacticsBundles());
        GC.Collect();
        Log.Info("Resources released");
    }

    private static LevelLoad? OpenBattle(string levelName)
    {
        Log.Info("Load level: " + levelName);
        if (!TacticsLevel.Exists(levelName))
        {
            Log.Fault($"There is no level named '{levelName}'.");
            return null;
        }
        GameAssetBundleManager.LoadAssetBundle(AssetCategory.TacticsShared);
        return GameAssetBundleManager.LoadSceneAsync(levelName, () => Battle.BuildLevel(TacticsLevel.Load(levelName)));
    }

    private static void SaveIfCheckpoint(bool checkpoint, Action callback)
    {
        if (checkpoint)
            SaveGame(dayZeroSave: false, isRetry: false, (Action)ReportProgress + callback);
        else
            callback();
    }

    private static void ReportProgress()
    {
        var days = CampaignCalendar.LastDay;
        var percent = days == 0 ? 0 : GameManager.State.Day * 100 / days;
        AchievementsManager.SetGameProgress(percent);
    }

    private static void Activate(LevelLoad load, bool isBattle, Action? beforeLoadCallback)
    {
        try
        {
            beforeLoadCallback?.Invoke();
        }
        finally
        {
            InputManager.CurrentMapCategory = InputMapCategories.Default;
            CustomCursor.FadeIn();
            load.AllowActivation = true;
            IsLoading = false;
        }
        if (!isBattle)
            CoroutineScheduler.RunCoroutine(UnloadTacticsBundles());
    }

    private static void ResumePrologue()
    {
        GameManager.NewGameDayZero();
        var isOnTheMap = GameManager.GameSave.DayZero is { ReachedInvestigation: true } or { ReachedAssault: true };
        if (!isOnTheMap)
            DayStartScreen.AfterColdOpen = true;
        LoadLevel(isOnTheMap ? LevelNames.Map : LevelNames.DayStart);
    }

    private static IEnumerable<Wait> LoadsToSettle()
    {
        yield return Wait.While(() => IsLoading || GameAssetBundleManager.DoingAsyncLoad);
        yield return Wait.Frame;
    }
}
