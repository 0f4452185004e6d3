/*
 * Keeps one cop's changing numbers beside the table row they were seeded from; the row still
 * supplies the id and the happiness threshold. Happiness and Energy clamp in their setters, while
 * the six characteristics take whatever they are given. ChangeHappiness and the two "forever"
 * methods go through SetHappiness, which compares loyalty before and after and reports a change;
 * assigning Happiness directly reports nothing. The drinking risks all end in MakeAlcoholic, which
 * a cure blocks. An instance from the parameterless constructor needs OnDeserialization before
 * anything reads the row.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff.Events;

namespace Quorvale.Game.Staff;

/// <summary>A cop's numbers, and the rules that keep them in range.</summary>
public sealed class UnitStats
{
    public const int MaxCharacteristic = 3;
    /// <summary>
    /// The two ends of the happiness scale are also locks, since ChangeHappiness does nothing once
    /// either is reached. A cop at 10 who gains 1 lands on 11 and stays there until one of the
    /// "forever" methods or a direct assignment moves her.
    /// </summary>
    public const int DisloyalForever = 0;
    public const int HappyForever = 11;
    /// <summary>
    /// Must match the number of terms in CharacteristicsSum: 6 × 3 = 18 is the sum that counts as
    /// maxed out.
    /// </summary>
    private const int CharacteristicCount = 6;

    private EmployeeData data = null!;
    private int energy = 1;

    public UnitStats(EmployeeData row)
    {
        data = row;
        // Sets the record along with the current value. With the record left at 0, the first gain
        // would pay out points for levels the cop started with.
        SetProfessionalism(row.Professionalism);
        Strength = row.Strength;
        Intelligence = row.Intelligence;
        Stealth = row.Stealth;
        Speed = row.Speed;
        Shooting = row.Shooting;
        Negotiation = row.Negotiation;
        Happiness = row.Happiness;
        Laziness = row.Laziness;
        // The table's energy stands as it is written, even where it is off the bar; only play clamps it.
        energy = row.Energy;
        // A cop who is an alcoholic in the table counts her days from the day this object is
        // built, and starts out sober.
        IsAlcoholic = row.IsAlcoholic;
        if (IsAlcoholic)
            DayBecameAlcoholic = Today;
    }

    internal UnitStats() { }

    public int Professionalism { get; private set; }
    public int LastLevelUpProfessionalism { get; private set; }
    public int HighestProfessionalism { get; private set; }
    public int LevelUpPoints { get; set; }
    public int Strength { get; set; }
    public int Intelligence { get; set; }
    public int Stealth { get; set; }
    public int Speed { get; set; }
    public int Shooting { get; set; }
    public int Negotiation { get; set; }

    [NotSaved]
    public bool IsDrunk { get; set; }
    public bool IsAlcoholic { get; set; }
    public int DayBecameAlcoholic { get; set; }
    public bool CuredFromAlcoholism { get; set; }

    [NotSaved]
    public bool CopStinks { get; set; }

    public int Happiness
    {
        get;
        set => field = Math.Clamp(value, DisloyalForever, HappyForever);
    }

    public LazynessTypes Laziness { get; set; }

    public int Energy
    {
        get => energy;
        set => energy = Math.Clamp(value, 1, Parameters.EmployeeMaxEnergy);
    }

    public int HappinessThreshold => data.HappinessThreshold;
    public bool IsLoyal => Happiness >= HappinessThreshold;
    public bool IsTired => Energy <= Parameters.EmployeeTiredEnergyLevel;
    /// <summary>
    /// Means something only while IsAlcoholic is set. A cure leaves DayBecameAlcoholic alone, so
    /// the count goes on rising afterwards.
    /// </summary>
    public int DaysBeingAnAlcoholic => Today - DayBecameAlcoholic;
    public int CharacteristicsSum => Strength + Intelligence + Stealth + Speed + Shooting + Negotiation;
    public bool CharacteristicsMaxedOut => CharacteristicsSum == CharacteristicCount * MaxCharacteristic;
    /// <summary>
    /// Prices each characteristic point at one level's professionalism. If a level took 100, a cop
    /// with 250 professionalism and 4 points would be worth 650.
    /// </summary>
    public int Worth => Professionalism + CharacteristicsSum * Parameters.LevelUpProfessionalism;

    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;
    private static int Today => Station.InPlay.Day;

    public int this[Characteristics characteristic]
    {
        get =>
            characteristic switch
            {
                Characteristics.Strength => Strength,
                Characteristics.Intelligence => Intelligence,
                Characteristics.Speed => Speed,
                Characteristics.Stealth => Stealth,
                Characteristics.Shooting => Shooting,
                Characteristics.Negotiation => Negotiation,
                _ => throw Invalid(characteristic),
            };
        set =>
            _ = characteristic switch
            {
                Characteristics.Strength => Strength = value,
                Characteristics.Intelligence => Intelligence = value,
                Characteristics.Speed => Speed = value,
                Characteristics.Stealth => Stealth = value,
                Characteristics.Shooting => Shooting = value,
                Characteristics.Negotiation => Negotiation = value,
                _ => throw Invalid(characteristic),
            };
    }

    public void OnDeserialization(EmployeeData row) => data = row;

    /// <summary>
    /// Drink takes one point off without touching the stored value, and stops at zero: 3 becomes 2,
    /// and 0 stays 0.
    /// </summary>
    public int GetEffectiveCharacteristic(Characteristics characteristic) =>
        IsDrunk ? Math.Max(this[characteristic] - 1, 0) : this[characteristic];

    public void SetProfessionalism(int value) => Professionalism = HighestProfessionalism = value;

    public void GainProfessionalism(int amount, bool getLevelUpPoints)
    {
        Professionalism += amount;
        // Levels are measured from the record, so winning back lost ground earns nothing. If a
        // level took 100, going from a record of 180 to 310 would give 3 - 1 = 2 points. Without
        // getLevelUpPoints the record still moves, and a later gain does not pay for those levels.
        if (Professionalism > HighestProfessionalism)
        {
            // Points are spent as they are won, so a new record replaces whatever was left over.
            if (getLevelUpPoints)
                LevelUpPoints = LevelOf(Professionalism) - LevelOf(HighestProfessionalism);
            HighestProfessionalism = Professionalism;
        }
        if (data.Id == CopIds.Musician)
            Musician.CheckAchievement(this);
    }

    /// <summary>
    /// The record stays where it was, which is what stops a loss followed by a gain from paying out
    /// twice.
    /// </summary>
    public void LoseProfessionalism(int amount) =>
        Professionalism = Math.Max(Professionalism - amount, Parameters.MinProfessionalism);

    public void ChangeHappiness(int change, bool showLoayltyChanged = true)
    {
        if (Happiness is not (DisloyalForever or HappyForever))
            SetHappiness(Happiness + change, showLoayltyChanged);
    }

    public void MakeHappyForever(bool showLoayltyChanged = true) => SetHappiness(HappyForever, showLoayltyChanged);

    public void MakeDisloyalForever(bool showLoayltyChanged = true) =>
        SetHappiness(DisloyalForever, showLoayltyChanged);

    /// <summary>In percent. Only a cop who worked yesterday thinks of staying in bed.</summary>
    public float GetChanceOfStayingHome()
    {
        if (!Station.InPlay.Employees.PreviousDayCopIds.Contains(data.Id))
            return 0;

        // Common cops risk it only at energy 1, medium ones at 1 or 2, both at 70 percent; lazy
        // ones stay home whatever their energy.
        return Laziness switch
        {
            LazynessTypes.Common => Energy == 1 ? 70 : 0,
            LazynessTypes.Medium => Energy < 3 ? 70 : 0,
            LazynessTypes.Lazy => 100,
            _ => throw new InvalidOperationException("Invalid laziness" + Laziness),
        };
    }

    public void MakeAlcoholic()
    {
        // Leaving early for a present alcoholic keeps the day count from starting again.
        if (IsAlcoholic || CuredFromAlcoholism)
            return;

        IsDrunk = IsAlcoholic = true;
        DayBecameAlcoholic = Today;
    }

    /// <summary>
    /// Drunkenness alone does not make an alcoholic. A cured cop's flag is left as it stands.
    /// </summary>
    public void MakeDrunk() => IsDrunk |= !CuredFromAlcoholism;

    public void CureAlcoholism()
    {
        CuredFromAlcoholism = true;
        IsDrunk = IsAlcoholic = false;
    }

    public void GetAlcoholicForCopDeath() => RiskAlcoholism(Parameters.CopDeathAlcoholismChance);

    public void GetAlcoholicForCivilianDeath() => RiskAlcoholism(Parameters.CivilianDeathAlcoholismChance);

    public void GetAlcoholicForSuspectEscape() => RiskAlcoholism(Parameters.SuspectEscapeAlcoholismChance);

    public void GetAlcoholicForInjury() => RiskAlcoholism(Parameters.InjuryAlcoholismChance);

    public void GetAlcoholicForComingToWorkTired()
    {
        // An energy outside 1 to 3 gives a chance of 0, which covers a tired level set above 3 and
        // a table energy below the bar.
        if (IsAlcoholic || !IsTired)
            return;

        RiskAlcoholism(
            Energy switch
            {
                1 => Parameters.Energy1AlcoholismChance,
                2 => Parameters.Energy2AlcoholismChance,
                3 => Parameters.Energy3AlcoholismChance,
                _ => 0,
            }
        );
    }

    private static int LevelOf(int professionalism) => professionalism / Parameters.LevelUpProfessionalism;

    private static ArgumentException Invalid(Characteristics characteristic) =>
        new("Invalid characteristic: " + characteristic);

    private void RiskAlcoholism(float percent)
    {
        if (Rng.Rules.Percent(percent))
            MakeAlcoholic();
    }

    private void SetHappiness(int value, bool announce)
    {
        // Has to be read before the assignment, because IsLoyal is worked out from Happiness. With
        // a threshold of 5, a drop from 5 to 4 turns true into false and is reported; 4 to 3 is
        // not.
        var wasLoyal = IsLoyal;
        Happiness = value;
        CheckForLoyaltyChange(wasLoyal, announce);
    }

    private void CheckForLoyaltyChange(bool wasLoyal, bool announce)
    {
        // The lookup by id may find nobody, and then the change goes unreported.
        if (IsLoyal != wasLoyal && Station.InPlay.Employees[data.Id] is { } cop)
            Loyalty.OnChanged(cop, announce);
    }
}
