/*
 * Carries a squad through a lesson or a rest at a friend's. The stay begins when the cops reach
 * the place, is counted down on each update, and pays out in OnOfficersArrived, which then ends
 * it. A service with a characteristic trains the guests; for the others the friend's id picks the
 * booth or the sauna.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Map.Friends;

/// <summary>A squad's visit to a friend, for a lesson or a rest.</summary>
public sealed class FriendAssignment(Friend friend) : FriendCall(friend)
{
    public const string BackBoothId = "FRIEND0002";
    public const string SaunaId = "FRIEND0003";

    private const int EnergyForALesson = 2;
    private const int HappinessFromRest = 2;
    private const float PneumoniaPercent = 20;
    private const int ShortestPneumonia = 3;
    private const int LongestPneumonia = 4;
    private const float DrunkPercent = 10;
    private const float AnnoyedPercent = 10;

    public int MaxCops => Friend.Data.MaxCops;

    public override CallKinds Kind => CallKinds.Friend;
    public override bool IsTripToRest => Service == FriendServices.Energy;

    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    protected override void OnOfficersArrivedAtLocation() => BeginStay();

    protected override void OnUpdate(float deltaTime)
    {
        // Until the squad is there, no stay has begun and there is nothing to count down.
        if (ArrivedAtLocation)
            CountDownStay();
    }

    protected override void OnOfficersArrived()
    {
        // The ids are looked at only when the service trains nothing.
        if (Service.GetCharacteristics() is var subject and not Characteristics.None)
            Train(subject);
        else if (Id == BackBoothId)
            Guests.ForEach(SleepInTheBooth);
        else if (Id == SaunaId)
            Steam();
        // Comes last, because it finishes the call whose guests the steps above still need.
        EndStay();
    }

    private void Train(Characteristics subject)
    {
        foreach (var cop in Guests)
        {
            // The lesson gives professionalism without level-up points; the characteristic itself
            // is raised through the level-up window below.
            cop.Stats.GainProfessionalism(Parameters.LevelUpProfessionalism, getLevelUpPoints: false);
            cop.Stats.Energy -= EnergyForALesson;
        }
        CopLevelUpWindow.Instance.AwardPoints(Guests, subject, 1, null);
    }

    private void SleepInTheBooth(Employee cop)
    {
        // The flag is kept on the friend and set within the loop over the guests, so if two old
        // cops sleep here, the second can't fall ill after the first.
        if (cop.Age == AgeGroups.Old && Rng.Rules.Percent(PneumoniaPercent) && !Friend.UniqueEvent)
        {
            cop.GetInjured(Rng.Rules.Range(ShortestPneumonia, LongestPneumonia + 1));
            PostComplaint(cop, Texts.Get("CopPneumoniaMessage"));
            Friend.UniqueEvent = true;
            // The sick cop leaves before the rest is handed out: no energy, no happiness and no
            // chance of getting drunk.
            return;
        }

        cop.Stats.Energy = Parameters.EmployeeMaxEnergy;
        cop.Stats.ChangeHappiness(HappinessFromRest);
        if (Rng.Rules.Percent(DrunkPercent))
            cop.Stats.MakeDrunk();
    }

    private void Steam()
    {
        // One roll serves the whole squad, not one for each cop. With no one annoyed, the
        // comparison below fails for all and each guest gains 2 happiness.
        var annoyed = Rng.Rules.Percent(AnnoyedPercent) ? GetRamdomCop() : null;
        if (annoyed is not null)
            PostComplaint(annoyed, Texts.Get("CopAnnoyedSpaMessage"));

        foreach (var cop in Guests)
        {
            (cop.Stats.CopStinks, cop.Stats.Energy) = (false, Parameters.EmployeeMaxEnergy);
            // The annoyed cop loses 1 happiness but still comes out clean and with full energy.
            cop.Stats.ChangeHappiness(cop.Equals(annoyed) ? -1 : HappinessFromRest);
        }
    }

    /// <summary>
    /// The cop speaks only when the message is opened.
    /// </summary>
    private void PostComplaint(Employee cop, string words) =>
        PostMessage(cop.FullName, () => EmployeeMessageWindow.Say(cop, words));
}
