using System.Formats.Nrbf;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Settings;
using Quorvale.Game.App.Storage;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Tests.Game.App;

public sealed class SettingsTests : WorldTest
{
    private const string FileName = StandardStorageService.SettingsFile;

    private readonly MemoryFiles files = new();

    public SettingsTests() => World.Provide<IUserFiles>(files);

    [Fact]
    public void WhatIsSavedComesBackAndIsApplied()
    {
        GameSettings.Load();
        var saved = GameSettings.Current;
        (saved.MusicVolume, saved.SFXVolume, saved.Video) = (0.5f, 1.5f, VideoPlayback.Safe);
        (saved.Tutorial.DayOne, saved.GlobalStats.TabsEarned) = (true, 77);
        saved.Save();

        GameSettings.Load();

        Assert.NotSame(saved, GameSettings.Current);
        Assert.Equivalent(saved, GameSettings.Current);
        Assert.Equal(1, GameSettings.Current.SFXVolume);
        Assert.Equal(-13.86f, AudioManager.MusicChannel.Decibels, 0.01f);
    }

    [Fact]
    public void TheFileKeepsItsMembersAndTheirOrder()
    {
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(SettingsWriter.Write(new GameSettings())));

        Assert.Equal(
            "Width Height IsFullScreen VSync ResScale TextureLOD FXQuality SFXVolume MusicVolume CutscenesVolume "
                + "Language GamepadInput Vibration GamepadSound UseCustomCursor CreditsEnabled DonePerformaceTest "
                + "SafeArea Video Tutorial GlobalStats",
            string.Join(' ', record.MemberNames)
        );
        Assert.Equal(27, record.GetClassRecord("Tutorial")!.MemberNames.Count());
    }

    [Fact]
    public void ACutFileGivesTheDefaultsAndNoDamageCrashes()
    {
        var whole = SettingsWriter.Write(new GameSettings { FXQuality = 1 });
        for (var at = 0; at < whole.Length; at += 7)
        {
            files.Write(FileName, whole[..at]);
            GameSettings.Load();
            Assert.Equal(0, GameSettings.Current.FXQuality);

            files.Write(FileName, [.. whole[..at], 0x7F, .. whole[(at + 1)..]]);
            GameSettings.Load();
            Assert.True(GameSettings.Loaded);
        }
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        World.Provide<IUserFiles>(new DiskFiles(folder));
        List<StorageResults> results = [];

        GameStorageManager.SaveProgress([1, 2, 3], isRetry: false, results.Add);
        Directory.CreateDirectory(Path.Combine(folder, "Save.xml.tmp"));
        GameStorageManager.SaveProgress([4], isRetry: false, results.Add);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(folder, "Save.xml")));
        Directory.Delete(folder, recursive: true);
        GameStorageManager.SaveProgress([4], isRetry: false, results.Add);

        Assert.Equal([StorageResults.Success, StorageResults.OtherError, StorageResults.FileNotFound], results);
    }
}
