/*
 * Compares the town's plan with what is built on it or listed beside it. Check first looks at the
 * landmarks alone, for a model and for free ground, then builds the scene to get its road graph,
 * and uses that graph for each location row that has a place of the same id in the plan. The
 * weather table is checked last, against the number of days in a game.
 */
using Quorvale.Game.Art.Models;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Routes;
using Quorvale.Game.Map.Town;
using Quorvale.Game.Map.View;

namespace Quorvale.Dev.Checks;

/// <summary>The town's plan, its road graph and the tables of places and weather tell the same story.</summary>
public sealed class TownRule : IContentRule
{
    /// <summary>
    /// The straight-line distance between the row's position and the plan's must stay below this.
    /// </summary>
    private const float Tolerance = 0.5f;
    private const float ShortestDrive = 0.1f;
    private const int Variations = 3;

    public void Check(CheckContext check)
    {
        var plan = TownPlan.Current;
        foreach (var place in plan.Landmarks)
        {
            check.Require(Of(place), Landmarks.Find(place.Model) is not null, $"has no model '{place.Model}'");
            check.Require(
                Of(place),
                !plan.Landmarks.Any(other => other != place && Overlap(place, other)),
                "overlaps another place"
            );
        }

        var town = new TownScene();
        // One graph is built from the scene and shared by the path searches of all the rows.
        var roads = new MapWeightedGraph(town.NodesRoot, town.StartNode, town.Connections);
        foreach (var row in LocationDatabase.Instance.Items)
        {
            check.RequireText(row, row.Id + "_NAME");
            check.RequirePicture(row, AssetCategory.Locations, PicturesOf(row.Id));
            if (plan.Places.FirstOrDefault(place => place.Id == row.Id) is { } place)
                CheckPosition(check, row, place, roads);
            else
                check.Report(row, $"is not in content/{TownPlan.File}");
        }

        var (days, forecast) = (GameParametersDatabase.Instance.NumDays, WeatherDatabase.Instance);
        // More rows than days are accepted; only too few are a problem.
        check.Require(forecast, forecast.Items.Count >= days, $"needs a row for each of the {days} days");
    }

    private static Subject Of(Place place) => new("content/" + TownPlan.File, place.Id);

    /// <summary>
    /// At is the middle of a place, so two places overlap when their middles are nearer than half
    /// their summed sizes on both axes. With widths of 4 and 6 the limit is 5: at 4 apart they
    /// overlap on that axis, at exactly 5 they only touch.
    /// </summary>
    private static bool Overlap(Place a, Place b) =>
        Vector2.LessThanAll(Vector2.Abs(a.At - b.At), (a.Size + b.Size) / 2);

    /// <summary>
    /// Three variations by day and by night make six paths; those that turn out equal are asked for
    /// once.
    /// </summary>
    private static IEnumerable<string> PicturesOf(string id) =>
        Enumerable
            .Range(1, Variations)
            .SelectMany(
                _ => new[] { true, false },
                (variation, isDay) => LocationDatabase.GetLocationImagePath(id, isDay, variation)
            )
            .Distinct();

    private static void CheckPosition(CheckContext check, LocationData row, Place place, MapWeightedGraph roads)
    {
        var wanted = TownPlan.ToLocation(place.At);
        check.Require(
            row,
            Vector2.Distance(wanted, new(row.X, row.Y)) < Tolerance,
            $"should have positionx {wanted.X:0} and positiony {wanted.Y:0}"
        );
        // CalculatePath fills this in, so its length is read only once a route has been found.
        var path = new PathFindingResults();
        if (
            check.Require(
                Of(place),
                roads.CalculatePath(new(TownPlan.ToCanvas(place.At), 0), path),
                "cannot be reached by road"
            )
        )
            check.Require(Of(place), path.Length > ShortestDrive, "is no drive away from the station");
    }
}
