/*
 * Carries one crime from its data row to its report. After dispatch, the arrival check fixes who
 * is on the scene; a false alarm then only posts a report, while a real crime runs a text quest,
 * whose end calls ExecuteResult. That method turns the settled outcome into professionalism
 * changes, loot, statistics and the report window. Outcome reads Result.Result afresh each time,
 * so steps that change the result must keep their place before those that count it. A crime that
 * no cop reaches gets a fixed outcome instead.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Crimes.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Game.Map.Crimes;

/// <summary>The everyday call: a false alarm, or a real crime that its text quest settles on the spot.</summary>
public sealed class Crime : TimedAssignment
{
    private const float LastCallBeforeShiftEnd = 0.5f;
    private const int LeastProfessionalism = 50;
    private const int FirstWeekDiscount = 50;
    private const float ProfessionalismShare = 0.7f;
    private const int ProfessionalismStep = 5;
    private const int ArrestAwardFactor = 3;
    private const int KillAwardFactor = 2;
    private const float GratitudeChance = 20;
    private const int LongestHeading = 30;

    private readonly CrimeData data;

    // The share of the way back at which the gangs may strike.
    private float? timeToGangRevenge;

    /// <param name="overrideTime">The hour of the shift; without one, the call comes within an hour of its row's time.</param>
    public Crime(CrimeData data, float overrideTime = 0)
    {
        this.data = data;
        Id = data.Id;
        Location = new Location(data.LocationId);
        // An override of 0 counts as none. A given hour is taken as it stands, and the clamp
        // applies just to a drawn one.
        Time = overrideTime > 0 ? overrideTime : DrawTime(data.Time);
        RemainingTime = data.Duration;
    }

    /// <summary>Those who reached the scene alive.</summary>
    public List<Employee> Cops { get; private set; } = [];
    public bool HasSniper { get; private set; }
    public CrimeResult Result { get; } = new();

    /// <summary>The earliest crime of its day.</summary>
    public bool FirstCall { get; set; }

    public string CrimeType => data.CrimeType;
    public bool IsFalseAlarm => data.IsFalseAlarm;
    public bool CivilianCanDie => data.HasCivilians;
    public override CallKinds Kind => CallKinds.Crime;
    public override string Title => Punctuation.Aside(Texts.Get(CrimeType), CrimeType);

    /// <summary>The title, with the place if there is room for it.</summary>
    public string Heading =>
        Punctuation.Labelled(Title, Location?.Name ?? "") is { Length: <= LongestHeading } full ? full : Title;

    /// <summary>
    /// Takes 70 percent of the row's points, rounds down to a multiple of 5 and never goes below
    /// 50. A row of 160 gives 112, so 110; in the first week it gives 110 * 0.7 = 77, so 75. A row
    /// of 90 in that week would give 25 and is raised to 50.
    /// </summary>
    public override int Professionalism
    {
        get
        {
            var isFirstWeek = TheDay.IsSetUp && State.Day <= CampaignCalendar.LastDayOfFirstWeek;
            var points = data.Professionalism - (isFirstWeek ? FirstWeekDiscount : 0);
            var needed = Scalar.RoundToInt(points * ProfessionalismShare);
            return Math.Max(needed - needed % ProfessionalismStep, LeastProfessionalism);
        }
    }

    private static IMapRecords State => MapRecords.InPlay;
    private CrimeResults Outcome => Result.Result;

    public override void SendOfficers(IReadOnlyList<Resource> resources)
    {
        base.SendOfficers(resources);
        if (IsFalseAlarm)
            State.Stats.FalseAlarmsAnswered++;
        // Drawn anew at each dispatch and used up by OnOfficersGoingBack.
        timeToGangRevenge = Rng.Rules.Range(0.1f, 0.9f);
    }

    /// <summary>Applies the outcome that the text quest has settled, and opens the report.</summary>
    public void ExecuteResult(Employee? lastUsedCop)
    {
        Log.Info($"Crime results: {Outcome}");
        var survivors = Cops.FindAll(cop => !cop.IsDead);
        // The multiplier is worked out from the whole squad, the dead included, though just the
        // survivors receive a change.
        var multiplier = ProfessionalismChange.GetProfessionalismMultiplier(Cops, Outcome.IsSuccess());
        foreach (var cop in survivors)
        {
            // If the sniper acted last, lastUsedCop is null and matches nobody, so all survivors
            // get the plain award.
            Result.ProfessionalismChanges[cop.Id] = new(cop, multiplier * Award(madeTheCall: cop == lastUsedCop));
            MarkAsWitness(cop);
        }

        // Has to run before SaveStats, which counts injuries from this flag.
        if (survivors.Exists(cop => cop.Injured))
            Result.Result = (Outcome & ~CrimeResults.CopsLive) | CrimeResults.CopsInjured;
        if (survivors.Count > 0 && !Outcome.Has(CrimeResults.SuspectEscaped))
            SeizeLoot();
        if (Outcome.Has(CrimeResults.SuspectArrested) || Outcome.Has(CrimeResults.SuspectDead))
            MapRecords.InPlay.OnCulpritCaught(CrimeType);

        SaveStats();
        ShowReport();
        MapSoundManager.OnCrimeFinished(CrimeType);
        TryOpenRelatedIYF();
    }

    // Where nobody loyal is fit to take the wheel, the disloyal drive and bear the risk alone.
    protected override bool CanDieOnTheRoad(Resource resource)
    {
        // The loyal are spared just when a disloyal cop is along and no loyal one is fit. Beside a
        // disloyal cop, a tired loyal one cannot die; two tired loyal cops on their own both can.
        var squad = AllocatedResources.OfType<Employee>().Select(cop => cop.Stats).ToList();
        return resource is Employee { Stats.IsLoyal: false }
            || squad.Exists(stats => stats is { IsLoyal: true, IsTired: false, IsDrunk: false })
            || squad.TrueForAll(stats => stats.IsLoyal);
    }

    // A quest with nobody to choose could never be left.
    protected override bool CheckConsistencyBeforeOfficersArrived()
    {
        AllocatedResources.RemoveAll(resource => resource is Employee { IsDead: true });
        Cops = [.. AllocatedResources.OfType<Employee>()];
        // A sniper is noted but does not make a squad: without a living cop the call still fails
        // below.
        HasSniper = AllocatedResources.OfType<Sniper>().Any();
        if (Cops.Count == 0)
            FailWithNoCops();
        return Cops.Count > 0;
    }

    protected override void OnOfficersArrived()
    {
        // A false alarm skips ExecuteResult, so its result stays None and it costs the cops no
        // energy here.
        if (IsFalseAlarm)
        {
            PostReport(Id + "_REPORT");
            FinishCall();
            return;
        }

        Cops.ForEach(cop => cop.ConsumeEnergy(1));
        var quest = new TextQuest(this);
        // The call stays unfinished while the quest is open. LastUsedCop is read inside the
        // callback because it changes with each choice.
        quest.Run(() =>
        {
            FinishCall();
            ExecuteResult(quest.LastUsedCop);
        });
    }

    /// <summary>
    /// An ignored false alarm returns before any statistics are touched.
    /// </summary>
    protected override void FailBecauseNoCopsArrived()
    {
        if (IsFalseAlarm)
        {
            PostReport(Id + "_REPORT");
            return;
        }

        State.Stats.LegitimateCallsUnaswered++;
        State.DayStats.CrimesIgnored++;
        // Must be set before SaveStats, which draws its counts from the outcome.
        Result.Result = CivilianCanDie ? CrimeResults.End16 : CrimeResults.End13;
        SaveStats();
        PostReport(CivilianCanDie ? "CrimeReportCivilianDead" : "CrimeReportSuspectEscaped");
    }

    protected override void OnOfficersGoingBack()
    {
        // Travel progress falls on the way back, so a share of 0.3 strikes once progress is down
        // to about 0.7. Clearing the share then keeps it to one strike per dispatch.
        if (timeToGangRevenge is not { } share || 1 - TravelProgress < share)
            return;

        timeToGangRevenge = null;
        State.TakeGangsRevenge(Cops);
    }

    /// <summary>
    /// Keeps a drawn call at least half an hour from the shift's end: in a 10-hour shift, 9.2 plus
    /// a draw of 0.6 gives 9.8, cut to 9.5.
    /// </summary>
    private static float DrawTime(float clockHour) =>
        Math.Clamp(
            GameUtilities.DataTimeToGameTime(clockHour) + Rng.Rules.Value,
            0,
            State.DayLengthInHours - LastCallBeforeShiftEnd
        );

    /// <summary>
    /// With an award of 10, the cop who acted last gets 30, or 20 if the suspect died, and the
    /// others 10. On failure everybody gets the same penalty.
    /// </summary>
    private int Award(bool madeTheCall)
    {
        var parameters = GameParametersDatabase.Instance;
        if (!Outcome.IsSuccess())
            return parameters.CrimeProfessionalismPenalty;

        var factor = Outcome.Has(CrimeResults.SuspectDead) ? KillAwardFactor : ArrestAwardFactor;
        return parameters.CrimeProfessionalismAward * (madeTheCall ? factor : 1);
    }

    private void MarkAsWitness(Employee cop)
    {
        cop.WatchedCopDie |= Outcome.Has(CrimeResults.CopsDead);
        cop.WatchedCivilianDie |= Outcome.Has(CrimeResults.CiviliansDead);
        cop.WatchedSuspectEscape |= Outcome.Has(CrimeResults.SuspectEscaped);
    }

    /// <summary>
    /// The loot goes both to the shared store and to the result, from which the report's follow-up
    /// windows show it.
    /// </summary>
    private void SeizeLoot()
    {
        State.Loot.AddRange(data.Loot);
        Result.FoundLoot.AddRange(data.Loot);
    }

    /// <summary>
    /// Adds one per flag, not per person: two dead cops still raise CopsDied by 1. A second call
    /// for the same crime would count it twice.
    /// </summary>
    private void SaveStats()
    {
        var day = State.DayStats;
        day.CriminalsEscaped += Count(CrimeResults.SuspectEscaped);
        day.CriminalsKilled += Count(CrimeResults.SuspectDead);
        day.CriminalsArrested += Count(CrimeResults.SuspectArrested);
        day.CiviliansDied += Count(CrimeResults.CiviliansDead);
        day.CopsInjured += Count(CrimeResults.CopsInjured);
        day.CopsDied += Count(CrimeResults.CopsDead);
        if (Outcome.IsSuccess())
            State.Stats.CrimesSolved++;
        else
            State.Stats.CrimesFailed++;

        int Count(CrimeResults flag) => Outcome.Has(flag) ? 1 : 0;
    }

    /// <summary>
    /// Hands ShowReport to the message instead of opening the window at once, as ExecuteResult
    /// does.
    /// </summary>
    private void PostReport(string textKey)
    {
        Result.ReportText = Texts.Get(textKey);
        MessageList.AddNewMessage(Title, "", MessageItemTypes.Crime, ShowReport);
    }

    private void ShowReport() => CrimeReportWindow.Instance.Show(this);

    private void TryOpenRelatedIYF()
    {
        // The chance is drawn first, so even a crime without civilians takes a number from
        // Rng.Rules; reordering the tests would shift later draws.
        if (!Rng.Rules.Percent(GratitudeChance) || !CivilianCanDie || Outcome.Has(CrimeResults.CiviliansDead))
            return;

        TheDay.Plot.OpenStoryEvent("IYF0018");
    }
}
