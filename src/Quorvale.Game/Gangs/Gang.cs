/*
 * Keeps the state of one gang and moves its case along from day to day. The members sit in rank
 * order, the lowest first and the boss last, and the status properties are worked out from their
 * arrests and confessions. Each morning StartTheDay sends out the calls still owed and, some days
 * after the boss's arrest, settles the reward. Close ends the case unless a second chance is due,
 * and a gang closed with its boss at large can strike back through TakeRevenge. OnDeserialization
 * must link the table row before the reward or the boss's case id is read.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Gangs;

/// <summary>Five ranks, climbed from the bottom: each member who talks opens the case of the one above.</summary>
public sealed class Gang
{
    public const string Woodsmen = "WOODSMEN";
    public const string Spinachberserks = "SPINACHBERSERKS";
    public const int DaysUntilReward = 3;

    private const float ChanceOfHoleInTheIce = 0.1f;

    private GangData data = null!;

    public Gang(string id)
    {
        Id = id;
        // Rank 1 must stay at index 0 and so on upwards: GangMember finds its neighbours in this
        // list from HierarchyIndex alone.
        Members =
        [
            .. Enumerable.Range(1, GangDatabase.BossIndex).Select(rank => new GangMember { HierarchyIndex = rank }),
        ];
        // Comes last, since it looks up the row by Id and links each member to this gang.
        OnDeserialization();
    }

    private Gang() { }

    public string Id { get; set; } = "";

    /// <summary>From the lowest rank up to the boss.</summary>
    public List<GangMember> Members { get; set; } = [];
    public bool IsBeingInvestigated { get; set; }
    public bool IsClosed { get; set; }
    public bool UsedSecondChance { get; set; }
    public bool TakenRevenge { get; set; }

    /// <summary>The day of the boss's arrest.</summary>
    public int DayGangDestroyed { get; set; }

    public string Name => Texts.Get(Id + "_NAME");
    public Picture Logo => GangDatabase.GetGangLogo(Id);
    public GangMember Boss => Members[^1];
    public string BossName => Texts.Get(GangDatabase.GetBossNameId(Id));
    public Picture? BossPortrait => GangDatabase.GetBossPortrait(Id);
    public string BossInvestigationId => data.BossInvestigationId;
    public int MoneyReward => data.MoneyReward;

    /// <summary>Losing the very first member, in whatever way, is forgiven once.</summary>
    public bool HaveSecondChance =>
        !UsedSecondChance
        && Members[0] is { IsCooperating: false } first
        && (first.IsDead || first.SentToCourt || first.NoCopsArrived == 1 || !first.IsArrested);

    public bool CanBossBeInvestigated => Members[^2].IsCooperating;
    /// <summary>
    /// The second chance skips the first member, so after it is used the gang rests until the
    /// second is arrested.
    /// </summary>
    public bool GangOnPause => Boss.IsArrested || (UsedSecondChance && !Members[1].IsArrested);
    public bool IsActive => !IsClosed && !GangOnPause && IsBeingInvestigated;
    public bool IsEliminated => IsClosed && Boss.IsArrested;
    public bool IsFailed => IsClosed && !Boss.IsArrested;
    public bool ShouldTakeRevenge => IsFailed && !TakenRevenge;
    /// <summary>
    /// Counts arrests rather than confessions, so a member who never talked is included, and so is
    /// the boss.
    /// </summary>
    public int NumInformers => Members.Count(member => member.IsArrested);

    /// <summary>The whole pyramid: each rank is one head wider than the rank above it.</summary>
    public int NumAllMembers => Members.Sum(member => member.HierarchyIndex);

    /// <summary>
    /// A failed interrogation rules out another, so after one only torture is left, and that needs
    /// a location unlocked.
    /// </summary>
    public bool HasSomebodyToQuestion =>
        Members.Exists(member => member.CanBeInterrogated || (member.CanBeTortured && State.Gangs.TortureUnlocked));

    private static IGangRecords State => GangRecords.InPlay;

    /// <summary>The call comes back every morning until an officer has reached it.</summary>
    public static Assignment AddInvestigationAssignment(GangMember member)
    {
        member.ShouldBeInvestigated = true;
        var call = State.GangCases.CallFor(member);
        // The call is created now but placed when the clock runs the action, so PutOnTheMap checks
        // at that moment whether officers have already gone.
        TheDay.ShiftClock.ScheduleAction(0, () => PutOnTheMap(call));
        return call;
    }

    public GangMember? GetInvestigationMember(string investigationId) =>
        Members.Find(member => member.InvestigationId == investigationId);

    public void StartTheDay()
    {
        if (IsClosed)
            return;

        // A member is called only if the one below cooperates or is written off, no arrest or open
        // case stands in the way, and the call is still owed.
        foreach (
            var member in Members.Where(member =>
                member is { CanScheduleInvestigation: true, CanBeInvestigated: true, ShouldBeInvestigated: true }
            )
        )
            AddInvestigationAssignment(member);

        // The exact match of days pays the reward on one morning alone: a boss arrested on day 10
        // brings it on day 13.
        if (Boss.IsArrested && State.Day == DayGangDestroyed + DaysUntilReward)
        {
            Close();
            TheDay.ShiftClock.ScheduleAction(0, PayReward);
            State.DayStats.GangsDestroyed++;
        }
    }

    /// <summary>A gang that is owed its second chance stays open, and the offer is made instead.</summary>
    public void Close()
    {
        if (IsClosed)
            return;

        if (HaveSecondChance)
        {
            TheDay.Plot.CheckStoryEvents();
            return;
        }
        IsClosed = true;
        // IsClosed is already set here, so a repeated Close returns at the top and the cases are
        // not told twice.
        State.GangCases.OnGangClosed(Id);
    }

    /// <summary>A gang that got away lies in wait, once, for a squad on its way home.</summary>
    public void TakeRevenge(IEnumerable<Employee> cops)
    {
        // The victim is picked before the other tests, so the Spinachberserks draw a random number
        // even when no revenge is due. Reordering the tests would change the sequence of draws.
        if (PickVictim(cops) is not { } victim || !ShouldTakeRevenge || EmployeeDiedOrInjuredWindow.AnyIsOpen)
            return;

        EmployeeDiedOrInjuredWindow.Instance.Show(
            Texts.Get(Id + "_RevengeTitle"),
            Texts.Get(Id + "_RevengeText"),
            AssetCategory.Gangs,
            Id + "_Revenge",
            victim,
            audio: null,
            () =>
            {
                // The officer is lost only when the window's callback runs. Until then
                // ShouldTakeRevenge still holds, and the AnyIsOpen test keeps a second ambush from
                // starting.
                State.Employees.MakeDisappear(victim.Id);
                TakenRevenge = true;
            }
        );
    }

    public void OnDeserialization()
    {
        // An id missing from the table stops here, instead of failing later on a null row.
        data = GangDatabase.Instance[Id] ?? throw new InvalidOperationException($"There is no gang {Id}.");
        Members.ForEach(member => member.OnDeserialization(this));
    }

    // The board may have opened the call's dispatch window first, and seen the officer off already.
    private static void PutOnTheMap(Assignment call)
    {
        if (call.OfficersSent)
            TheShift.AddAssignmentForUpdate(call);
        else
            TheShift.AddAssignmentInstanly(call);
    }

    private Employee? PickVictim(IEnumerable<Employee> cops)
    {
        var onDuty = cops.Where(cop => cop is { IsDead: false, IsWorkingToday: true }).ToList();
        // The Woodsmen choose only among women on duty, the Spinachberserks act on a draw below
        // 0.1, and other gangs never strike. Null means no ambush.
        return Id switch
        {
            Woodsmen => onDuty.FindAll(cop => cop.Gender == GenderTypes.Female).GetRandomItem(),
            Spinachberserks when Rng.Rules.Value < ChanceOfHoleInTheIce => onDuty.GetRandomItem(),
            _ => null,
        };
    }

    private void PayReward() =>
        MoneyRecievedWindow.Instance.Show(
            Texts.Get("GangRewardTitle"),
            sender: "",
            Texts.Get("GangRewardMessage"),
            AssetCategory.Gangs,
            Id + "_Money",
            MoneyReward,
            callback: () => State.Chief.EarnMoney(MoneyReward)
        );
}
