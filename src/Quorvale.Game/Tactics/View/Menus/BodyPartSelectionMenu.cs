using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI;

namespace Quorvale.Game.Tactics.View.Menus;

/// <summary>Where to aim: one direction to each part of the body. Losing the focus cancels it.</summary>
public sealed class BodyPartSelectionMenu : PriorityFocusGroup
{
    public ActionRing Ring { get; } = new() { Bearings = BearingOf, GaugeDelay = 0 };
    public bool IsVisible { get; private set; }
    public override UIElementPriority Priority => UIElementPriority.Map;

    /// <param name="hub">The middle of the ring, on the canvas.</param>
    /// <param name="leastRadius">Wide enough, when it opens from a ring, to have the shot that was pressed inside it.</param>
    public void Show(
        IReadOnlyList<TacticsAction> shots,
        Action<TacticsAction?> onClosed,
        Vector2 hub,
        float leastRadius
    )
    {
        IsVisible = true;
        WindowManager.OnFocusGroupOpened(this);
        var first = shots.Where(shot => shot.IsEnabled).MaxBy(shot => shot.ActionType == TacticsActions.ShootTorso);
        Ring.Open(
            shots,
            parent: null,
            first,
            picked =>
            {
                IsVisible = false;
                WindowManager.OnFocusGroupClosed(this);
                onClosed(picked);
            },
            hub: hub,
            leastRadius: leastRadius
        );
    }

    protected override void OnUpdate()
    {
        if (Ring.CompletelyOpen && !ShouldGetFocus)
            Ring.Close(null);
    }

    private static float BearingOf(TacticsAction shot) =>
        shot.ActionType.GetBodyPart() switch
        {
            InjuryBodyParts.Head => 0,
            InjuryBodyParts.Torso => 90,
            InjuryBodyParts.Leg => 180,
            _ => 270,
        };
}
