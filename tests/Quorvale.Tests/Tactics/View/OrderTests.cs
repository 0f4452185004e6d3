/*
 * Plays short tactics battles through simulated input devices and checks what selection, cursor,
 * ring menu, camera and pause menu make of the presses. A test lays out its field with Fight,
 * whose text places figures by cell, then acts through Orders for whole commands or through raw
 * clicks and keys where the exact press matters. Orders play out over time, so Settle or a Game
 * wait stands between an order and the check on its result. Screen points hold for the camera as
 * it stood when they were computed, which some tests rely on.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Battles;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;
using Quorvale.Game.UI.Pausing;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Tactics.View;

/// <summary>The battle as it is played: everything here goes through a device.</summary>
public sealed class OrderTests : BattleTest
{
    /// <summary>
    /// Read from Battle at the moment of use, as are Input and Orders, so Fight has to run before
    /// these are touched.
    /// </summary>
    private static TacticsScreenUI Hud => Battle.TacticsUI;
    private static TacticsInputManager Input => Battle.InputManager;
    /// <summary>
    /// A new BattleHands comes with each use, so nothing kept inside one carries over to the next
    /// order.
    /// </summary>
    private BattleHands Orders => new(Game, Battle);

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ATurnCanBePlayedWithEachDevice(DeviceKind device)
    {
        Fight("2,5 cop; 24,2 cop; 8,5 enemy face=e" + Lurker);
        Game.Use(device);
        Cop.Items.Add(TacticsItems.StunGrenade);

        Orders.Move(Cops[1], (22, 4));
        Settle();
        // The move costs one of the two action points a cop starts with, which leaves 1.
        Assert.Equal(((22, 4), 1), (Cops[1].Cell, Cops[1].ActionPoints));

        // The thrower is also the target of the order; where the grenade lands is given by the
        // cell, (7, 5), next to the suspect on (8, 5).
        Orders.Use(Cop, Cop, TacticsActions.StunGrenade, cell: (7, 5));
        Settle();
        Assert.True(Enemy.IsStunned);

        Orders.Use(Cop, Enemy, TacticsActions.Gun, TacticsActions.ShootLeg);
        Settle();
        // One shot out of a gun that starts with 6 bullets.
        Assert.Equal(5, Cop.NumBulletsInGun);

        Orders.EndTurn();
        Game.PlayUntilOrders();
        Assert.Equal(2, Phases.TurnNumber);

        Orders.Retreat();
        Assert.True(Battle.MissionFailed);
        // The mission counts as failed at once, but the window comes up later and has to be waited
        // for.
        Game.WaitFor<ConfirmationWithImageWindow>();
    }

    [Fact]
    public void ThePauseButtonStaysClearOfTheRadioWhileTheTopPanelFadesInAndOut()
    {
        Fight("2,5 cop; 8,5 enemy face=e" + Lurker);
        var (panel, pause) = (Hud.TopPanel, PauseMenu.Instance.PauseButton);
        var radio = (Widget)panel.CommandCenter.Object;

        // Hidden, shown, hidden again: the panel is taken through both directions of the fade,
        // whatever state it began in.
        foreach (var shown in new[] { false, true, false })
        {
            panel.IsVisible = shown;
            for (var step = 0; step < 40; step++)
            {
                Game.Step();
                // Checked after every step, because an overlap in the middle of a fade would be
                // gone by the time it ends. It counts only while the panel is visible.
                Assert.False(panel.Visible && pause.Bounds.Overlaps(radio.Bounds), $"step {step} of {shown}");
            }
        }
        // With the panel hidden again, the button must be back in its own place and not left where
        // it had moved aside.
        Assert.Equal(Vector2.Zero, pause.Offset);
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void TheSniperWatchesARoomForOnePhaseAndShootsAfterHisRest(DeviceKind device)
    {
        // The sniper is switched on through the mission before play, as the orders below depend on
        // him.
        Fight("2,5 cop; 9,5 enemy face=e" + Lurker, adjust: mission => mission.HasSniper = true);
        Game.Use(device);

        Orders.PinPoint((26, 10));
        Settle();
        Assert.True(Enemies[0].IsVisible && Enemies[1].IsVisible);

        NextTurn();
        // The suspect beyond column 20 is the one in the watched room; he was visible a phase ago
        // and must be hidden again.
        Assert.False(Enemies.Single(enemy => enemy.Cell.X > 20).IsVisible);
        // Watching the room has used the sniper, so turns are ended until he can be called again.
        while (!Orders.CanCallSniper)
            NextTurn();
        // Single demands exactly one visible suspect, which holds because the one in the room has
        // dropped out of sight.
        Orders.Snipe(Enemies.Single(enemy => enemy.IsVisible));
        Game.WaitUntil(() => Phases.AlarmIsRaised, 3);
    }

    [Fact]
    public void TheSniperCanBeLeftAndCalledAgainWithoutFiring()
    {
        Fight("2,5 cop; 6,5 enemy face=e", adjust: mission => mission.HasSniper = true);
        Action[] waysOut =
        [
            () => Game.Keyboard.Tap(Key.Escape),
            () => Game.Mouse.Press(Hud.ModeBar.ExitButton),
            CallOff,
        ];
        // The ways out run one after another in the same battle, so leaving badly by one also
        // breaks the next call.
        foreach (var leave in waysOut)
        {
            Orders.CallSniper(Enemy.Cell);
            Game.Wait(1);
            Assert.True(Input.SniperControl.IsAiming);
            leave();
            Settle();
            // Escape must be used up by leaving the sniper; if it reached the battle as well, the
            // pause menu would open.
            Assert.True(Orders.CanCallSniper && !PauseMenu.IsVisible);
        }

        void CallOff()
        {
            Game.Mouse.ClickAt(Battle.CameraController.ToScreen(Enemy.Object.Position.WithY(0.75f)));
            Game.Wait(1);
            Game.Mouse.ClickAt(Display.Size / 2);
            // The right click must be given while he is aiming, so the clicks before it have to
            // play out first.
            Game.WaitUntil(() => Input.SniperControl.IsAiming, 3);
            Game.Mouse.RightClick();
        }
    }

    [Fact]
    public void OnlyASecondClickOnTheFieldItselfConfirmsACell()
    {
        Fight("12,7 cop" + Lurker);
        Game.Mouse.ClickAt(PointOf((14, 7)));
        // The drag starts on the cop's own cell and ends on (13, 5), which takes the cursor over
        // from (14, 7).
        Game.Mouse.Drag(PointOf((12, 7)), PointOf((13, 5)));
        Assert.Equal((13, 5), Input.SelectedCell!.Position);

        // The selected cell is brought under the end-turn button.
        var camera = Battle.CameraController;
        // Moves the view by the gap between the cell and the ground now under the button. With the
        // cell at x 13 and the ground there at x 20, the shift is -7, and the button then lies
        // over 13.
        camera.Pan(Input.SelectedCell.PositionWorldSpace3D - camera.PointUnder(Hud.EndTurn.ScreenPosition));
        Game.Mouse.Press(Hud.EndTurn);
        Game.Wait(1);
        // The press lands over the selected cell, yet the cop has neither walked nor spent a
        // point. The phase is still 1, since a short press on the button does not end the turn
        // either.
        Assert.Equal(((12, 7), 2, 1), (Cop.Cell, Cop.ActionPoints, Phases.PhaseNumber));
    }

    [Fact]
    public void TheGroundStaysPutBetweenACellsTwoTaps()
    {
        Fight("2,5 cop; 8,5 cop" + Lurker);
        Game.Keyboard.Tap(Key.Tab);
        Assert.True(Cops[1].IsSelected);

        // The camera is still on its way to him.
        var point = PointOf((9, 6));
        Game.Mouse.ClickAt(point);
        var chosen = Input.SelectedCell!.Position;
        Game.Wait(0.3f);
        Game.Mouse.ClickAt(point);
        Settle();
        // He has walked to the cell picked by the first tap, so the second tap confirmed it and
        // did not pick another.
        Assert.Equal(chosen, Cops[1].Cell);
    }

    [Fact]
    public void AClickOnAFigureMeansTheCellHeStandsOn()
    {
        Fight("2,5 cop; 5,5 cop; 8,5 enemy face=e" + Lurker);
        // The chest is drawn above the feet, so the ground behind that pixel can belong to another
        // cell; the figure has to win.
        Game.Mouse.ClickAt(ChestOf(Cops[1]));
        Assert.True(Cops[1].IsSelected);

        Game.Wait(1);
        Game.Mouse.ClickAt(ChestOf(Enemy));
        Assert.Equal(Enemy.Cell, Input.SelectedCell!.Position);
        Assert.True(Hud.RadialMenu.IsVisible);
    }

    /// <summary>Whichever cop was picked last and wherever the cursor was, one press opens the ring, and only that.</summary>
    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void OnePressOnASuspectOpensHisRingAndRunsNothing(DeviceKind device)
    {
        Fight("2,5 cop; 5,5 cop; 8,5 enemy face=e" + Lurker);
        Game.Use(device);
        Orders.Select(Cops[1]);
        // Select leaves the cursor on the cop for the first pass, and the cancelled menu leaves it
        // on the suspect for the second. In the second pass the press falls on a cell already
        // selected, where it could be mistaken for a confirmation.
        foreach (var cursorOn in (GridPoint[])[Cops[1].Cell, Enemy.Cell])
        {
            Assert.Equal(cursorOn, Input.SelectedCell!.Position);
            PressOnce(Enemy);
            Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen, 2);
            // The extra wait gives an action started by mistake the time to show in the numbers
            // below.
            Game.Wait(1);
            Assert.True(Hud.RadialMenu.IsVisible);
            Assert.Equal((2, 6, false), (Cops[1].ActionPoints, Cops[1].NumBulletsInGun, Enemy.IsInjured));
            Orders.CancelMenu();
        }
        Assert.True(Cops[1].IsSelected);
    }

    /// <summary>
    /// A press that picks a cop puts down no cursor for the next press to mean, so a quick press beside it on a suspect
    /// who stands behind him opens the suspect's ring, not the cop's own.
    /// </summary>
    [Fact]
    public void APressJustAfterPickingACopMeansWhatItShows()
    {
        Fight("2,5 cop; 8,5 cop; 9,5 enemy face=e" + Lurker);
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        // Both points are found before the first click, so that no search comes between the two
        // presses.
        var (onCop, onSuspect) = PointsAFewPixelsApart(Cops[1].Cell, Enemy.Cell);

        mouse.ClickAt(onCop);
        Assert.True(Cops[1].IsSelected, $"{Input.SelectedCell?.Position} {Phases.PlayerPhase.SelectedUnit?.Cell}");
        mouse.ClickAt(onSuspect);
        Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen, 2);

        Assert.Equal(Enemy.Cell, Input.SelectedCell!.Position);
    }

    // Where the two figures meet on the screen.
    private static (Vector2, Vector2) PointsAFewPixelsApart(GridPoint first, GridPoint second)
    {
        var (from, to) = (ScreenOf(first), ScreenOf(second));
        // A 40 by 40 grid of fractions: 0 / 39 is 0 and 39 / 39 is 1, so both edges are sampled.
        var area = Enumerable.Range(0, 40).SelectMany(x => Enumerable.Range(0, 40), (x, y) => new Vector2(x, y) / 39);
        // Spreads the samples over the box between the two figures, widened by 40 pixels on every
        // side. For x values of 300 and 360 they run from 260 to 400, about 3.6 pixels apart.
        var points = area.Select(t =>
            Vector2.Min(from, to) - new Vector2(40) + t * (Vector2.Abs(to - from) + new Vector2(80))
        );
        // Groups the samples by the cell a press there would pick. A lookup accepts null as a key,
        // so points that hit no cell do no harm.
        var byCell = points.ToLookup(point => Input.CellAt(point)?.Position);
        // Tries all pairs and keeps the closest. If either cell was hit by no sample there are no
        // pairs, and MinBy throws.
        return byCell[first]
            .SelectMany(a => byCell[second], (a, b) => (a, b))
            .MinBy(pair => Vector2.Distance(pair.a, pair.b));
    }

    private static Vector2 ScreenOf(GridPoint cell) => Battle.CameraController.ToScreen(cell.WorldPosition3D.WithY(1));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRingKeepsStillUnderAPointerThatClicksTwice(bool quickly)
    {
        Fight("2,5 cop; 4,5 enemy face=e" + Lurker);
        Cop.Skills.AddRange([TacticsSkills.OrderToSurrender, TacticsSkills.MisterFreeze, TacticsSkills.AimedShot]);
        Orders.OpenMenu(Cop, Enemy.Cell);
        var group = Hud.RadialMenu.Ring.Items.Single(item => item.Action.ActionType == TacticsActions.Perks);
        var point = Canvas.ToScreen(group.CanvasPosition);

        Game.Mouse.ClickAt(point);
        // The quick click comes as soon as the skills are listed, while the ring may still be
        // opening; the slow one waits until it is fully open.
        Game.WaitUntil(() => InSkills && (quickly || Hud.RadialMenu.CompletelyOpen));
        Game.Mouse.ClickAt(point);
        Game.Wait(1);
        // A quick second click is swallowed and the skills stay, with AimedShot first. A slow one
        // presses the group again and goes back to the outer ring, with Gun first.
        var expected = quickly ? TacticsActions.AimedShot : TacticsActions.Gun;
        Assert.Equal(expected, Hud.RadialMenu.Actions[0].ActionType);
        Assert.Equal((2, 6), (Cop.ActionPoints, Cop.NumBulletsInGun));
        if (quickly)
            return;

        // Back in the first ring, the group stands where it stood.
        Assert.Equal(
            point,
            Canvas.ToScreen(
                Hud.RadialMenu.Ring.Items.Single(item => item.Action.ActionType == TacticsActions.Perks).CanvasPosition
            )
        );
        Game.Mouse.ClickAt(point);
        Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen && InSkills);
        var quietly = Hud.RadialMenu.Ring.Items.Single(item =>
            item.Action.ActionType == TacticsActions.OrderToSurrender
        );
        Game.Mouse.ClickAt(Canvas.ToScreen(quietly.CanvasPosition));
        // Either a spent point or an arrest shows that the order was carried out.
        Game.WaitUntil(() => Cop.ActionPoints < 2 || Enemy.IsArrested, 10);
    }

    /// <summary>
    /// Looks at the first entry, so it is meant for moments when the ring has actions in it.
    /// </summary>
    private static bool InSkills => Hud.RadialMenu.Actions[0].ActionType == TacticsActions.AimedShot;

    private void PressOnce(TacticsUnit unit)
    {
        if (Game.Hands is PointerHands pointer)
        {
            // The view has to come to rest before the click, because ChestOf gives a point for the
            // camera as it stands.
            FieldHands.For(Game, Battle).BringIntoView(unit.Cell);
            Game.Wait(1);
            pointer.ClickAt(ChestOf(unit));
        }
        else
        {
            // Without a pointer, the cursor is first moved to the cell, and Proceed is the one
            // press that counts.
            FieldHands.For(Game, Battle).PointAt(unit.Cell);
            Game.Hands.Proceed();
        }
    }

    private static Vector2 ChestOf(TacticsUnit unit) =>
        Battle.CameraController.ToScreen(unit.Object.Position + new Vector3(0, 1.2f, 0));

    [Fact]
    public void EachCancelGoesBackOneLevelAndOnlyTheLastPauses()
    {
        Fight("2,5 cop; 6,5 enemy face=e");
        Game.Use(DeviceKind.Keyboard);
        Cop.Skills.Add(TacticsSkills.AimedShot);
        Orders.OpenMenu(Cop, Enemy.Cell);
        Orders.Pick(TacticsActions.AimedShot);
        Assert.Equal(TacticsActions.ShootTorso, Hud.RadialMenu.Ring.Highlighted!.Action.ActionType);

        // What the ring must begin with after each Escape: from the parts of the body to the
        // skills, then to the outer ring, then closed, where the first action is null.
        foreach (var expected in (TacticsActions?[])[TacticsActions.AimedShot, TacticsActions.Gun, null])
        {
            // Held for a whole second, the key must still count as one cancel and not run through
            // several levels.
            Game.Keyboard.Tap(Key.Escape, holdSeconds: 1);
            Assert.Equal(expected, Hud.RadialMenu.Actions.FirstOrDefault()?.ActionType);
            Assert.False(PauseMenu.IsVisible);
        }

        // The cursor still points at him, and is taken back before anything pauses.
        Game.Keyboard.Tap(Key.Escape);
        Assert.Equal(Cop.Cell, Input.SelectedCell!.Position);
        Assert.False(PauseMenu.IsVisible);
        Game.Keyboard.Tap(Key.Escape);
        Assert.True(PauseMenu.IsVisible);
    }

    [Fact]
    public void NobodyElseCanBeSelectedWhileAQuestionIsOpen()
    {
        Fight("5,5 cop; 7,5 cop" + Lurker);
        Cop.Items.Add(TacticsItems.StunGrenade);
        // No cell is given, so the order stops at the question of where to throw.
        Orders.Use(Cop, Cop, TacticsActions.StunGrenade);
        // The other cop stands on (7, 5), so this click, like Tab after it, would select him if
        // the question did not hold the input.
        Game.Mouse.ClickAt(PointOf((7, 5)));
        Game.Keyboard.Tap(Key.Tab);
        Assert.True(Cop.IsSelected && Input.IsThrowing);

        Game.Mouse.RightClick();
        Assert.True(Orders.IsWaitingForOrders);
        // Dropping the question costs nothing: both points are left and the grenade is still in
        // his kit.
        Assert.Equal((2, 1), (Cop.ActionPoints, Cop.Items.Count));
    }

    [Fact]
    public void TheTutorialTakesNothingButItsStep()
    {
        Fight("5,5 cop; 7,5 cop" + Lurker);
        List<string> calls = [];
        Input.SetTutorialAction(new(2, (7, 7)), null, () => calls.Add("start"), () => calls.Add("done"));
        var field = FieldHands.For(Game, Battle);
        // One cell beside the step's goal; the cop must stay ready for orders and not set off.
        field.Confirm((8, 7));
        Assert.True(Cops[1].IsSelected && Orders.IsWaitingForOrders);

        field.Confirm((7, 7));
        Settle();
        // The whole list is compared, so a callback that runs twice or out of order fails as well.
        Assert.Equal(["start", "done"], calls);
    }

    [Fact]
    public void ALostTutorialStartsOver()
    {
        Fight("5,5 cop" + Lurker, mission: MissionIds.Bank);
        // Kept because Battle will refer to the new one after the restart, and the wait needs both
        // to tell them apart.
        var lost = Battle;
        lost.Level.Settings.IsTutorialLevel = true;
        lost.LoseTheGame();
        // The pattern also covers a moment with no battle at all, which does not count as started
        // over.
        Game.WaitUntil(() => Battle.Current is { } next && next != lost);
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ACopIsPickedFromTheListAndCarriesAnotherWhoIsPointedAt(DeviceKind device)
    {
        Fight("2,2 cop; 5,5 cop; 6,5 cop" + Lurker);
        Game.Use(device);
        // The leg wound makes him someone who can be carried.
        Wound(Cops[2], InjuryBodyParts.Leg);
        Orders.OpenUnitList();
        Game.Hands.Press(Hud.UnitList.GetCard(Cops[1])!);
        // Pointing devices get a further click in the middle of the screen after the card; the
        // others must be ready straight after the press.
        if (Game.Hands is PointerHands pointer)
            pointer.ClickAt(Display.Size / 2);
        Assert.True(Cops[1].IsSelected && Orders.IsWaitingForOrders);

        Orders.Use(Cops[1], Cops[1], TacticsActions.Carry, cell: (6, 5));
        Settle();
        Assert.Same(Cops[2], Cops[1].CarryingUnit);
    }

    [Fact]
    public void TheOverviewPutsOrdersOffUntilItIsLeft()
    {
        Fight("5,5 cop" + Lurker);
        Game.Mouse.TurnWheel(-1);
        Game.Wait(1);
        // Holding T ends the turn in the normal view, so a phase still at 1 shows that the
        // overview held the order back.
        Game.Keyboard.Tap(Key.T, holdSeconds: 1.5f);
        Assert.True(Battle.CameraController.IsZoomedOut && Phases.PhaseNumber == 1);

        // This Escape is spent on leaving the overview, so orders are possible again and nothing
        // pauses.
        Game.Keyboard.Tap(Key.Escape);
        Settle();
        Assert.False(PauseMenu.IsVisible);
    }

    private static Vector2 PointOf(GridPoint cell) => Battle.CameraController.ToScreen(cell.WorldPosition3D);

    private void Settle() => Game.WaitUntil(() => Orders.IsWaitingForOrders);
}
