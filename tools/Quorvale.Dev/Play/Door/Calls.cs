using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// A call as its pin, its card in the list and its dispatch window show it: the kind of call by its icon, the time
/// it has left on its countdown, whether it is about to end by the pin's pulse, and the points that the dispatch gauge
/// asks for, against the points that the squad in the slots makes.
/// </summary>
internal static class Calls
{
    /// <summary>
    /// What the gauge reads with these cards in the slots: their professionalism, with the brothers counted twice when
    /// both go, as the gauge shows the first time that they do.
    /// </summary>
    public static int PointsOf(IEnumerable<Employee> cops) => new Squad(cops).Points;

    extension(Assignment call)
    {
        public CallKinds KindShown => call.Kind;

        /// <summary>The title on its card.</summary>
        public string TitleShown => call.Title;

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
