using Quorvale.Engine.Animation;

namespace Quorvale.Game.UI.Lists;

/// <summary>A card of one of the map's side lists. It slides in and out, and under the next one when room is short.</summary>
public abstract class MapListItem : ListUIItem
{
    /// <summary>From one card's top to the next one's.</summary>
    public const float Pitch = 140;
    public const string ExitFlag = "Exit";
    public const string NotifyTrigger = "Notify";

    private const float TallestSqueezed = 0.8f;
    private const float SqueezeRate = 0.1f;
    private const float UnfoldSpeed = 3;
    private const float ExitSeconds = 1;

    private float size = 1;
    private float selectionFactor;

    public float TargetSize { get; private set; } = 1;

    /// <summary>It has been dealt with, and is only still there to be seen leaving.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>How much of its height is left uncovered, which is all of it while it is selected.</summary>
    public float Openness => Scalar.Clamp01(size + selectionFactor);

    public Animator Animator => field ??= Require<Animator>();

    internal MapListCard Card => (MapListCard)Object;

    /// <summary>Whether the column that it stands in must not move under the pointer now.</summary>
    internal Func<bool> ColumnHoldsStill { get; set; } = static () => false;

    public void SetListElementSize(float share) => TargetSize = share < 1 ? Math.Clamp(share, 0, TallestSqueezed) : 1;

    /// <summary>Whether a press on it as it leaves is answered, rather than passed to what lies behind.</summary>
    protected virtual bool AnswersAsItLeaves => false;

    public void Exit()
    {
        IsLeaving = true;
        Card.BlocksPointer = AnswersAsItLeaves;
        Animator.SetBool(ExitFlag, true);
        StartRoutine(Leave());
    }

    // The card's room is given up only once no pointer rests on the column.
    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(ExitSeconds);
        yield return Wait.While(ColumnHoldsStill);
        Object.Destroy();
    }

    protected override void OnLateUpdate()
    {
        size = Scalar.Approximately(size, TargetSize) ? TargetSize : Scalar.Lerp(size, TargetSize, SqueezeRate);
        selectionFactor = Scalar.MoveTowards(selectionFactor, IsSelected ? 1 : 0, UnfoldSpeed * Time.Delta);
        Card.Pose(Openness, keepsItsRoom: ColumnHoldsStill());
    }
}
