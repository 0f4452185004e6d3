/*
 * Keeps a call's pin in step with the call: it feeds the marker it sits on with time, colour and
 * position, and passes clicks and hovering to the call's entry in the list. Creation stores the
 * place on the 3D map and draws the first information. Regular updates then refresh that
 * information at intervals and start the removal once officers are sent or the call asks to go.
 * The late update places the marker, blending its map position with a tutorial pose. A lesson or a
 * removal in progress suspends the regular update, but not the late one.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Crimes;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Map.Routes;
using Quorvale.Game.Map.View;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.Map.UI;

/// <summary>Marks a call on the map until a squad is sent or its time runs out.</summary>
public sealed class MapPin(CallListItem item, Location place, int offsetIndex)
    : NoFocusButton,
        IFramedPin,
        IHoverHandler
{
    public const string Ending = nameof(Ending);
    public const string Exit = nameof(Exit);
    /// <summary>
    /// Longer than the 0.45 seconds PinMarker takes to fade on Exit, so the marker is gone from
    /// sight before it is destroyed.
    /// </summary>
    public const float ExitSeconds = 1;

    private static readonly Vector2 CenterPosition = new(-100, 50);

    private float timeSinceUpdate;
    /// <summary>
    /// Runs from 1, held in the tutorial pose, down to 0, back on the map. The way back still
    /// counts as tutorial, so clicks stay ignored until it reaches 0.
    /// </summary>
    private float tutorialFactor;
    private bool isEndingTutorial;

    public Assignment Call => item.Call;
    public CallListItem CallListItem => item;
    public Location Place => place;
    public int OffsetIndex => offsetIndex;
    public Vector3 PositionOn3DMap { get; private set; }
    public bool BeingRemoved { get; private set; }
    public bool HasTiming => Call is TimedAssignment or { Kind: CallKinds.DayZero };

    /// <summary>Where its tip belongs on the canvas.</summary>
    public Vector2 CanvasPlace => MapRoutePlanner.GetPositionOn2DPinCanvas(place.Position, offsetIndex);

    public bool IsUnderPointer => Marker.Holds(WidgetEvents.Current.Hovered);

    private bool IsInTutorial => tutorialFactor > 0;

    /// <summary>
    /// The cast requires this component to sit on a PinMarker.
    /// </summary>
    private PinMarker Marker => (PinMarker)Object;

    private Animator Animator => field ??= Require<Animator>();

    public void StartTutorial() => (tutorialFactor, isEndingTutorial) = (1, false);

    public void EndTutorial() => isEndingTutorial = true;

    public override void OnClick()
    {
        if (IsInTutorial || item.OrNull() is not { IsHidden: false })
            return;
        if (!BeingRemoved)
            item.OnClick();
        else if (!Call.OfficersSent)
            RefusalNote.Say(Texts.Get("CallEnded"), Marker);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!IsInTutorial)
            item.OrNull()?.Selectable.OnSelect();
    }

    /// <summary>
    /// Unlike entering, this has no tutorial check, so a selection made before a lesson began is
    /// still undone when the pointer leaves.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) => item.OrNull()?.Selectable.OnDeselect();

    protected override void OnCreate()
    {
        base.OnCreate();
        PositionOn3DMap = MapRoutePlanner.GetPositionOn3DMap(place.Position.XY());
        UpdateInfo();
        if (Call.Kind == CallKinds.Investigation)
            MapSoundManager.OnInvestigation();
        if (Call is not Crime crime)
            return;

        MapSoundManager.OnCrimeInProgress(crime.CrimeType);
        Marker.Glows = crime.FirstCall && MapRecords.InPlay.Day == MapDays.PaperMap;
    }

    protected override void OnUpdate()
    {
        if (IsInTutorial || BeingRemoved || !TheDay.IsSetUp)
            return;

        timeSinceUpdate += Time.Delta;
        if (timeSinceUpdate >= CallListItem.RefreshSeconds)
            UpdateInfo();

        // While the call stays, saturation and animation speed share one value that moves by 1 per
        // second: half a second after the clock stops, a fully coloured pin is at 0.5 in both.
        if (Call.OfficersSent || Call.ShouldRemoveCall)
            Remove();
        else
            Animator.Speed = Marker.Saturation = Scalar.MoveTowards(Marker.Saturation, IsAwake ? 1 : 0, Time.Delta);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (isEndingTutorial)
            tutorialFactor = Math.Max(tutorialFactor - Time.Delta, 0);

        // At 0 the tip is on CanvasPlace at scale 1; at 1 it is on CenterPosition at scale 2.
        var posed = Ease.Smooth(tutorialFactor);
        Marker.Stand(Vector2.Lerp(CanvasPlace, CenterPosition, posed), 1 + posed);
    }

    // While the clock is stopped, only the call being dispatched keeps its colour.
    private bool IsAwake => !TheDay.IsPaused || DispatchWindow.CurrentDispatch?.Assignment == Call;

    private void UpdateInfo()
    {
        timeSinceUpdate = 0;
        CallLooks.Dress(Marker.Dial, Call);
        // A call that is not a TimedAssignment gives null here, which hides the countdown tag.
        Marker.ShowTime((Call as TimedAssignment)?.RemainingTimeText, CallLooks.FollowsUrgency(Call) ? Call : null);
        Animator.SetBool(Ending, Call.IsCritical);
    }

    private void Remove()
    {
        // A call that ran out as the player reached for its pin says so where the pin was.
        (BeingRemoved, Marker.BlocksPointer, Animator.Speed) = (true, !Call.OfficersSent, 1);
        // The speed was set back to 1 just before, because a pin greyed by a stopped clock has
        // speed 0 and would not play its exit.
        Animator.SetBool(Exit, true);
        this.InvokeAction(Object.Destroy, ExitSeconds);
    }
}
