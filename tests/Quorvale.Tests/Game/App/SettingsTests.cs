/*
 * Checks how settings and saved progress survive storage, including files that are cut, damaged or
 * out of range. The constructor puts an in-memory store into the World, so a test can write bytes
 * there, call GameSettings.Load and read the outcome from the static GameSettings.Current. The
 * damage tests turn Chosen() into bytes and let Overwrite patch one member's value in them. The
 * test of a failed write replaces the memory store with a folder on disk.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Settings;
using Quorvale.Game.App.Storage;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Sound;
using Quorvale.Tests.UI;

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
        // SFXVolume was set to 1.5 and is read back as 1, so this match holds only if the saved
        // object was itself brought down to 1.
        Assert.Equivalent(saved, GameSettings.Current);
        Assert.Equal(1, GameSettings.Current.SFXVolume);
        // The expected level is 20 × ln 0.5 = -13.86, with a natural logarithm; 20 × log10 0.5
        // would give -6.02. The last argument is the tolerance.
        Assert.Equal(-13.86f, AudioManager.MusicChannel.Decibels, 0.01f);
    }

    [Fact]
    public void TheFileKeepsItsMembersAndTheirOrder()
    {
        // The decoder reads the records without creating a GameSettings, so the names come from
        // the bytes themselves. Renaming, adding or reordering a stored member breaks the list
        // below.
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(SettingsWriter.Write(new GameSettings())));

        Assert.Equal(
            "Width Height IsFullScreen VSync ResScale TextureLOD FXQuality SFXVolume MusicVolume CutscenesVolume "
                + "Language GamepadInput Vibration GamepadSound UseCustomCursor CreditsEnabled DonePerformaceTest "
                + "SafeArea Video Tutorial GlobalStats",
            string.Join(' ', record.MemberNames)
        );
        Assert.Equal(27, record.GetClassRecord("Tutorial")!.MemberNames.Count());
    }

    /// <summary>A file that a player keeps from an earlier build reads as it did and is written back byte for byte.</summary>
    [Fact]
    public void AKeptFileIsReadAndWrittenAsItWas()
    {
        var kept = File.ReadAllBytes(Kept());
        files.Write(FileName, kept);

        GameSettings.Load();

        var read = GameSettings.Current;
        Assert.Equal(
            (1280, 720, false, 2, 0.5f, LanguageId.German, VideoPlayback.Safe, true, 77),
            (
                read.Width,
                read.Height,
                read.IsFullScreen,
                read.VSync,
                read.SFXVolume,
                read.Language,
                read.Video,
                read.Tutorial.DayOne,
                read.GlobalStats.TabsEarned
            )
        );
        // A change to the writer's layout shows up here even when the values above still read
        // correctly.
        Assert.Equal(kept, SettingsWriter.Write(read));
    }

    [Fact]
    public void ACutFileGivesTheDefaultsAndNoDamageCrashes()
    {
        // FXQuality is 1 here and 0 by default, so a 0 after loading shows that the cut file's
        // value was not taken.
        var whole = SettingsWriter.Write(new GameSettings { FXQuality = 1 });
        // The cuts fall at 0, 7, 14 and so on. The first leaves an empty file, and the index stays
        // below the length, so a cut file always lacks at least one byte.
        for (var at = 0; at < whole.Length; at += 7)
        {
            files.Write(FileName, whole[..at]);
            GameSettings.Load();
            Assert.Equal(0, GameSettings.Current.FXQuality);

            // One byte is replaced and the length stays the same. The hit may land in structure or
            // in a value, so the test asks only that loading completes.
            files.Write(FileName, [.. whole[..at], 0x7F, .. whole[(at + 1)..]]);
            GameSettings.Load();
            Assert.True(GameSettings.Loaded);
        }
    }

    [Fact]
    public void ADamagedFieldHasItsDefaultAndTheOthersAreKept()
    {
        var bytes = SettingsWriter.Write(Chosen());
        // 1f is stored as 00 00 80 3F and 0.7f as 33 33 33 3F, so the first byte that differs is
        // where the float begins, and NaN replaces exactly its four bytes.
        Overwrite(bytes, settings => settings.MusicVolume = 0.7f, BitConverter.GetBytes(float.NaN));
        files.Write(FileName, bytes);

        GameSettings.Load();

        Assert.Equal(1, GameSettings.Current.MusicVolume);
        Assert.Equal(
            (0.5f, 2, LanguageId.German),
            (GameSettings.Current.SFXVolume, GameSettings.Current.VSync, GameSettings.Current.Language)
        );
    }

    [Theory]
    [InlineData("VSync", -1, 0)]
    [InlineData("VSync", 77, 2)]
    [InlineData("FXQuality", 9, 2)]
    [InlineData("Language", 9999, (int)LanguageId.English)]
    [InlineData("Language", (int)LanguageId.ChineseTraditional, (int)LanguageId.Chinese)]
    [InlineData("Video", 77, (int)VideoPlayback.Standard)]
    public void AStoredNumberIsKeptToWhatTheOptionsOffer(string member, int stored, int kept)
    {
        var bytes = SettingsWriter.Write(Chosen());
        var property = typeof(GameSettings).GetProperty(member)!;
        // The property moves to another valid value only to reveal its position. The number under
        // test then goes straight into the bytes, without passing through the setter.
        Overwrite(
            bytes,
            settings => property.SetValue(settings, Next(property.GetValue(settings)!)),
            BitConverter.GetBytes(stored)
        );
        files.Write(FileName, bytes);

        GameSettings.Load();

        Assert.Equal(kept, Convert.ToInt32(property.GetValue(GameSettings.Current)));
        Assert.Equal(0.5f, GameSettings.Current.SFXVolume);

        // Gives a valid value other than the present one: VSync 2 becomes (2 + 1) % 3 = 0, and
        // FXQuality 1 becomes 2. For an enum it is the first different member that is not
        // negative.
        static object Next(object value) =>
            value is int number
                ? (number + 1) % 3
                : Enum.GetValues(value.GetType())
                    .Cast<object>()
                    .First(other => !other.Equals(value) && (int)other >= 0);
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so the kept file is looked up beside the
    /// source, and that folder must exist where the tests run.
    /// </summary>
    private static string Kept([CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "KeptSettings.bin");

    /// <summary>
    /// Each call must give equal settings, because Overwrite compares a fresh copy with bytes made
    /// from an earlier one.
    /// </summary>
    private static GameSettings Chosen() =>
        new()
        {
            SFXVolume = 0.5f,
            VSync = 2,
            FXQuality = 1,
            Language = LanguageId.German,
        };

    // Finds where a member's value lies by writing the settings again with that member changed, and writes there. The
    // changes are chosen to differ in the lowest byte, which comes first.
    private static void Overwrite(byte[] bytes, Action<GameSettings> change, byte[] value)
    {
        var other = Chosen();
        change(other);
        var changed = SettingsWriter.Write(other);
        // First throws if both outputs are equal, so the change must really alter the bytes. It
        // must also leave the layout in front of the value alone, or the patch lands elsewhere.
        value.CopyTo(bytes, Enumerable.Range(0, bytes.Length).First(index => bytes[index] != changed[index]));
    }

    /// <summary>
    /// Width and height are limited separately: 20000 by 500 becomes 1920 by 500, without keeping
    /// the proportions. The lower limit is 640 by 360.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue, 1920, 1080)]
    [InlineData(100000, 100000, 1920, 1080)]
    [InlineData(20000, 500, 1920, 500)]
    [InlineData(-5, 0, 640, 360)]
    [InlineData(1600, 900, 1600, 900)]
    public void AStoredWindowSizeIsKeptToWhatTheDisplayShows(int width, int height, int fittedWidth, int fittedHeight)
    {
        var window = new TestWindow();
        World.Provide<IGameWindow>(window);
        files.Write(
            FileName,
            SettingsWriter.Write(
                new GameSettings
                {
                    Width = width,
                    Height = height,
                    IsFullScreen = false,
                }
            )
        );

        GameSettings.Load();

        Assert.Equal(new Resolution(fittedWidth, fittedHeight), window.Size);
        Assert.Equal((fittedWidth, fittedHeight), (GameSettings.Current.Width, GameSettings.Current.Height));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        World.Provide<IUserFiles>(new DiskFiles(folder, () => "draft"));
        List<StorageResults> results = [];

        GameStorageManager.SaveProgress([1, 2, 3], isRetry: false, results.Add);
        // A directory that bears the draft's name keeps the draft from being written, so the
        // second save fails while Save.xml still holds the first one's bytes.
        Directory.CreateDirectory(Path.Combine(folder, "Save.xml.draft.tmp"));
        GameStorageManager.SaveProgress([4], isRetry: false, results.Add);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(folder, "Save.xml")));
        Directory.Delete(folder, recursive: true);
        GameStorageManager.SaveProgress([4], isRetry: false, results.Add);

        Assert.Equal([StorageResults.Success, StorageResults.OtherError, StorageResults.FileNotFound], results);
    }
}
