/*
 * Moves a unit over the cells of a path and reports where and how the walk ended. FollowPath runs
 * Follow as a battle sequence, which cuts the path at climbed edges and hands the parts to
 * FollowPiece or Climb, while a Walk keeps the progress. For a visible stride the sequence sets
 * only goal, speed and facing; the position changes in ApplyRootMotion, as the animator advances.
 * Where the walk may go fast, the unit is placed from node to node instead. Initialize must run
 * before the first walk.
 */
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

/// <summary>What a walk does on reaching a cell.</summary>
public enum PathActions
{
    /// <summary>
    /// Must stay the first member: a new Walk relies on it as the default value of its Action.
    /// </summary>
    Continue,

    /// <summary>Stops without settling into cover.</summary>
    AbruptStop,

    /// <summary>
    /// Follow halts the same way for both stops; telling them apart is left to whoever receives the
    /// path end callback.
    /// </summary>
    Stop,
}

/// <summary>Walks a unit along a path. The animation sets the pace, and the controller the direction.</summary>
public sealed class TacticsUnitController(CharacterAnimation animation, TacticsUnitLookAt lookAt) : Component
{
    private const float WalkSpeed = 2;
    private const float RunSpeed = 6;
    private const float Acceleration = 8;
    private const float StoppingDistance = 0.5f;
    /// <summary>
    /// Keeps the braking speed from dwindling to nothing short of the goal. It must not exceed
    /// WalkSpeed, or Math.Clamp in Stride would throw.
    /// </summary>
    private const float MinSpeed = 0.51f;
    private const float ArrivalDistance = 0.01f;
    private const float SteeringRate = 10;
    private const float SettlingRate = 3;
    private const float LandingRate = 30;
    private const float CarryHeight = 0.05f;
    private const int SmoothingPasses = 2;
    private const int LookAheadCells = 2;

    private Battle battle = null!;
    private TacticsUnit unit = null!;
    private UnitCover tempCover = null!;
    /// <summary>
    /// Set only while a stride is under way. Without it, and outside a climb, the animation does
    /// not move the unit.
    /// </summary>
    private Vector3? goal;
    /// <summary>
    /// Outlives a single stride, so that the unit does not start from rest at each node; it drops
    /// to zero only after a stride that stops.
    /// </summary>
    private float desiredSpeed;
    private bool isRunning;

    public bool FollowingPath { get; private set; }
    public bool Climbing { get; private set; }

    /// <summary>In world units, since the walk began.</summary>
    public float DistanceMoved { get; private set; }

    public TacticsUnitLookAt LookAtController => lookAt;
    public bool DoingLookAtTarget => lookAt.DoingLookAt;

    /// <summary>
    /// The temporary cover belongs to no unit, so that a destination can be examined without
    /// touching the unit's own cover.
    /// </summary>
    public void Initialize(Battle battle, TacticsUnit unit) =>
        (this.battle, this.unit, tempCover) = (battle, unit, new(null, battle));

    /// <summary>
    /// The unit passed in is the one being carried, and null lets go of it. The previous one is
    /// halted first, since speeds set later no longer reach it.
    /// </summary>
    public void SetCarryingUnit(TacticsUnitController? carryingUnit)
    {
        lookAt.CarryingUnit?.SetRootMotionSpeed(0);
        lookAt.CarryingUnit = carryingUnit?.LookAtController;
    }

    public void LookAtPosition(Vector3 target, bool rotateFast, bool finishCompletely, Action callback) =>
        lookAt.LookAt(target, rotateFast, finishCompletely, callback);

    /// <param name="continuing">The walk picks up one that was just interrupted, and keeps its pace.</param>
    public void FollowPath(
        IReadOnlyList<CellData> cells,
        bool shouldRun,
        bool isCop,
        Func<CellData, CellData, bool> canMoveFast,
        Func<CellData, CellData, PathActions> newCellCallback,
        Action<CellData, PathActions> pathEndCallback,
        bool continuing
    )
    {
        FollowingPath = true;
        // A resumed walk goes on running even if it is now asked to walk.
        isRunning = shouldRun || (continuing && isRunning);
        if (!continuing)
            DistanceMoved = 0;

        // The direction of the last step, which a path of a single cell does not have. The path
        // must hold at least one cell.
        var arrival = cells.Count > 1 ? Heading(cells[^2], cells[^1]) : Object.Forward;
        tempCover.UpdateForPosition(cells[^1], arrival, isCop, calculateSuggestedDirection: true);
        var walk = new Walk(cells, tempCover.SuggestedDirection, canMoveFast, newCellCallback);
        battle.Run(
            Follow(walk, continuing),
            () =>
            {
                // Cleared before the callback, which may start another walk that sets it again.
                FollowingPath = false;
                pathEndCallback(walk.Cell, walk.Action);
            }
        );
    }

    protected override void OnCreate() => animation.Animator.Advanced += ApplyRootMotion;

    private static Vector3 Heading(CellData from, CellData to) => (to.Position - from).Direction.Normalized();

    private IEnumerable<Wait> Follow(Walk walk, bool continuing)
    {
        while (walk.Action == PathActions.Continue && walk.Index < walk.LastIndex)
        {
            // With a fence between cells 2 and 3 of a path from 0 to 5, the rounds are a piece
            // from 0 to 2, a climb to 3 and a piece from 3 to 5.
            var end = walk.Index;
            while (end < walk.LastIndex && !EdgeAfter(walk, end).IsClimbed())
                end++;

            var isClimb = end == walk.Index;
            // A resumed walk does not pause to turn, as Steer brings it round on the way, but a
            // climb has to start facing the fence.
            if (isClimb || !continuing)
                yield return Face(walk, walk.Next.PositionWorldSpace3D - Object.Position);
            yield return Wait.For(isClimb ? Climb(walk) : FollowPiece(walk, end));
        }
        // A walk that was stopped early keeps the facing it had.
        if (walk.Action == PathActions.Continue)
            yield return Face(walk, walk.FinalDirection);
    }

    /// <summary>
    /// Diagonal neighbours share no side and so have no edge to climb. The index must lie before
    /// the last cell.
    /// </summary>
    private EdgeTypes EdgeAfter(Walk walk, int index)
    {
        var (from, to) = (walk.Cells[index].Position, walk.Cells[index + 1].Position);
        return from.SharesSideWith(to)
            ? battle.Grid.GetEdgeType(battle.Grid.GetEdgeIndexOnSide(from, to - from))
            : EdgeTypes.None;
    }

    /// <summary>
    /// Asks about the cell against itself, as nothing is being crossed. The wait can end with up to
    /// 45 degrees left to turn.
    /// </summary>
    private Wait Face(Walk walk, Vector3 direction) =>
        Wait.ForCallback(done =>
            lookAt.LookAtDirection(direction, walk.CanMoveFast(walk.Cell, walk.Cell), finishCompletely: false, done)
        );

    private IEnumerable<Wait> FollowPiece(Walk walk, int end)
    {
        var path = new SmoothPath();
        path.Initialize(walk.Cells, SmoothingPasses, walk.Index, end);
        var movesFast = walk.CanMoveFast(walk.Cell, walk.Cell);
        for (var node = 1; node < path.Count && walk.Action == PathActions.Continue; node++)
        {
            var (segment, isLast) = (path[node] - path[node - 1], node == path.Count - 1);
            // Smoothing adds nodes between the cells; only a node that stands for a cell has one
            // here, and only those advance the walk.
            if (path.GetCellForIndex(node - 1) is not null)
                Announce(walk.Next);
            // Placing does not yield, so a run of fast nodes is covered within one frame. The
            // answer is renewed at each cell, so the walk can change over midway.
            if (movesFast)
                Place(path[node], Rotations.Looking(segment));
            else
                yield return Wait.For(
                    Stride(path[node], segment, isLast, isLast && end == walk.LastIndex ? walk.FinalDirection : null)
                );
            DistanceMoved += segment.Length();

            if (path.GetCellForIndex(node) is not null)
                movesFast = walk.EnterNext();
        }
        lookAt.SetRootMotionSpeed(0);
        // A stride ends up to ArrivalDistance short, and this removes the remainder before a climb
        // or a turn.
        SetPosition(walk.Cell.PositionWorldSpace3D);
    }

    private IEnumerable<Wait> Stride(Vector3 to, Vector3 segment, bool stopsThere, Vector3? finalDirection)
    {
        var topSpeed = isRunning ? RunSpeed : WalkSpeed;
        // Fixed on the first braking frame, so that the slowing does not compound. Coming in at 6,
        // the unit does 3 with 0.25 left, and with 0.02 left the result of 0.24 is raised to 0.51.
        float? speedBeforeStopping = null;
        for (goal = to; Vector3.Distance(Object.Position, to) is var left and >= ArrivalDistance; )
        {
            var brakes = stopsThere && left <= StoppingDistance;
            desiredSpeed = brakes
                ? Math.Clamp(left / StoppingDistance * (speedBeforeStopping ??= desiredSpeed), MinSpeed, topSpeed)
                : Math.Min(desiredSpeed + Acceleration * Time.Delta, topSpeed);
            // Over the last stretch of the whole walk the unit already turns, more gently, to the
            // way it will face in cover.
            if (brakes && finalDirection is { } direction)
                Steer(direction, SettlingRate);
            else
                Steer(segment, SteeringRate);
            lookAt.SetRootMotionSpeed(desiredSpeed);
            yield return Wait.Frame;
        }
        goal = null;
        if (stopsThere)
            desiredSpeed = 0;
    }

    private IEnumerable<Wait> Climb(Walk walk)
    {
        var (from, to) = (walk.Cell, walk.Next);
        Announce(to);
        if (!walk.CanMoveFast(from, to))
        {
            // Where to face after landing: towards the cell that follows, or the final direction
            // if the path ends here.
            var onward =
                walk.Index + 1 == walk.LastIndex ? walk.FinalDirection : Heading(to, walk.Cells[walk.Index + 2]);
            SetPosition(from.PositionWorldSpace3D);
            yield return Wait.For(
                Vault(EdgeAfter(walk, walk.Index) == EdgeTypes.MidFence, to.PositionWorldSpace3D, onward)
            );
        }
        SetPosition(to.PositionWorldSpace3D);
        // Counts one cell, whatever distance the clip covered.
        DistanceMoved += CellData.CellSize;
        walk.EnterNext();
    }

    private IEnumerable<Wait> Vault(bool isHigh, Vector3 landing, Vector3 onward)
    {
        var (turns, lands) = (false, false);
        // Face may have returned with part of the turn still running, which would go on during the
        // climb.
        yield return Wait.While(() => lookAt.DoingLookAt);
        animation.StartClimbing(isHigh, () => turns = true, () => lands = true);
        // The clip may not be playing yet just after the request, and the loop below would then
        // end at once.
        yield return Wait.Until(IsClimbing);
        for (Climbing = true; IsClimbing(); )
        {
            if (turns)
                Steer(onward, SettlingRate);
            // Draws the unit onto the landing point: at 60 frames a second, half of the remaining
            // distance goes in each frame.
            if (lands)
                SetPosition(Vectors.Lerp(Object.Position, landing, LandingRate * Time.Delta));
            yield return Wait.Frame;
        }
        Climbing = false;

        bool IsClimbing() => animation.IsPlayingAnimationWithTag(StateTags.Climbing);
    }

    /// <summary>What a cop will see from a cell is worked out while he is on his way there.</summary>
    private void Announce(CellData cell)
    {
        if (unit is Cop cop)
            battle.Battleground.FogOfWar.StartUpdatingForCop(cop, cell, LookAheadCells, async: true);
    }

    /// <summary>
    /// A climb takes the clip's movement as it is, height included. A stride uses only its length,
    /// so the unit keeps to the line and cannot overshoot the goal.
    /// </summary>
    private void ApplyRootMotion()
    {
        var displacement = animation.Animator.DeltaPosition;
        if (Climbing)
            SetPosition(Object.Position + displacement);
        else if (goal is { } point)
            SetPosition(Vectors.MoveTowards(Object.Position, point, displacement.Length()));
    }

    /// <summary>
    /// Turns by a share of what is left, so it slows as it nears the direction: a rate of 10 takes
    /// a fifth in a frame of 0.02 seconds.
    /// </summary>
    private void Steer(Vector3 direction, float rate) =>
        lookAt.SetRotation(Rotations.Slerp(Object.Rotation, Rotations.Looking(direction), rate * Time.Delta));

    private void Place(Vector3 position, Quaternion rotation)
    {
        SetPosition(position);
        lookAt.SetRotation(rotation);
    }

    /// <summary>
    /// Position changes in this class go through here, or a carried body would be left behind.
    /// </summary>
    private void SetPosition(Vector3 position)
    {
        Object.Position = position;
        lookAt.CarryingUnit?.Object.Position = position + Vector3.UnitY * CarryHeight;
    }

    /// <summary>How far one walk has got.</summary>
    private sealed record Walk(
        IReadOnlyList<CellData> Cells,
        Vector3 FinalDirection,
        Func<CellData, CellData, bool> CanMoveFast,
        Func<CellData, CellData, PathActions> OnNewCell
    )
    {
        public int Index { get; private set; }
        public PathActions Action { get; private set; }
        public int LastIndex => Cells.Count - 1;
        public CellData Cell => Cells[Index];
        /// <summary>
        /// Throws on the last cell, so callers check the index first.
        /// </summary>
        public CellData Next => Cells[Index + 1];

        /// <summary>Returns whether the walk may go on unseen.</summary>
        public bool EnterNext()
        {
            // The index moves on first, so that Cell is already the entered one when the callback
            // decides. A stop returns false without asking about speed.
            var previous = Cells[Index++];
            Action = OnNewCell(previous, Cell);
            return Action == PathActions.Continue && CanMoveFast(previous, Cell);
        }
    }
}
