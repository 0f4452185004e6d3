using Quorvale.Engine.Input;
using Quorvale.Game.App.Endings;
using Quorvale.Game.Gangs.Raids;
using Quorvale.Game.Gangs.Raids.UI;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.Tactics.Battles;

namespace Quorvale.Tests.Game;

public class RaidTests : GameTest
{
    private static GameState State => GameManager.State;

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ARaidIsPlannedAndLaunchedOnItsLastEveningAfterALoad(DeviceKind device)
    {
        Game.Use(device);
        OnTheEveningOf(Assault.Motel).SpecialObjectiveCompleted = true;
        State.Inventory.Items.Add(TacticsItems.Baton);
        GameManager.GameSave.FinishedDays.Add(State.GetDeepCopy());
        GameManager.LoadGame(State.Day);
        FinishTheShift();

        AssaultScreen.Instance.Show(State.Assaults.ActiveAssault!, null);
        new AutoPlayer(Game).PlayUntil(() => Levels.Current == Assault.Motel);

        Assert.True(State.Tactics.IsAssault);
        Assert.Equal(6, State.Assaults.ActiveAssault!.Cops.Distinct().Count());
    }

    [Fact]
    public void GivingUpTheCircusEndsTheGame()
    {
        var raid = OnTheEveningOf(Assault.Circus);
        AssaultScreen.Instance.Show(raid, null);
        new AutoPlayer(Game).PlayUntil(() => GameOverWindow.AnyIsOpen);
    }

    [Fact]
    public void ACopWhoHasDiedLosesHisPlace()
    {
        var raid = OnTheEveningOf(Assault.Motel);
        var cop = State.Employees.CurrentShift[0];
        raid.Entries[1].AssignCop(2, cop);

        cop.Kill();
        AssaultScreen.Instance.Show(raid, null);

        Assert.Equal(0, raid.Entries[1].NumCops);
    }

    [Fact]
    public void OpeningTheItemListLeavesWhatTheSlotRequires()
    {
        var raid = OnTheEveningOf(Assault.Motel);
        var (entry, cop) = (raid.Entries[0], State.Employees.CurrentShift[0]);
        (entry.Slot(1).Item1, entry.Slot(1).Item2) = (TacticsItems.Taser, TacticsItems.Shocker);
        entry.AssignCop(1, cop);
        Assert.Equal([TacticsItems.Taser, TacticsItems.TaserCartridge, TacticsItems.Shocker], cop.Items);

        AssaultInventoryWindow.Instance.Show(raid, null);
        Hands.Press(Game.WaitFor<AssaultInventoryWindow>().FindBelow<UnitInfoCard>()!);
        Game.Keyboard.Tap(Key.Escape);

        Assert.Equal([TacticsItems.Taser, TacticsItems.Shocker], cop.Items);
        Assert.True(AssaultInventoryWindow.Instance.HasFocus);
    }

    [Fact]
    public void ANightOnTheWireCostsTheCopHisEnergyAndOpensEverySlot()
    {
        var entry = OnTheEveningOf(Assault.Motel).Entries[0];
        var cop = State.Employees.CurrentShift[0];
        State.Assaults.WiretapUnlocked = true;
        AssaultIntelWindow.Instance.Show(entry, inBattle: false);
        Hands.Press(Game.WaitFor<AssaultIntelWindow>().WiretapButton);
        var dispatch = Game.WaitFor<AssaultWiretapDispatchWindow>();
        Game.PlaceCard(cop);
        Hands.Press(dispatch.SendButton);
        Game.WaitFor<AssaultIntelWindow>().Close();

        State.Assaults.ConcludeTheDay();
        entry.Assault.FinishWiretaps(() => { });
        new AutoPlayer(Game).PlayUntil(() => !WindowManager.AnyWindowOpen);

        Assert.Equal((1, 3), (cop.Stats.Energy, entry.NumIntel));
    }

    private static void FinishTheShift()
    {
        State.InitializeNewDay(coldOpen: false, State.Day);
        State.UpdateDay(State.ActualDayLengthInSeconds);
    }

    private Assault OnTheEveningOf(string id)
    {
        Game.OpenDay(AssaultDatabase.Instance[id]!.Deadline);
        FinishTheShift();
        State.Assaults.Items.Add(new Assault(id));
        return State.Assaults.Items[^1];
    }
}
