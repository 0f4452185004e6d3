/*
 * Opens the town map at a chosen day and hour and checks what can be seen and heard there: lamps,
 * snow, camera framing, dimming, route lines, cars and departure sounds. Many of these develop
 * over time, so such tests change something, let the game run with Game.Wait and only then read
 * the result. Pin is the small marker handed to the camera.
 */
using Quorvale.Dev.Shots;
using Quorvale.Engine.Audio;
using Quorvale.Game.Core;
using Quorvale.Game.Map;
using Quorvale.Game.Map.Routes;
using Quorvale.Game.Map.Town;
using Quorvale.Game.Map.View;
using Quorvale.Game.Map.Weather;

namespace Quorvale.Tests.Game.Map;

public class TownSceneTests : GameTest
{
    [Theory]
    [InlineData(6, 8, true, false)]
    [InlineData(6, 11, false, true)]
    [InlineData(6, 16, true, false)]
    [InlineData(1, 11, false, false)]
    public void LampsAndSnowFollowTheClock(int day, float hour, bool lamps, bool snow)
    {
        var town = TownShots.Open(Game, day, hour);
        var cycle = town.FindBelow<Map3DDayNightCycle>()!;

        Assert.Equal(lamps, cycle.LightingAnimator.GetBool(Map3DDayNightCycle.LampIsOn));
        Assert.Equal(snow ? 1 : 0, town.FindBelow<SnowManager>(includeInactive: true)!.Amount);
        // Day 1 uses the flat map and the other days tested use the 3D one; the two are not active
        // together.
        Assert.Equal((day == 1, day != 1), (cycle.Map2D.Active, cycle.Map3D.Active));
    }

    [Fact]
    public void TheCameraKeepsFarPinsClearOfThePanelsAndComesBack()
    {
        var town = TownShots.Open(Game, day: 6, hour: 12);
        Assert.Equal(0.6f, town.CameraController.Zoom, 0.01f);

        List<Pin> pins = [.. TownPlan.Current.Places.Select(place => new Pin(TownPlan.ToCanvas(place.At).OnGround()))];
        town.CameraController.Pins = pins;
        Game.Wait(8);
        foreach (var seen in pins.Select(pin => town.Camera.WorldToViewport(pin.PositionOn3DMap)))
        {
            // These are viewport fractions. The margins are uneven, 0.21 at the low ends but 0.03
            // and 0.16 at the high ends, to leave out what the panels cover.
            Assert.InRange(seen.X, 0.21f, 0.97f);
            Assert.InRange(seen.Y, 0.21f, 0.84f);
        }

        // The pins stay in the camera's list and are only flagged, so the flag alone must bring
        // the zoom back to 0.6.
        pins.ForEach(pin => pin.BeingRemoved = true);
        Game.Wait(10);
        Assert.Equal(0.6f, town.CameraController.Zoom, 0.01f);
    }

    [Fact]
    public void TheTownDimsWhileAStartedShiftIsPaused()
    {
        var effects = TownShots.Open(Game, day: 6, hour: 12).Camera.Effects;
        GameManager.StartTheDay();
        GameManager.IsPaused = true;
        // The wait has to outlast the fade, because saturation is then compared exactly.
        Game.Wait(1.1f);
        Assert.Equal(0, effects.Saturation);
        Assert.Equal(0.15f, effects.Brightness, 0.001f);

        GameManager.IsPaused = false;
        Game.Wait(1.1f);
        Assert.Equal((1.25f, 1), (effects.Saturation, effects.Brightness));
    }

    [Fact]
    public void RoutesShareAnEdgeWithALineEach()
    {
        var town = TownShots.Open(Game, day: 6, hour: 12);
        var (edge, start, end) = (
            town.RoutesRoot.Children[0].Require<RouteEdgeObject>(),
            town.NodesRoot.Children[0],
            town.NodesRoot.Children[1]
        );
        edge.SetConnection(0, start, 1, end);
        for (var route = 0; route < 3; route++)
            edge.FillTowards(1, 0.5f, Color.White);
        // Three fills have taken up three lines. After the clearing, a new fill must start again
        // with the first line and leave the other two hidden. It runs towards node 0, so it begins
        // at the end node, and only that node shows.
        edge.ClearFills();
        edge.FillTowards(0, 0.5f, Color.Black);

        Assert.Equal([true, false, false], edge.Lines.Select(line => line.IsShown));
        Assert.Equal(end.LocalPosition, edge.Lines[0].From);
        Assert.Equal((false, true), (start.Require<RouteNode>().IsShown, end.Require<RouteNode>().IsShown));
    }

    [Fact]
    public void ACarTrailsItsRouteTurnsGraduallyAndSurvivesBeingReused()
    {
        var head = RouteHeadModel.Create(TownShots.Open(Game, day: 6, hour: 12).HeadsRoot);
        head.Show(Vector3.Zero);
        head.SetPosition(Vector3.Zero, -Vector3.UnitX, goingBack: false);
        head.SetPosition(new(0, 0.1f, 0), Vector3.UnitY, goingBack: false);
        // The route has moved only 0.1, less than the 0.12 by which the car trails, so it neither
        // moves nor turns from its first heading of 180 degrees.
        Assert.Equal((Vector3.Zero, 180), (head.Object.LocalPosition, Scalar.Repeat(head.Angle, 360)));

        head.SetPosition(Vector3.UnitY, 2 * Vector3.UnitY, goingBack: false);
        // With the route at 1 the car stands at 1 - 0.12 = 0.88. It has turned 3 degrees, from 180
        // to 177, although the new heading is 90.
        Assert.Equal(0.88f, head.Object.LocalPosition.Y, 0.001f);
        Assert.Equal(177, Scalar.Repeat(head.Angle, 360), 0.01f);

        head.Hide();
        // Showing it again straight after hiding must cancel the pending removal; only the second
        // Hide, left alone for a second, may deactivate the object.
        head.Show(Vector3.Zero);
        Game.Wait(1);
        Assert.True(head.Object.Active);
        head.Hide();
        Game.Wait(1);
        Assert.False(head.Object.Active);
    }

    [Fact]
    public void SquadsThatLeaveTogetherSoundLikeOne()
    {
        TownShots.Open(Game, day: 6, hour: 12);
        MapSoundManager.OnCopsDeparted();
        Game.Wait(0.2f);
        MapSoundManager.OnCopsDeparted();
        MapSoundManager.OnCopsArrived();
        Assert.Equal((1, 1), (Sounding("CopsDeparture"), Sounding("CopsArrival")));

        // The third departure comes 0.2 + 0.35 = 0.55 seconds after the first, which is far enough
        // to be heard separately. The first clip must still be playing for the count to be 2.
        Game.Wait(0.35f);
        MapSoundManager.OnCopsDeparted();
        Assert.Equal(2, Sounding("CopsDeparture"));

        static int Sounding(string name) => World.Get<AudioSystem>().Playing.Count(clip => clip.Name.Contains(name));
    }

    private sealed record Pin(Vector3 PositionOn3DMap) : IFramedPin
    {
        public bool BeingRemoved { get; set; }

        public bool HasTiming => true;
    }
}
