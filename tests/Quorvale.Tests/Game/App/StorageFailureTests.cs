/*
 * Checks that storage trouble neither loses saves nor disturbs what else is running. Each test
 * starts on the stage opened by the constructor, then breaks the files, plants a damaged one, or
 * saves in the middle of a level change or fade.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Game.App.Settings;
using Quorvale.Game.App.Storage;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Tests.Game.App;

public sealed class StorageFailureTests : Tests.GameTest
{
    public StorageFailureTests() => Game.OpenStage();

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void AFailedSaveIsRetriedWhileLaterSavesQueueBehindIt(DeviceKind device)
    {
        List<string> reports = [];
        Game.Use(device);
        Game.Files.IsBroken = true;
        // The cast reaches the Save overload that takes the settings and a result callback.
        var file = (GameSettingsController)World.Require<ISettingsKeeper>();
        foreach (var name in (string[])["first", "second", "third"])
            file.Save(GameSettings.Current, result => reports.Add($"{name} {result}"));

        Game.Files.IsBroken = false;
        Hands.Press(Texts.Get("Retry"));
        Game.WaitUntil(() => reports.Count == 3 && !ScreenFade.IsFading);

        // The failure itself is not reported to the callers; each gets one Success after the
        // retry. The third save reports before the first two.
        Assert.Equal(["third Success", "first Success", "second Success"], reports);
        Assert.NotNull(Game.Files.Read(StandardStorageService.SettingsFile));
    }

    [Fact]
    public void ACorruptSaveIsLeftUntouchedWhenThePlayerGoesOn()
    {
        byte[] damaged = [1, 2, 3];
        Game.Files.Write(StandardStorageService.ProgressFile, damaged);
        var loaded = false;

        GameStorageManager.LoadData(() => loaded = true);
        Hands.Press(Texts.Get("Continue"));
        Game.WaitUntil(() => loaded);

        ExpectError("Error deserializing save file");
        Assert.True(GameStorageManager.SaveFileWasCorrupted);
        // Going on with a corrupt save must not write over it, so the damaged bytes are still
        // there.
        Assert.Equal(damaged, Game.Files.Read(StandardStorageService.ProgressFile));
    }

    [Fact]
    public void SavingTheSettingsDoesNotCallOffALevelChange()
    {
        GameLevelManager.LoadLevel(Levels.Current);
        Game.Step(3);
        GameSettings.Current.Save();

        Game.WaitUntil(() => !GameLevelManager.IsLoading);
    }

    [Fact]
    public void SavingTheSettingsDoesNotCallOffAFadeThatSomebodyWaitsFor()
    {
        var isBlack = false;
        // An earlier fade has to end first, so that the save meets only the fade started below.
        Game.WaitUntil(() => !ScreenFade.IsFading);
        ScreenFade.FadeOut(() => isBlack = true);
        Game.Step(3);
        GameSettings.Current.Save();

        Game.WaitUntil(() => isBlack);
    }
}
