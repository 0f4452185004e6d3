using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Dev.Play.Battles;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;
using Quorvale.Game.Tactics.View.Hud;
using Quorvale.Game.Tactics.View.Markers;
using Quorvale.Game.Tactics.View.Menus;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Tests.Tactics.View;

/// <summary>What a press means, and what the screen says when it comes to nothing.</summary>
public sealed class PressTests : BattleTest
{
    private static TacticsScreenUI Hud => Battle.TacticsUI;
    private static TacticsInputManager Input => Battle.InputManager;
    private BattleHands Orders => new(Game, Battle);
    private FieldHands OnField => FieldHands.For(Game, Battle);

    public sealed record Refusal(string Name, string Legend, Action<PressTests> Prepare, GridPoint Pressed, string Key)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Refusal> Refusals =>
        [
            new(
                "a suspect beyond the gun's reach",
                "2,5 cop; 16,5 cop; 18,5 enemy face=e",
                _ => { },
                (18, 5),
                "TacticsRefuseOutOfRange"
            ),
            new(
                "a suspect behind a wall",
                "13,9 cop; 10,3-16,7 room office; 12,5 cop; 14,5 enemy face=e",
                _ => { },
                (14, 5),
                "TacticsRefuseNoLineOfSight"
            ),
            new(
                "a cop with no actions left",
                "2,5 cop; 5,5 cop" + Lurker,
                _ => Cops[1].ActionPoints = 0,
                (5, 5),
                "TacticsRefuseDone"
            ),
            new(
                "a cop wounded in the leg",
                "2,5 cop" + Lurker,
                test => test.Wound(Cop, InjuryBodyParts.Leg),
                (4, 5),
                "TacticsRefuseLegWound"
            ),
            new("a walled-in room", "2,5 cop" + Lurker, _ => { }, (26, 10), "TacticsRefuseNoWay"),
            new("a cell beyond two moves", "2,5 cop" + Lurker, _ => { }, (24, 5), "TacticsRefuseTooFar"),
            new("a box to lift", "2,5 cop; 5,5 loot; 1,5 safe" + Lurker, _ => { }, (5, 5), "TacticsRefuseLootBox"),
        ];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void EveryPressThatDoesNothingSaysWhyWhereItWasPressed(Refusal refusal)
    {
        Fight(refusal.Legend);
        refusal.Prepare(this);
        Game.Use(DeviceKind.Mouse);
        var before = (Cop.Cell, Cop.ActionPoints);

        OnField.Confirm(refusal.Pressed);
        Assert.Equal(Texts.Get(refusal.Key), Hud.RefusalNote.Reason);
        Assert.Equal(before, (Cop.Cell, Cop.ActionPoints));
        var pressed = Canvas.FromScreen(Battle.CameraController.ToScreen(refusal.Pressed.WorldPosition3D));
        Assert.InRange(Vector2.Distance(Hud.RefusalNote.CanvasPosition, pressed), 0, 200);
        Assert.True(Orders.IsWaitingForOrders && !Hud.RadialMenu.IsVisible);
    }

    [Fact]
    public void ASuspectLyingDeadIsLabelledSo()
    {
        Fight("2,5 cop; 5,5 enemy face=e" + Lurker);
        Wound(Enemy, InjuryBodyParts.Head);
        OnField.PointAt(Enemy.Cell);
        Game.Wait(1);
        var label = Input.Overlays.UnitOverlayInfo.Object.Children.OfType<UnitOverlayInfo>().Single();
        Assert.Contains(label.AllBelow<Label>(), text => text.IsShown && text.Text == Texts.Get("MarkerDeath"));
    }

    [Fact]
    public void AnActionThatCannotBeUsedSaysWhyWhenPressed()
    {
        Fight("2,5 cop; 3,5 enemy face=e" + Lurker);
        Cop.Items.Add(TacticsItems.Taser);
        Orders.OpenMenu(Cop, Enemy.Cell);
        var taser = Hud.RadialMenu.Ring.Items.Single(item => item.Action.ActionType == TacticsActions.Taser);

        Game.Mouse.ClickAt(taser.ScreenPosition);
        Game.Wait(0.2f);
        Assert.Equal(Texts.Get("TacticsRefuseNoCartridge"), Hud.RefusalNote.Reason);
        Assert.True(Hud.RadialMenu.IsVisible);
    }

    /// <summary>The cop's kit along the bottom only shows what he has: a press on a thing there says where it is used.</summary>
    [Fact]
    public void APressOnTheKitSaysWhereItIsUsed()
    {
        Fight("2,5 cop" + Lurker);
        Cop.Items.Add(TacticsItems.Taser);
        Game.Wait(0.5f);
        var taser = Hud.Object.AllBelow<KitTile>().Single(tile => tile.IsShown && tile.Action == TacticsActions.Taser);

        Game.Mouse.Hover(taser);
        Game.Wait(0.2f);
        var name = TacticsActions.Taser.GetName();
        var hint = Hud
            .Object.AllBelow<PaperCard>()
            .Single(card => card.IsShown && card.AllBelow<Label>().Any(l => l.Text == name));
        var heightBefore = hint.Bounds.Size.Y;

        Game.Mouse.ClickAt(taser.ScreenPosition);
        Game.Wait(0.2f);
        var said = Texts.Get("TacticsKitInTheRing");
        var note = Assert.Single(Hud.Object.AllBelow<Label>(), text => text.IsShown && text.Text == said);
        // Until then the hint kept no empty room for it: it grows by the whole note.
        Assert.True(hint.Bounds.Size.Y - heightBefore >= note.Bounds.Size.Y);
    }

    [Fact]
    public void APickUpOutsideTheOrangeSquaresSaysSoAndKeepsAsking()
    {
        Fight("5,5 cop; 6,5 cop" + Lurker);
        Wound(Cops[1], InjuryBodyParts.Leg);
        Orders.Use(Cop, Cop, TacticsActions.Carry);
        Assert.True(Input.IsChoosingCarryArea);

        Game.Mouse.ClickAt(Battle.CameraController.ToScreen(new GridPoint(8, 7).WorldPosition3D));
        Assert.Equal(Texts.Get("TacticsRefuseOrangeSquares"), Hud.RefusalNote.Reason);
        Assert.True(Input.IsChoosingCarryArea);
    }

    /// <summary>
    /// An officer out cold, pressed, says how he can be got away; from the officer beside him the press offers his
    /// Pick Up, over him, and takes him up without asking for the square again.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void AnOfficerOutColdIsPickedUpByAPressOnHim(int lyingAt, bool beside)
    {
        Fight($"2,5 cop; {lyingAt},5 cop" + Lurker);
        var lying = Cops[1];
        Wound(lying, InjuryBodyParts.Torso);
        Game.Use(DeviceKind.Mouse);

        OnField.Confirm(lying.Cell);
        if (!beside)
        {
            Assert.Equal(Texts.Get("TacticsRefuseOutColdLift"), Hud.RefusalNote.Reason);
            Assert.False(Hud.RadialMenu.IsVisible);
            return;
        }
        Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen);
        var pickUp = Assert.Single(Hud.RadialMenu.Actions);
        Assert.Equal(TacticsActions.Carry, pickUp.ActionType);
        Assert.Equal(pickUp, Hud.RadialMenu.Ring.Highlighted!.Action);
        Hud.RadialMenu.Pick(pickUp);
        Game.WaitUntil(() => Cop.IsExecutingAction);
        Game.Wait(0.1f);
        Assert.True(Cop.IsExecutingAction);
        Assert.Equal((1, 1), ActionsShownFor(Cop));
        Game.WaitUntil(() => Cop.CarryingUnit == lying, 10);
        Assert.False(Input.IsChoosingCarryArea);
    }

    /// <summary>
    /// Each press takes back one thing, the innermost, and only the last one pauses; pressed again quickly, while the
    /// pause menu is still on its way in, it goes back to the battle all the same.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.3f)]
    [InlineData(false, true, 0.3f)]
    [InlineData(true, false, 0.3f)]
    [InlineData(false, true, 0.1f)]
    public void CancellingTakesBackThePreviewBeforeItPauses(bool rightButton, bool holdsTheKey, float pace)
    {
        Fight("5,5 cop" + Lurker);
        OnField.PointAt((8, 5));
        Assert.Equal((8, 5), Input.SelectedCell!.Position);

        Back();
        Assert.Equal(Cop.Cell, Input.SelectedCell!.Position);
        Assert.False(PauseMenu.IsVisible);
        Assert.Equal(0, Input.Overlays.PathVisualizer.ActionPoints);
        if (rightButton)
            return;

        Back();
        Assert.True(PauseMenu.IsVisible);
        Back();
        Game.Wait(0.5f);
        Assert.False(PauseMenu.IsVisible);

        // The turn can still be ended by holding the button, after all that.
        if (holdsTheKey)
            Game.Keyboard.Tap(Key.T, holdSeconds: EndTurnButton.HoldSeconds + 0.2f);
        else
            Game.Mouse.Hold(Hud.EndTurn, EndTurnButton.HoldSeconds + 0.2f);
        Game.WaitUntil(() => Phases.PhaseNumber > 1, 5);

        void Back()
        {
            if (rightButton)
                Game.Mouse.RightClick();
            else
                Game.Keyboard.Tap(Key.Escape);
            Game.Wait(pace);
        }
    }

    /// <summary>The last cell of one move's reach, and the first of two.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AMoveSpendsWhatItsPreviewSays(int beyondOneMove)
    {
        Fight("5,5 cop" + Lurker);
        GridPoint goal = (5 + Cop.MaxMoveDistance + beyondOneMove, 5);
        OnField.PointAt(goal);
        var preview = Input.Overlays.PathVisualizer;
        var shown = preview.ActionPoints;
        Assert.Equal(1 + beyondOneMove, shown);
        Assert.Equal(Texts.Get(shown == 1 ? "TacticsMoveOneAction" : "TacticsMoveTwoActions"), preview.CostTag.Text);

        OnField.Confirm(goal);
        Game.WaitUntil(() => Cop.IsExecutingAction);
        Game.Wait(1);
        Assert.True(Cop.IsExecutingAction, "The walk is over before it could be seen.");
        Assert.Equal((2 - shown, 2 - shown), ActionsShownFor(Cop));
        Game.WaitUntil(() => Orders.IsWaitingForOrders || Cop.ActionPoints == 0);
        Assert.Equal((goal, 2 - shown), (Cop.Cell, Cop.ActionPoints));
    }

    /// <summary>
    /// The light blue of one move follows the figures: where another comes to stand in it, each cell drawn in it still
    /// costs one action by the rule that prices the move.
    /// </summary>
    [Fact]
    public void TheOneMoveAreaIsRedrawnWhenAnotherFigureStandsInIt()
    {
        Fight("5,5 cop; 5,9 cop" + Lurker);
        var area = Input.Overlays.WalkableVisualizer.Visualizer1;
        Game.Wait(0.2f);
        Assert.True(Cop.IsSelected);
        GridPoint ahead = (6, 5);
        Assert.Contains(ahead, area.Cells);

        Walk(ahead, Cops[1]);
        Game.Wait(0.2f);
        Assert.True(Cop.IsSelected);
        Assert.DoesNotContain(ahead, area.Cells);
        Field.UpdateGridForCharacter(Cop);
        var reach = 2 * Cop.MaxMoveDistance;
        Assert.All(
            area.Cells.Where(cell => cell != Cop.Cell),
            cell =>
                Assert.Equal(
                    1,
                    PathFinder.GetActionPoints(
                        Field.PathFinder.Search(Cop.Cell, cell, reach, pathToOccupiedCell: false, []),
                        Cop.MaxMoveDistance
                    )
                )
        );
    }

    // The points left on the officer's panel and on his card in the squad, once a change has done blinking.
    private static (int Panel, int Card) ActionsShownFor(Cop cop) =>
        (
            Scene.All<CopInfoUI>().Single(info => info.IsShown).AllBelow<Pips>().Single().Value,
            Scene.All<TacticsUnitCard>().Single(card => card.Cop == cop).AllBelow<Pips>().Single().Value
        );

    /// <summary>
    /// The squad's next cop is picked for the player once the first has spent his move, and the view, which shows
    /// him already, stays where it is: the cell under a press straight away is the one that was on the screen there.
    /// </summary>
    [Fact]
    public void TheViewStaysStillAfterAMoveSoThatAPressMeansWhatItShowed()
    {
        Fight("5,5 cop; 7,7 cop" + Lurker);
        GridPoint far = (6 + Cop.MaxMoveDistance, 5);
        OnField.Confirm(far);
        Game.WaitUntil(() => Orders.IsWaitingForOrders);
        Assert.True(Cops[1].IsSelected);

        var camera = Battle.CameraController;
        var (seen, point) = (camera.Object.Position, camera.ToScreen(new GridPoint(9, 8).WorldPosition3D));
        Game.Mouse.ClickAt(point);
        Assert.Equal((9, 8), Input.SelectedCell!.Position);
        Game.Wait(1.5f);
        Assert.Equal(seen, camera.Object.Position);
    }

    /// <summary>Neither the ring on the suspect nor the parts of the body come to lie under the press that opened them.</summary>
    [Fact]
    public void NoRingPutsAnActionWhereThePressThatOpenedItWas()
    {
        Fight("2,5 cop; 5,5 enemy face=e" + Lurker);
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        var chest = Battle.CameraController.ToScreen(Enemy.Object.Position + new Vector3(0, 1.2f, 0));
        OnField.BringIntoView(Enemy.Cell);
        chest = Battle.CameraController.ToScreen(Enemy.Object.Position + new Vector3(0, 1.2f, 0));
        mouse.ClickAt(chest);
        Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen);
        AssertNothingUnder(chest);

        var shoot = Hud.RadialMenu.Ring.Items.Single(item => item.Action.ActionType == TacticsActions.Gun);
        var pressed = shoot.ScreenPosition;
        mouse.ClickAt(pressed);
        Game.WaitUntil(() =>
            Hud.RadialMenu.CompletelyOpen && Hud.RadialMenu.Actions[0].ActionType.IsBodyPartSelection()
        );
        AssertNothingUnder(pressed);
        Assert.Equal(TacticsActions.ShootTorso, Hud.RadialMenu.Ring.Highlighted!.Action.ActionType);

        // Whatever the view does meanwhile, the ring stays where the pointer found it.
        var places = Hud.RadialMenu.Ring.Items.Select(item => item.ScreenPosition).ToList();
        Battle.CameraController.SetTarget(Cop.Object, Vector2.Zero, autoReset: false);
        Game.Wait(1);
        Assert.Equal(places, Hud.RadialMenu.Ring.Items.Select(item => item.ScreenPosition));
        Assert.Equal((2, 6), (Cop.ActionPoints, Cop.NumBulletsInGun));

        static void AssertNothingUnder(Vector2 point) =>
            Assert.DoesNotContain(
                Hud.RadialMenu.Ring.Items,
                item => Vector2.Distance(item.ScreenPosition, point) < RadialMenuItem.Reach * Canvas.PixelsPerUnit
            );
    }

    /// <summary>
    /// Stepping back out of the skills, by either button, brings the outer ring back with nothing under the pointer
    /// but the group it pressed, if it still rests there: not the Taser, where the pointer went among the skills.
    /// </summary>
    [Theory]
    [InlineData(true, TacticsActions.Perks)]
    [InlineData(false, TacticsActions.Perks)]
    [InlineData(true, TacticsActions.Taser)]
    [InlineData(false, TacticsActions.Taser)]
    public void AComingBackRingPutsNoOtherActionUnderTheRestingPointer(bool rightButton, TacticsActions pointerGoesTo)
    {
        Fight("2,5 cop; 5,5 enemy face=e" + Lurker);
        Cop.Skills.Add(TacticsSkills.OrderToSurrender);
        Cop.Items.Add(TacticsItems.Taser);
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        OnField.BringIntoView(Enemy.Cell);
        mouse.ClickAt(Battle.CameraController.ToScreen(Enemy.Object.Position + new Vector3(0, 1.2f, 0)));
        Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen);
        var skills = Hud.RadialMenu.Ring.Items.Single(item => item.Action.ActionType == TacticsActions.Perks);
        var resting = Hud.RadialMenu.Ring.Items.Single(item => item.Action.ActionType == pointerGoesTo).ScreenPosition;
        mouse.ClickAt(skills.ScreenPosition);
        Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen && !Hud.RadialMenu.Actions.Contains(skills.Action));
        mouse.MoveTo(resting);
        Game.Wait(0.2f);

        if (rightButton)
            mouse.RightClick();
        else
            Game.Keyboard.Tap(Key.Escape);
        Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen && Hud.RadialMenu.Actions.Contains(skills.Action));
        Assert.DoesNotContain(
            Hud.RadialMenu.Ring.Items,
            item =>
                item.Action.ActionType != TacticsActions.Perks
                && Vector2.Distance(item.ScreenPosition, resting) < RadialMenuItem.Reach * Canvas.PixelsPerUnit
        );
    }

    /// <summary>
    /// A man shot in the arm, pressed again, opens with the finishing shot highlighted first, but not where the shot
    /// was: the same two presses as before do not kill him.
    /// </summary>
    [Fact]
    public void TheSamePressesAgainDoNotFinishOffAWoundedMan()
    {
        Fight("2,5 cop; 5,5 enemy face=e" + Lurker);
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        OnField.BringIntoView(Enemy.Cell);
        var chest = Battle.CameraController.ToScreen(Enemy.Object.Position + new Vector3(0, 1.2f, 0));
        mouse.ClickAt(chest);
        Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen);
        var shot = Hud
            .RadialMenu.Ring.Items.Single(item => item.Action.ActionType == TacticsActions.Gun)
            .ScreenPosition;
        mouse.ClickAt(shot);
        Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen);
        while (Hud.RadialMenu.IsVisible)
        {
            Hud.RadialMenu.Cancel();
            Game.Wait(0.5f);
        }
        Wound(Enemy, InjuryBodyParts.Hand);

        mouse.ClickAt(chest);
        Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen);
        Assert.Equal(TacticsActions.KillOff, Hud.RadialMenu.Ring.Highlighted!.Action.ActionType);
        mouse.ClickAt(shot);
        Game.Wait(3);
        Assert.False(Enemy.IsDead);
    }

    /// <summary>Each level with a house: the floor of a cell under its roof, pressed, is the cell picked.</summary>
    [Theory]
    [InlineData("ColdOpen")]
    [InlineData("TACTICS0001")]
    [InlineData("TACTICS0002")]
    [InlineData("TACTICS0003")]
    [InlineData("TACTICS0004")]
    [InlineData("TACTICS0005")]
    [InlineData("TACTICS0006")]
    [InlineData("TACTICS0007")]
    [InlineData("SPINACHBERSERKS")]
    [InlineData("TIEASSAULT")]
    [InlineData("WINTERNIGHTS")]
    [InlineData("WOODSMEN")]
    [InlineData("PoliceStation")]
    public void ACellInsideAHouseCanBePicked(string level)
    {
        Game.Use(DeviceKind.Mouse);
        var battle = Game.OpenBattle(TacticsLevel.Load(MissionIds.OfLevel(level)));
        new AutoPlayer(Game).PlayUntil(() => battle.InputManager.IsWaitingForOrders);
        var cop = battle.PhaseController.PlayerPhase.SelectedUnit!;
        var inside = Enumerable
            .Range(0, battle.Grid.GridSizeX)
            .SelectMany(x => Enumerable.Range(0, battle.Grid.GridSizeY), (x, y) => new GridPoint(x, y))
            .Where(cell => battle.Grid.GetRoofId(cell) != 0 && battle.Battleground.GetObjectInCell(cell) is null)
            .MinBy(cell => cell.DistanceTo(cop.Cell));

        OnField.PointAt(inside);
        Assert.Equal(inside, battle.InputManager.SelectedCell!.Position);
        Assert.True(battle.InputManager.Overlays.PathVisualizer.ActionPoints > 0 || Hud.RefusalNote.Reason is not null);
    }

    /// <summary>A squad as large as the station's keeps its faces low along the bottom, clear of the field above it.</summary>
    [Theory]
    [InlineData(4, 0.27f)]
    [InlineData(12, 0.22f)]
    public void TheSquadsFacesLeaveTheFieldAboveThem(int cops, float mostShareOfTheScreen)
    {
        Fight(string.Join("; ", Enumerable.Range(0, cops).Select(cop => $"{2 + cop},5 cop")) + Lurker);
        Game.Use(DeviceKind.Mouse);
        Game.Wait(1);
        var (faces, screen) = (Hud.UnitList.Persons, Canvas.ScreenArea);
        Assert.True(faces.IsShown);
        Assert.InRange(faces.Bounds.Max.Y - screen.Min.Y, 0, mostShareOfTheScreen * screen.Size.Y);
        Assert.True(faces.Bounds.Min.X > Hud.UnitList.CopInfo.Bounds.Max.X || !Hud.UnitList.CopInfo.IsShown);
    }

    /// <summary>Orders that look done and are not say what they still wait for, without telling how many or where.</summary>
    [Theory]
    [InlineData("Fixture", "2,5 cop; 3,5 enemy face=e; 5,5 enemy face=e", "TacticsObjectiveNotAllDown")]
    [InlineData(
        "WOODSMEN",
        "2,5 cop; 0,0-1,1 safe; 3,5 enemy leader face=e; 9,5 enemy face=e",
        "TacticsObjectiveCarryOut"
    )]
    public void OrdersThatWaitSayWhatFor(string mission, string legend, string key)
    {
        Fight(legend + Lurker, mission: mission);
        var orders = Hud.TopPanel.Mission;
        Assert.Null(orders.WaitingFor);

        Enemy.Arrest();
        Game.Wait(0.5f);
        Assert.Equal(Texts.Get(key), orders.WaitingFor);
    }

    /// <summary>The crown of his cap is his, not the floor of the cell behind him, which it covers.</summary>
    [Fact]
    public void APressOnTheTopOfASuspectsHeadMeansHim()
    {
        Fight("2,5 cop; 5,5 enemy face=e" + Lurker);
        var camera = Battle.CameraController;
        OnField.BringIntoView(Enemy.Cell);
        // Off to one side of it, where the cap is still drawn.
        var top = Enemy.Object.Position + new Vector3(0, 1.98f, 0);
        var crown =
            camera.ToScreen(top)
            + new Vector2(0.22f * Vector2.Distance(camera.ToScreen(top), camera.ToScreen(top + Vector3.UnitX)), 0);
        Assert.NotEqual(Enemy.Cell, Battle.Grid.GetCellByWorldCoords(camera.PointUnder(crown))?.Position);

        Game.Mouse.ClickAt(crown);
        Assert.Equal(Enemy.Cell, Input.SelectedCell!.Position);
        Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen, 2);
    }

    /// <summary>
    /// A figure takes the presses on him as he is drawn, head to feet, and the floor beside him is the floor's: the one
    /// in front takes what he covers of the one behind, whose head above him is still his own, and the floor that shows
    /// beside a head or a knee, under the arms that stand out further, is the floor's too.
    /// </summary>
    [Fact]
    public void APressMeansTheFigureWhereHeIsDrawnAndTheFloorBesideHim()
    {
        Fight("2,5 cop; 5,5 enemy face=e; 6,6 enemy face=e" + Lurker);
        var (front, behind) = (Enemies[0], Enemies[1]);
        OnField.BringIntoView(front.Cell);
        var camera = Battle.CameraController;
        var figures = Silhouettes.OnScreen(Battle, camera.GameCamera);
        var (box, rear) = (figures.Single(f => f.Unit == front).Box, figures.Single(f => f.Unit == behind).Box);
        var chest = camera.ToScreen(front.Object.Position + new Vector3(0, 1.2f, 0));
        var (head, knee) = (At(front, 1.7f), At(front, 0.45f));

        var beside = chest with { X = box.Min.X - 6 };
        GridPoint Floor(Vector2 point) => Battle.Grid.GetCellByWorldCoords(camera.PointUnder(point))!.Position;
        Assert.NotEqual(front.Cell, Floor(beside));
        (Vector2 Point, GridPoint Cell)[] presses =
        [
            (beside, Floor(beside)),
            (chest, front.Cell),
            (head, front.Cell),
            (knee, front.Cell),
            (new(box.Center.X, box.Max.Y - 3), front.Cell),
            (new(rear.Center.X, rear.Max.Y - 3), behind.Cell),
            (head with { X = box.Min.X + 2 }, Floor(head with { X = box.Min.X + 2 })),
            (head with { X = box.Max.X - 2 }, Floor(head with { X = box.Max.X - 2 })),
            (knee with { X = box.Min.X + 2 }, Floor(knee with { X = box.Min.X + 2 })),
        ];
        foreach (var (point, cell) in presses)
            Assert.Equal(cell, Input.CellAt(point)?.Position);
        Assert.NotEqual(front.Cell, Floor(head with { X = box.Min.X + 2 }));

        Game.Mouse.ClickAt(beside);
        Assert.Equal(Floor(beside), Input.SelectedCell!.Position);
    }

    /// <summary>
    /// A suspect with cops close about him, behind, beside and both, is still his own wherever he shows: a press on his
    /// chest or his head opens the ring on him, and picks neither the cell behind him nor a cop beside him.
    /// </summary>
    [Theory]
    [InlineData("5,6 cop; 6,4 cop")]
    [InlineData("6,6 cop; 4,6 cop; 6,4 cop")]
    [InlineData("5,6 cop; 6,5 cop; 6,6 cop")]
    public void ACrowdedSuspectIsPickedWhereHeShows(string crowd)
    {
        Fight("2,5 cop; 5,5 enemy face=e; " + crowd + Lurker);
        OnField.BringIntoView(Enemy.Cell);
        foreach (var height in (float[])[1.2f, 1.45f, 1.7f])
            Assert.Equal(Enemy.Cell, Input.CellAt(At(Enemy, height))?.Position);

        Game.Mouse.ClickAt(At(Enemy, 1.2f));
        Game.WaitUntil(() => Hud.RadialMenu.CompletelyOpen, 2);
        Assert.Equal(Enemy.Cell, Input.SelectedCell!.Position);
        Assert.True(Cop.IsSelected);
    }

    /// <summary>
    /// The lines drawn round a figure are his: a press on the edge of a cop who stands in a doorway means him, and not
    /// the room behind the door, whose floor lies under that point; beyond his lines the floor is the floor's again.
    /// </summary>
    [Fact]
    public void APressOnTheLineRoundAFigureMeansHim()
    {
        Fight("10,3-16,7 room office; 13,3 door side=s; 13,2 cop" + Reserve + Lurker);
        OnField.BringIntoView(Cop.Cell);
        var camera = Battle.CameraController;
        var figure = Silhouettes.OnScreen(Battle, camera.GameCamera).Single(f => f.Unit == Cop);
        GridPoint Floor(Vector2 point) => Battle.Grid.GetCellByWorldCoords(camera.PointUnder(point))!.Position;
        // Just off his side, a pixel out, at the first height where the floor under that point is the room's.
        var bare = figure with
        {
            Rim = 0,
        };
        var edge = Enumerable
            .Range(5, 12)
            .Select(tenths =>
            {
                var point = At(Cop, tenths / 10f);
                while (bare.Contains(point))
                    point.X--;
                return point with { X = point.X - 1 };
            })
            .First(point => Floor(point) == (13, 3));
        Assert.InRange(figure.Rim, 2, 6);

        Assert.Equal(Cop.Cell, Input.CellAt(edge)?.Position);
        var beyond = edge with { X = figure.Box.Min.X - 2 * figure.Rim };
        Assert.Equal(Floor(beyond), Input.CellAt(beyond)?.Position);
    }

    private static Vector2 At(TacticsUnit unit, float height) =>
        Battle.CameraController.ToScreen(unit.Object.Position + new Vector3(0, height, 0));

    /// <summary>
    /// The view that swings round to the next cop, once the first has spent his moves, does not change what a press
    /// picks: pressed on the way, it means the cell that was there as the view set off, and stops it.
    /// </summary>
    [Fact]
    public void AGlideAfterAMoveDoesNotChangeWhatAPressPicks()
    {
        Fight("5,5 cop; 29,1 cop" + Lurker);
        var camera = Battle.CameraController;
        OnField.Confirm((6 + Cop.MaxMoveDistance, 5));
        var before = camera.Object.Position;
        Game.WaitUntil(() =>
        {
            if (!camera.IsShowing)
                before = camera.Object.Position;
            return camera.IsShowing;
        });
        Assert.True(Cops[1].IsSelected);

        GridPoint aimed = (9, 7);
        var seen = camera.ToScreen(aimed.WorldPosition3D + camera.Object.Position - before);
        Game.Mouse.ClickAt(seen);
        Assert.NotEqual(before, camera.Object.Position);
        Assert.Equal(aimed, Input.SelectedCell!.Position);
        Assert.False(camera.IsShowing);
    }

    /// <summary>
    /// Once the camera has been to show what a cop came upon, it comes back to the view that the player aimed in, if
    /// that view shows the cop well, so that the pointer he left resting lies on what it lay on; if not, to the cop.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(14, false)]
    public void AViewThatWentToShowAFindComesBackToTheOneThePlayerHad(float panned, bool comesBack)
    {
        Fight("5,5 cop" + Lurker);
        Game.WaitUntil(() => Orders.IsWaitingForOrders);
        var camera = Battle.CameraController;
        var view = camera.Object.Position + new Vector3(panned, 0, 0);
        camera.Object.Position = view + new Vector3(0, 0, 12);

        var back = false;
        camera.ComeBack(view, Cop.Object, () => back = true);
        Game.WaitUntil(() => back);
        Assert.Equal(comesBack, Vector3.Distance(view, camera.Object.Position) < 0.1f);
        Assert.True(camera.IsComfortablyInView(Cop.Object.Position));
    }

    /// <summary>An officer carried on another's shoulders is drawn as part of him: a press on the body means the carrier.</summary>
    [Fact]
    public void APressOnABodyBeingCarriedMeansTheOneCarryingIt()
    {
        Fight("5,5 cop; 6,5 cop" + Lurker);
        var (carrier, body) = (Cop, Cops[1]);
        Wound(body, InjuryBodyParts.Torso);
        Orders.Use(carrier, body, TacticsActions.Carry);
        Game.WaitUntil(() => carrier.CarryingUnit == body && !carrier.IsExecutingAction, 10);
        Game.Wait(1);
        OnField.BringIntoView(carrier.Cell);

        // The middle of the part of him that hangs furthest from the carrier's own figure.
        var camera = Battle.CameraController;
        var standing = camera.ToScreen(carrier.Object.Position + new Vector3(0, 1, 0));
        var dangling = body
            .AnimationLibrary.Skeleton.Root.AllBelow<MeshRenderer>()
            .Where(part => part.Enabled && part.Mesh is { IsEmpty: false })
            .Select(part =>
            {
                var sum = Vector2.Zero;
                foreach (var corner in part.Mesh!.Vertices)
                    sum += camera.ToScreen(Vector3.Transform(corner.Position, part.Transform));
                return sum / part.Mesh.Vertices.Length;
            })
            .MaxBy(middle => Vector2.Distance(middle, standing));
        GridPoint Floor(Vector2 point) => Battle.Grid.GetCellByWorldCoords(camera.PointUnder(point))!.Position;
        Assert.NotEqual(carrier.Cell, Floor(dangling));
        Assert.Equal(carrier.Cell, Input.CellAt(dangling)?.Position);
    }
}
