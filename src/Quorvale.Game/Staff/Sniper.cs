using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Staff;

/// <summary>The police sniper, who is good for two calls a day.</summary>
public sealed class Sniper : Resource
{
    public const int MaxEnergy = 3;
    public const string PortraitId = "kroll";

    public bool LeaveMessageShown { get; set; }
    public bool Arrested { get; set; }

    [NotSaved]
    public int Energy
    {
        get;
        set => field = Math.Clamp(value, 1, MaxEnergy);
    } = MaxEnergy;

    /// <summary>His card has played the last drop in energy.</summary>
    [NotSaved]
    public bool EnergyChangeShown { get; set; }

    public override ResourceTypes Type => ResourceTypes.Sniper;

    // Worn out, he counts as away, which keeps him out of every dispatch slot.
    public override float TravelTimer => IsWornOut ? 1 : base.TravelTimer;
    public override bool ShouldBeRemoved => Arrested || (IsWornOut && LeaveMessageShown && EnergyChangeShown);
    public bool IsUnlocked => Station.InPlay.Day >= GameParametersDatabase.Instance.SniperStartDay && !Arrested;
    public bool FirstDay => Station.InPlay.Day == GameParametersDatabase.Instance.SniperStartDay;

    private bool IsWornOut => Energy == 1;

    public static float GetEnergyFillAmount(float normalFill) => normalFill * 1.2f - 0.2f;

    public void OnFinsihCall()
    {
        Energy--;
        EnergyChangeShown = false;
        Station.InPlay.Stats.NumSniperUsed++;
        if (IsWornOut && !LeaveMessageShown)
            TheDay.ShiftClock.ScheduleAction(Station.InPlay.HoursPassed, SayGoodbye);
    }

    private void SayGoodbye()
    {
        SniperMessageWindow.Instance.Show(this, Texts.Get("SniperFirstTimeLeavesMessage"), zoomAnimation: true, null);
        LeaveMessageShown = true;
    }
}
