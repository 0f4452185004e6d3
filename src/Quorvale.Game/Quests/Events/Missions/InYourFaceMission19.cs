/*
 * Trades three cases of beer for happiness, then makes half of the available cops drunk at a shift
 * screen. A refusal costs a little happiness and finishes the mission at once.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>Three cases of beer in the evidence room are a party, and half of the next shift is still at it.</summary>
[SavedAs("IYF0019")]
public sealed class InYourFaceMission19 : InYourFaceBase
{
    private const string Beer = "LOOT_BEER";
    private const int Cases = 3;

    internal static bool IsThereEnoughBeer => State.Loot.Count(loot => loot == Beer) >= Cases;

    public override void OnShiftScreen()
    {
        var cops = Cast.AvailableCops;
        // With nobody available the mission stays open, and the hangover waits for a later shift
        // screen.
        if (cops.Count == 0)
            return;

        // Half is rounded up: 5 cops give 3 revellers, and a single cop gives 1.
        foreach (var reveller in cops.GetRandomItems((cops.Count + 1) / 2))
            reveller.Stats.MakeDrunk();

        Finish();
        // Drunkenness is checked again rather than taken for granted after MakeDrunk. If no cop is
        // drunk, the messenger tells the sober ending instead.
        if (cops.Find(cop => cop.Stats.IsDrunk) is { } drunk)
            drunk.SayAtRollCall(Text("YES1"));
        else
            MorningBusiness.ScheduleAction(done => ShowWindow(Messenger, Text("YES1_SOBER"), picture: 2, done));
    }

    protected override void OnAccepted()
    {
        Cast.AllAvailableCops.ChangeHappiness(+3);
        for (var i = 0; i < Cases; i++)
            State.Loot.Remove(Beer);
    }

    protected override void OnRefused()
    {
        Cast.AllAvailableCops.ChangeHappiness(-1);
        Finish();
    }
}
