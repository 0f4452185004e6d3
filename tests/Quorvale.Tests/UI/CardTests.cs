/*
 * Drives employee cards through a running game: into window slots and back to the strip, and in
 * the strip dealt on the map, where order, departures and the employee file are checked. Each test
 * begins on the day the constructor opens. Tests that need a strip call OpenSlots or DealOnMap
 * first, which return only once it is ready, and they wait out game time where an effect such as
 * sorting takes a while.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Tests.UI;

public sealed class CardTests : GameTest
{
    public CardTests() => Game.OpenDay(12);

    /// <summary>
    /// Read anew on each use, so once a cop is sent home it gives the shift without him.
    /// </summary>
    private static IReadOnlyList<Employee> Shift => GameManager.State.Employees.CurrentShift;
    private static OverlayCardList Strip => OverlayCardList.Instance;

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void CardsGoToTheSlotsAndBackOnEveryDevice(DeviceKind device)
    {
        Game.Use(device);
        // The middle slot is disabled, so two cards fill this window: Resources then has two
        // entries in slot order, and no card is left placeable.
        var window = OpenSlots(new(), new() { IsSlotEnabled = false }, new());
        var cops = Game.PlaceableCards();

        Game.PlaceCard(cops[^1]);
        Game.PlaceCard(cops[3]);
        Assert.Equal([cops[^1], cops[3]], window.Resources);
        Assert.Empty(Game.PlaceableCards());

        Game.TakeCardBack(cops[^1]);
        Assert.Equal([cops[3]], window.Resources);

        Hands.Press(Texts.Get("Ok"));
        Game.WaitUntilNoWindow();
        Assert.Equal([cops[3]], window.Resources);
        Assert.Equal(cops.Count, Strip.Cards.Count);
        Assert.Equal(Strip.Cards, Strip.List.Children);
    }

    [Theory]
    [InlineData("COP0034", "F. Ostrander")]
    [InlineData("COP0093", "E. Ostrander")]
    [InlineData("COP0001", null)]
    public void ACardNamesTheCopByHisSurnameAndANamesakeByHisInitialToo(string id, string? expected)
    {
        // A null expectation stands for the plain surname, for a cop who shares it with nobody.
        var cop = new Employee(id);
        Assert.Equal(expected ?? cop.Surname, EmployeeCard.Of(cop).SurnameText.Text);
    }

    [Fact]
    public void InJapaneseANamesakesCardGivesHisFirstName()
    {
        TextDatabase.Instance.ApplyLanguageChange(LanguageId.Japanese);

        var (freddie, eddie, lone) = (new Employee("COP0034"), new Employee("COP0093"), new Employee("COP0001"));
        Assert.Equal(
            [freddie.FirstName, eddie.FirstName, lone.Surname],
            [freddie.CardName, eddie.CardName, lone.CardName]
        );
    }

    [Fact]
    public void DraggingFillsSwapsReplacesAndEmptiesSlots()
    {
        var window = OpenSlots(new(), new());
        var (a, b, c) = (Strip.Cards[0], Strip.Cards[1], Strip.Cards[2]);

        Game.Mouse.Drag(a, window.Slots[1]);
        // Slot 1 is taken, so b, dropped on the button rather than on a slot, lands in the free
        // slot 0.
        Game.Mouse.Drag(b, window.FindBelow<KeyButton>()!);
        Assert.Equal([b.Resource, a.Resource], window.Resources);

        // Both slots are full: dropping a on slot 0 swaps it with b, whereas c, coming from the
        // strip, pushes a out.
        Game.Mouse.Drag(a, window.Slots[0]);
        Assert.Equal([a.Resource, b.Resource], window.Resources);

        Game.Mouse.Drag(c, window.Slots[0]);
        Assert.Equal([c.Resource, b.Resource], window.Resources);
        // The strip sorts the card that came back once the hand that let it go has settled.
        Game.WaitUntil(() => !Strip.HoldsStill);
        Assert.Same(a, Strip.Cards[0]);

        Game.Mouse.Drag(b.ScreenPosition, Display.Size with { X = 10 } - new Vector2(0, 10));
        Assert.Equal(Vector2.Zero, b.Offset);
        Game.Mouse.Drag(b, Strip);
        Assert.Equal([c.Resource], window.Resources);
        // The pointer leaves the strip so that it can sort; b comes second, after a, since c is
        // still in a slot.
        Game.Mouse.MoveTo(Display.Size / 2);
        Game.WaitUntil(() => !Strip.HoldsStill);
        Assert.Same(b, Strip.Cards[1]);
    }

    [Fact]
    public void ACardInTheHandWhenItsWindowClosesGoesBackToTheStrip()
    {
        var window = OpenSlots(new ResourceSlot());
        var card = Strip.Cards[0];
        Game.PlaceCard(card.Resource);
        // Drag steps the game itself, so this handler closes the window in mid-drag. It is hooked
        // up after PlaceCard so that placing the card cannot trigger it, and CompletelyOpen stops
        // further Close calls once closing has begun.
        Game.Stepped += () =>
        {
            if (card.IsDragged && window.CompletelyOpen)
                window.Close();
        };

        Game.Mouse.Drag(card.ScreenPosition, Display.Size - new Vector2(200));

        Assert.Contains(card, Strip.Cards);
    }

    [Fact]
    public void ASlotRefusesWhomItIsNotToldToAccept()
    {
        (Action<Employee> Spoil, Action<ResourceSlot>? Allow)[] cases =
        [
            (cop => cop.InjuredDays = 2, slot => slot.AcceptInjuredEmployee = true),
            (
                cop => cop.InvestigationAction = InvestigationActions.FindClues,
                slot => slot.AcceptOccupiedEmployee = true
            ),
            (cop => cop.Stay(), slot => slot.AcceptOnTheRoadEmployee = true),
            (cop => cop.IsDead = true, null),
        ];
        // One slot serves all the cases, so its permissions pile up; each case therefore spoils a
        // different card in one way only. The dead cop has no permission to grant and stays
        // refused.
        var slot = OpenSlots(new ResourceSlot()).Slots[0];

        foreach (var ((spoil, allow), card) in cases.Zip(Strip.Cards))
        {
            spoil((Employee)card.Resource);
            Assert.False(slot.CanAccept(card));
            allow?.Invoke(slot);
            Assert.Equal(allow is not null, slot.CanAccept(card));
        }
    }

    [Fact]
    public void FilteredCardsComeBackOneByOneOrWithTheNextOpening()
    {
        OpenSlots(new ResourceSlot());
        var (first, second) = (Strip.Cards[0], Strip.Cards[1]);

        Strip.FilterCards(shown => shown != first.Resource && shown != second.Resource, _ => false);
        Strip.ReEnableCard(second.Resource);
        Game.Step();
        Assert.Equal((false, true), (first.IsShown, second.IsShown));

        // Opening again lifts the filter, so the first card shows too without having been
        // re-enabled.
        Strip.Open(onlyFromThisShift: true);
        Assert.Equal(Shift.Count, Strip.Cards.Count(card => card is { IsShown: true, Interactable: true }));
    }

    [Fact]
    public void TheMapDealsTheShiftBestFirstAndFollowsItThroughTheDay()
    {
        // Two cops tie on professionalism, so the strip must also agree with OrderDescending where
        // that figure doesn't decide.
        Shift[4].Stats.SetProfessionalism(Shift[1].Stats.Professionalism);
        var strip = DealOnMap();
        Assert.Equal([.. Shift.OrderDescending(), GameManager.State.Sniper], strip.Cards.Select(card => card.Resource));

        var leaver = strip.Cards[0];
        GameManager.State.Employees.ForceSendHome((Employee)leaver.Resource);
        (GameManager.State.Sniper.Energy, GameManager.State.Sniper.LeaveMessageShown) = (1, true);
        // With this false, the sniper's card outlasts UpdateCards though he is due to leave; it is
        // gone after the two-second wait.
        GameManager.State.Sniper.EnergyChangeShown = false;
        strip.UpdateCards();
        Assert.NotNull(strip.CardOf(GameManager.State.Sniper));

        Game.Wait(2);
        Assert.False(leaver.Exists());
        Assert.Equal(Shift.OrderDescending(), strip.Cards.Select(card => card.Resource));

        GameManager.State.Employees.ForceBringCopToWork((Employee)leaver.Resource);
        strip.UpdateCards();
        Assert.Same(leaver.Resource, strip.Cards[0].Resource);
    }

    [Fact]
    public void TheStripSortsAgainOnlyOnceThePointerHasLeftIt()
    {
        var strip = DealOnMap();
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        // A copy, so that a later sort cannot change the order compared against.
        var order = strip.Cards.ToList();
        mouse.Hover(order[2]);
        Game.Wait(0.5f);

        // The sniper is dealt last, so the second from the end is the lowest of the shift. One
        // point above the leader should put him first, yet the hovering pointer holds the sort
        // back.
        var last = (Employee)order[^2].Resource;
        last.Stats.SetProfessionalism(((Employee)order[0].Resource).Stats.Professionalism + 1);
        strip.SortCards();
        Game.Wait(1);
        Assert.Equal(order, strip.Cards);
        Assert.Equal(order.Select(card => card.CanvasPosition), strip.Cards.Select(card => card.CanvasPosition));

        // No second SortCards call is made: the request held back earlier takes effect once the
        // pointer is away.
        mouse.MoveTo(Display.Size / 2 + new Vector2(0, 300));
        Game.Wait(1);
        Assert.Same(last, strip.Cards[0].Resource);
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void WithNoWindowACardOpensTheFileWhichPagesThroughTheShift(DeviceKind device)
    {
        Game.Use(device);
        var strip = DealOnMap();
        strip.ActivateList();

        Hands.Press(strip.Cards[0]);
        var file = Game.WaitFor<EmployeeInfoWindow>();
        Assert.False(file.PreviousButton.Interactable);
        Hands.Press(file.NextButton);
        Game.Wait(0.5f);

        Assert.Equal(((Employee)strip.Cards[1].Resource).Surname, file.Surname.Text);
    }

    [Fact]
    public void BadgesCloseRanksAndTheDeadWearNone()
    {
        var (cop, looks) = (Shift[0], EmployeeDatabase.Instance);
        (cop.Stats.IsAlcoholic, cop.Stats.IsDrunk, cop.IsSnitch) = (true, true, true);
        var card = EmployeeCard.Of(cop);
        Assert.Equal([looks.AlcoholicIcon, looks.SnitchIcon], card.TopLeftIcons.Icons);

        cop.IsDead = true;
        card.UpdateInfo();
        Assert.Empty(card.TopLeftIcons.Icons);
        Assert.False(card.EnergyBar.Visible);
    }

    private SlotBench OpenSlots(params ResourceSlot[] slots)
    {
        // Tests use the strip's cards as soon as this returns, so waiting for the window alone
        // would not be enough.
        SlotBench.Show(slots);
        var window = Game.WaitFor<SlotBench>();
        Game.WaitUntil(() => Strip.IsFullyOpen);
        return window;
    }

    private MapCardList DealOnMap()
    {
        Scene.Add(new ScreenCanvas { Children = [MapCardList.Build()] });
        // Instance may still be null, or Cards empty, before dealing starts, when a check of
        // IsDealing alone could pass too early.
        Game.WaitUntil(() => MapCardList.Instance is { Cards.Count: > 0, IsDealing: false });
        return MapCardList.Instance!;
    }
}
