using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Dev.Play.Battles;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Tests.Tactics.View;

public sealed class CameraTests : BattleTest
{
    private static TacticsCamera Camera => Battle.CameraController;

    [Theory]
    [InlineData(0.75f, 35)]
    [InlineData(1, 35)]
    [InlineData(1.5f, 42.5f)]
    [InlineData(2, 50)]
    public void Shadows_reach_further_as_the_view_widens(float zoom, float distance) =>
        Assert.Equal(distance, TacticsCamera.ShadowDistanceAt(zoom, maxZoom: 2), 3);

    [Fact]
    public void A_followed_target_far_away_is_chased_at_five_units_a_second()
    {
        Fight("2,5 cop" + Lurker);
        var start = Camera.Object.Position;
        Camera.SetTarget(Enemy.Object, Vector2.Zero, autoReset: false);
        Game.Wait(2);

        var covered = Vector3.Distance(start, Camera.Object.Position);
        Assert.InRange(covered, 9, 10);
    }

    /// <summary>
    /// The man in sight walks his round inside a view that shows it already, and the one walled in out of sight walks
    /// his without the view going his way, so that the quiet turn is over as soon as they are.
    /// </summary>
    [Fact]
    public void Enemies_well_in_view_or_out_of_sight_go_their_rounds_under_a_view_at_rest()
    {
        Fight("2,5 cop; 6,5 enemy face=e patrol=8,5; 20,10-24,12 room shed; 21,11 enemy patrol=23,11" + Lurker);
        var (watched, walledIn) = (Enemies[0], Enemies[1]);
        Assert.Equal((true, false), (watched.IsVisible, walledIn.IsVisible));
        var rest = Camera.Object.Position;
        var (steps, moved) = (0, false);
        void Watch()
        {
            if (!Phases.EnemyPhase.IsActive)
                return;
            steps++;
            moved |= Camera.Object.Position != rest;
        }

        Game.Stepped += Watch;
        NextTurn();
        Game.Stepped -= Watch;

        Assert.Equal((new GridPoint(8, 5), new GridPoint(23, 11)), (watched.Cell, walledIn.Cell));
        Assert.False(moved);
        Assert.InRange(steps, 1, QuietTurnSteps);
    }

    [Fact]
    public void A_gunman_out_of_sight_draws_the_view_to_the_cop_he_shoots_at_and_never_to_himself()
    {
        Fight("2,5 cop; 9,5 enemy face=w" + Lurker);
        var gunman = Enemy;
        gunman.OverrideVisibility(false);
        Phases.RaiseAlarm();
        var (followedHim, framedTheCop) = (false, false);
        void Watch()
        {
            if (!Phases.EnemyPhase.IsActive)
                return;
            followedHim |= Camera.Following == gunman.Object;
            framedTheCop |= Camera.Following == Cop.Object;
        }

        Game.Stepped += Watch;
        NextTurn();
        Game.Stepped -= Watch;

        Assert.Equal((false, true), (followedHim, framedTheCop));
    }

    /// <summary>
    /// The view that went to show what a walking cop came upon sets off back as he walks on: the rest of his walk does
    /// not wait for it, and his move ends only once it is back where the player had it.
    /// </summary>
    [Fact]
    public void A_cop_walks_on_as_the_view_comes_back_from_a_find_and_stops_once_it_is_back()
    {
        Fight("2,5 cop; 12,13 enemy face=w" + Lurker);
        var orders = Battle.InputManager;
        Game.WaitUntil(() => orders.IsWaitingForOrders);
        var home = Vector3.Zero;
        GridPoint? foundFrom = null;
        var (wentAway, walkedOnAsItCame) = (false, false);
        bool Walked()
        {
            if (Enemy.IsVisible && foundFrom is null)
                (foundFrom, home) = (Cop.Cell, Camera.Object.Position);
            var isAway = Vector3.Distance(home, Camera.Object.Position) > 1;
            wentAway |= isAway;
            walkedOnAsItCame |= isAway && foundFrom is { } cell && Cop.Cell != cell;
            return foundFrom is not null && !Cop.IsExecutingAction;
        }

        FieldHands.For(Game, Battle).Confirm((9, 5));
        Game.WaitUntil(Walked, 20);

        Assert.Equal((true, true), (wentAway, walkedOnAsItCame));
        Assert.Equal(new GridPoint(9, 5), Cop.Cell);
        Assert.InRange(Vector3.Distance(home, Camera.Object.Position), 0, 0.1f);
    }

    /// <summary>
    /// A gunman firing from under a roof that is still on, out of the player's sight although the rules count him
    /// seen, shows where he is by the outline that flashes through it.
    /// </summary>
    [Fact]
    public void A_gunman_under_a_roof_flashes_his_outline_as_he_fires()
    {
        Fight("2,5 cop; 5,3-9,8 room hall roof=shingle; 5,5 window side=w open; 6,5 enemy face=w" + Lurker);
        var gunman = Enemy;
        Phases.RaiseAlarm();
        gunman.UpdateVisibility();
        var roof = Field.Rooms.GetRoof(Battle.Grid.GetRoofId(gunman.Cell))!;
        Game.Wait(3);
        Assert.True(gunman.IsVisible);
        var (aiming, shots) = (false, 0);
        List<bool> flashes = [];
        void Watch()
        {
            if (gunman.DoingTurn && !aiming)
                (aiming, shots) = (true, gunman.ActionPoints);
            if (!aiming || gunman.ActionPoints == shots)
                return;
            shots = gunman.ActionPoints;
            flashes.Add(
                gunman.Object.Components.Any(part =>
                    part is Outline { SeesThrough: true } line && line.Color.WithAlpha(1) == Enemy.OutlineColor
                )
            );
        }

        Game.Stepped += Watch;
        NextTurn();
        Game.Stepped -= Watch;

        Assert.True(roof.IsVisible);
        Assert.NotEmpty(flashes);
        Assert.All(flashes, Assert.True);
    }

    // Two short patrols and the pauses before, between and after them: a little over three seconds.
    private const int QuietTurnSteps = 200;

    [Theory]
    [InlineData(0, 1.1f, 1.2f)]
    [InlineData(0.2f, 0, 0)]
    public void A_flick_carries_the_view_on_by_a_sixth_more_than_the_drag_and_a_rest_before_release_stops_it(
        float restSeconds,
        float leastShare,
        float mostShare
    )
    {
        Fight("2,5 cop" + Lurker);
        var start = Camera.Object.Position;
        var point = Display.Size * new Vector2(0.6f, 0.7f);
        Devices.Post(new MouseMoved(point));
        Devices.Post(new MouseButtonChanged(MouseButton.Left, true));
        for (var frame = 0; frame < 20; frame++)
        {
            Devices.Post(new MouseMoved(point -= new Vector2(20, 0)));
            Game.Step();
        }
        Game.Wait(restSeconds);
        Devices.Post(new MouseButtonChanged(MouseButton.Left, false));
        Game.Step();
        var released = Camera.Object.Position;
        Game.Wait(10);

        var share = Vector3.Distance(released, Camera.Object.Position) / Vector3.Distance(start, released);
        Assert.InRange(share, leastShare, mostShare);
    }

    [Fact]
    public void The_intro_sweeps_round_the_corner_of_the_field()
    {
        Fight("2,5 cop" + Lurker);
        var (from, to) = (new Vector3(14, 0, 0), new Vector3(0, 0, 14));
        Camera.InitializeIntro(from, snowRate: 1);
        Battle.Run(Camera.IntroRoutine(from, to, snowRate: 1, introDuration: 2));
        Game.Wait(1);

        Assert.True(Vector3.Distance(new Vector3(9.9f, 0, 9.9f), Camera.Object.Position) < 0.25f);
        Assert.Equal(TacticsCamera.MaxShadowDistance, Camera.GameCamera.ShadowDistance);
        Game.Wait(1.1f);
        Assert.Equal((to, TacticsCamera.MinShadowDistance), (Camera.Object.Position, Camera.GameCamera.ShadowDistance));
    }

    [Fact]
    public void A_watch_that_nobody_waits_for_any_more_leaves_the_view_to_the_player()
    {
        Fight("6,3 cop; 8,3 cop" + Lurker);
        Game.Wait(1);
        var cop = Cops[0];
        var shown = false;
        Camera.Watch(cop.Object, null, 0, Vector2.Zero, autoReset: false, () => shown = true);
        Game.Wait(0.2f);
        Assert.True(shown);

        // What the watch looked at comes to the edge of the view, as under a card that has come up over it.
        Camera.SetTargetImmediate(cop.Object, new(0.45f, 0.45f));
        var view = Camera.Object.Position;
        Game.Wait(1);

        Assert.Equal(view, Camera.Object.Position);
    }

    /// <summary>
    /// Low on the screen but between the officer's panel and the squad's row, or high up between the orders and the
    /// radio, a cop can be seen, and a press on his portrait leaves the view where the player's next press is aimed;
    /// behind the row, the view goes to him.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_press_on_a_portrait_moves_the_view_only_to_a_cop_that_the_cards_hide(int width, int height)
    {
        Game.Use(DeviceKind.Mouse);
        Fight("6,3 cop; 22,5 cop" + Lurker);
        Display.Size = new(width, height);

        Game.Wait(1);
        var (hud, other) = (Battle.TacticsUI, Cops[1]);
        var (panel, keys) = (hud.TopPanel.Cards.ElementAt(1).Bounds, hud.UnitList.Keys.Bounds);
        var between = Canvas.ToScreen(new((panel.Max.X + keys.Min.X) / 2, panel.Max.Y)) / Display.Size;
        var behind = Canvas.ToScreen(hud.UnitList.Persons.Bounds.Center) / Display.Size;

        foreach (
            var (at, isSeen) in (ReadOnlySpan<(Vector2, bool)>)
                [(between with { Y = 0.27f }, true), (new(0.5f, 0.86f), true), (behind, false)]
        )
        {
            Camera.StopFollowing();
            Camera.SetTargetImmediate(other.Object, new((0.5f - at.X) * width / height, 0.5f - at.Y));
            Assert.True(Vector2.Distance(at, Camera.GameCamera.WorldToViewport(other.Object.Position).XY()) < 0.02f);
            Assert.Equal(isSeen, Camera.IsInSight(other.Object.Position));

            var view = Camera.Object.Position;
            Game.Mouse.Press(Chips()[1]);
            Game.Wait(1);
            Assert.True(other.IsSelected);
            Assert.Equal(isSeen, Vector3.Distance(view, Camera.Object.Position) < 0.01f);
            Game.Mouse.Press(Chips()[0]);
            Game.Wait(1);
        }

        List<Widget> Chips() => [.. hud.UnitList.Persons.Widgets];
    }

    public static TheoryData<string> Levels => [.. TacticsLevel.Names];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_overview_shows_the_whole_field_at_every_size_and_closing_it_goes_back(string level)
    {
        Game.OpenBattle(level);
        if (!Battle.IsTutorialLevel)
            Game.WaitFor<TacticsStartScreen>().Close();
        Game.PlayUntilOrders();
        foreach (var size in (ReadOnlySpan<Vector2>)[new(1920, 1080), new(1280, 720), new(2560, 1080), new(1024, 768)])
        {
            Display.Size = size;
            var home = Camera.Object.Position;
            Camera.ToggleOverview();
            Game.Wait(1);
            foreach (var corner in Corners(Battle.Grid))
            {
                var seen = Camera.GameCamera.WorldToViewport(corner);
                Assert.True(seen.X is > 0 and < 1 && seen.Y is > 0 and < 1, $"At {size}, {corner} is out of view.");
            }
            Assert.Equal(TacticsCamera.MaxShadowDistance, Camera.GameCamera.ShadowDistance);

            Camera.ToggleOverview();
            Game.Wait(1);
            Assert.True(Vector3.Distance(home, Camera.Object.Position) < 0.01f, $"At {size} the view moved.");
            Assert.Equal(TacticsCamera.MinShadowDistance, Camera.GameCamera.ShadowDistance);
        }
    }

    private static IEnumerable<Vector3> Corners(BattleGrid grid) =>
        from x in (float[])[0, grid.GridSizeX * CellData.CellSize]
        from z in (float[])[0, grid.GridSizeY * CellData.CellSize]
        select new Vector3(x, 0, z);

    /// <summary>The next step of the lesson is on the screen already, so the view rests under the player's pointer.</summary>
    [Fact]
    public void The_opening_battle_leaves_the_view_at_rest_after_its_first_move()
    {
        Game.Use(DeviceKind.Mouse);
        var battle = Game.OpenBattle(LevelNames.ColdOpen);
        new AutoPlayer(Game).PlayUntil(() =>
            battle.InputManager is { IsWaitingForOrders: true, TutorialAction: not null }
        );
        var firstStep = battle.InputManager.TutorialAction!;
        FieldHands.For(Game, battle).Confirm(firstStep.Cell);
        Game.WaitUntil(() => battle.InputManager.IsWaitingForOrders && battle.InputManager.TutorialAction != firstStep);

        var rested = battle.CameraController.Object.Position;
        Game.Wait(3);
        Assert.Equal(rested, battle.CameraController.Object.Position);
    }
}
