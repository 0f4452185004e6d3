using Quorvale.Game.Data;

namespace Quorvale.Game.Staff;

/// <summary>Anything the chief can send to a call. The call drives the trip; this only follows it.</summary>
public abstract class Resource
{
    public virtual ResourceTypes Type => ResourceTypes.Officer;

    /// <summary>0 at the station, 1 at the call.</summary>
    [NotSaved]
    public virtual float TravelTimer { get; protected set; }

    [NotSaved]
    public bool IsGoingBack { get; private set; }

    [NotSaved]
    public bool IsStayingOnCall { get; private set; }

    [NotSaved]
    public ITrip? Call { get; private set; }

    /// <summary>The card is to be taken off the map's card lists.</summary>
    [NotSaved]
    public virtual bool ShouldBeRemoved { get; set; }

    public bool IsOnAMission => Call is not null || TravelTimer > 0 || IsStayingOnCall;

    public virtual void SendToCall(ITrip call, bool canDieOnTheRoad)
    {
        Call = call;
        TravelTimer = 0;
        IsGoingBack = false;
    }

    public virtual void UpdateTheCall(ITrip call)
    {
        if (IsStayingOnCall)
            return;

        Call = call;
        TravelTimer = call.TravelProgress;
        if (IsGoingBack && TravelTimer == 0)
            ArriveAtStation(call);
    }

    public void GoBack()
    {
        if (IsStayingOnCall)
            return;

        IsGoingBack = true;
        TravelTimer = 1;
    }

    public void GoBackInstantly()
    {
        Call = null;
        IsGoingBack = false;
        IsStayingOnCall = false;
        TravelTimer = 0;
    }

    /// <summary>Remains where the call is for the rest of the day.</summary>
    public void Stay()
    {
        Call = null;
        IsGoingBack = false;
        IsStayingOnCall = true;
        TravelTimer = 1;
    }

    private void ArriveAtStation(ITrip call)
    {
        IsGoingBack = false;
        Call = null;
        call.OnBackAtStation(this);
    }
}
