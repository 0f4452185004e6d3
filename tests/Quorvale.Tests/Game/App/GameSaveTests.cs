/*
 * Checks that a campaign survives being written to and read from the progress file, and that
 * damaged or impossible saves are refused or mended. The constructor provides an in-memory file
 * store, so tests can read the stored bytes, replace them or make writes fail. A test either plays
 * days through GameManager or edits the text of a stored first-release save and stores it. It then
 * loads that save and compares the resulting state and logged problems. Loading has two steps:
 * TryLoadingProgress reads the file and reports a result, and LoadGame then makes one of its days
 * the live State.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Storage;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Game.Quests.Merchants;
using Quorvale.Game.Staff;

namespace Quorvale.Tests.Game.App;

public sealed class GameSaveTests : RulesTest
{
    private readonly MemoryFiles files = new();

    public GameSaveTests() => World.Provide<IUserFiles>(files);

    [Fact]
    public void EveryRecordInTheSaveCanBeSaved() => SaveSerializer.Verify(typeof(GameSave));

    [Fact]
    public void SavingLoadingAndSavingAgainGivesTheSameBytes()
    {
        // Days 8 and 9 are each finished once, which gives the two snapshots expected below. The
        // killed roster member puts a changed employee into them. The bytes are read before Load,
        // so they are what the first save wrote and not a product of the second pass.
        GameManager.JumpToDay(8);
        Roster[0].Kill();
        FinishDay();
        FinishDay();
        var written = files.Read(StandardStorageService.ProgressFile);

        Assert.Equal(StorageResults.Success, Load());

        Assert.Equal([8, 9], GameManager.GameSave.FinishedDays.Select(day => day.Day));
        Assert.Equal(written, GameManager.GameSave.GetBytes());
    }

    [Fact]
    public void ASaveOfTheFirstReleaseStillLoads()
    {
        Store(FirstRelease());
        // The result is not checked here, but a refused save would leave no day 3 for LoadGame,
        // and the values below would not match.
        Load();
        GameManager.LoadGame(3);

        Assert.Equal(new Version(1, 0, 3), GameManager.GameSave.Version);
        Assert.Equal(
            (7250, 61, 1, 1000),
            (State.Jack.Money, State.Jack.Tabs, State.Jack.lentMoneyCount, State.Jack.OutstandingSalray)
        );
        Assert.Equal((2, 3), (State.Stats.LegitimateCallsUnaswered, Roster.MusicianPresetDayOffReason));
        Assert.Equal(["LOOT_TUNA"], State.Loot);
        Assert.Equal("COP0004", Assert.Single(Roster.Candidates.Candidates).Id);
        Assert.True(
            Roster["COP0037"] is { IsOrderedToWork: true, Stats: { Professionalism: 220, Energy: 4, IsLoyal: true } }
        );
    }

    /// <summary>
    /// Each row makes one replacement in a sound save: a missing end tag, a day number far out of
    /// range, an employee id that is not accepted, and an employee marked as nil. All four must end
    /// in the same result.
    /// </summary>
    [Theory]
    [InlineData("</GameSave>", "")]
    [InlineData("<Day>3<", "<Day>2000000000<")]
    [InlineData("COP0037", "COP9999")]
    [InlineData("<Employee>", "<Employee xsi:nil='true'>")]
    public void ADamagedSaveIsReportedAndLeftAlone(string sound, string damaged)
    {
        // Store returns the exact bytes it wrote, so the last assertion can show that a failed
        // load neither rewrites nor clears the player's file.
        var bytes = Store(FirstRelease().Replace(sound, damaged));

        Assert.Equal(StorageResults.OtherError, Load());

        ExpectError("Error deserializing save file: ");
        Assert.False(GameManager.CanContinueGame);
        Assert.Equal(bytes, files.Read(StandardStorageService.ProgressFile));
    }

    [Fact]
    public void ASaveNamingWhatNoTableKnowsIsRefusedBeforeItsDayIsPlayed()
    {
        // The text ends with the Loot tag that it replaces, so the friend goes in just before the
        // loot and the rest of the document stays well formed. The refusal has to come from Load
        // itself, since LoadGame is never called.
        var unknownFriend = "<Friends><Friends><Friend><Id>FRIEND9999</Id></Friend></Friends></Friends><Loot>";
        Store(FirstRelease().Replace("<Loot>", unknownFriend));

        Assert.Equal(StorageResults.OtherError, Load());

        ExpectError("No item with the ID: 'FRIEND9999'");
        ExpectError("There is no friend FRIEND9999.");
        Assert.False(GameManager.CanContinueGame);
    }

    [Fact]
    public void NumbersThatCannotBeAreKeptToWhatTheyCountAndEachIsSaidOnce()
    {
        GameManager.JumpToDay(8);
        FinishDay();
        // The edits go into the stored snapshot, not the live State, and GameSave.Save then writes
        // them out. Eleven values are made impossible from here to the gang below, and the count
        // of eleven messages at the end relies on that number, so a new bad value must raise it
        // too.
        var market = GameManager.GameSave.LastDay!.Merchants;
        (market.EventIndex, market.Merchants[1].Index, market.Merchants[0].EventRemovedItems) = (7, -1, [-999, 1]);
        var cop = GameManager.GameSave.LastDay!.Employees.Employees[0];
        (cop.Stats.Speed, cop.Stats.LevelUpPoints) = (16, -3);
        cop.Stats.SetProfessionalism(int.MaxValue);
        ((MerchantThree)market.Merchants[2]).EverydayRising = int.MaxValue;
        cop.RemainedUniqueReasons.Add(Employee.UniqueReasonCount + 1);
        GameManager.GameSave.LastDay!.Employees.MusicianPresetDayOffReason = -1;
        GameManager.GameSave.LastDay!.Jack.CompetitionTabs = int.MaxValue;
        var gang = new Gang(GangDatabase.Instance.Items[0].Id);
        gang.Members[1].HierarchyIndex = -1;
        GameManager.GameSave.LastDay!.Gangs.Items.Add(gang);
        GameManager.GameSave.Save(isRetry: false, _ => { });

        Assert.Equal(StorageResults.Success, Load());
        GameManager.LoadGame(8);

        // Mending depends on the kind of value. An unknown event becomes NoEvent, and a bad index
        // is set again from its place, so the entry at position 1 gets 2. Of the removed items
        // -999 and 1 only the 1 stays. Amounts go to the nearest limit: -3 points become 0, and
        // int.MaxValue tabs become 2,000.
        Assert.Equal((MerchantManager.NoEvent, 2), (State.Merchants.EventIndex, State.Merchants.Merchants[1].Index));
        Assert.Equal([1], State.Merchants.Merchants[0].EventRemovedItems);
        var mended = Roster[cop.Id]!;
        Assert.Equal(
            (UnitStats.MaxCharacteristic, 0, 0),
            (mended.Stats.Speed, mended.Stats.LevelUpPoints, Roster.MusicianPresetDayOffReason)
        );
        Assert.DoesNotContain(Employee.UniqueReasonCount + 1, mended.RemainedUniqueReasons);
        Assert.Equal((2_000, 2), (State.Jack.CompetitionTabs, State.Gangs.Items[0].Members[1].HierarchyIndex));
        Assert.Equal(
            (1_000_000, 10_000),
            (mended.Stats.Professionalism, ((MerchantThree)State.Merchants.Merchants[2]).EverydayRising)
        );
        Assert.Equal(11, Log.Dismiss("Day 8 of the save"));
    }

    [Fact]
    public void LootCrimesAndStandInsThatNoTableHasAreLeftOutOfAPlayableSave()
    {
        // A crime id that the table does hold is listed beside an unknown one, so the test shows
        // that just the stranger is dropped and not the whole list.
        var crime = CrimeDatabase.Instance.Items[0].Id;
        var strangers = "<ReplacementIds><string>COP0066</string><string>COP9997</string></ReplacementIds>";
        var crimes =
            $"<Crimes><WeekCrimeIds><string>CRIME9999</string><string>{crime}</string></WeekCrimeIds>"
            + "<WeekFalseCrimeIds><string>FALSE9999</string></WeekFalseCrimeIds></Crimes>";
        // Replace changes nothing when its text is not found, so the nested Employees pair must
        // match the stored file down to its line break and eight spaces. A missed match would show
        // up below as fewer than five reports.
        Store(
            FirstRelease()
                .Replace("<string>LOOT_TUNA</string>", "<string>LOOT_GONE</string><string>LOOT_TUNA</string>")
                .Replace("<Id>COP0037</Id>", "<Id>COP0037</Id><ReplacementId>COP9998</ReplacementId>")
                .Replace("<Employees>\n        <Employees>", $"{crimes}<Employees>{strangers}<Employees>")
        );

        Assert.Equal(StorageResults.Success, Load());
        GameManager.LoadGame(3);

        Assert.Equal(["LOOT_TUNA"], State.Loot);
        Assert.Equal([crime], State.Crimes.WeekCrimeIds);
        Assert.Empty(State.Crimes.WeekFalseCrimeIds);
        Assert.Equal(["COP0066"], Roster.ReplacementIds);
        Assert.Equal(("", "COP0037"), (Roster["COP0037"]!.ReplacementId, Roster["COP0037"]!.ShownId));
        var faults = Log.Problems.Select(fault => fault.Message).ToList();
        Assert.All(
            ["LOOT_GONE", "CRIME9999", "FALSE9999", "COP9997", "COP9998"],
            id => Assert.Single(faults, fault => fault.Contains(id))
        );
        Assert.Equal(5, Log.Dismiss("which no table has; it is left out."));
    }

    /// <summary>
    /// The write fails only after the day has been concluded and its snapshot taken. The retry must
    /// therefore write what is already there: a second conclusion would make WorkingDaysInARow 2,
    /// and a second snapshot would break Assert.Single.
    /// </summary>
    [Fact]
    public void RetryingAFailedWriteAddsNoSecondSnapshot()
    {
        GameManager.JumpToDay(2);
        var cop = Roster.CurrentShift[0];
        files.IsBroken = true;
        Assert.Equal(StorageResults.OtherError, Save(isRetry: false));

        files.IsBroken = false;
        Assert.Equal(StorageResults.Success, Save(isRetry: true));

        Assert.Single(GameManager.GameSave.FinishedDays);
        Assert.Equal(1, cop.WorkingDaysInARow);
    }

    [Fact]
    public void RetryingAFailedSnapshotTakesItWithoutConcludingTwice()
    {
        GameManager.JumpToDay(2);
        var cop = Roster.CurrentShift[0];
        // XML cannot hold a NUL character, so this fails while the day is being turned into a
        // snapshot, earlier than a broken file would. The retry then has to take the missing
        // snapshot, yet still not conclude the day again.
        State.Loot.Add("\0");
        Assert.Equal(StorageResults.OtherError, Save(isRetry: false));
        ExpectError("Error trying to save the game:");

        State.Loot.Clear();
        Assert.Equal(StorageResults.Success, Save(isRetry: true));

        Assert.Single(GameManager.GameSave.FinishedDays);
        Assert.Equal(1, cop.WorkingDaysInARow);
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so the XML is read from the folder
    /// beside it and the sources must be present where the tests run.
    /// </summary>
    private static string FirstRelease([CallerFilePath] string here = "") =>
        File.ReadAllText(Path.Combine(Path.GetDirectoryName(here)!, "FirstRelease.xml"));

    /// <summary>
    /// The callback has to run before TryLoadingProgress returns. If it does not, the result stays
    /// null and the comparison in the test fails, so no waiting is needed.
    /// </summary>
    private static StorageResults? Load()
    {
        StorageResults? outcome = null;
        GameManager.TryLoadingProgress(result => outcome = result);
        return outcome;
    }

    private static StorageResults? Save(bool isRetry)
    {
        StorageResults? outcome = null;
        GameManager.SaveGame(dayZeroSave: false, isRetry, result => outcome = result);
        return outcome;
    }

    /// <summary>
    /// The text is encoded as UTF-16 without a byte order mark, so the loader has to accept a file
    /// that lacks one.
    /// </summary>
    private byte[] Store(string xml)
    {
        var bytes = Encoding.Unicode.GetBytes(xml);
        files.Write(StandardStorageService.ProgressFile, bytes);
        return bytes;
    }
}
