/*
 * Gives one random cop a chance to gain Negotiation at the first shift screen, and finishes at
 * once so that the class is held only once.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>A snowed-in encyclopedia salesman teaches an evening class in keeping a foot in the door.</summary>
[SavedAs("IYF0014")]
public sealed class InYourFaceMission14 : InYourFaceBase
{
    private const float LearnPercent = 80;

    public override void OnShiftScreen()
    {
        Finish();
        var cops = Cast.AvailableCops;
        // Cops already at the maximum are left out, as they have nothing to gain. If that leaves
        // nobody, pupil is null, no roll is made, and any available cop becomes the unhappy
        // customer.
        var pupil = cops.FindAll(cop => cop.Stats.Negotiation < UnitStats.MaxCharacteristic).GetRandomItem();
        if (pupil is not null && Rng.Rules.Percent(LearnPercent))
            pupil.AnnounceProgress(Text("YES1_1"), pupil, Characteristics.Negotiation);
        else if ((pupil ?? cops.GetRandomItem()) is { } customer)
            customer.SayAtRollCall(Text("YES1_2"), () => customer.Stats.ChangeHappiness(-1));
    }
}
