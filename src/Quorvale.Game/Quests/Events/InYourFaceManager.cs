using System.Collections.Frozen;
using System.Reflection;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Quests.Events.Missions;
using Quorvale.Game.UI;

namespace Quorvale.Game.Quests.Events;

/// <summary>Opens the scripted events when their day or their condition comes, and keeps them until they are done.</summary>
public sealed class InYourFaceManager
{
    private const float SecondsBetweenRetries = 1;

    private static readonly FrozenDictionary<string, Type> Scripts = typeof(InYourFaceBase)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(InYourFaceBase)) && !type.IsAbstract)
        .ToFrozenDictionary(type => type.GetCustomAttribute<SavedAsAttribute>()!.Name);

    /// <summary>Today's new events that found nobody to play them.</summary>
    private readonly List<InYourFaceBase> missionsToTryToInitialize = [];
    private float time;

    /// <summary>The events that have been shown and are still running.</summary>
    public List<InYourFaceBase> Missions { get; private set; } = [];

    /// <summary>Every event that was ever opened, whether or not the chief got to see it.</summary>
    public List<string> OpenedMissions { get; private set; } = [];
    public bool IYF10Accepted { get; set; }

    /// <summary>The events that there is a script for.</summary>
    public static IEnumerable<string> Ids => Scripts.Keys.Order();

    private static float Now => QuestRecords.InPlay.HoursPassed;
    private static float LastHour => QuestRecords.InPlay.DayLengthInHours - 1;

    public void InitializeNewDay()
    {
        missionsToTryToInitialize.Clear();
        foreach (var row in InYourFaceDatabase.Instance.GetMissionsOfTheDay(QuestRecords.InPlay.Day))
            ScheduleNewMission(row, GetMissionTime(row));

        Missions.RemoveAll(mission => mission.IsDone);
        Missions.ForEach(mission => mission.InitializeNewDay());
        Missions.ForEach(mission => mission.OnShiftScreen());
    }

    public void StartTheDay()
    {
        Missions.ForEach(mission => mission.OnMorningMessage());
        Missions.ForEach(mission =>
            TheDay.ShiftClock.ScheduleAction(HourOf(mission.Data), () => mission.OnMapUpdate(null))
        );
        TheDay.ShiftClock.ScheduleAction(0, CheckSpecialConditions);
    }

    public void UpdateTheDay(float deltaTime)
    {
        time += deltaTime;
        if (time < SecondsBetweenRetries)
            return;

        time = 0;
        // A second question would take over the window of the first.
        for (var i = missionsToTryToInitialize.Count - 1; i >= 0 && !WindowManager.AnyWindowOpen; i--)
            Introduce(missionsToTryToInitialize.PopItemAt(i));
    }

    public void EndTheDay() => Missions.ForEach(mission => mission.OnEndTheDay());

    public void ConcludeTheDay() => Missions.ForEach(mission => mission.OnConcludeTheDay());

    public void OnDeserialization()
    {
        Missions.RemoveAll(mission => mission is null);
        Missions.ForEach(mission => mission.OnDeserialization());
        Missions.RemoveAll(mission => mission.Data is null);
    }

    /// <summary>To be called whenever something has happened that an event may be waiting for.</summary>
    public void CheckSpecialConditions()
    {
        foreach (var trigger in EventTrigger.All)
            if (!OpenedMissions.Contains(trigger.Id) && trigger.Fires())
                ScheduleNewMission(trigger.Id, trigger.HoursLater);

        foreach (var mission in Missions.ToList())
            mission.OnSpecialCondition();
    }

    /// <summary>False if the event has been opened before.</summary>
    public bool TryScheduleNewMissionInstantly(string id)
    {
        if (OpenedMissions.Contains(id))
            return false;

        ScheduleNewMission(id);
        return true;
    }

    public void ScheduleNewMission(string id, float hoursLater = 0)
    {
        if (InYourFaceDatabase.Instance[id] is { } row)
            ScheduleNewMission(row, Now + hoursLater);
    }

    private static float GetMissionTime(InYourFaceData row) =>
        row.Time == 0 ? Rng.Rules.Range(1f, LastHour) : HourOf(row);

    private static float HourOf(InYourFaceData row) =>
        Math.Clamp(GameUtilities.DataTimeToGameTime(row.Time) + Rng.Rules.Value, 0, LastHour);

    private void ScheduleNewMission(InYourFaceData row, float hour)
    {
        if (CreateMission(row) is not { } mission)
            return;

        TheDay.ShiftClock.ScheduleAction(hour, () => Introduce(mission));

        // The one event that starts before anybody has heard of it: its cop is missing from roll call.
        (mission as InYourFaceMission21)?.OnShiftScreen();
    }

    private InYourFaceBase? CreateMission(InYourFaceData row)
    {
        OpenedMissions.Add(row.Id);
        if (!Scripts.TryGetValue(row.Id, out var script))
        {
            Log.Error($"There is no script for the event {row.Id}.");
            return null;
        }

        var mission = (InYourFaceBase)Activator.CreateInstance(script)!;
        mission.Initialize(row);
        return mission;
    }

    private void Introduce(InYourFaceBase mission) =>
        mission.OnMapUpdate(shown => (shown ? Missions : missionsToTryToInitialize).Add(mission));
}
