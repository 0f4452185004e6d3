using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.Staff;
using Quorvale.Game.Story;

namespace Quorvale.Tests.Data;

public class TableTests : WorldTest
{
    [Fact]
    public void CrimesArePooledByDayOrWeekAndCapped()
    {
        Given.Rows<LootDatabase>("[{'id': 'RING'}]");
        var crimes = Given.Rows<CrimeDatabase>(
            """
            [{'id': 'FIXED', 'day': 3, 'week': 2, 'time_range': 'Work', 'location': ' PLACE : the mill', 'professionalism': 4200},
             {'id': 'POOLED', 'week': 2, 'time_range': 'Work', 'professionalism': 5000, 'loot2': '', 'loot3': 'RING'},
             {'id': 'NEVER', 'week': 2}]
            """
        );

        var fixedCrime = Assert.Single(crimes.GetItemsForDay(3));
        var pooled = Assert.Single(crimes.GetItemsForWeek(2));
        Assert.Equal(("PLACE", 4200), (fixedCrime.LocationId, fixedCrime.Professionalism));
        Assert.Contains(pooled.Professionalism, Enumerable.Range(0, 9).Select(step => 3800 + 50 * step));
        Assert.Equal(["RING"], pooled.Loot);
    }

    [Fact]
    public void EmployeesGetSaneEnergyAndOnlyRealItems()
    {
        const string Required = "'gender': 'Female', 'age': 'Old', 'body': 'Fat', 'laziness': 'Lazy'";
        var cops = Given.Rows<EmployeeDatabase>(
            $"[{{'id': 'A', {Required}, 'inventory1': 'Baton', 'inventory3': 'Knife', 'inventory4': 'Taser'}}, {{'id': 'B', {Required}, 'energy': 9}}]"
        );

        Assert.Equal([1, 6], cops.Items.Select(cop => cop.Energy));
        Assert.Equal([TacticsItems.Baton, TacticsItems.Taser], cops.Items[0].Inventory);
    }

    [Theory]
    [InlineData("COP0032", true, 2, "COP0032_2")]
    [InlineData("COP0032", true, 0, "COP0032")]
    [InlineData("COP0032", false, 2, "COP0032D")]
    [InlineData("COP0001", true, 2, "COP0001")]
    public void PortraitsFollowLoyaltyAndUniform(string id, bool loyal, int uniform, string name) =>
        Assert.Equal(name, EmployeeDatabase.GetPortraitPath(id, loyal, uniform));

    [Fact]
    public void CasesLearnTheirGangFromMembersAndBosses()
    {
        var gangs = Given.Rows<GangDatabase>("[{'id': 'G', 'boss_investigation': 'BOSS'}]");
        var members = Given.Rows<GangMemberDatabase>(
            "[{'id': 'G_2', 'gang': 'G', 'member': 2, 'investigation': 'THUG', 'Gas_wp': 7}]"
        );
        var cases = Given.Rows<InvestigationDatabase>(
            "[{'id': 'BOSS', 'num_suspects': 2, 'suspect3_arrest': 1}, {'id': 'THUG'}, {'id': 'LONER'}]"
        );

        Assert.Equal(
            [("G", 5), ("G", 2), (null, 0)],
            cases.Items.Select(item => (item.GangId, gangs.GetGangMemberIndexByInvestigation(item.Id, out _)))
        );
        Assert.Equal([true, false], cases.Items[0].Suspects.Select(suspect => suspect.IsGuilty));
        Assert.Equal(7, members.GetMemberData("G", 2)!.GetTortureData(GangTortureTypes.Gas).WP);
        Assert.Equal(
            ("THUG_SUSPECTNAME1", ""),
            (GangMemberDatabase.GetMemberNameId("G", 2), GangMemberDatabase.GetMemberNameId("G", 3))
        );
    }

    [Fact]
    public void InformantsWantMoneyOrLoot()
    {
        var entry = Given
            .Rows<AssaultEntryDatabase>(
                "[{'id': 'RAID_2', 'bargain1': '$250', 'bargain2': 'RING', 'slot1_skill': 'ForceOpen'}, {'id': 'RAID'}]"
            )
            .Items[0];
        var missions = Given.Rows<TacticsDatabase>(
            "[{'id': 'A', 'informant_bargain1': '$100', 'informant_color2': '#FF8000'}, {'id': 'B', 'informant_bargain3': 'RING'}]"
        );

        Assert.Equal([new(1, 250, null), new(2, 0, "RING"), new(3, 0, "")], entry.Informants);
        Assert.Equal(
            [TacticsSkills.ForceOpen, TacticsSkills.None, TacticsSkills.None],
            entry.Slots.Select(slot => slot.Skill)
        );
        Assert.Equal([false, true], missions.Items.Select(mission => mission.HasInformants));
        Assert.Equal([Color.White, Color.Rgb(0xFF8000), Color.White], missions.Items[0].Colors);
        ExpectError("RAID: AssaultEntryData");
    }

    [Fact]
    public void SideQuestsKeepTheFirstResultAndThoseWithATextOrAnEffect()
    {
        Given.Texts(("PQ_RESULT3", "Well done."));
        var quests = Given.Rows<SideQuestDatabase>(
            "[{'id': 'PQ', 'day': 4, 'condition_5': 'Old', 'leave_fail': 1}, {'id': 'Q', 'day': 4}, {'id': 'PNEVER'}]"
        );

        var platinum = Assert.Single(quests.GetPlatinumQuestsTillThisDay(9));
        Assert.Equal(
            [(false, true), (true, false), (false, false)],
            platinum.SuccessResults.Select(result => (result.HasText, result.IsEmpty))
        );
        Assert.Equal(1, platinum.FailResult.NumCopsLeave);
        Assert.Single(Assert.Single(quests.GetNormalQuestsForDay(4)).SuccessResults);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("'yes_choice1': 'Choice2', 'yes_choice3': 'Choice4'", 2)]
    [InlineData("'no_choice1': 1, 'no_choice2': 1, 'no_choice3': 1, 'no_choice4': 1, 'no_choice5': 1", 5)]
    public void AnEventsChoicesEndAtTheFirstThatLeadsNowhere(string cells, int count) =>
        Assert.Equal(count, Given.Rows<InYourFaceDatabase>($"[{{'id': 'E', {cells}}}]").Items[0].Choices.Count);

    [Fact]
    public void TextQuestOptionsLeadOnOrEndAndMustAgreeOnDeaths()
    {
        var quest = Given
            .Rows<TextQuestDatabase>(
                """
                [{'id': 'QUEST1', 'crime_id': 'C', 'a_characteristic': 'Sniper', 'a_success': 'QUEST2',
                  'b_characteristic': 'Speed', 'b_fail': 'SuspectEscaped,CopsDead', 'b_fail_damage': 'Injury12'}]
                """
            )
            .Items[0];

        Assert.True(quest is { ImageId: "QUEST1", OptionA: { Sniper: true, SuccessQuestId: "QUEST2" } });
        Assert.Equal(
            (Characteristics.Speed, CrimeResults.SuspectEscaped | CrimeResults.CopsDead),
            (quest.OptionB.Characteristic, quest.OptionB.FailResult)
        );
        ExpectError("Error in OPTION B FAIL: QUEST1");
    }

    [Fact]
    public void LinesWithoutARowAreTheChiefsUpToTheLast()
    {
        var lines = Given.Rows<StorySceneDatabase>(
            "[{'id': 'S_1', 'Speaker': 'Carter'}, {'id': 'S_3', 'Speaker': 'Emma'}]"
        );
        Assert.Equal(
            [StorySceneCharacters.Carter, StorySceneCharacters.Jack, StorySceneCharacters.Emma, null],
            Enumerable.Range(1, 4).Select(line => lines.GetSpeaker("S", line))
        );
    }

    [Fact]
    public void TheRadiosSecondWeekLeavesOutItsEighthDay()
    {
        var radio = Given.Rows<RadioDatabase>("[{'id': 'Waltz', 'day7-12': 50, 'day36': 1}]");
        Assert.Equal(
            [7, 9, 10, 11, 12, 36],
            Enumerable.Range(1, 39).Where(day => radio.GetSingleMusicId(day) == "Waltz")
        );
    }

    [Fact]
    public void EnumerationsThatAreNumberedAlikeStayInStep()
    {
        foreach (var skill in Enum.GetValues<TacticsSkills>().Where(skill => skill != TacticsSkills.None))
            Assert.Equal(($"{skill}", skill), ($"{skill.GetAction()}", skill.GetAction().GetSkill()));
        foreach (var need in Enum.GetValues<SideQuestCharacteristics>().Skip(1))
            Assert.Equal($"{need}", $"{need.GetCopCharacteristic(out var level)}{level}");
        foreach (
            var service in Enum.GetValues<FriendServices>()
                .Where(service => service.GetCharacteristics() != Characteristics.None)
        )
            Assert.Equal($"{service}", $"{service.GetCharacteristics()}");
    }
}
