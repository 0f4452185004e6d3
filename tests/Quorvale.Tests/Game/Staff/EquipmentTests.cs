/*
 * Plays the equipment locker that comes before a shift, with presses on a running game: items
 * handed out and taken back, the reason given when none is handed out, the pacifist's answer to a
 * baton, and a double press on Continue. Tests that count items start from OpenLockerWithBatons,
 * which puts a chosen cop on the first card with empty hands and six batons in stock. The last
 * test needs no locker and calls the line-up of the first morning directly.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Tests.Game.Staff;

public sealed class EquipmentTests : GameTest
{
    private static GameState State => GameManager.State;

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ACopIsKittedOutFromNothingWithAtMostFourItems(DeviceKind device)
    {
        Game.Use(device);
        var screen = OpenLockerWithBatons(CopIds.TutorialSober);
        var (card, batons) = (screen.Cards[0], screen.ItemsList.Buttons[0]);

        Hands.Press(card);
        // The loop presses once more than a cop can carry, so the fifth press has to be refused: 4
        // of the 6 batons are with the cop and 2 stay on the shelf.
        for (var i = 0; i <= Employee.MaxItems; i++)
            Hands.Press(batons);
        Assert.Equal((4, 2), (card.Employee.Items.Count, batons.Count));

        Hands.Press(screen.ItemsList.DoneButton);
        Assert.Null(screen.SelectedCard);
        Assert.False(PauseMenu.IsVisible);

        // Picking a card empties the cop's hands into the inventory, so the 4 carried and the 2
        // left make 6 again.
        Hands.Press(card);
        Assert.Equal((0, 6), (card.Employee.Items.Count, State.Inventory.Items.Count));
    }

    /// <summary>A press on the shelf that hands out nothing says why, beside the item pressed.</summary>
    [Theory]
    [InlineData("no officer picked", false, 0, 6, "ItemsRefuseNoOfficer")]
    [InlineData("an officer carrying four", true, 4, 6, "ItemsRefuseFull")]
    [InlineData("none left", true, 0, 0, "ItemsRefuseNoneLeft")]
    public void AnItemThatCannotBeHandedOutSaysWhy(string name, bool picks, int carried, int left, string key)
    {
        var screen = OpenLockerWithBatons(CopIds.TutorialSober);
        var (card, batons) = (screen.Cards[0], screen.ItemsList.Buttons[0]);
        // The pick comes before the items are loaded, because picking a card takes back what its
        // cop carries.
        if (picks)
            Hands.Press(card);
        State.Inventory.Items.RemoveAll(item => item == TacticsItems.Baton);
        State.Inventory.Items.AddRange(Enumerable.Repeat(TacticsItems.Baton, left));
        card.Employee.Items.AddRange(Enumerable.Repeat(TacticsItems.PepperSpray, carried));
        // Stock and load were changed behind the screen's back, so the counts on its buttons have
        // to be worked out again before they are compared.
        screen.ItemsList.UpdateCounts();
        var before = (card.Employee.Items.Count, batons.Count);

        Game.Mouse.ClickAt(batons.ScreenPosition);
        Assert.Equal(before, (card.Employee.Items.Count, batons.Count));
        var note = Singleton<MapWindowManager>.Required.Children.OfType<RefusalNote>().Single();
        Assert.True(Texts.Get(key) == note.Reason, name);
        Assert.InRange(Vector2.Distance(note.CanvasPosition, batons.CanvasPosition), 0, 120);
    }

    [Fact]
    public void InsistingOnTheBatonHurtsThePacifistAndThenLosesHim()
    {
        var screen = OpenLockerWithBatons(
            EmployeeDatabase.Instance.Items.First(row => row.CharacterPreset == CharacterPresets.Pacifist).Id
        );
        var cop = screen.Cards[0].Employee;
        cop.Stats.Happiness = 10;
        Hands.Press(screen.Cards[0]);

        // The first press leaves happiness at 10, the second takes 3, and the third makes the cop
        // disloyal for good. Each press opens a message that has to be closed before the next one,
        // and none of them hands the baton over.
        foreach (var happiness in new[] { 10, 7, UnitStats.DisloyalForever })
        {
            Hands.Press(screen.ItemsList.Buttons[0]);
            Hands.Press(Game.WaitFor<EmployeeMessageWindow>().CloseButton);
            Game.WaitUntil(() => !EmployeeMessageWindow.AnyIsOpen);
            Assert.Equal(happiness, cop.Stats.Happiness);
        }
        Assert.Empty(cop.Items);
        Assert.True(CopLoyaltyChangedWindow.AnyIsOpen);
    }

    /// <summary>Roll call's Continue becomes the locker's Start the Day where it is: a press meant twice for it is not.</summary>
    [Fact]
    public void ADoublePressOnContinueDoesNotStartTheDayPastTheLocker()
    {
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        var screen = Game.OpenInventory(3);
        Game.WaitUntil(() => screen.IsReady);
        var spot = screen.ContinueButton.ScreenPosition;
        mouse.MoveTo(spot);
        Game.Wait(0.5f);

        mouse.ClickAt(spot);
        Game.WaitUntil(() => screen.ContinueButton.Text == Texts.Get("StartTheDay"));
        Game.Step(5);
        // The second press is posted straight to the devices a few frames after the button has
        // changed its text, at the spot where the mouse already rests. It therefore lands on Start
        // the Day, which has to ignore it.
        Devices.Post(new MouseButtonChanged(MouseButton.Left, true));
        Game.Step();
        Devices.Post(new MouseButtonChanged(MouseButton.Left, false));
        Game.Wait(0.5f);
        Assert.True(screen.IsOpen);

        // A later click on the same spot does start the day, so the button was only holding off
        // the double press.
        mouse.ClickAt(spot);
        Game.WaitUntil(() => !screen.IsOpen);
    }

    [Fact]
    public void TheFirstMorningLeadsWithItsExamplesButDoesNotBringBackTheFired()
    {
        Game.OpenDay(1);
        // The shift is fetched once and read again after the firing, so the test relies on it
        // being a live view of the roster and not a copy.
        var shift = State.Employees.CurrentShift;
        Quartermaster.LineUp(State.Employees);
        Assert.Equal([CopIds.TutorialDrunk, CopIds.TutorialSober], shift.Take(2).Select(cop => cop.Id));

        State.Employees.FireInstantly(CopIds.TutorialDrunk);
        // Lining up again must not bring the fired example back to the front; the other one moves
        // up to first place.
        Quartermaster.LineUp(State.Employees);
        Assert.Equal(CopIds.TutorialSober, shift[0].Id);
    }

    /// <summary>
    /// Opens day 6 with the cop hired, his hands empty and exactly six batons in stock, then goes
    /// past roll call and returns once the locker is ready. Callers take the cop from the first
    /// card and the batons from the first button.
    /// </summary>
    private ShiftInventoryScreen OpenLockerWithBatons(string copId)
    {
        Game.OpenDay(6);
        // What the others carry is taken back before the stock is emptied, so it cannot turn up on
        // top of the six batons.
        State.Employees.TakeBackItesm();
        State.Employees.ClearTodayOnlyCops();
        State.Employees.HireInstantly(copId).Items.Clear();
        State.Inventory.Items.Clear();
        State.Inventory.Items.AddRange(Enumerable.Repeat(TacticsItems.Baton, 6));

        ShiftInventoryScreen.Instance.Show();
        var screen = Game.WaitFor<ShiftInventoryScreen>();
        Hands.Press(screen.ContinueButton);
        Game.WaitUntil(() => screen.IsReady);
        return screen;
    }
}
