/*
 * Pictures the town at several days and hours, and once from behind a squad on the road. Open
 * prepares the day, loads the town as a level of its own and lets the camera's opening move
 * finish; the dusk and night shots then alter the scene it returns. The prologue drive goes
 * another way, through a quiet shift and a real call. PrepareDay and Open are public, for use
 * outside this class.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Routes;
using Quorvale.Game.Map.Town;
using Quorvale.Game.Map.View;

namespace Quorvale.Dev.Shots;

internal sealed class TownShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            new("town-paper-map", game => Open(game, day: 1, hour: 12)),
            new("town-prologue", game => Open(game, day: 0, hour: 20)),
            new("town-morning", game => Open(game, day: 6, hour: 7)),
            new("town-noon", game => Open(game, day: 8, hour: 12)),
            new("town-dusk", game => DriveOut(Open(game, day: 9, hour: 16.5f))),
            new("town-night", game => BurnTheCircus(Open(game, day: 32, hour: 22))),
            new("town-prologue-drive", DriveToTheBrewery),
        ];

    /// <summary>The town alone, once its camera has settled.</summary>
    public static TownScene Open(HeadlessGame game, int day, float hour)
    {
        // The state must stand at the right day and hour before the town is built from it.
        PrepareDay(game, day, hour);
        var town = new TownScene();
        Levels.Load(town.Name, () => town);
        game.WaitForLevel(town.Name);
        town.StartRoutine(town.CameraController.StartupAnimation());
        game.Wait(8);
        return town;
    }

    /// <summary>The day at the hour, on the stage.</summary>
    public static void PrepareDay(HeadlessGame game, int day, float hour)
    {
        game.OpenDay(day);
        var state = GameManager.State;
        // Advances by the hours since the day began: with a start at 7, hour 16.5 would mean 9.5
        // hours. An hour before the start counts as 0, so time never runs backwards.
        state.UpdateDay(GameUtilities.GameHoursToSeconds(MathF.Max(0, hour - state.DayStartHour)));
    }

    /// <summary>The prologue's camera close behind a squad, as the trees along the river come between.</summary>
    private static void DriveToTheBrewery(HeadlessGame game)
    {
        game.OpenQuietShift(CampaignCalendar.PrologueDay);
        var call = new SampleCall(CallKinds.DayZero, "LOCATION0060");
        game.AddCall(call);
        var squad = GameManager.State.Employees.CurrentShift.Take(2).ToArray();
        call.SendOfficers(squad);
        foreach (var cop in squad)
            cop.SendToCall(call, canDieOnTheRoad: false);
        // Stops when just over 60 percent of the journey is done, while the squad is still under
        // way.
        game.WaitUntil(() => call.TravelTimer > call.TravelDuration * 0.6f, timeoutSeconds: 120);
    }

    private static void BurnTheCircus(TownScene town)
    {
        var story = town.FindBelow<Map3D>()!;
        (story.CircusNormal.Active, story.CircusBurnt.Active) = (false, true);
    }

    private static void DriveOut(TownScene town)
    {
        var path = new PathFindingResults();
        var goal = TownPlan.ToCanvas(TownPlan.Current.PlaceOf("Tavern").At);
        new MapWeightedGraph(town.NodesRoot, town.StartNode, town.Connections).CalculatePath(new(goal, 0), path);

        var nodes = town.NodesRoot.Children;
        // Pairs each node with the next, so a path of 4, 7, 9 gives 4 to 7 and 7 to 9. The edge
        // object is picked by the index of the node being left.
        foreach (var (from, to) in path.PathIndices.Zip(path.PathIndices.Skip(1)))
        {
            var edge = town.RoutesRoot.Children[from].Require<RouteEdgeObject>();
            edge.SetConnection(from, nodes[from], to, nodes[to]);
            edge.FillTowards(to, 1, Color.Rgb(0x66CCC1));
        }
        var head = RouteHeadModel.Create(town.HeadsRoot);
        head.Show(town.StartNode.LocalPosition);
        // The head ends between the last node of the path and the point nearest the goal, which
        // may lie off the nodes.
        head.SetPosition(nodes[path.PathIndices[^1]].LocalPosition, path.NearGoalPos, goingBack: false);
    }
}
