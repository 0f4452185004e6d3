using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;

namespace Quorvale.Game.Map.Routes;

/// <summary>One squad's trail and car. The trail grows on the way out, blinks on site, and shrinks on the way back.</summary>
public sealed class SingleRoutePlanner(
    MapWeightedGraph graph,
    IReadOnlyList<List<RouteEdgeObject>> edgeMap,
    RouteHead head,
    Color goBackColor
) : ICallRoute
{
    private const float EpsilonDistance = 0.001f;
    private const float ClearOfTheCar = RouteHeadModel.HalfLength + 0.02f;
    private const float TrailStep = 0.01f;
    private const float BlinkRate = 5;

    private readonly PathFindingResults results = new();
    private Color baseColor;
    private bool isBlinking;
    private float blinkTimer;
    private float goingBackTimer;
    private float? finishTimer;
    private float routeFill;

    public float TravelDuration { get; private set; }
    public bool IsStarted { get; private set; }
    public bool IsFinished { get; private set; }
    public bool IsGoingBack { get; private set; }
    public Color Color { get; private set; }

    /// <summary>The goal is in the tables' coordinates, unless it is said to be on the route canvas already.</summary>
    public void SetGoal(Vector3 goal, bool onCanvas = false)
    {
        graph.CalculatePath(onCanvas ? goal : new Vector3(MapRoutePlanner.GetPositionOnMapCanvas(goal), 0), results);
        IsGoingBack = IsFinished = IsStarted = isBlinking = false;
        (routeFill, finishTimer) = (0, null);
        head.Show(graph.StartPosition);
        TravelDuration = results.Length * 100 / GameParametersDatabase.Instance.CallTravelSpeed;
    }

    public void SetColor(Color color)
    {
        Color = baseColor = color;
        head.Show(graph.StartPosition);
    }

    public void Start() => IsStarted = true;

    public void Blink() => isBlinking = true;

    public void GoBack()
    {
        if (!IsGoingBack)
            (isBlinking, IsGoingBack, routeFill, goingBackTimer) = (false, true, 1, 1);
    }

    public void Finish()
    {
        HideHead();
        finishTimer ??= 1;
    }

    public void SetFill(float fill)
    {
        routeFill = Scalar.Clamp01(fill);
        if (routeFill > 0 || !IsGoingBack)
            return;

        HideHead();
        IsFinished = true;
    }

    public void Update(float deltaTime)
    {
        if (!IsStarted || IsFinished)
            return;

        UpdateColor(deltaTime);
        if (results.PathIndices.Count > 0)
            Draw();
    }

    // A call keeps its route through a battle, by which time the map that the car stood on is gone.
    private void HideHead() => head.OrNull()?.Hide();

    private void UpdateColor(float deltaTime)
    {
        if (finishTimer is { } fading)
        {
            finishTimer = Scalar.Clamp01(fading - deltaTime);
            (Color, IsFinished) = (Color.WithAlpha(finishTimer.Value), finishTimer == 0);
        }
        else if (isBlinking)
        {
            blinkTimer += Time.UnscaledDelta;
            Color = Color.Lerp(baseColor, Color.White, 0.25f + 0.25f * MathF.Sin(BlinkRate * blinkTimer));
        }
        else if (IsGoingBack)
        {
            goingBackTimer = Scalar.Clamp01(goingBackTimer - deltaTime);
            Color = Color.Lerp(goBackColor, baseColor, goingBackTimer);
        }
    }

    private void Draw()
    {
        var driven = results.Length * routeFill;
        var (corner, car) = Walk(driven, draws: false);
        if (finishTimer is null && routeFill > 0)
        {
            head.Show(car);
            head.SetPosition(car, IsGoingBack ? corner : 2 * car - corner, IsGoingBack);
        }
        Walk(TrailEnd(driven), draws: true);
    }

    /// <summary>
    /// How far the trail goes: it stops at the car's tail on the way out and at its nose on the way back, even on a
    /// corner, rather than run on under it.
    /// </summary>
    private float TrailEnd(float driven)
    {
        if (MapRecords.InPlay.Day == MapDays.PaperMap)
            return driven;
        var car = head.Object.LocalPosition;
        var end = driven;
        while (end > 0 && Vector3.Distance(Walk(end, draws: false).Point with { Z = 0 }, car) < ClearOfTheCar)
            end -= TrailStep;
        return end;
    }

    /// <summary>Goes that far from the station, and gives the last corner passed and the point reached.</summary>
    private (Vector3 Corner, Vector3 Point) Walk(float distance, bool draws)
    {
        var path = results.PathIndices;
        for (var i = 0; ; i++)
        {
            var isLast = i == path.Count - 1;
            var next = isLast ? results.LastEdgeOtherNodeIndex : path[i + 1];
            var edge = EdgeBetween(path[i], next);
            var share = Scalar.Clamp01(distance / edge.Length);
            if (draws)
                edge.FillTowards(next, share, Color);

            distance -= share * edge.Length;
            if (isLast || distance <= EpsilonDistance)
                return (edge.GetPositionOnEdge(next, 0), edge.GetPositionOnEdge(next, share));
        }
    }

    private RouteEdgeObject EdgeBetween(int from, int to)
    {
        foreach (var edge in edgeMap[from])
        {
            if (edge.Connects(to))
                return edge;
        }
        throw new InvalidOperationException($"No street is drawn from node {from} to node {to}.");
    }
}
