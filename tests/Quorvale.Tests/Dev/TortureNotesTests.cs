using Quorvale.Dev.Play.Drivers;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Tests.Game;

namespace Quorvale.Tests.Dev;

/// <summary>The careful chief learns the methods from the prisoner's bars alone, as the torture screen draws them.</summary>
public class TortureNotesTests : RulesTest
{
    private const int MostUses = 20;

    public static TheoryData<GangTortureLocations> Places => [.. TortureLocationsExtensions.All];

    /// <summary>Every prisoner of the game, at every place: she never kills one, and some of them talk.</summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void NoPrisonerDiesOfWhatSheTries(GangTortureLocations place)
    {
        var endings = GangMemberDatabase.Instance.Items.Select(prisoner => Question(prisoner, place)).ToList();

        Assert.DoesNotContain("dead", endings);
        Assert.Contains("talked", endings);
    }

    [Fact]
    public void AMethodThatBrokeHisWillGentlyIsUsedAgain()
    {
        var notes = new TortureNotes();
        string[] bench = ["Stove", "Gas", "Headphones"];

        Assert.Equal("Stove", notes.Next("Gray", bench, GangMember.MaxHealth));
        notes.Saw("Gray", "Stove", health: -1, will: -2);
        Assert.Equal("Stove", notes.Next("Gray", bench, GangMember.MaxHealth - 1));
        // Another prisoner takes it differently, and starts from nothing.
        Assert.Equal("Stove", notes.Next("Lamb", bench, GangMember.MaxHealth));
    }

    [Fact]
    public void AfterAHardBlowSheStopsRatherThanRiskAnother()
    {
        var notes = new TortureNotes();
        string[] bench = ["Stove", "Gas", "Headphones"];

        notes.Saw("Gray", "Stove", health: -4, will: -2);

        Assert.Null(notes.Next("Gray", bench, health: 1));
        // With the hard one known, an untried method is worth the risk while he can take a pip.
        Assert.Equal("Gas", notes.Next("Gray", bench, health: 2));
    }

    /// <summary>Plays the screen's rules out, and tells how the visit ended.</summary>
    private static string Question(GangMemberData prisoner, GangTortureLocations place)
    {
        var notes = new TortureNotes();
        var bench = place.GetMethods().Select(method => method.ToString()).ToList();
        var (health, will, covered) = (GangMember.MaxHealth, GangMember.StartingWill, false);
        for (var use = 0; use < MostUses; use++)
        {
            if (notes.Next(prisoner.Id, bench, health) is not { } method)
                return "stopped";

            var blow = prisoner.GetTortureData(Enum.Parse<GangTortureTypes>(method));
            var (healthBefore, willBefore) = (health, will);
            health = Math.Clamp(health + blow.HP, 0, GangMember.MaxHealth);
            will = Math.Clamp(will + blow.WP, 0, GangMember.MaxWill);
            var wasCovered = covered;
            covered |= will >= GangMember.MaxWill;
            notes.Saw(prisoner.Id, method, health - healthBefore, wasCovered || covered ? null : will - willBefore);
            if (health == 0)
                return "dead";
            if (will == 0)
                return "talked";
        }
        return "stopped";
    }
}
