/*
 * Holds what the friends' calls share: their texts, their guests and the steps of a stay. A
 * subclass calls BeginStay, then CountDownStay as time passes, then EndStay, which frees the cops
 * and finishes the call. Friend.Buy makes the friend unavailable, and either EndStay or
 * FailBecauseNoCopsArrived makes him available again.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Map.Friends;

/// <summary>A paid appointment with a friend. It keeps until the end of the shift, and is never refunded.</summary>
public abstract class FriendCall : Assignment
{
    /// <summary>
    /// The call takes the friend's own id, which subclasses compare and the picture is looked up
    /// by.
    /// </summary>
    protected FriendCall(Friend friend) =>
        (Friend, Id, Location) = (friend, friend.Id, new Location(friend.Data.LocationId));

    public Friend Friend { get; }
    public FriendServices Service => Friend.Data.Service;

    public override FriendServices? OfferedService => Service;
    public override string Title => Friend.ServiceName;
    public override string Description => Friend.DispatchDescription;
    public override Picture Image => FriendDatabase.GetServiceImage(Id);
    public override bool TimedOut => MapRecords.InPlay.ShiftFinished;
    public override float ExecutionDuration => GameUtilities.GameHoursToSeconds(Friend.Data.Duration);

    /// <summary>
    /// A new list on each read, so changing it doesn't change AllocatedResources. Resources that
    /// aren't employees are left out.
    /// </summary>
    protected List<Employee> Guests => [.. AllocatedResources.OfType<Employee>()];

    protected void BeginStay()
    {
        foreach (var cop in Guests)
        {
            cop.Occupation = Service.GetOccupation();
            cop.OccupationRemaining = cop.OccupationDuration = Friend.Data.Duration;
        }
        MapCardList.Instance?.UpdateCards();
    }

    protected void CountDownStay()
    {
        // A quarter of the way through an 8-hour stay this gives (1 - 0.25) * 8 = 6 hours.
        // ExecutionDuration must not be zero here, so the drive to the cure, which has none,
        // doesn't count down.
        foreach (var cop in Guests)
            cop.OccupationRemaining = (1 - ExecutionTimer / ExecutionDuration) * Friend.Data.Duration;
    }

    protected void EndStay()
    {
        foreach (var cop in Guests)
            (cop.Occupation, cop.OccupationRemaining) = (EmployeeOccupations.None, 0);
        Friend.IsActive = true;
        FinishCall();
    }

    protected void PostMessage(string about, Action onOpened) =>
        MessageList.AddNewMessage(Title, about, MessageItemTypes.InvestigationArrest, onOpened);

    protected override void FailBecauseNoCopsArrived()
    {
        Friend.IsActive = true;
        // The notice is only for a call to which nobody was sent; the friend is freed either way.
        if (!OfficersSent)
            PostMessage(
                Friend.Name,
                () => SimpleMessageWindow.Instance.Show(Title, Friend.Name, Texts.Get("NoOneArrivedToFriend"))
            );
    }
}
