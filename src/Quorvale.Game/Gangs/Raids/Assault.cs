/*
 * Carries one raid from its announcement, through planning, to the evening it falls due.
 * StartTheDay decides each morning whether to close it, announce it or put its special objective
 * on the map again. The officers are held as ids in the entries, three seats to each, and Seats
 * walks them all in a fixed order that the squad, the reserved items and the battle line-up rely
 * on. OnDeserialization has to link the table rows before dates, location or slots are read.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs.Raids.UI;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Gangs.Raids;

/// <summary>A raid: announced, prepared over several days, and fought on the evening of its deadline.</summary>
public sealed class Assault
{
    public const string Carwash = "CARWASH";
    public const string Motel = "WINTERNIGHTS";
    public const string Circus = "TIEASSAULT";

    private const float HoursOfWarning = 2;

    /// <summary>
    /// Order matters: the ids are dealt out along Seats, the first three to the first entry and the
    /// next three to the second.
    /// </summary>
    private static readonly string[] CarwashSquad = ["COP0031", "COP0076", "COP0074", "COP0075", "COP0044", "COP0030"];

    private AssaultData data = null!;

    public Assault(string id)
    {
        Id = id;
        Entries =
        [
            .. AssaultEntryDatabase.Instance.GetEntries(id).Select(row => new AssaultEntry { Index = row.Index }),
        ];
        // The new entries hold only an Index until this call gives them their row and fills their
        // three seats.
        OnDeserialization();
    }

    private Assault() { }

    public string Id { get; set; } = "";
    public bool SpecialObjectiveCompleted { get; set; }
    public List<AssaultEntry> Entries { get; set; } = [];
    public bool Finished { get; set; }

    public string Title => Texts.Get(Id + "_TITLE");
    public string Sender => Texts.Get(Id + "_SENDER");

    public string LongDescription => Texts.Get(Id + "_TEXT");

    public string SpecialObjectiveLong => AssaultDatabase.GetObjectiveDescription(Id);

    public string ShortDescription => Texts.Get(Id + "_SHORT");
    public string SpecialObjectiveShort => AssaultDatabase.GetObjectiveShortText(Id);
    public string LocationId => data.LocationId;

    /// <summary>
    /// With a deadline on day 12 this is 2 on day 10, 0 on the day itself and -1 on day 13, when
    /// PastDeadline becomes true.
    /// </summary>
    public int DaysLeft => data.Deadline - State.Day;
    public bool PastDeadline => DaysLeft < 0;

    public bool IsFirstDay => State.Day == data.Day;
    /// <summary>
    /// On the last day the raid waits for the shift to end, so the daytime is still free for
    /// preparation.
    /// </summary>
    public bool IsDueNow => DaysLeft == 0 && State.ShiftFinished;
    public bool UsingWiretap => Entries.Exists(entry => entry.IsWiretapping);
    public bool GotAllIntel => Entries.TrueForAll(entry => entry.NumIntel == AssaultEntry.Seats);
    public bool AssignedAllCops => Entries.TrueForAll(entry => entry.NumCops == AssaultEntry.Seats);

    /// <summary>The ways into the circus are not known until its watchman has talked.</summary>
    public bool EntriesAreKnown => Id != Circus || SpecialObjectiveCompleted;

    /// <summary>
    /// OfType drops the seats for which no employee is found, so there may be fewer cops than
    /// seats.
    /// </summary>
    public IEnumerable<Employee> Cops => Seats.Select(seat => seat.Entry.CopIn(seat.Number)).OfType<Employee>();

    private static IGangRecords State => GangRecords.InPlay;

    /// <summary>
    /// Goes entry by entry, numbers 1 to 3 within each: A1, A2, A3, B1 and so on. It is evaluated
    /// afresh at each use, so it follows changes to Entries.
    /// </summary>
    private IEnumerable<(AssaultEntry Entry, int Number)> Seats =>
        Entries.SelectMany(_ => AssaultEntry.Numbers, (entry, number) => (entry, number));

    /// <summary>The prologue's raid, with everything but the order to go already seen to.</summary>
    public static Assault CreateCarwashAssault()
    {
        // The squad must be on the staff before the seats are filled, because AssignCop below is
        // given the employee looked up by id.
        foreach (var id in CarwashSquad)
            State.Employees.AddCopForTodayOnly(id);

        var assault = new Assault(Carwash) { SpecialObjectiveCompleted = true };
        foreach (var ((entry, number), id) in assault.Seats.Zip(CarwashSquad))
        {
            // Seats are numbered from 1 but the lists from 0, so seat 1 is at index 0.
            entry.IntelUnlocked[number - 1] = true;
            entry.AssignCop(number, State.Employees[id]!);
        }
        return assault;
    }

    public void OnDeserialization()
    {
        data = AssaultDatabase.Instance[Id]!;
        // Saved entries and table rows are paired by position, not by Index, so both must keep the
        // same order.
        foreach (var (entry, row) in Entries.Zip(AssaultEntryDatabase.Instance.GetEntries(Id)))
            entry.OnDeserialization(this, row);
    }

    public void Close()
    {
        Finished = true;
        Vacate(_ => true);
    }

    public bool IsCopAssigned(Employee cop) => Entries.Exists(entry => entry.CopsAssigned.Contains(cop.Id));

    public void RemoveCop(Employee cop) => Vacate(seated => cop.Equals(seated));

    /// <summary>
    /// A null cop covers a seat whose id no longer finds an employee. An empty seat may match too,
    /// and clearing it changes nothing.
    /// </summary>
    public void ReleaseTheDeadAndFired() => Vacate(cop => cop is null or { IsDead: true } or { IsFired: true });

    /// <summary>What the cop's slot requires him to carry.</summary>
    public List<TacticsItems> ReservedItemsOf(Employee cop) =>
        [
            .. Seats
                .Where(seat => cop.Equals(seat.Entry.CopIn(seat.Number)))
                .SelectMany(seat => seat.Entry.RequiredItems(seat.Number)),
        ];

    /// <summary>
    /// Looks only at the first entry that seats the cop, and gives 0 if none does.
    /// </summary>
    public int GetNumReservedItemsForCop(string copId) =>
        Entries.Find(entry => entry.CopsAssigned.Contains(copId))?.GetNumReservedItemsForCop(copId) ?? 0;

    /// <summary>
    /// Meant for a raid with all its seats taken: a seat without an employee would hand a null cop
    /// to the battle.
    /// </summary>
    public void PrepareBattle() =>
        State.Tactics.InitializeAssault(
            Id,
            [.. Seats.Select(seat => (seat.Entry.CopIn(seat.Number)!, seat.Entry.Slot(seat.Number).Skill))]
        );

    public void StartTheDay()
    {
        // The deadline is tested first, so an expired raid is closed before anything is scheduled.
        // On the deadline day itself DaysLeft is 0 and the raid stays open.
        if (PastDeadline)
            Close();
        else if (IsFirstDay)
            Announce(GameUtilities.DataTimeToGameTime(data.Time));
        else
            SpawnObjective(0);
    }

    public void FinishWiretaps(Action callback)
    {
        // The joined delegates run in order, so the intel is unlocked before the callback goes on.
        // With no tap running the callback is called at once, and the caller can rely on it either
        // way.
        if (Entries.Find(entry => entry.IsWiretapping) is { } tapped)
            SimpleMessageWindow.Instance.Show(
                Texts.Get("Wiretap"),
                "",
                Texts.Get("WiretapCompleteMessage"),
                tapped.FinishWiretap + callback
            );
        else
            callback();
    }

    public void ConcludeTheDay()
    {
        // The officer who listens in ends the day with an Energy of 1, whatever it was before. An
        // id that finds no employee is passed over.
        foreach (var entry in Entries.Where(entry => !Finished && entry.IsWiretapping))
            State.Employees[entry.WiretapCopId!]?.Stats.Energy = 1;
    }

    private static void ScheduleMessage(
        float hour,
        Phrase title,
        Phrase sender,
        Phrase text,
        string picture,
        Action? onClosed
    ) =>
        TheDay.ShiftClock.ScheduleAction(
            hour,
            () =>
                GenericMessageWindow.Instance.ShowAndArchive(
                    MessageItemTypes.Assault,
                    title,
                    sender,
                    text,
                    AssetCategory.Assaults,
                    picture,
                    "",
                    onClosed,
                    Texts.Get("Continue")
                )
        );

    private void Announce(float hour)
    {
        // The circus gets an extra message two hours ahead: for an announcement at 10 it comes at
        // 8.
        if (Id == Circus)
            ScheduleMessage(
                hour - HoursOfWarning,
                Phrase.Of("TieAssaultStartTitle"),
                Phrase.Of("TieAssaultStartSender"),
                Phrase.Of("TieAssaultStartMessage"),
                "TieAssaultMessage",
                null
            );

        ScheduleMessage(
            hour,
            Phrase.Of(Id + "_TITLE"),
            Phrase.Of(Id + "_SENDER"),
            Phrase.Of(Id + "_TEXT"),
            Id + "_START",
            BeginPlanning
        );

        // Runs when the announcement is closed, so neither the planning screen nor the objective
        // appears before the player has seen the message.
        void BeginPlanning()
        {
            State.Assaults.IsUnlocked = true;
            AssaultScreen.Instance.Show(this, null);
            SpawnObjective(hour);
        }
    }

    private void SpawnObjective(float hour)
    {
        // No call is made once the objective is done, or for a raid whose row names no location.
        if (SpecialObjectiveCompleted || string.IsNullOrEmpty(LocationId))
            return;

        var call = new AssaultObjectiveAssignment(this, TryAgainToday) { Time = hour };
        TheDay.ShiftClock.ScheduleAction(hour, () => TheShift.AddAssignmentInstanly(call));
    }

    private void TryAgainToday()
    {
        // After the shift nothing more is scheduled today; the next StartTheDay brings the call
        // back if the deadline allows.
        if (!State.ShiftFinished)
            SpawnObjective(0);
    }

    private void Vacate(Func<Employee?, bool> leaves)
    {
        // The seats can be emptied during the loop because Seats enumerates the entries and their
        // numbers, not the lists of ids being changed.
        foreach (var (entry, number) in Seats.Where(seat => leaves(seat.Entry.CopIn(seat.Number))))
            entry.Vacate(number);
    }
}
