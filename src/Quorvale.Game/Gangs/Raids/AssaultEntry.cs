using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Gangs.Raids;

/// <summary>One way into a raid: three slots, numbered from 1, each opened by the informant of the same number.</summary>
public sealed class AssaultEntry : IAssaultApproaches
{
    public const int Seats = 3;

    private Assault assault = null!;
    private AssaultEntryData data = null!;

    public static IEnumerable<int> Numbers => Enumerable.Range(1, Seats);

    public int Index { get; set; }

    // Empty until the entry is linked: a save's items are read in after whatever the constructor put in a list.
    public List<string> CopsAssigned { get; set; } = [];
    public List<bool> IntelUnlocked { get; set; } = [];
    public string? WiretapCopId { get; set; }
    public bool WiretapCompleted { get; set; }

    public Assault Assault => assault;
    public AssaultEntryData Data => data;
    public string Id => data.Id;
    public string Title => Texts.Get(Id + "_TITLE");
    public int NumCops => CopsAssigned.Count(id => id != "");
    public int NumIntel => IntelUnlocked.Count(known => known);
    public bool IsWiretapping => !string.IsNullOrEmpty(WiretapCopId);

    private static IGangRecords State => GangRecords.InPlay;

    public void OnDeserialization(Assault owner, AssaultEntryData row)
    {
        (assault, data) = (owner, row);
        CopsAssigned = ThreeSeats(CopsAssigned, "");
        IntelUnlocked = ThreeSeats(IntelUnlocked, false);
    }

    public AssaultEntryData.Slot Slot(int number) => data.Slots[number - 1];

    public AssaultEntryData.Informant Informant(int number) => data.Informants[number - 1];

    public bool HasIntel(int number) => IntelUnlocked[number - 1];

    /// <summary>One of the texts about an informant or a slot: "NAME", "INFO", "SLOT" and so on.</summary>
    public string Text(string kind, int number) => Texts.Get($"{Id}_{kind}{number}");

    public Employee? CopIn(int number) => State.Employees[CopsAssigned[number - 1]];

    public IEnumerable<TacticsItems> RequiredItems(int number) =>
        new[] { Slot(number).Item1, Slot(number).Item2 }.Where(item => item != TacticsItems.None);

    /// <summary>How many of the cop's items his slot here requires: none when he has no slot here.</summary>
    public int GetNumReservedItemsForCop(string copId) =>
        Numbers.FirstOrDefault(number => CopsAssigned[number - 1] == copId) is var number and > 0
            ? RequiredItems(number).Count()
            : 0;

    public void Vacate(int number) => CopsAssigned[number - 1] = "";

    // Earlier builds read three empty seats in before the saved ones, and saved them all, so that the seats of a raid
    // came back empty and grew by three at every load: in their saves the seats played are the three after the first.
    private static List<T> ThreeSeats<T>(List<T> saved, T empty)
    {
        var seats = saved.Count > Seats ? saved.Skip(Seats) : saved;
        return [.. seats.Take(Seats), .. Enumerable.Repeat(empty, Seats - Math.Min(Seats, seats.Count()))];
    }

    public void AssignCop(int number, Employee cop)
    {
        cop.GiveBackItems();
        CopsAssigned[number - 1] = cop.Id;
        if (State.Day == CampaignCalendar.PrologueDay)
            return;

        foreach (var item in IssuedItems(number))
        {
            State.Inventory.RemoveItemForAssault(item);
            cop.Items.Add(item);
        }
    }

    public bool CopQualified(Employee cop, int number, bool checkItems) =>
        cop is { IsDead: false, Injured: false, IsStayingOnCall: false, IsWorkingToday: true }
        && (!checkItems || PlayerHasUnreservedItem(number))
        && MeetsCharacteristic(cop, Slot(number).Characteristic)
        && (Slot(number).Skill == TacticsSkills.None || Slot(number).Skill.CopHasSkill(cop));

    public bool IsOpenTo(Employee cop, int approach) =>
        HasIntel(approach) && CopQualified(cop, approach, checkItems: true);

    /// <summary>The first free slot that would take the cop, or 0.</summary>
    public int FreeSlotFor(Employee cop) =>
        Numbers.FirstOrDefault(number => CopsAssigned[number - 1] == "" && IsOpenTo(cop, number));

    public bool CopQualifiedForAny(Employee cop) => FreeSlotFor(cop) != 0;

    public void BuyIntel(int number)
    {
        var informant = Informant(number);
        if (informant.MoneyBargain > 0)
            State.Chief.SpendMoney(informant.MoneyBargain);
        else
            State.Loot.Remove(informant.LootBargain ?? "");
        IntelUnlocked[number - 1] = true;
    }

    public void FinishWiretap() => (WiretapCompleted, WiretapCopId, IntelUnlocked) = (true, null, [true, true, true]);

    private static bool MeetsCharacteristic(Employee cop, SideQuestCharacteristics requirement) =>
        requirement == SideQuestCharacteristics.None
        || cop.Stats[requirement.GetCopCharacteristic(out var level)] >= level;

    /// <summary>A taser comes with a cartridge, unless the slot asks for one anyway.</summary>
    private IEnumerable<TacticsItems> IssuedItems(int number)
    {
        var required = RequiredItems(number).ToList();
        foreach (var item in required)
        {
            yield return item;
            if (item == TacticsItems.Taser && !required.Contains(TacticsItems.TaserCartridge))
                yield return TacticsItems.TaserCartridge;
        }
    }

    // The cartridge need only be in stock when the taser comes with a different item.
    private bool PlayerHasUnreservedItem(int number) =>
        (RequiredItems(number).Distinct().Count() > 1 ? IssuedItems(number) : RequiredItems(number))
            .CountBy(item => item)
            .All(need => State.Inventory.GetUnreservedItemCount(need.Key) >= need.Value);
}
