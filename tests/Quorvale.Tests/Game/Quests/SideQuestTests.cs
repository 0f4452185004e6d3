/*
 * Plays side quests from offer to result and checks their pay, loot, endings, injuries, unlocks
 * and whether they are offered again. Squad puts chosen employees on the shift with one level for
 * all characteristics, Provide adds the goods a winning squad has to bring, and PlayOut lets the
 * automatic player finish what is still going on. The helpers work on the running game through
 * State and Roster, so a day must be opened before they are called. Quest ids starting with PSIDE
 * are the favours, built by Favour.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Quests.Merchants;
using Quorvale.Game.Quests.SideQuests;
using Quorvale.Game.Quests.SideQuests.Favours;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game.Quests;

public sealed class SideQuestTests : GameTest
{
    private const string YoungMan = "COP0030";
    private const string Woman = "COP0003";
    private const string FatOldMan = "COP0001";
    private const string FatYoungMan = "COP0013";
    /// <summary>
    /// At this level, and with the goods from Provide, a squad is expected to win every quest; at
    /// level 0 it is expected to lose.
    /// </summary>
    private const int Able = 3;

    /// <summary>
    /// These hand over their money and loot after a loss as well.
    /// </summary>
    private static readonly string[] PaysEitherWay = ["SIDE0009", "PSIDE0005"];
    /// <summary>
    /// Numbers of the favours that count as done even when lost. The others are offered again after
    /// a loss.
    /// </summary>
    private static readonly int[] FinishedEitherWay = [1, 2, 3, 4, 5, 6, 7, 12];

    /// <summary>What each quest does beyond its row, given whether it was won and who went.</summary>
    private static readonly Dictionary<string, Func<bool, List<Employee>, bool>> Consequences = new()
    {
        ["SIDE0004"] = (won, cops) => cops[0].InjuredDays == (won ? 0 : 2),
        ["SIDE0005"] = (won, cops) => cops[0].InjuredDays == (won ? 0 : 1),
        ["SIDE0010"] = (won, cops) => cops[0] is { Items: [], Injured: false },
        ["SIDE0011"] = (won, cops) => cops[0].IsFired != won,
        ["SIDE0013"] = (won, _) => State.Inventory.Items.Count == (won ? 4 : 0),
        ["SIDE0015"] = (won, cops) => cops[0].Injured != won,
        ["SIDE0016"] = (won, cops) => cops[0].InjuredDays >= 3 != won,
        ["SIDE0017"] = (won, cops) => cops.Count(cop => cop.IsDead) == (won ? 0 : 1),
        ["SIDE0018"] = (won, _) => State.SideQuests.Side18IsSuccessful == won,
        ["SIDE0019"] = (won, cops) => State.SideQuests.Side19IsSuccessful == won && cops[0].InjuredDays >= 5 != won,
        ["SIDE0020"] = (won, _) => State.SideQuests.IsAdditionalActionUnlocked == won,
        ["PSIDE0001"] = (won, _) => IsFriend(3) && State.SideQuests.Platinum1CopId == (won ? "" : YoungMan),
        ["PSIDE0002"] = (_, _) => IsFriend(2),
        ["PSIDE0003"] = (_, _) => State.Merchants.Merchants[0].Unlocked,
        ["PSIDE0004"] = (won, cops) => IsFriend(4) && cops[0].Stats.IsLoyal == won,
        ["PSIDE0005"] = (_, _) => State.Investigations.IsJudgeAvailable,
        ["PSIDE0006"] = (_, _) => State.Merchants.LootStorageOpened,
        ["PSIDE0007"] = (won, cops) => State.Gangs.BarnUnlocked && cops.Count(cop => cop.Injured) == (won ? 0 : 1),
        ["PSIDE0008"] = (_, _) => State.Gangs.ChurchUnlocked,
        ["PSIDE0009"] = (won, _) => State.Gangs.MorgueUnlocked == won,
        ["PSIDE0010"] = (won, _) => IsFriend(1) == won,
        ["PSIDE0011"] = (won, _) => State.Merchants.Merchants[1].Unlocked == won,
        ["PSIDE0012"] = (won, cops) => State.Merchants.Merchants[2].Unlocked && cops[0].IsFired == won,
        ["PSIDE0013"] = (won, _) => State.Jack.KillingPatientsAvailable == won && State.Gangs.DoctorIsUnlocked == won,
        ["PSIDE0014"] = (won, _) => IsFriend(5) == won,
        ["PSIDE0015"] = (won, cops) => IsFriend(7) == won && cops[0].Injured != won,
        ["PSIDE0016"] = (won, cops) => IsFriend(9) == won && cops[0].Injured == won,
        ["PSIDE0017"] = (won, _) => IsFriend(6) == won && State.Inventory.Items is [],
        ["PSIDE0018"] = (won, _) => IsFriend(8) == won,
        ["PSIDE0019"] = (won, _) => State.Assaults.WiretapUnlocked == won,
    };

    /// <summary>
    /// Gives 42 + 19 = 61 quests, each once won and once lost, so 122 cases.
    /// </summary>
    public static IEnumerable<object[]> EveryQuestWonAndLost =>
        from id in Enumerable.Range(1, 42).Select(n => $"SIDE{n:0000}").Concat(Enumerable.Range(1, 19).Select(Favour))
        from won in (bool[])[true, false]
        select new object[] { id, won };

    private static GameState State => GameManager.State;
    private static EmployeeCollection Roster => State.Employees;

    [Theory]
    [MemberData(nameof(EveryQuestWonAndLost))]
    public void AQuestIsPlayedToItsEnd(string id, bool wins)
    {
        OpenShift();
        var row = SideQuestDatabase.Instance[id]!;
        // The row decides how many of the three go, in this order, so cops[0] in Consequences is
        // the young man. A row asking for more than three would make the range throw.
        var cops = Squad(wins ? Able : 0, new[] { YoungMan, Woman, FatOldMan }[..row.NumCops]);
        if (wins)
            Provide(row, cops[0]);
        // Noted before the quest, because the same employee object is changed by it.
        var professionalism = cops[0].Stats.Professionalism;

        var quest = SideQuestScenes.Attend(id, cops);
        PlayOut(quest);

        var isPaid = wins || PaysEitherWay.Contains(id);
        Assert.Equal((wins, isPaid ? row.Money : 0), (quest.IsSuccessfull, State.Jack.Money));
        // The loot is expected in the reverse order of the row. As the comparison covers all of
        // State.Loot, it also shows that goods added by Provide have been used up.
        Assert.Equal(isPaid ? Enumerable.Reverse(row.Loot) : [], State.Loot);
        // The text must not be empty, and a brace left in it would mean a placeholder that was not
        // filled.
        Assert.Matches("^[^{]+$", quest.ResultText);
        Assert.True(
            wins ? cops[0].Stats.Professionalism >= professionalism : cops[0].Stats.Professionalism <= professionalism
        );
        // A quest without an entry in Consequences gives null here and falls back to the rule that
        // everybody comes home healthy.
        Assert.True(Consequences.GetValueOrDefault(id)?.Invoke(wins, cops) ?? cops.TrueForAll(cop => cop.IsHealthy));

        var isFinished = row.IsPlatinum && (wins || FinishedEitherWay.Select(Favour).Contains(id));
        // Read from a deep copy, so the list of finished favours must also survive the copying.
        Assert.Equal(isFinished ? [id] : [], State.GetDeepCopy().SideQuests.PlatinumsDone);
        // Only a favour that is not yet done may be waiting again; ordinary quests are gone after
        // either result.
        Assert.Equal(row.IsPlatinum && !isFinished, Waiting().Contains(id));
    }

    [Theory]
    [InlineData("SIDE0002", "2", 1, TacticsItems.None, FatOldMan)]
    [InlineData("SIDE0003", "2", 1, TacticsItems.None, Woman, FatYoungMan)]
    [InlineData("SIDE0007", "1", 1, TacticsItems.None, Woman, FatOldMan)]
    [InlineData("SIDE0007", "2", 1, TacticsItems.None, FatYoungMan, FatOldMan)]
    [InlineData("SIDE0007", "3", 1, TacticsItems.None, Woman)]
    [InlineData("SIDE0010", "2", 0, TacticsItems.Shocker, Woman)]
    [InlineData("SIDE0010", "FAIL", 3, TacticsItems.None, Woman)]
    [InlineData("SIDE0011", "3", 1, TacticsItems.None, Woman)]
    [InlineData("SIDE0013", "2", 2, TacticsItems.None, Woman)]
    [InlineData("SIDE0015", "2", 2, TacticsItems.None, Woman)]
    [InlineData("PSIDE0016", "1", 1, TacticsItems.Baton, Woman)]
    [InlineData("PSIDE0016", "2", 0, TacticsItems.Baton, Woman)]
    [InlineData("PSIDE0018", "1", 2, TacticsItems.PepperSpray, Woman)]
    [InlineData("PSIDE0019", "2", 3, TacticsItems.None, Woman)]
    [InlineData("PSIDE0019", "3", 0, TacticsItems.None, YoungMan)]
    [InlineData("PSIDE0019", "4", 3, TacticsItems.None, FatOldMan)]
    public void TheEndingFitsWhoWent(string id, string ending, int level, TacticsItems item, params string[] copIds)
    {
        Game.OpenDay(6);
        var cops = Squad(level, copIds);
        cops[0].Items.Add(item);
        // Min follows the employees' own ordering. The name is picked before the quest, which may
        // change the stats.
        var greenest = cops.Min()!.FullName;

        var quest = SideQuestScenes.Attend(id, cops);

        Assert.Equal(Texts.Format($"{id}_RESULT{ending}", $"<b>{greenest}</b>"), quest.ResultText);
    }

    [Fact]
    public void OneWeakCopLosesAJobThatAsksItOfAllAndIsBlamed()
    {
        Game.OpenDay(6);
        List<Employee> cops = [.. Squad(Able, Woman), .. Squad(0, FatOldMan)];
        // Only 4 points above the minimum, so the loss of 10 that hits the other cop stops at 4
        // for this one.
        cops[1].Stats.SetProfessionalism(GameParametersDatabase.Instance.MinProfessionalism + 4);
        // Standing exactly on the threshold, she is the one whose loyalty the failure turns, and
        // the change is recorded as delayed.
        cops[0].Stats.Happiness = cops[0].Stats.HappinessThreshold;

        var quest = SideQuestScenes.Attend("SIDE0003", cops);

        Assert.Equal(Texts.Format("SIDE0003_RESULTFAIL", cops[1].FirstName), quest.ResultText);
        Assert.Equal((-10, -4), (quest.Changes[Woman].PChange, quest.Changes[FatOldMan].PChange));
        Assert.Equal([(cops[0], false)], quest.DelayedLoyaltyChange);
        // The same uneven pair does qualify for SIDE0014, where one able member is enough.
        Assert.True(SideQuestScenes.Offer("SIDE0014").IsQualified(cops));
    }

    [Fact]
    public void ACopFetchedFromHomeStillDoesTheJob()
    {
        Game.OpenDay(2);
        var cops = Squad(Able, Woman);
        cops[0].ForcedToWork = true;

        Assert.True(SideQuestScenes.Attend("SIDE0002", cops).IsSuccessfull);
    }

    [Fact]
    public void UnfinishedFavoursComeBackAndTheSilverChainMustBeEarned()
    {
        Game.OpenDay(21);
        // Range(2, 18) gives 2 to 19, so favour 1 is the only one left open.
        State.SideQuests.PlatinumsDone = [.. Enumerable.Range(2, 18).Select(Favour)];
        Assert.Equal(["PSIDE0001"], Offered());

        State.SideQuests.Side18IsSuccessful = true;
        Assert.Equal(["PSIDE0001", "SIDE0019"], Offered());

        static IEnumerable<string> Offered()
        {
            // Starting the day again adds to the schedule, so the offers of the previous call are
            // cleared first.
            DayManager.ClearSchedule();
            State.SideQuests.StartTheDay();
            return Waiting();
        }
    }

    [Fact]
    public void ByTheEndOfTheShiftAuntieSulksAndTheBoxerHasLostHisWits()
    {
        OpenShift();
        var boxer = Squad(1, Woman)[0];
        SideQuestScenes.Attend("SIDE0016", boxer);
        var ignored = Game.AddCall(SideQuestScenes.Offer("SIDE0014"));
        // With no time left the call lapses on the next steps without anybody having been sent,
        // which closes the first merchant for 3 days.
        ignored.RemainingTime = 0;
        Game.Step(2);
        // The boxer's intelligence is still 1 here; the quest takes its toll only when the shift
        // ends.
        Assert.Equal((3, 1), (((MerchantOne)State.Merchants.Merchants[0]).DaysClosed, boxer.Stats.Intelligence));

        State.UpdateDay(State.ActualDayLengthInSeconds);
        // Intelligence and negotiation each drop from 1 to 0 while speed keeps the 1 given by
        // Squad.
        new AutoPlayer(Game).PlayUntil(() => boxer.Stats is { Intelligence: 0, Negotiation: 0, Speed: 1 });
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheBearsVictimDiesOnceWhoeverIsLeftToTellIt(bool isDeadAlready, bool isAlone)
    {
        Game.OpenInventory(7, Arrange);

        // OfficersDied must be 1 in each case, so a victim who was dead beforehand is not counted
        // twice.
        Assert.Equal((true, 1, ""), (Roster[Woman]!.IsDead, Roster.OfficersDied, State.SideQuests.Platinum1CopId));

        void Arrange(GameState state)
        {
            if (isDeadAlready)
                Roster[Woman]!.Kill();
            // ToList copies the shift before anybody is taken off it, so the loop does not walk a
            // collection it is changing.
            if (isAlone)
                Roster.CurrentShift.Where(cop => cop.Id != Woman).ToList().ForEach(Roster.TakeOffShift);
            state.SideQuests.Platinum1CopId = Woman;
            state.SideQuests.InitializeNewDay();
        }
    }

    [Fact]
    public void GrenadesComeFromTheLockerFirstAndGoBackThereAfterAnAccident()
    {
        OpenShift();
        var cops = Squad(Able, Woman, YoungMan);
        State.Inventory.Items.AddRange(Enumerable.Repeat(TacticsItems.StunGrenade, 4));
        cops[1].Items.AddRange(Enumerable.Repeat(TacticsItems.StunGrenade, 3));
        var quest = (Delivery)SideQuestScenes.Offer("PSIDE0017");

        Assert.True(quest.TrySendCops(() => { }, cops));
        // The quest takes 6 grenades: all 4 from the locker and then 2 of the 3 the cop carries,
        // which leaves him 1.
        Assert.Equal((0, 1), (State.Inventory.Items.Count, cops[1].Items.Count));

        quest.SendOfficers(cops);
        quest.OnOfficerGotIntoAccident(cops[0]);
        quest.Update(1000);
        // After the accident all 6 lie in the locker, including the 2 that came from the cop.
        Assert.Equal((6, false), (State.Inventory.Items.Count, quest.IsSuccessfull));
    }

    [Fact]
    public void TheDisloyalRefuseAndAnEmptyHandedSquadGoesOnlyWhenTold()
    {
        OpenShift();
        var cop = Squad(Able, Woman)[0];
        // Low happiness makes the cop refuse with a message. Once it is raised to 8, the only
        // obstacle is the question about the missing goods, since Squad has emptied the pockets.
        cop.Stats.Happiness = 1;
        var window = Game.OpenDispatch(SideQuestScenes.Offer("PSIDE0013"));
        Game.PlaceCard(cop);

        Hands.Press(window.Folder.SendButton);
        Hands.Press(Game.WaitFor<EmployeeMessageWindow>().CloseButton);
        cop.Stats.Happiness = 8;
        SendAndAnswer("No");
        Assert.False(Game.WaitFor<DispatchWindow>().Sent);

        SendAndAnswer("Yes");
        Game.WaitUntil(() => cop.IsOnAMission);

        // The dispatch window is looked up on each call, and the confirmation is awaited so that
        // its answer button exists before it is pressed.
        void SendAndAnswer(string answer)
        {
            Hands.Press(Game.WaitFor<DispatchWindow>().Folder.SendButton);
            Game.WaitFor<ConfirmationWindow>();
            Hands.Press(Texts.Get(answer));
        }
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ACarefulChiefPicksTheRightSquadAndIsPaid(DeviceKind device)
    {
        Game.Use(device);
        OpenShift();
        // OpenShift has set everybody on the shift to level 0, so these two are the able ones the
        // player has to find.
        Squad(Able, Woman, FatOldMan);
        var quest = Game.AddCall(SideQuestScenes.Offer("SIDE0022"));

        // Stopping at a timeout as well lets a missed call fail at the assertion below. Money
        // starts at 0, so anything above that is the pay.
        new AutoPlayer(Game).PlayUntil(() => State.Jack.Money > 0 || quest.TimedOut);

        Assert.Equal(quest.Money, State.Jack.Money);
    }

    private static string Favour(int number) => $"PSIDE{number:0000}";

    private static bool IsFriend(int number) => State.Friends[$"FRIEND{number:0000}"]!.Unlocked;

    /// <summary>
    /// Looks both at the map and at what is scheduled for later, because an offer may not have
    /// appeared yet. Calls with a squad on its way are left out.
    /// </summary>
    private static IEnumerable<string> Waiting() =>
        DayManager
            .AssignmentsOnTheMap.Concat(World.Get<DaySchedule>().Upcoming)
            .Where(call => !call.OfficersSent)
            .Select(call => call.Id);

    /// <summary>
    /// Changes the roster's own employees, not copies, and the ids must exist there. Pockets are
    /// emptied, so items a test needs must be added afterwards.
    /// </summary>
    private static List<Employee> Squad(int level, params string[] ids)
    {
        List<Employee> cops = [.. ids.Select(id => Roster[id]!)];
        foreach (var cop in cops)
        {
            Roster.AddToCurrentShiftInstantly(cop);
            cop.Items.Clear();
            foreach (var characteristic in CharacteristicsExtensions.All)
                cop.Stats[characteristic] = level;
        }
        return cops;
    }

    /// <summary>
    /// Call it after Squad, which would clear the item again. The offer made here serves only to
    /// read the required loot; the quest that is attended is a separate one.
    /// </summary>
    private static void Provide(SideQuestData row, Employee cop)
    {
        var quest = SideQuestScenes.Offer(row.Id);
        State.Loot.AddRange((quest as LootDelivery)?.NeedLoot ?? []);
        if (quest is PSIDE17)
            State.Inventory.Items.AddRange(Enumerable.Repeat(TacticsItems.StunGrenade, 6));
        if (row.Item != TacticsItems.None)
            cop.Items.Add(row.Item);
    }

    /// <summary>A station with no money, no goods and no talent, so that nothing happens but what the test sets going.</summary>
    private void OpenShift()
    {
        Game.OpenQuietShift();
        // The ids are copied into an array before Squad touches the shift. Tests raise their own
        // squad after this call.
        Squad(0, [.. Roster.CurrentShift.Select(cop => cop.Id)]);
        State.Inventory.Items.Clear();
        State.Jack.Money = 0;
    }

    private void PlayOut(SideQuest quest)
    {
        // Some squads are kept at the place until the last half hour.
        if (quest is { OfficersArrived: true, IsCallFinished: false })
            State.UpdateDay(GameUtilities.GameHoursToSeconds(State.DayLengthInHours - State.HoursPassed - 0.3f));
        // A finished call is not enough: messages and windows that follow it can still change the
        // state, so they must be dealt with before the test reads it.
        new AutoPlayer(Game).PlayUntil(() =>
            quest.IsCallFinished
            && MessageList.NumUnreadMessages == 0
            && !WindowManager.AnyWindowOpen
            && WindowManager.FocusHolder is not BaseWindow
        );
    }
}
