/*
 * Checks what the tactics view draws against the state of the battle: path previews, walking
 * areas, roofs, markers, outlines, name panels, camera and light. Most tests open a battle with
 * Fight, act on a unit or a view object, and let Game.Wait or Game.Step run the fades and queues
 * before they read the scene. Positions from the camera are in screen units and have to pass
 * through Canvas.FromScreen before they are compared with panel bounds, where a larger Y is higher
 * up.
 */
using Quorvale.Dev.Checks;
using Quorvale.Dev.Play.Battles;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;
using Quorvale.Game.Tactics.View.Hud;
using Quorvale.Game.Tactics.View.Markers;
using Quorvale.Game.Tactics.View.Menus;
using Quorvale.Game.Tactics.View.Previews;

namespace Quorvale.Tests.Tactics;

public sealed class DisplayTests : BattleTest
{
    private static FieldOverlays Overlays => Battle.InputManager.Overlays;

    [Theory]
    [InlineData("1", true, CellPattern.One, 0)]
    [InlineData("0", true, CellPattern.One, 3)]
    [InlineData("12", true, CellPattern.Two, 1)]
    [InlineData("30", true, CellPattern.Two, 3)]
    [InlineData("13", true, CellPattern.DiagonalConnected, 1)]
    [InlineData("02", false, CellPattern.DiagonalDisconncted, 1)]
    [InlineData("023", true, CellPattern.Three, 2)]
    [InlineData("0123", true, CellPattern.Full, 0)]
    [InlineData("", true, CellPattern.None, 0)]
    public void A_corner_tile_turns_towards_its_cells(string quadrants, bool joined, CellPattern pattern, int turns)
    {
        // The digits go round the corner, so neighbouring digits share a side while 0 and 2, or 1
        // and 3, lie diagonally. \"30\", for example, is 4,4 and 4,5, two cells side by side.
        GridPoint[] around = [(4, 5), (5, 5), (5, 4), (4, 4)];
        var cells = quadrants.Select(digit => around[digit - '0']).ToHashSet();

        // The callback gives one answer for whatever it is asked. It is false only in the row for
        // \"02\", where two diagonal cells count as disconnected.
        Assert.Equal((pattern, turns), AreaTiles.At((5, 5), cells, (_, _) => joined));
    }

    [Fact]
    public void A_preview_prices_the_move_and_lifts_only_the_roof_that_it_ends_under()
    {
        Fight(
            "2,5 cop; 4,7-5,8 ground concrete roof=canopy; 5,8 enemy face=w; 4,2-5,3 ground concrete roof=flat" + Lurker
        );
        // With the input manager off, only the calls below drive the path preview.
        Battle.InputManager.Enabled = false;
        var (path, move) = (Overlays.PathVisualizer, Cop.MaxMoveDistance);
        Cop.ActionPoints = 2;

        // The cop stands at x = 2, so each number is a distance in cells along his row. A full
        // stride costs one point, one cell more costs two, and one cell beyond two strides is out
        // of reach and priced at 0.
        Assert.Equal([1, 2, 0], new[] { move, move + 1, 2 * move + 1 }.Select(cells => Price((2 + cells, 5))));
        Price((4, 7));
        Assert.False(RoofOver((4, 7)).IsVisible);

        // Whoever stands under the roof is no place to walk to, but must still be seen.
        Assert.Equal(0, Price((5, 8)));
        Assert.False(RoofOver((5, 8)).IsVisible);
        Price((4, 3));
        // Moving the preview under the second roof puts the first one back.
        Assert.Equal((true, false), (RoofOver((4, 7)).IsVisible, RoofOver((4, 3)).IsVisible));
        path.HidePath();
        Assert.True(RoofOver((4, 3)).IsVisible);
        Assert.Equal(1, Price((4, 3)));

        // Hiding the path alone brought the roof back above. Once the destination has been
        // selected, the same call leaves it lifted, and after the fade its renderers are switched
        // off.
        path.DestinationSelected();
        path.HidePath();
        Game.Wait(1.5f);
        Assert.All(RoofOver((4, 3)).ObjectsToDisable, renderer => Assert.False(renderer.Enabled));

        // Pricing a cell also shows the path to it and so lifts the roof there, which is why some
        // calls ignore the result.
        int Price(GridPoint cell)
        {
            path.ShowPathTo(Battle.Grid[cell]);
            return path.ActionPoints;
        }

        static TacticsRoof RoofOver(GridPoint cell) => Field.Rooms.GetRoof(Battle.Grid.GetRoofId(cell))!;
    }

    [Fact]
    public void The_second_walking_area_needs_a_second_point()
    {
        Fight("2,5 cop" + Lurker);
        // The farthest x that one point reaches along the cop's own row. The next cell must belong
        // to the second area, and the two areas may not share a cell.
        var (areas, edge) = (Overlays.WalkableVisualizer, 2 + Cop.MaxMoveDistance);
        Cop.ActionPoints = 2;
        Game.Wait(2);
        Assert.Contains((edge, 5), areas.Visualizer1.Cells);
        Assert.Contains((edge + 1, 5), areas.Visualizer2.Cells);
        Assert.False(areas.Visualizer1.Cells.Overlaps(areas.Visualizer2.Cells));

        Cop.ActionPoints = 1;
        Game.Step();
        Assert.Equal((true, false), (areas.Visualizer1.IsVisible, areas.Visualizer2.IsVisible));
    }

    [Fact]
    public void Short_icons_show_once_in_order_and_lasting_ones_take_turns()
    {
        Fight("2,5 cop" + Lurker);
        // Short and lasting markers are mixed on purpose, so that the order seen below comes from
        // the queue and not from the order of these calls.
        Cop.ShowMarker(OverlayMarkers.Miss);
        Cop.AddPermanentMarker(OverlayMarkers.Overwatch);
        Cop.AddPermanentMarker(OverlayMarkers.Patience);
        Cop.ShowMarker(OverlayMarkers.Stun, 3);
        var marker = UnitOverlayInfoManager.MarkerOf(Cop.Object)!;

        List<OverlayMarkers> seen = [marker.CurrentMarker];
        while (seen.Count < 5)
        {
            // Waiting for a change records each marker once, however long it stays. The short ones
            // come first in the order they were asked for; then the lasting ones alternate,
            // beginning with the one added last.
            Game.WaitUntil(() => marker.CurrentMarker != seen[^1]);
            seen.Add(marker.CurrentMarker);
        }
        Assert.Equal(
            [
                OverlayMarkers.Miss,
                OverlayMarkers.Stun,
                OverlayMarkers.Patience,
                OverlayMarkers.Overwatch,
                OverlayMarkers.Patience,
            ],
            seen
        );

        Cop.RemovePermanentMarker(OverlayMarkers.Patience);
        Cop.RemovePermanentMarker(OverlayMarkers.Overwatch);
        Cop.ShowMarker(OverlayMarkers.Reload);
        // With both lasting markers removed the old marker is finished, so the next icon gets a
        // new object, which in turn goes once it has been shown.
        Assert.NotSame(marker, UnitOverlayInfoManager.MarkerOf(Cop.Object));
        Game.WaitUntil(() => !UnitOverlayInfoManager.HasMarker(Cop));
    }

    [Fact]
    public void A_name_that_would_fall_behind_the_cards_goes_over_the_head()
    {
        Fight("12,7 cop" + Lurker);
        Game.Wait(1);
        var card = Scene.All<CopInfoUI>().Single(info => info.IsShown);
        var justAbove = Canvas.ToScreen(new Vector2(card.Bounds.Center.X, card.Bounds.Max.Y + 10));
        var camera = Battle.CameraController;
        // Pans by the gap between the cop and the ground under a point 10 units above the card,
        // which puts his feet there. A name below them would run into the card.
        camera.Pan(Cop.Object.Position - camera.PointUnder(justAbove));
        Game.Wait(1);

        var name = Scene.All<UnitOverlayInfo>().Single(panel => panel.Unit == Cop);
        Assert.False(name.Bounds.Overlaps(card.Bounds));
        Assert.True(name.Bounds.Min.Y > Canvas.FromScreen(justAbove).Y, "The name is not over the cop.");
    }

    [Fact]
    public void A_name_that_would_hide_the_cop_in_front_goes_over_the_head_unless_that_hides_the_one_behind()
    {
        // The first cop has a neighbour only in front of him, at 11,6. The third has one in front
        // at 19,6 and one behind at 21,8, so neither place is free and his name stays under his
        // feet.
        Fight("12,7 cop; 11,6 cop; 20,7 cop; 19,6 cop; 21,8 cop" + Lurker);
        Assert.True(
            NameOf(Cops[0]).Min.Y > Canvas.FromScreen(Battle.CameraController.ToScreen(Cops[0].Object.Position)).Y
        );
        var underFeet = NameOf(Cops[2]);
        Assert.True(underFeet.Max.Y < Canvas.FromScreen(Battle.CameraController.ToScreen(Cops[2].Object.Position)).Y);

        Area NameOf(Cop cop)
        {
            // Selecting and waiting come before the bounds are read, and callers ask the camera
            // for the cop's position only afterwards, so both belong to the same view.
            new BattleHands(Game, Battle).Select(cop);
            Game.Wait(1);
            return Scene.All<UnitOverlayInfo>().Single(panel => panel.Unit == cop).Bounds;
        }
    }

    [Fact]
    public void A_view_that_leans_towards_something_far_ahead_keeps_its_cop_above_the_cards()
    {
        Fight("3,2 cop; 26,11 cop" + Lurker);
        var camera = Battle.CameraController;
        camera.SetTarget(Cop.Object, Cops[1].Object, 0.9f, Vector2.Zero, autoReset: true);
        Game.Wait(3);

        Assert.False(camera.IsUnderTheHud(Cop.Object.Position));
        // A point up to one cell nearer to the viewer is already covered, so the view has leaned
        // as far as it may and not merely stayed on its cop.
        Assert.True(camera.IsUnderTheHud(Cop.Object.Position - camera.Object.Forward.WithY(0) * CellData.CellSize));
    }

    [Fact]
    public void A_body_lies_aside_while_somebody_stands_on_its_cell()
    {
        Fight("5,5 cop; 6,5 enemy face=w" + Lurker);
        Wound(Enemy, InjuryBodyParts.Head);
        Game.Wait(2);
        // Taken after the body has settled, because it must return to exactly this position when
        // the cop leaves.
        var rest = Enemy.Object.Position;

        Walk(Enemy.Cell);
        Game.Wait(1);
        // Only the flat distance counts: the body is moved about 0.6 aside, not lifted.
        Assert.InRange(Vector2.Distance(Enemy.Object.Position.XZ(), Cop.Object.Position.XZ()), 0.55f, 0.65f);
        Walk((5, 5));
        Game.Wait(1);
        Assert.Equal(rest, Enemy.Object.Position);
    }

    [Fact]
    public void Rings_that_overlap_all_call_back()
    {
        Fight("2,5 cop" + Lurker);
        var finished = 0;
        UnitOverlayInfoManager.AddStunMarker(default, 2, 1, 2, () => finished++);
        // The second ring starts at the same place while the first is still running, and must not
        // cost the first its callback.
        UnitOverlayInfoManager.AddStunMarker(default, 1, 0, 3, () => finished++);
        Game.Wait(3);

        Assert.Equal(2, finished);
    }

    [Fact]
    public void Manual_outlines_outlast_automatic_ones_but_not_the_battle()
    {
        Fight("2,5 cop" + Lurker);
        Battle.InputManager.Enabled = false;
        var automatic = OutlineEffectManager.SetOutline(Enemy.Object, null, Color.White, handledManually: false);
        // Asking again for an automatic outline on the same object hands back the existing one
        // instead of stacking another.
        Assert.Same(
            automatic,
            OutlineEffectManager.SetOutline(Enemy.Object, null, Color.Black, handledManually: false)
        );
        Enemy.ShowOutline(Color.White);

        OutlineEffectManager.ClearAllAutoOutlines();
        Overlays.FadeOut();
        Game.Wait(1.1f);

        // The automatic outline was last asked to be black, so the white one left is the manual
        // one. It survived the clearing, and the fade took its alpha to 0.
        Assert.Equal(Color.White.WithAlpha(0), Assert.Single(OutlinesOn(Enemy.Object)));
    }

    /// <summary>
    /// The cop always stands on 2,5. The two back doors lie on the same edge and differ only in the
    /// cell they belong to: he can use the one set on his own cell, but not the one set on 2,6. The
    /// plain door needs LockPick.
    /// </summary>
    [Theory]
    [InlineData("2,5 window side=n", null, false, null)]
    [InlineData("2,5 door side=n", TacticsSkills.LockPick, true, OverlayMarkers.LockPick)]
    [InlineData("2,5 door back side=n", null, true, OverlayMarkers.Interact)]
    [InlineData("2,6 door back side=s", null, false, null)]
    [InlineData("3,5 loot", null, true, OverlayMarkers.Carry)]
    public void What_the_cop_can_use_is_yellow_and_gets_an_icon(
        string thing,
        TacticsSkills? skill,
        bool isUsable,
        OverlayMarkers? icon
    )
    {
        Fight($"2,5 cop; {thing}{Lurker}");
        if (skill is { } known)
            Cop.Skills.Add(known);
        Overlays.MarkUsables(Cop);
        // Each case has one thing to look at: a loot box if the field holds one, otherwise the
        // door or window on the cell's edge.
        var subject = Field.LootBoxes.FirstOrDefault()?.Object ?? Scene.Find<EdgeFitting>()!.Object;

        var color = isUsable ? InteractiveObjectManager.InteractiveColor : InteractiveObjectManager.NonInteractiveColor;
        Assert.Contains(color, OutlinesOn(subject));
        Assert.Equal(icon is { } shown ? [shown] : [], Cop.PermanentMarkers);
        // Passing null takes back both the outline and the icon.
        Overlays.MarkUsables(null);
        Assert.DoesNotContain(color, OutlinesOn(subject));
        Assert.Empty(Cop.PermanentMarkers);
    }

    [Fact]
    public void Dawn_comes_on_its_turn_and_a_switch_darkens_only_its_room()
    {
        Fight("2,5 cop; 10,2-11,3 room hut" + Lurker, settings: "dawn 2");
        var (ambient, map) = (RenderStage.Current.Find<AmbientLight>()!, RenderStage.Current.Find<RoomLightMap>()!);
        Field.Rooms.ToggleLight(1);
        // The first cell lies in the hut, whose light has just been switched off. The second is
        // far outside and must stay lit.
        Assert.Equal([false, true], new GridPoint[] { (10, 2), (27, 11) }.Select(IsLit));
        Assert.Equal(Battle.Lighting.NightLight.AmbientLight, ambient.Color);

        NextTurn();
        Game.Wait(3.1f);
        Assert.Equal(0, ambient.LampLevel);

        bool IsLit(GridPoint cell)
        {
            // Turns a place in the world into a pixel of the light map by way of its origin and
            // texel size. Any red above 0 counts as lit.
            var texel = (cell.WorldPosition2D - map.Origin) / map.TexelSize;
            return map.Texture![(int)texel.X, (int)texel.Y].R > 0;
        }
    }

    [Fact]
    public void The_check_names_whatever_the_kit_lacks()
    {
        var level = Level(
            "1,1-3,3 room den floor=lava light=ultraviolet; 2,2 low unicorn paint=plaid; 6,6 low crate paint=red-2"
        );

        // The name is the last word of each line. The order matters to the comparison and is not
        // that of the level text: \"unicorn\" comes before \"ultraviolet\". The crate and
        // \"red-2\" are known and must not be listed.
        Assert.Equal(
            ["'lava'", "'unicorn'", "'ultraviolet'", "'plaid'"],
            SetRule.UnknownNames(level).Select(line => line.Split(' ')[^1])
        );
    }

    /// <summary>
    /// Skips outlines that have been destroyed and those that do not show through walls.
    /// </summary>
    private static IEnumerable<Color> OutlinesOn(SceneObject subject) =>
        subject
            .Components.OfType<Outline>()
            .Where(line => line.Exists() && line.SeesThrough)
            .Select(line => line.Color);

    [Fact]
    public void A_chance_gauge_waits_a_third_of_a_second_then_pops_its_marker_and_fills_by_half_a_second_later()
    {
        Fight("2,5 cop; 3,5 enemy face=e" + Lurker);
        Battle.TacticsUI.RadialMenu.Show(Cop.GetActions(Enemy), onCancel: null, fakeExecution: true);
        Game.Step();
        // An item with a chance of 0 would never leave \"0%\", and the searches below would find
        // no frame.
        var item = Battle.TacticsUI.RadialMenu.Ring.Items.First(item =>
            item.Action.ChanceVisible && item.Action.Chance > 0
        );
        var figure = item.FindBelow<Label>()!;
        var full = $"{Scalar.RoundToInt(item.Action.Chance * 100)}%";

        List<(float Seconds, string Text)> seen = [];
        for (var step = 1; step <= 60; step++)
        {
            // The text is read before the step, and one step was taken before the loop, so the
            // first entry is one step old.
            seen.Add((step * Time.StepSeconds, figure.Text));
            Game.Step();
        }
        var firstFill = seen.First(frame => frame.Text != "0%").Seconds;
        var filled = seen.First(frame => frame.Text == full).Seconds;
        // The lower bound is 0.33 s of waiting plus a sixth of a second, about 0.5 s. The full
        // figure is due near 0.33 + 0.5 = 0.83 s.
        Assert.InRange(firstFill, 0.33f + 0.5f / 3, 0.55f);
        Assert.InRange(filled, 0.78f, 0.86f);
    }

    /// <summary>What an action did to a man is said in a word over him, without the pointer having to rest on him.</summary>
    [Theory]
    [InlineData(OverlayMarkers.Miss, "MarkerMiss")]
    [InlineData(OverlayMarkers.HandInjury, "MarkerHandInjury")]
    [InlineData(OverlayMarkers.Surrender, "MarkerSurrender")]
    [InlineData(OverlayMarkers.Arrest, "MarkerArrest")]
    public void A_result_is_said_over_the_man_it_befell(OverlayMarkers result, string word)
    {
        Fight("2,5 cop; 5,5 enemy face=e" + Lurker);
        // The injury comes from a real wound, which has to raise its own marker. The other results
        // are shown directly.
        if (result == OverlayMarkers.HandInjury)
            Wound(Enemy, InjuryBodyParts.Hand);
        else
            Enemy.ShowMarker(result);
        Game.Wait(0.5f);

        var over = Assert.Single(Scene.All<UnitMarker>(), marker => marker.Unit == Enemy.Object);
        Assert.Contains(over.AllBelow<Label>(), label => label.IsShown && label.Text == Texts.Get(word));
    }

    /// <summary>
    /// A man in cuffs keeps their icon over his head, with the pointer elsewhere, once the word that he was arrested
    /// has been said; he loses it as he is lifted.
    /// </summary>
    [Fact]
    public void A_man_in_cuffs_wears_the_icon_until_he_is_lifted()
    {
        Fight("2,5 cop; 3,5 enemy leader face=w" + Lurker);
        WithLuck(() => Do(TacticsActions.Arrest, Enemy));
        Game.Wait(3);

        var over = Assert.Single(Scene.All<UnitMarker>(), marker => marker.Unit == Enemy.Object);
        Assert.Equal((OverlayMarkers.Arrest, false), (over.CurrentMarker, over.IsHiding));
        // After three seconds the word has gone and only the icon is left.
        Assert.DoesNotContain(over.AllBelow<Label>(), label => label.IsShown);

        Do(TacticsActions.Carry, cell: Enemy.Cell);
        Game.Wait(1);
        Assert.True(Enemy.IsBeingCarried);
        Assert.Null(UnitOverlayInfoManager.MarkerOf(Enemy.Object));
    }

    [Fact]
    public void A_man_in_cuffs_under_a_roof_that_comes_back_wears_no_icon_over_it()
    {
        Fight("1,3-6,8 room hall roof=shingle; 2,5 cop; 3,5 enemy leader face=w" + Lurker);
        var roof = Field.Rooms.GetRoof(Battle.Grid.GetRoofId(Enemy.Cell))!;
        WithLuck(() => Do(TacticsActions.Arrest, Enemy));
        Game.Wait(3);
        Assert.False(roof.IsVisible);
        Assert.Equal(OverlayMarkers.Arrest, UnitOverlayInfoManager.MarkerOf(Enemy.Object)?.CurrentMarker);

        // The roof is brought back by hand while the cop is still in the room, so the icon's going
        // depends on the roof alone.
        roof.SetVisibility(true);
        Game.Wait(1);

        Assert.Null(UnitOverlayInfoManager.MarkerOf(Enemy.Object));
    }

    [Fact]
    public void Markers_stand_130_over_what_they_mark_and_the_grenade_80_over_the_cell_cursor()
    {
        Fight("2,5 cop" + Lurker);
        Cop.Items.Add(TacticsItems.StunGrenade);
        Cop.AddPermanentMarker(OverlayMarkers.Overwatch);
        new BattleHands(Game, Battle).Use(Cop, Cop, TacticsActions.StunGrenade);
        FieldHands.For(Game, Battle).PointAt((5, 5));
        Game.Wait(0.5f);

        // Measures each marker from the projected position of what it belongs to. False sorts
        // before true, so the grenade's marker on the cursor comes first with 80 and the cop's
        // second with 130.
        var heights = Scene
            .All<UnitMarker>()
            .Select(marker =>
                (
                    marker.Unit == Cop.Object,
                    marker.CanvasPosition.Y
                        - Canvas.FromScreen(Battle.CameraController.ToScreen(marker.Unit.Position)).Y
                )
            )
            .OrderBy(pair => pair.Item1)
            .Select(pair => MathF.Round(pair.Item2));
        Assert.Equal([80f, 130f], heights);
    }

    [Fact]
    public void The_sniper_sight_trails_the_pointer_by_a_tenth_of_a_second()
    {
        Fight("2,5 cop" + Lurker, adjust: state => state.HasSniper = true);
        new BattleHands(Game, Battle).CallSniper((4, 5));
        var sight = Battle.TacticsUI.CrossHair;
        Game.Mouse.MoveTo(Display.Size / 2);
        Game.Wait(1);
        var from = sight.CanvasPosition;

        Game.Mouse.MoveTo(Display.Size / 2 + new Vector2(150, 0));
        Game.Wait(1);
        var to = sight.CanvasPosition;
        Devices.Post(new MouseMoved(Display.Size / 2));
        // The share is taken of the full 150-pixel swing, measured between two settled positions.
        // The expected value is 1 - 3/e², about 0.59, in the middle of the accepted range.
        for (var step = 0; step < 6; step++)
            Game.Step();

        // A critically damped follow covers 1 - 3/e² of the way in its smooth time.
        Assert.InRange(Vector2.Distance(to, sight.CanvasPosition) / Vector2.Distance(to, from), 0.5f, 0.7f);
    }

    [Fact]
    public void Roofs_fade_in_a_second_and_the_mist_drifts_a_unit_a_second_each_way()
    {
        Fight("5,3-9,8 room hall roof=shingle; 2,5 cop" + Lurker);
        var roof = Scene.All<TacticsRoof>().First(roof => roof.IsVisible);
        var mist = RenderStage.Current.Find<GroundMist>()!;
        var (offset, second) = (mist.Offset, mist.SecondOffset);
        roof.Hide();
        Game.Wait(0.5f);

        Assert.InRange(roof.Alpha, 0.45f, 0.55f);
        // Multiplying by the scale turns the texture offset into world units. Half a second at one
        // unit a second gives 0.5 on both axes, for each of the two layers.
        Assert.True(Vector2.Distance(new(0.5f), (mist.Offset - offset) * mist.Scale) < 0.05f);
        Assert.True(Vector2.Distance(new(0.5f), (mist.SecondOffset - second) * mist.Scale) < 0.05f);
    }
}
