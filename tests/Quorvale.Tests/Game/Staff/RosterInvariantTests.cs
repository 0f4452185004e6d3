/*
 * Runs the roster's operations one at a time and checks after each where the cop stands and
 * whether the lists still agree. Cases holds the operations that succeed and Refused those that
 * must throw; their keys name the test cases, and the tests look the actions up again by key.
 * WhereIs turns a cop's lists into words to compare, and AssertTheRosterHolds checks the rules
 * over the whole roster.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Staff;

namespace Quorvale.Tests.Game.Staff;

/// <summary>
/// Whatever becomes of a cop, he is in exactly one of the hired, the dead, the fired and the rival's; today's shift is
/// drawn from the hired and today's own, once each; and only the hired can be absent.
/// </summary>
public sealed class RosterInvariantTests : RulesTest
{
    /// <summary>
    /// A property, not a field, because the dictionary below it is initialised later than a field
    /// here would be.
    /// </summary>
    public static TheoryData<string> Operations => [.. Cases.Keys];

    // Each works on the first hired cop, and says where he is after: hired, on the shift, absent, dead, fired, rival's.
    private static readonly Dictionary<string, (Action<Employee> Apply, string Where)> Cases = new()
    {
        ["hired back after being fired"] = (
            cop => Rehire(cop, NextMorningAfter(c => Roster.FireInstantly(c))),
            "hired shift"
        ),
        ["fired"] = (c => Roster.FireInstantly(c), "hired"),
        ["fired, next morning"] = (cop => NextMorningAfter(c => Roster.FireInstantly(c))(cop), "fired"),
        ["killed"] = (cop => cop.Kill(), "hired shift"),
        ["killed, next morning"] = (cop => NextMorningAfter(c => c.Kill())(cop), "dead"),
        ["sent home"] = (c => Roster.SendHome(c), "hired"),
        ["sent home by force"] = (c => Roster.ForceSendHome(c), "hired"),
        ["absent"] = (c => Roster.MakeCopAbsent(c), "hired absent"),
        ["absent twice"] = (cop => Twice(c => Roster.MakeCopAbsent(c), cop), "hired absent"),
        ["added to the shift twice"] = (cop => Twice(c => Roster.AddToCurrentShiftInstantly(c), cop), "hired shift"),
        ["made to disappear"] = (cop => Roster.MakeDisappear(cop.Id), "hired"),
        ["enlisted again"] = (cop => Roster.Enlist(new Employee(cop.Id)), "hired shift"),
        ["lost to the rival while hired"] = (cop => Roster.LoseToRival(new Employee(cop.Id)), "hired shift"),
    };

    public static TheoryData<string> Refusals => [.. Refused.Keys];

    // What no play can ask for: each is refused on the first hired cop once he stands where the first step left him,
    // and he is still there after.
    private static readonly Dictionary<
        string,
        (Action<Employee> Before, Action<Employee> Refused, string Where)
    > Refused = new()
    {
        ["the dead hired back"] = (NextMorningAfter(c => c.Kill()), c => Roster.HireInstantly(c.Id), "dead"),
        ["one killed today hired again"] = (c => c.Kill(), c => Roster.HireInstantly(c.Id), "hired shift"),
        ["the fired put on the shift"] = (
            NextMorningAfter(c => Roster.FireInstantly(c)),
            c => Roster.AddToCurrentShiftInstantly(c),
            "fired"
        ),
        ["the fired made absent"] = (
            NextMorningAfter(c => Roster.FireInstantly(c)),
            c => Roster.MakeCopAbsent(c),
            "fired"
        ),
        ["a stranger by his name put on the shift"] = (
            c => Roster.SendHome(c),
            c => Roster.AddToCurrentShiftInstantly(new Employee(c.Id)),
            "hired"
        ),
        ["a stranger by his name made absent"] = (
            _ => { },
            c => Roster.MakeCopAbsent(new Employee(c.Id)),
            "hired shift"
        ),
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void WhatCannotHappenInPlayIsRefused(string operation)
    {
        GameManager.JumpToDay(2);
        var cop = Roster.CurrentShift[0];
        var (before, refused, where) = Refused[operation];
        // Run outside the Throws below, so that a failure in the preparation cannot pass for the
        // refusal.
        before(cop);

        Assert.Throws<InvalidOperationException>(() => refused(cop));

        // A refusal has to leave no trace, so the same record is looked for in the same lists as
        // before the call.
        Assert.Equal(where, WhereIs(cop));
        AssertTheRosterHolds();
    }

    /// <summary>
    /// Firing and death are settled only by the next morning. A cop fired today is still among the
    /// hired but off the shift, and one killed today is still hired and on the shift; a morning
    /// later they are found only among the fired or the dead.
    /// </summary>
    [Theory]
    [MemberData(nameof(Operations))]
    public void EachCopIsWhereTheOperationsLeaveHim(string operation)
    {
        GameManager.JumpToDay(2);
        var cop = Roster.CurrentShift[0];
        var (apply, where) = Cases[operation];

        apply(cop);

        // Looked up again by id, so that the check is on the record that the roster now holds,
        // which need not be the object picked above.
        var found = Roster[cop.Id]!;
        Assert.Equal(where, WhereIs(found));
        AssertTheRosterHolds();
    }

    [Fact]
    public void TodaysOwnCopsServeOnlyToday()
    {
        GameManager.JumpToDay(2);
        // The guest has the id of a hired cop and so equals him; only a comparison by reference
        // can tell the two records apart.
        var guest = Roster.AddCopForTodayOnly(Roster.Employees[0].Id);
        Assert.True(Holds(Roster.CurrentShift, guest) && !Holds(Roster.Employees, guest));
        // The guest is named as the one cop who may be on the shift without being hired; after the
        // next morning that exception is gone.
        AssertTheRosterHolds(guest);

        NextMorning();

        Assert.False(Holds(Roster.CurrentShift, guest));
        AssertTheRosterHolds();
    }

    [Fact]
    public void ARecruitIsEnlistedOnceAndTheRivalsStayHis()
    {
        GameManager.JumpToDay(2);
        var (recruit, rivals) = (Roster.Candidates.Candidates[0], Roster.Candidates.Candidates[1]);
        Roster.Candidates.Hire(recruit, fromShop: false);
        // The second hiring must add nothing, and neither must losing the rival's man to him
        // again.
        Roster.Candidates.Hire(recruit, fromShop: false);
        Roster.Candidates.HireForCarter(rivals);
        Roster.LoseToRival(rivals);

        Assert.Equal(1, Roster.Employees.Count(cop => cop.Id == recruit.Id));
        Assert.Equal([rivals], Roster.CarterEmployees);
        // Hiring someone already enlisted gives back the record that the roster has, not a new
        // one.
        Assert.Same(recruit, Roster.HireInstantly(recruit.Id));
        AssertTheRosterHolds();
    }

    /// <summary>
    /// Names the lists that hold this very record, in the fixed order below, so the expected text
    /// has to keep that order: "hired shift", not "shift hired".
    /// </summary>
    private static string WhereIs(Employee cop) =>
        string.Join(
            ' ',
            new (string Name, bool Holds)[]
            {
                ("hired", Holds(Roster.Employees, cop)),
                ("shift", Holds(Roster.CurrentShift, cop)),
                ("absent", Holds(Roster.AbsentEmployees, cop)),
                ("dead", Holds(Roster.DeadEmployees, cop)),
                ("fired", Holds(Roster.FiredEmployees, cop)),
                ("rival", Holds(Roster.CarterEmployees, cop)),
            }
                .Where(place => place.Holds)
                .Select(place => place.Name)
        );

    // Cops are equal by id, and what is checked here is each one's own record.
    private static bool Holds(IEnumerable<Employee> list, Employee cop) =>
        list.Any(other => ReferenceEquals(other, cop));

    private static void AssertTheRosterHolds(params Employee[] todayOnly)
    {
        // The shift and the absent are left out because they overlap with the hired; these four
        // must not overlap at all.
        IReadOnlyList<Employee>[] apart =
        [
            Roster.Employees,
            Roster.DeadEmployees,
            Roster.FiredEmployees,
            Roster.CarterEmployees,
        ];
        // The sum over the four lists is 0 for a cop who got lost and 2 for one in two lists or
        // twice in one, so only 1 will do.
        foreach (var cop in Roster.Everyone)
            Assert.Equal(1, apart.Sum(list => list.Count(other => ReferenceEquals(other, cop))));
        // The count above goes by reference and would miss two records with one id; this one finds
        // them.
        Assert.Equal(Roster.Everyone.Count(), Roster.Everyone.Select(cop => cop.Id).Distinct().Count());
        Assert.All(Roster.CurrentShift, cop => Assert.True(Holds(Roster.Employees, cop) || Holds(todayOnly, cop)));
        // Distinct by reference, since a guest for today may equal a hired cop by id and still be
        // a second man on the shift.
        Assert.Equal(
            Roster.CurrentShift.Count,
            Roster.CurrentShift.Distinct(ReferenceEqualityComparer.Instance).Count()
        );
        Assert.All(Roster.AbsentEmployees, cop => Assert.True(Holds(Roster.Employees, cop)));
    }

    /// <summary>
    /// Gives back an action and runs nothing yet, so the tables can be built before there is a game
    /// or a cop to work on.
    /// </summary>
    private static Action<Employee> NextMorningAfter(Action<Employee> apply) =>
        cop =>
        {
            apply(cop);
            NextMorning();
        };

    private static void Rehire(Employee cop, Action<Employee> before)
    {
        before(cop);
        Roster.HireInstantly(cop.Id);
    }

    /// <summary>
    /// Repeats an operation on the same cop; a second entry in a list would then show up in the
    /// roster check.
    /// </summary>
    private static void Twice(Action<Employee> apply, Employee cop)
    {
        apply(cop);
        apply(cop);
    }
}
