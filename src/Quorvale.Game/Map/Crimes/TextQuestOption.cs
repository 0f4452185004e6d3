/*
 * Decides who may take one option of a text quest, how likely it is to work and what it costs the
 * cop. Choose settles the option by setting IsSuccessful, and the result, next quest, injury and
 * text then follow from that flag. Until Choose has run they read as a failure, so they mean
 * something just afterwards.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Map.Crimes;

/// <summary>One way to handle a text quest and, once it has been chosen, how it went.</summary>
/// <param name="key">What the keys of its texts begin with: the quest's id and the option's letter.</param>
public sealed class TextQuestOption(string key, TextQuestOptionData data)
{
    private const float Certain = 100;

    public TextQuestOptionData Data => data;
    public bool IsSniper => data.Sniper;
    public string Text => Texts.Get(key + "_TEXT");

    public bool IsSuccessful { get; private set; }
    public string? ResultQuestId => IsSuccessful ? data.SuccessQuestId : data.FailQuestId;
    public CrimeResults Result => IsSuccessful ? data.SuccessResult : data.FailResult;
    public CrimeResultInjury Injury => IsSuccessful ? data.SuccessInjury : data.FailInjury;
    public string SuccessText => Texts.Get(key + "_SUCCESS");
    public string FailureText => Texts.Get(key + "_FAIL");
    public string ResultText => IsSuccessful ? SuccessText : FailureText;

    /// <summary>
    /// What one use consumes. A taser stays with the cop and costs a cartridge; the other listed
    /// items are spent themselves.
    /// </summary>
    private TacticsItems UsedUp =>
        data.Item switch
        {
            TacticsItems.Taser => TacticsItems.TaserCartridge,
            TacticsItems.Shocker or TacticsItems.PepperSpray or TacticsItems.StunGrenade => data.Item,
            _ => TacticsItems.None,
        };

    /// <summary>
    /// For a taser both the weapon and a cartridge are required. Where nothing is used up, the
    /// second test passes by itself.
    /// </summary>
    public bool CanCopChoose(Employee cop) => Carries(cop, data.Item) && Carries(cop, UsedUp);

    public bool CanAnyCopChoose(IEnumerable<Employee> cops) => cops.Any(CanCopChoose);

    /// <summary>In percent.</summary>
    public float GetSuccessChance(Employee cop)
    {
        // An option that tests no characteristic cannot fail, whatever the cop's stats.
        if (data.Characteristic == Characteristics.None)
            return Certain;

        var parameters = GameParametersDatabase.Instance;
        return cop.Stats.GetEffectiveCharacteristic(data.Characteristic) switch
        {
            0 => parameters.QuestSuccessChance0,
            1 => parameters.QuestSuccessChance1,
            2 => parameters.QuestSuccessChance2,
            3 => parameters.QuestSuccessChance3,
            var level => throw new InvalidOperationException($"Invalid characteristic number: {level}"),
        };
    }

    /// <param name="cop">None only for the sniper, who never misses.</param>
    public void Choose(Employee? cop)
    {
        // Leaves before the item, chance and injury steps, which all need a cop.
        if (IsSniper)
        {
            IsSuccessful = true;
            return;
        }

        ArgumentNullException.ThrowIfNull(cop);
        cop.Items.Remove(UsedUp);
        // Must come before Injury is read, since the flag picks between the success and failure
        // injuries. A successful option can therefore still hurt or kill the cop.
        IsSuccessful = Rng.Rules.Percent(GetSuccessChance(cop));
        if (Injury == CrimeResultInjury.Dead)
            cop.Kill();
        else if (Injury != CrimeResultInjury.None)
            cop.GetInjured(DrawDaysInHospital(Injury));
    }

    private static bool Carries(Employee cop, TacticsItems item) =>
        item == TacticsItems.None || cop.Items.Contains(item);

    /// <summary>
    /// Injury34, for example, gives 3 or 4 days. Choose deals with None and Dead beforehand, so
    /// neither reaches the throw.
    /// </summary>
    private static int DrawDaysInHospital(CrimeResultInjury injury) =>
        injury switch
        {
            CrimeResultInjury.Injury12 => Rng.Rules.Pick([1, 2]),
            CrimeResultInjury.Injury34 => Rng.Rules.Pick([3, 4]),
            CrimeResultInjury.Injury56 => Rng.Rules.Pick([5, 6]),
            _ => throw new ArgumentException($"Invalid injury: {injury}"),
        };
}
