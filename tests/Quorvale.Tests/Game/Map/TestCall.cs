using Quorvale.Game.Map.Calls;

namespace Quorvale.Tests.Game.Map;

/// <summary>A call with no place, which is settled as soon as the work is done, and notes what happens to it.</summary>
internal sealed class TestCall : TimedAssignment
{
    public TestCall() => RemainingTime = 60;

    public List<string> Events { get; } = [];

    public void Run(float seconds)
    {
        for (var i = 0; i < seconds * 4; i++)
            Update(0.25f);
    }

    protected override void OnOfficersArrivedAtLocation() => Events.Add("on site");

    protected override void OnOfficersArrived()
    {
        Events.Add("worked");
        FinishCall();
    }

    protected override void FailBecauseNoCopsArrived() => Events.Add("failed");
}
