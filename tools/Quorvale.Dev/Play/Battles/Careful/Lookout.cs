using Quorvale.Dev.Play.Door;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>What one calm enemy would notice: now, as a cop walks by, and on his own next turn.</summary>
internal sealed class Lookout
{
    private const float Earshot = 1.5f;

    /// <summary>He swings round corners, so a walking man is given a wider view than he has.</summary>
    private const float WalkingView = 65;

    private const float StandingView = Enemy.StandingFoV / 2 + 1;
    private const float FarView = Enemy.MovingFoV / 2 + 1;

    private readonly Survey survey;
    private readonly Sights.Eye eye;
    private readonly List<GridPoint> walk;
    private readonly Dictionary<GridPoint, bool> overlooked = [];

    public Lookout(Survey survey, Enemy enemy)
    {
        (this.survey, Enemy) = (survey, enemy);
        eye = new(survey.Battle);
        // A suspicious man makes for the noise that a cop has just made, by the shortest way that the floor shows; a
        // patrol's round is known only from the plan.
        walk =
            enemy.IsSuspicious
                ?
                [
                    .. new Distances(survey, [enemy.HeadsFor], isSquad: false)
                        .WayFrom(enemy.Spot)
                        .Take(2 * enemy.Stride + 1),
                ]
            : survey.Sightings.KnowsRoutes ? enemy.RoundOnThePlan
            : [];
    }

    public Enemy Enemy { get; }

    /// <summary>The cells that he is expected to walk on his next turn, his own first.</summary>
    public IReadOnlyList<GridPoint> Walk => walk;

    /// <summary>He will radio as soon as it is his turn.</summary>
    public bool IsAlerted => Enemy.IsAlarmed;

    public bool NoticesStepOn(GridPoint cell) =>
        Enemy.IsUp
        && (
            (Enemy.Spot.DistanceTo(cell) < Earshot && Sights.HearsSteps(Enemy, cell))
            || (
                Sees(Enemy.Spot, Enemy.Object.Forward, cell, StandingView, Enemy.NearSight)
                && !IsHidden(cell, Enemy.Spot)
            )
        );

    /// <summary>Whether his next turn would show him somebody on the cell.</summary>
    public bool WillSee(GridPoint cell)
    {
        if (!overlooked.TryGetValue(cell, out var isSeen))
            isSeen = overlooked[cell] =
                Survey.ActsNextTurn(Enemy) && (SeesFromPost(cell) || FirstGlimpse(cell) is not null);
        return isSeen;
    }

    /// <summary>A patrol that spots something far off only stops short, which leaves a turn to deal with him.</summary>
    public bool WillRadioOver(GridPoint cell) =>
        WillSee(cell)
        && (Enemy.IsSuspicious || SeesFromPost(cell) || FirstGlimpse(cell)?.DistanceTo(cell) < Enemy.NearSight);

    private bool SeesFromPost(GridPoint cell) =>
        Sees(Enemy.Spot, Enemy.Object.Forward, cell, StandingView, Enemy.NearSight)
        || Sees(Enemy.Spot, Enemy.Object.Forward, cell, FarView, Enemy.Sight);

    private GridPoint? FirstGlimpse(GridPoint cell)
    {
        for (var i = 1; i < walk.Count; i++)
        {
            if (walk[i] == cell || Sees(walk[i], (walk[i] - walk[i - 1]).Direction, cell, WalkingView, Enemy.Sight))
                return walk[i];
        }
        return null;
    }

    private bool IsHidden(GridPoint cell, GridPoint from) =>
        !Enemy.IsSuspicious && Sights.HidesFrom(survey.CoverAt(cell), from);

    private bool Sees(GridPoint from, Vector3 facing, GridPoint cell, float halfAngle, int range) =>
        from != cell
        && from.DistanceTo(cell) <= range + 0.5f
        && Vectors.Angle(facing.WithY(0), (cell - from).Direction) < halfAngle
        && eye.Sees(from, cell, overLowCover: false);
}
