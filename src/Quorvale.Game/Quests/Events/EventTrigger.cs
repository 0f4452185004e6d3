using Quorvale.Game.Gangs;
using Quorvale.Game.Quests.Events.Missions;

namespace Quorvale.Game.Quests.Events;

/// <summary>The condition that opens an event which has no day of its own, and how long the event then takes to arrive.</summary>
internal sealed record EventTrigger(string Id, float HoursLater, Func<bool> Fires)
{
    public static IReadOnlyList<EventTrigger> All { get; } =
    [
        new("IYF0001", 1, () => State.Loot.Contains("LOOT_VCR")),
        new("IYF0006", 0.25f, () => State.Investigations.WorkingCases.Count(open => open.DayStarted < State.Day) >= 2),
        new("IYF0007", 2, () => State.Employees.Employees.Count(cop => cop.Injured) >= 3),
        new("IYF0019", 1, () => InYourFaceMission19.IsThereEnoughBeer),
        new("IYF0024", 0, () => SecondChance.TryUse(Gang.Woodsmen)),
        new("IYF0027", 0, () => SecondChance.TryUse(Gang.Spinachberserks)),
        new("IYF0033", 0, () => InYourFaceMission33.Case is not null),
    ];

    private static IQuestRecords State => QuestRecords.InPlay;
}
