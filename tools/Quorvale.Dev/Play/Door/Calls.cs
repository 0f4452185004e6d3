using Quorvale.Game.Map.Calls;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// A call as its pin, its card in the list and its dispatch window show it: the kind of call by its icon, the time
/// it has left on its countdown, whether it is about to end by the pin's pulse, and the points that the dispatch gauge
/// asks for, against the points that the squad in the slots makes.
/// </summary>
internal static class Calls
{
    public static int PointsOf(Squad squad) => squad.Points;

    extension(Assignment call)
    {
        public CallKinds KindShown => call.Kind;

        public bool IsEnding => call.IsCritical;

        public int PointsAsked => call.Professionalism;

        /// <summary>A friend's call to take cops to rest, by its card.</summary>
        public bool IsARestTrip => call.IsTripToRest;
    }

    extension(TimedAssignment call)
    {
        public float TimeLeft => call.RemainingTime;
    }
}
