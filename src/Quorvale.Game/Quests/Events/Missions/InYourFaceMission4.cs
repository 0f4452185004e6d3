/*
 * Pays for a drug trial at once and shows its result later. OnAccepted hands over the antibiotics,
 * and Continue sets a half-hour delay before TakeEffect, which either kills one cop or cheers the
 * lucky ones. Both outcomes go through Report, which tells the news and finishes the mission.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>A drug salesman pays in antibiotics to try his new tonic on the next day's shift.</summary>
[SavedAs("IYF0004")]
public sealed class InYourFaceMission4 : InYourFaceBase
{
    private const float FatalPercent = 50;
    private const float HoursToTakeEffect = 0.5f;

    protected override void OnAccepted() => ReceiveLoot("LOOT_ANTIBIOTICS", Messenger);

    protected override void Continue() => After(HoursToTakeEffect, TakeEffect);

    private void TakeEffect()
    {
        var cops = Cast.ShiftCops;
        // An empty shift puts the effect off by another half hour, so both outcomes start with at
        // least one cop to draw.
        if (cops.Count == 0)
            Postpone(HoursToTakeEffect, TakeEffect);
        else if (Rng.Rules.Percent(FatalPercent))
            StopAHeart(cops);
        else
            LiftTwoSpirits(cops);
    }

    private void StopAHeart(List<Employee> cops)
    {
        var victim = cops.PopRandomItem()!;
        victim.Kill();
        // The victim has left the list, so the unhappiest of the others speaks. If he was alone on
        // shift, the witness is null.
        Report(cops.MinBy(cop => cop.Stats.Happiness), Text("YES1_1", victim.FirstName, victim.FirstName));
    }

    private void LiftTwoSpirits(List<Employee> cops)
    {
        // The lucky are kept out of the search for a witness, so a shift of one cop leaves none.
        List<Employee> lucky = [cops.GetRandomItem()!, cops.GetRandomItem()!];
        lucky.ChangeHappiness(+2);
        Report(
            cops.Except(lucky).MaxBy(cop => cop.Stats.Happiness),
            Text("YES1_2", lucky[0].FirstName, lucky[1].FirstName)
        );
    }

    private void Report(Employee? witness, string news)
    {
        // News without a witness goes into a plain window, so the player hears it either way.
        if (witness is null)
            ShowWindow("", news, picture: 2);
        else
            witness.Say(news);
        Finish();
    }
}
