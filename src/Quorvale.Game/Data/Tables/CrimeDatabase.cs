/*
 * Holds the crimes, picks them by day or by week, and supplies the pictures, colours and sounds
 * that go with a call and its outcome. Crimes are checked and adjusted once in DoPostProcess,
 * after their rows are in. Bad loot ids, bad radio codes and missing sounds are only logged there,
 * and the crime stays in the table. Sounds are named after the crime type, and report pictures
 * have fixed names that begin with "Report".
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Art;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.Data.Tables;

public sealed class CrimeDatabase : BaseDatabase<CrimeDatabase, CrimeData>
{
    private const int MaxProfessionalism = 4200;
    private const int ProfessionalismStep = 50;
    private const int MaxStepsBelowCap = 8;
    private const int MaxCodeLength = 6;

    /// <summary>
    /// Endings of picture names. The empty one is the escape on foot, which is the same picture as
    /// SuspectEscaped.
    /// </summary>
    private static readonly string[] Chases = ["", "ByCar", "ToWoods"];

    public Picture SuspectArrested => ReportPicture("ReportSuspectArrested");
    public Picture SuspectArrestedWide => ReportPicture("ReportSuspectArrestedWide");
    public Picture SuspectEscaped => ReportPicture("ReportSuspectEscaped");
    public Picture SuspectEscapedWide => ReportPicture("ReportSuspectEscapedWide");
    public Picture SuspectDead => ReportPicture("ReportSuspectDead");
    public Picture SuspectDeadWide => ReportPicture("ReportSuspectDeadWide");
    public Picture CiviliansLive => ReportPicture("ReportCiviliansLive");
    public Picture CiviliansDead => ReportPicture("ReportCiviliansDead");
    public Picture CopsInjured => ReportPicture("ReportCopsInjured");
    public Picture CopsDead => ReportPicture("ReportCopsDead");
    public Picture FalseAlarm => ReportPicture("ReportFalseAlarm");
    public Picture WrongPlace => ReportPicture("ReportWrongPlace");
    public Color BadResultColor => Palette.Red;
    public Color GoodResultColor => Palette.Teal;

    public Color GetResultColor(bool isGood) => isGood ? GoodResultColor : BadResultColor;

    /// <summary>
    /// How a suspect got away: unseen when no squad came, else on foot, by car or into the trees, always the same
    /// for one call, so that one failure does not look like every other.
    /// </summary>
    public static Picture Getaway(string callId, bool wasChased, bool wide)
    {
        // The call's id seeds the choice, so asking again for the same call gives the same
        // picture. With "ByCar" and wide, the name becomes "ReportSuspectEscapedByCarWide".
        var way = wasChased ? Dice.Of(callId).Pick(Chases) : "Unseen";
        return ReportPicture("ReportSuspectEscaped" + way + (wide ? "Wide" : ""));
    }

    /// <summary>
    /// Day 0 would give the calls that are not fixed to a day, which GetItemsForWeek narrows down
    /// by week and time range.
    /// </summary>
    public List<CrimeData> GetItemsForDay(int day) => FindAll(crime => crime.Day == day);

    /// <summary>The week's pool of random calls, real and false alike.</summary>
    public List<CrimeData> GetItemsForWeek(int week) =>
        FindAll(crime => crime.Day == 0 && crime.WeekPool == week && crime.TimeRange != TimeRanges.NotRandom);

    public static SoundClip GetInProgressSound(string crimeType) => AssetCategory.Sounds.LoadSound(crimeType);

    /// <summary>
    /// The closing call-out has the crime type's name with a "C" after it. A crime without a type
    /// has no such sound, and without the test a sound called just "C" would be asked for.
    /// </summary>
    public static SoundClip? GetCompleteSound(string crimeType) =>
        crimeType == "" ? null : AssetCategory.Sounds.LoadSound(crimeType + "C");

    /// <summary>
    /// Looks up loot ids in LootDatabase, so that table must have its rows before this runs.
    /// </summary>
    protected override void DoPostProcess()
    {
        HashSet<string> heardTypes = [];
        foreach (var crime in Items)
        {
            // A figure above 4200 is replaced, not merely cut to the cap: a draw of 3 gives 4200 -
            // 3 * 50 = 4050. Exactly 4200 is left as it is. The draw comes from Rng.Rules, so the
            // result can differ from one load to the next.
            if (crime.Professionalism > MaxProfessionalism)
                crime.Professionalism =
                    MaxProfessionalism - ProfessionalismStep * Rng.Rules.Range(0, MaxStepsBelowCap + 1);
            CheckLoot(crime);
            // The order matters: only a usable type gets into the set, and Add is false for one
            // already there, so a missing sound is reported once per type and not once per crime.
            if (CheckType(crime) && heardTypes.Add(crime.CrimeType))
                CheckCallOuts(crime.CrimeType);
        }
    }

    private static void CheckLoot(CrimeData crime)
    {
        foreach (var lootId in crime.Loot.Where(id => LootDatabase.Instance[id] is null))
            Log.Error($"Invalid loot id: '{lootId}' in '{crime.Id}'");
    }

    /// <summary>
    /// False for an empty type or one longer than six characters, whose sounds are then not looked
    /// for. An empty type is only a warning, a long one an error.
    /// </summary>
    private static bool CheckType(CrimeData crime)
    {
        if (crime.CrimeType == "")
            Log.Warning($"Empty crime type for crime: {crime.Id}");
        else if (crime.CrimeType.Length > MaxCodeLength)
            Log.Error($"Invalid crime type '{crime.CrimeType}' for crime: {crime.Id}");
        else
            return true;
        return false;
    }

    /// <summary>
    /// Tests the same two names that GetInProgressSound and GetCompleteSound load, so a change to
    /// either name has to be made here as well.
    /// </summary>
    private static void CheckCallOuts(string crimeType)
    {
        if (!GameAssetBundleManager.HasAsset(AssetCategory.Sounds, crimeType))
            Log.Warning($"No sound found for dispatch call '{crimeType}' InProgress.");
        if (!GameAssetBundleManager.HasAsset(AssetCategory.Sounds, crimeType + "C"))
            Log.Warning($"No sound found for dispatch call '{crimeType}' Complete.");
    }

    private static Picture ReportPicture(string name) => AssetCategory.Messages.LoadPicture(name);
}
