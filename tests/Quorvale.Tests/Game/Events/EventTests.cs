/*
 * Puts each event through EventRehearsal and checks that it goes in the listed ways and in no
 * other. A row holds the event's number, words for what is true beforehand, the answers and the
 * expected stories. The test rehearses again and again, because chance may decide between several
 * ways, and ends when each of them has been seen. Arrange turns the words into state before the
 * first day is played, and Interfere looks at the end of the same words when the second shift
 * starts.
 */
using System.Text.RegularExpressions;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Game.Investigations;
using Quorvale.Game.Quests.Events;
using Quorvale.Game.Quests.Events.Missions;
using Quorvale.Game.Staff;

namespace Quorvale.Tests.Game.Events;

public sealed class EventTests : GameTest
{
    /// <summary>
    /// Leaves room for rare ways: one that comes up once in twenty tries is missed by 150 of them
    /// only about once in two thousand runs.
    /// </summary>
    private const int MostTries = 150;

    private static GameState State => GameManager.State;
    private static IReadOnlyList<Employee> Cops => State.Employees.Employees;

    /// <summary>An event, what is true beforehand, the answers, and every way that it can go; # is any number.</summary>
    [Theory]
    [InlineData(1, "LOOT_VCR", "n", "TEXT1 | mood -8")]
    [InlineData(1, "LOOT_VCR", "yy", "TEXT1 YES1 / TEXT2_1 TEXT2_2 / YES2 absent:1 | mood +8, energy -16, dead +1")]
    [InlineData(1, "LOOT_VCR", "yny", "TEXT1 YES1 / TEXT2_1 TEXT2_2 / TEXT3 | money -300, mood +16, energy -16")]
    [InlineData(1, "LOOT_VCR", "ynn", "TEXT1 YES1 / TEXT2_1 TEXT2_2 / TEXT3 | energy -16")]
    [InlineData(
        1,
        "LOOT_VCR death",
        "yy",
        "TEXT1 YES1 / TEXT2_1 TEXT2_3 / YES2 absent:1 | mood +8, energy -14, dead +2"
    )]
    [InlineData(2, "", "n", "TEXT1 cannot |")]
    [InlineData(
        2,
        "grenades",
        "y",
        "TEXT1 grenade:2000 / grenade:2000 / grenade:2000 / grenade:2000 / grenade:2000 | money +1600"
    )]
    [InlineData(3, "", "n", "TEXT1 | mood -8")]
    [InlineData(3, "", "y", "TEXT1 / YES1_1 | skill +1", "TEXT1 / YES1_2 absent:1 | injured +1")]
    [InlineData(4, "", "n", "TEXT1 |")]
    [InlineData(4, "", "y", "TEXT1 / YES1_1 | loot +1, dead +1", "TEXT1 / YES1_2 | loot +1, mood +4")]
    [InlineData(4, "alone", "y", "TEXT1 / YES1_1 | loot +1, dead +1", "TEXT1 / YES1_2 | loot +1, mood +4")]
    [InlineData(5, "", "n", "TEXT1 |")]
    [InlineData(
        5,
        "",
        "y",
        "TEXT1 YES1_1 | mood -24",
        "TEXT1 YES1_2 | loot +1",
        "TEXT1 YES1_2 | loot +2",
        "TEXT1 YES1_2 | money +#, loot +1",
        "TEXT1 YES1_2 | money +#, loot +2"
    )]
    [InlineData(6, "INV0002 INV0003", "n", "TEXT1 |")]
    [InlineData(6, "INV0002 INV0003", "y", "TEXT1 YES1 | money -200")]
    [InlineData(7, "injuries", "n", "TEXT1 |")]
    [InlineData(7, "injuries", "y", "TEXT1 / YES1 | money -900, injured -3")]
    [InlineData(8, "", "n", "TEXT1 |")]
    [InlineData(8, "", "y", "TEXT1 YES1 away:1 | loot +2, mood -12")]
    [InlineData(9, "", "n", "TEXT1 |")]
    [InlineData(9, "", "y", "TEXT1 / YES1_1 | money +3000", "TEXT1 / YES1_1 YES1_2 | money +3000, fired +1")]
    [InlineData(10, "", "n", "TEXT1 |")]
    [InlineData(10, "", "y", "TEXT1 YES1_1 | loot +1", "TEXT1 YES1_2 away:1 | loot +1")]
    [InlineData(11, "", "n", "TEXT1 |")]
    [InlineData(11, "", "y", "TEXT1 / YES1 | energy +6, fired +1")]
    [InlineData(11, "tired", "y", "TEXT1 / YES1 | energy -#, fired +1")]
    [InlineData(
        12,
        "LOOT_FUEL LOOT_FUEL",
        "y",
        "TEXT1 stock:7 / stock:7 / stock:7 / stock:7 / stock:7 / stock:7 | loot -1"
    )]
    [InlineData(12, "", "ny", "TEXT1 cannot / - / TEXT2 stock:7 / stock:7 / stock:7 / stock:7 | money -200")]
    [InlineData(12, "", "nn", "TEXT1 cannot / - / TEXT2 |")]
    [InlineData(13, "funeral", "y", "- / TEXT1 | money -600")]
    [InlineData(13, "funeral", "n", "- / TEXT1 / NO1 / TEXT2 | fired +1")]
    [InlineData(14, "", "n", "TEXT1 |")]
    [InlineData(14, "", "y", "TEXT1 / YES1_1 | money -100, skill +1", "TEXT1 / YES1_2 | money -100, mood -1")]
    [InlineData(15, "", "n", "TEXT1 |")]
    [InlineData(15, "", "y", "TEXT1 / YES1 | money +4000, dead +1", "TEXT1 | money +4000")]
    [InlineData(16, "", "n", "TEXT1 |")]
    [InlineData(16, "", "y", "TEXT1 | money -50, running +1")]
    [InlineData(16, "death", "y", "TEXT1 / - / YES1 | money -50, dead +1")]
    [InlineData(17, "", "y", "TEXT1 YES1 | mood -25, dead +1")]
    [InlineData(17, "", "ny", "TEXT1 / TEXT2 YES2 | mood -25, dead +1")]
    [InlineData(17, "", "nn", "TEXT1 / TEXT2 / NO2 | dead +2", "TEXT1 / TEXT2 |")]
    [InlineData(17, "alone", "", "|")]
    [InlineData(18, "rescue", "n", "- / TEXT1 |")]
    [InlineData(18, "rescue", "y", "- / TEXT1 / YES1_2 | mood +10, fired +1")]
    [InlineData(18, "young rescue", "y", "- / TEXT1 / YES1_1 | mood +10")]
    [InlineData(19, "LOOT_BEER LOOT_BEER", "", "|")]
    [InlineData(19, "beer", "n", "TEXT1 | mood -6")]
    [InlineData(19, "beer", "y", "TEXT1 / YES1 drunk:3 | loot -3, mood +18")]
    [InlineData(19, "cured beer", "y", "TEXT1 / YES1_SOBER | loot -3, mood +18")]
    [InlineData(20, "", "", "| running +1")]
    [InlineData(20, "kit", "n", "TEXT1 stock:6 / stock:6 / stock:6 / stock:6 / stock:6 / stock:6 |")]
    [InlineData(
        20,
        "kit death",
        "y",
        "TEXT1 stock:6 / YES1 stock:1 / stock:6 / stock:6 / stock:6 / stock:6 | loot +1, mood -12, dead +1"
    )]
    [InlineData(21, "", "n", "TEXT1 absent:1 |")]
    [InlineData(21, "", "yn", "TEXT1 TEXT1 absent:1 | mood -2, energy -1")]
    [InlineData(21, "", "yyy", "TEXT1 TEXT1 TEXT1 absent:1 / YES1 | mood +5, energy -3")]
    [InlineData(21, "", "yyny", "TEXT1 TEXT1 TEXT1 absent:1 / TEXT2 YES2 | money -500, mood +4, energy -2")]
    [InlineData(21, "", "yynn", "TEXT1 TEXT1 TEXT1 absent:1 / TEXT2 NO2 | mood +2, energy -2, fired +1")]
    [InlineData(24, "WOODSMEN", "y", "- / TEXT1 calls:1 | money -500")]
    [InlineData(24, "WOODSMEN", "n", "- / TEXT1 | gangs -1")]
    [InlineData(25, "", "n", "TEXT1 |")]
    [InlineData(25, "", "y", "TEXT1 | money +3000, bald tires +1")]
    [InlineData(26, "", "", "|")]
    [InlineData(26, "lunch", "n", "TEXT1 |")]
    [InlineData(26, "lunch", "y", "TEXT1 | mood +6, lunch -1")]
    [InlineData(27, "SPINACHBERSERKS", "y", "- / TEXT1 calls:1 | money -500")]
    [InlineData(27, "SPINACHBERSERKS", "n", "- / TEXT1 | gangs -1")]
    [InlineData(28, "", "n", "TEXT1 / - / - / - / TEXT2 / - / TEXT3 cannot |")]
    [InlineData(
        28,
        "cinema",
        "y",
        "TEXT1 / - / - / - / TEXT2 / - / TEXT3 / TEXT4 / TEXT4 | money +#, loot -5, running +1"
    )]
    [InlineData(29, "", "n", "TEXT1 |")]
    [InlineData(29, "", "y", "TEXT1 | money -300, energy +6")]
    [InlineData(30, "", "", "|")]
    [InlineData(30, "parcel", "1", "TEXT1 YES1 | loot +2")]
    [InlineData(30, "parcel", "2", "TEXT1 | mood +6")]
    [InlineData(30, "parcel", "3", "TEXT1 |")]
    [InlineData(31, "", "n", "TEXT1 |")]
    [InlineData(31, "", "y", "TEXT1 / YES1 | money +8000, fired +2")]
    [InlineData(31, "men", "y", "TEXT1 | money +8000")]
    [InlineData(32, "", "n", "TEXT1 / ill:6 / ill:6 / ill:6 |")]
    [InlineData(32, "", "y", "TEXT1 YES1 / ill:1 / ill:1 / ill:1 | money -400")]
    [InlineData(33, "INV0001", "", "TEXT1 | running +1")]
    [InlineData(33, "INV0001 conviction", "", "TEXT1 / YES1 / YES2 YES3 YES4 | mood +24")]
    public void AnEventGoesOneOfItsWaysAcrossSavesAndLoads(
        int number,
        string given,
        string answers,
        params string[] ways
    )
    {
        // One opening serves for all the tries, because each rehearsal jumps to the eve of its
        // event by itself.
        Game.OpenDay(1);
        // Padded to four digits, so 7 becomes IYF0007.
        var id = $"IYF{number:0000}";
        // A copy to cross off. The full list is still needed for matching, since a way already
        // seen may come up again.
        var unseen = ways.ToList();
        for (var tries = 0; unseen.Count > 0; tries++)
        {
            Assert.True(tries < MostTries, $"Never went this way: {unseen[0]}");
            // A new rehearsal for each try, because the answers are used up by playing. Event 28
            // needs nine days, as its longest story has nine parts; the other stories fit into
            // six. Arrange is handed over as an action because it must run after the stage is set,
            // which clears the loot and roster it would change.
            var story = new EventRehearsal(Game, id, answers).Play(
                days: number == 28 ? 9 : 6,
                () => Arrange(given),
                () => Interfere(given)
            );
            // The way is escaped so that its bars and plus signs are taken literally, and the
            // escaped # then becomes a run of digits: "money +#" accepts "money +350". The anchors
            // demand the whole story, so an extra change at its end is not overlooked.
            var way = Array.Find(ways, way => Regex.IsMatch(story, $"^{Regex.Escape(way).Replace(@"\#", @"\d+")}$"));
            Assert.True(way is not null, $"Went another way: {story}");
            // Does nothing when this way was crossed off before.
            unseen.Remove(way);
        }
    }

    private static void Arrange(string given)
    {
        // An empty string gives no words and so changes nothing. Words without a case, such as
        // death or rescue, pass through here without effect, because Interfere acts on them.
        foreach (var word in given.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (word)
            {
                // Both words also give a grenade to the first officer, so the event meets grenades
                // in the store and in an officer's own kit.
                case "kit" or "grenades":
                    State.Inventory.Items.AddRange(
                        word == "kit" ? TacticsItemsExtensions.All : [TacticsItems.StunGrenade]
                    );
                    Cops[0].Items.Add(TacticsItems.StunGrenade);
                    break;
                case "beer":
                    State.Loot.AddRange(Enumerable.Repeat("LOOT_BEER", 3));
                    break;
                case "cinema":
                    State.Loot.AddRange(InYourFaceMission28.Equipment);
                    break;
                case "alone":
                    // The officers to go are gathered in a list first, because firing them changes
                    // the roster that is being read.
                    Cops.Skip(1).ToList().ForEach(State.Employees.FireInstantly);
                    break;
                case "young" or "men":
                    // The words name those who stay: "men" fires the women, and "young" fires the
                    // old.
                    Cops.FindAll(cop => word == "men" ? !cop.IsMale() : cop.Age == AgeGroups.Old)
                        .ForEach(State.Employees.FireInstantly);
                    break;
                case "injuries":
                    // Twenty days outlast the six that are played, so injuries do not simply heal
                    // in that time and "injured -3" has to come from the event.
                    Cops.Take(3).ToList().ForEach(cop => cop.InjuredDays = 20);
                    break;
                case "cured":
                    Cops.ForEach(cop => cop.Stats.CuredFromAlcoholism = true);
                    break;
                case "funeral":
                    // Dead before the first count is taken, so this death does not appear among
                    // the changes of the funeral stories.
                    Cops[0].IsDead = true;
                    break;
                case "lunch":
                    State.Jack.IsFoodDeliveryAvailable = true;
                    break;
                case "parcel":
                    // Event 30 depends on this flag: the row without the word expects a story with
                    // no text and no change.
                    State.InYourFaceMissions.IYF10Accepted = true;
                    break;
                // The word is itself the gang's id, so it can be passed on as it is.
                case Gang.Woodsmen or Gang.Spinachberserks:
                    State.Gangs.Discover(word);
                    break;
                // Matches on the first letters and uses the whole word as the id, so INV0002 opens
                // that investigation.
                case ['I', 'N', 'V', ..]:
                    State.Investigations.Add(new Investigation(word, null));
                    break;
                // A word that is repeated adds another piece: LOOT_FUEL given twice puts two into
                // the loot.
                case ['L', 'O', 'O', 'T', ..]:
                    State.Loot.Add(word);
                    break;
            }
        }
    }

    /// <summary>What befalls the station as the second shift starts.</summary>
    private static void Interfere(string given)
    {
        // Read when the second day's events have started, so an event accepted on the first day
        // can be found here.
        var missions = State.InYourFaceMissions.Missions;
        // Only the end of the text counts and only one branch runs, so such a word must stand last
        // in its row, as in "kit death". The victim is the officer that event 16 has picked, or
        // else the first on the roster; the death comes after the first count, which is why event
        // 1 shows dead +2 with it and +1 without. The funeral and rescue events are started from
        // here, so their stories begin with an empty day.
        if (given.EndsWith("death"))
            State.Employees[(missions[0] as InYourFaceMission16)?.BadCopId ?? Cops[0].Id]!.Kill();
        else if (given.EndsWith("tired"))
            Cops.ForEach(cop => cop.Stats.Energy = 1);
        else if (given.EndsWith("conviction"))
            State.Investigations[0].Suspects[0].IsConvicted = true;
        else if (given.EndsWith("funeral") || given.EndsWith("rescue"))
            State.InYourFaceMissions.TryScheduleNewMissionInstantly(given.EndsWith("funeral") ? "IYF0013" : "IYF0018");
    }
}
