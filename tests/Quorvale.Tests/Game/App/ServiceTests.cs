/*
 * Covers the smaller services around the game: achievements, leaderboards, compression, the
 * picture cache, screenshots and a build step for the Mac. The constructor copies each log message
 * into a list, and some tests compare that list whole, so an unexpected extra message fails them
 * too. Work that finishes in later frames is awaited with Await or StepUntil, while the rest is
 * checked directly after the call.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Community;
using Quorvale.Game.App.Connectors;
using Quorvale.Game.App.Diagnostics;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Community;

namespace Quorvale.Tests.Game.App;

public class ServiceTests : GameTest
{
    private readonly List<string> log = [];

    public ServiceTests() => Log.Written += entry => log.Add(entry.Message);

    [Fact]
    public void AnUnlockIsLoggedAndIsAnErrorOnlyWithNoService()
    {
        AchievementsManager.UnlockAchievement(Achievements.Headshot);
        // Clearing the services has to come after the first unlock, so that the same call is seen
        // once with a service and once without.
        AchievementsManager.Services.Clear();
        AchievementsManager.UnlockAchievement(Achievements.AllCop);

        Assert.Equal(["Unlocked:Headshot", "No achivement service initialized."], log);
        ExpectError("No achivement");
    }

    [Fact]
    public void WithNoLeaderboardsEveryRequestFailsAtOnce()
    {
        // The callback passes done on only for the expected failure, a false or a null. Any other
        // answer invokes nothing, so the wait would not be completed by a wrong result.
        Await(done => LeaderboardsManager.UploadScore(default, 3, null, success => (success ? null : done)?.Invoke()));
        Await(done => LeaderboardsManager.GetScores(default, 3, scores => (scores is null ? done : null)?.Invoke()));

        ExpectError("No leaderboard service initialized.");
    }

    [Fact]
    public void ScoreDetailsAreLittleEndian()
    {
        var bytes = LeaderboardsManager.DetailsToBytes([1, -1])!;

        Assert.Equal("01000000FFFFFFFF", Convert.ToHexString(bytes));
        Assert.Equal([1, -1], LeaderboardsManager.BytesToDetails(bytes, 8)!);
        // Seven bytes hold one whole four-byte number; the three left over are dropped and not
        // padded into a second one.
        Assert.Equal([1], LeaderboardsManager.BytesToDetails(bytes, 7)!);
    }

    [Fact]
    public void WhatIsTooLargeOrNotDeflatedIsRefusedRatherThanCut()
    {
        var largest = new byte[MemoryCompressor.MostBytes];
        // A last byte that is not zero shows that the end of the data survives, which an array of
        // zeros alone would not make plain.
        largest[^1] = 7;

        Assert.True(largest.SequenceEqual(MemoryCompressor.Decompress(MemoryCompressor.Compress(largest)!)));
        // The limit itself is allowed and one byte more gives null, never a shortened array.
        // Together with the bytes that are no deflate stream this makes the two errors counted
        // below.
        Assert.Null(MemoryCompressor.Decompress(MemoryCompressor.Compress([.. largest, 8])!));
        Assert.Null(MemoryCompressor.Decompress([255, 255, 255]));
        Assert.Equal(2, Log.Dismiss("Error decompressing the data in memory "));
    }

    [Fact]
    public void LowMemoryDropsTheDrawnPictures()
    {
        Scene.Host(new MemoryManager());
        var cache = World.Get<PictureCache>();
        // Drawing one picture gives the cache something to hold; otherwise Bytes could be 0 from
        // the start.
        cache.Get(Icons.Get("lock"), new Vector2(8));

        Application.ReportLowMemory();

        StepUntil(() => cache.Bytes == 0);
    }

    [Fact]
    public void F5SavesTheScreen()
    {
        Display.Size = new(64, 36);
        Scene.Host(new ScreenshotGrabber(Game.Files));

        Game.Keyboard.Tap(Key.F5);

        // The file name is taken from the log message, so the wording of that message is part of
        // what this test relies on.
        var name = Assert.Single(log).Replace("Saved a screenshot in: ", "");
        Assert.Equal(Display.Size, new BitmapPicture(Game.Files.Read(name)!).Size);
    }

    [Fact]
    public void TheMacStepListsEachLibraryOnceHoweverOftenItRuns()
    {
        const string Configuration = $"Game.app/{GoGMacFix.ConfigurationFile}";
        using var project = new TemporaryContent(
            ($"{GoGMacFix.PluginFolder}/a.dylib", ""),
            ($"{GoGMacFix.PluginFolder}/b.dylib", ""),
            (Configuration, "<configuration>\n</configuration>")
        );

        // Each run uses a new object, so the second can only know from the configuration file what
        // has been listed. The anchored pattern below allows one line per library, and a repeated
        // entry would break it.
        new GoGMacFix(project.Root).FixBuild(project.Root, "Game");
        new GoGMacFix(project.Root).FixBuild(project.Root, "Game");

        Assert.Matches(
            "^<configuration>\n\t.*a.dylib.*\n\t.*b.dylib.*\n</configuration>$",
            File.ReadAllText(Path.Combine(project.Root, Configuration))
        );
        Assert.True(File.Exists(Path.Combine(project.Root, "Game.app", GoGMacFix.LibraryFolder, "b.dylib")));
    }
}
