using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.Map.UI;

public sealed class CallListItem(Assignment call) : MapListItem
{
    /// <summary>How stale a countdown may be, here and on the pin.</summary>
    public const float RefreshSeconds = 0.2f;

    private float timeSinceUpdate;

    public Assignment Call => call;

    public MapPin? Pin { get; private set; }

    /// <summary>Out of the way of a dispatch window that has no use for it.</summary>
    public bool IsHidden
    {
        get;
        set
        {
            (field, IsInteractable) = (value, !value);
            Animator.SetBool(ExitFlag, value || IsLeaving);
        }
    }

    public void SetPin(MapPin pin) => Pin = pin;

    public override void OnClick()
    {
        if (!IsLeaving && !call.IsCallFinished)
            CityMap.ShowDispatchWindow(call);
        else if (!call.OfficersSent)
            RefusalNote.Say(Texts.Get("CallEnded"), Card);
    }

    // A call that ran out as the player reached for it says so, rather than let the press fall on the card behind.
    protected override bool AnswersAsItLeaves => !call.OfficersSent;

    public override void OnSelect() => Pin.OrNull()?.Button.OnSelect();

    public override void OnDeselect() => Pin.OrNull()?.Button.OnDeselect();

    protected override void OnCreate()
    {
        base.OnCreate();
        Card.Title.Text = call.Title;
        Card.Note.Text = call.Location?.Name ?? "";
        Card.Countdown.Active = call is TimedAssignment;
        if (call.OfferedService is { } service)
            (Card.Thumbnail.Picture, Card.Thumbnail.Active) = (FriendDatabase.GetCallImage(service), true);
        UpdateInfo();
    }

    protected override void OnUpdate()
    {
        if (!TheDay.IsSetUp)
            return;

        timeSinceUpdate += Time.Delta;
        if (timeSinceUpdate >= RefreshSeconds)
            UpdateInfo();
        if (!IsLeaving && (call.OfficersSent || call.ShouldRemoveCall))
            Exit();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        // The open call stands out of the column rather than changing colour, which tells its urgency.
        if (DispatchWindow.CurrentDispatch?.Assignment == call)
            Card.Offset += new Vector2(Space.Screen, 0);
    }

    private void UpdateInfo()
    {
        timeSinceUpdate = 0;
        CallLooks.Dress(Card.Dial, call);
        Card.Stripe = Card.Dial.Color;
        if (CallLooks.FollowsUrgency(call))
            (Card.Color, Card.Inks) = (call.Color, new Inks(call.TextColor, call.TextColor.WithAlpha(0.8f)));
        if (call is TimedAssignment timed)
            Card.Countdown.Text = timed.RemainingTimeText;
    }
}
