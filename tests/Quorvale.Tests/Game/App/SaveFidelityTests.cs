/*
 * Plays a day of a stored campaign, saves it and compares what comes back from the file with the
 * live game, member by member. SavedMembers finds the members by reflection, apart from the
 * serializer, so a member that the serializer forgets shows up as a difference. A second test
 * spoils the written floats to prove that the comparison would notice. A third checks that raid
 * seats keep their places, also in saves where the lists had grown.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Quorvale.Dev.Soak;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Storage;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Gangs.Raids;

namespace Quorvale.Tests.Game.App;

/// <summary>A day of a played campaign, with its gangs, raids, investigations and money, saved and read back.</summary>
public sealed class SaveFidelityTests : RulesTest
{
    private const int PlayedDay = 30;

    private readonly MemoryFiles files = new();

    public SaveFidelityTests() => World.Provide<IUserFiles>(files);

    [Fact]
    public void APlayedGameComesBackFromItsFileMemberByMember()
    {
        PlayADayAndSaveIt();
        HashSet<Type> met = [];

        var differences = DifferencesFrom(Written(), met);
        Assert.True(differences.Count == 0, string.Join('\n', differences.Take(40)));

        // Without this, a record type that the played day never holds would pass unchecked. A type
        // counts as met when an instance of it or of a derived class was compared, so abstract
        // bases are covered by their subclasses.
        var missed = SavedMembers.RecordTypes(typeof(GameSave)).Where(type => !met.Any(type.IsAssignableFrom));
        Assert.Empty(missed);
    }

    [Fact]
    public void AWriterThatRoundsFloatsToTwoPlacesIsFound()
    {
        PlayADayAndSaveIt();

        // Matches only element text that has a decimal point, so whole numbers and ids stay as
        // they are. A third, written as 0.3333..., becomes 0.33 and must be reported.
        var rounded = Regex.Replace(Written(), @"(?<=>)-?[0-9]*\.[0-9]+(E-?[0-9]+)?(?=<)", RoundedToTwoPlaces);

        Assert.NotEmpty(DifferencesFrom(rounded, new HashSet<Type>()));
    }

    [Fact]
    public void ARaidsSeatsComeBackAsTheyWereAlsoFromSavesThatEarlierBuildsGrew()
    {
        GameManager.JumpToDay(12);
        var raid = new Assault(Assault.Motel);
        // The two filled seats sit at different places, the second and the third of three, so a
        // shift or a cut at the wrong end cannot go unseen.
        var entry = raid.Entries[0];
        (entry.CopsAssigned[1], entry.IntelUnlocked[2]) = ("COP0037", true);
        var written = Encoding.Unicode.GetString(SaveSerializer.Serialize(raid));
        // Those builds read three empty seats in before the saved ones, and wrote them all.
        var grown = written
            .Replace("<CopsAssigned>", "<CopsAssigned><string /><string /><string />")
            .Replace(
                "<IntelUnlocked>",
                "<IntelUnlocked><boolean>false</boolean><boolean>false</boolean><boolean>false</boolean>"
            );

        // The grown lists hold six seats, three blank ones and then the real three. After reading,
        // the last three must be left, so cutting from the back would lose COP0037.
        foreach (var xml in new[] { written, grown })
        {
            var read = SaveSerializer.Deserialize<Assault>(Encoding.Unicode.GetBytes(xml));
            read.OnDeserialization();
            Assert.Equal(["", "COP0037", ""], read.Entries[0].CopsAssigned);
            Assert.Equal([false, false, true], read.Entries[0].IntelUnlocked);
        }
    }

    private static List<string> DifferencesFrom(string written, ISet<Type> met)
    {
        var read = SaveSerializer.Deserialize<GameSave>(Encoding.Unicode.GetBytes(written));
        // The save's own snapshot of the day has been through the writer already: the live day is the one to match.
        return
        [
            .. SavedMembers.Differences(State, read.LastDay!, met),
            .. SavedMembers.Differences(GameManager.GameSave, read, met),
        ];
    }

    /// <summary>
    /// The order matters: the floats are filled after loading and before SaveGame takes its
    /// snapshot, so live state and file should hold the same values. The added cop and the final
    /// assertion keep the lists from being empty, since empty lists would compare equal and prove
    /// nothing.
    /// </summary>
    private void PlayADayAndSaveIt()
    {
        files.Write(StandardStorageService.ProgressFile, PlayedCampaign.Save);
        GameManager.TryLoadingProgress();
        GameManager.LoadGame(PlayedDay);
        GameManager.InitializeNewDay();
        State.Investigations.Items[^1].Cops.AddCop(Roster.CurrentShift[0]);
        Assert.InRange(SavedMembers.FillFloats(State), 2, int.MaxValue);

        StorageResults? result = null;
        GameManager.SaveGame(dayZeroSave: false, isRetry: false, outcome => result = outcome);
        Assert.Equal(StorageResults.Success, result);
        Assert.True(State is { Gangs.Items.Count: > 0, Assaults.Items.Count: > 0, Investigations.Items.Count: > 0 });
    }

    /// <summary>
    /// The byte order mark survives as the first character of the string and is encoded again when
    /// the text is turned back into bytes.
    /// </summary>
    private string Written() => Encoding.Unicode.GetString(files.Read(StandardStorageService.ProgressFile)!);

    private static string RoundedToTwoPlaces(Match number) =>
        Math.Round(double.Parse(number.Value, CultureInfo.InvariantCulture), 2).ToString(CultureInfo.InvariantCulture);
}
