/*
 * Settles a ski race on the shift screen. Begin stores the Id of the man who asks; a refusal costs
 * the shift's men happiness and ends it there. Otherwise OnShiftScreen finishes the mission first,
 * so its early returns end it without news, and then draws one racer for either faster legs or
 * five days of injury.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>The men race down Chapel Hill on skis behind a squad car. One of them gets faster, or gets a cast.</summary>
[SavedAs("IYF0003")]
public sealed class InYourFaceMission3 : InYourFaceBase
{
    private const float WinPercent = 25;
    private const int DaysInHospital = 5;

    public string SenderCopId { get; set; } = "";

    public override void OnShiftScreen()
    {
        Finish();
        var field = Cast
            .ShiftCops.Men()
            .Without(SenderCopId)
            .FindAll(cop => cop.Stats.Speed < UnitStats.MaxCharacteristic);
        // The racer is taken out of the list, so the random witness below cannot be the racer
        // himself.
        if (field.PopRandomItem() is not { } racer)
            return;
        // The organizer tells the story if he is still on the roster and alive, otherwise another
        // man from the field does.
        if ((Roster[SenderCopId] is { IsDead: false } organizer ? organizer : field.GetRandomItem()) is not { } witness)
            return;

        if (Rng.Rules.Percent(WinPercent))
        {
            witness.AnnounceProgress(Text("YES1_1", racer.FullName), racer, Characteristics.Speed);
            return;
        }

        Roster.MakeCopAbsent(racer);
        // The injury is the callback of the speech, so it comes with the news.
        witness.SayAtRollCall(Text("YES1_2", racer.FullName), () => racer.GetInjured(DaysInHospital));
    }

    protected override void Begin() => SenderCopId = AskThroughOneOf(Cast.ShiftCops.Men())?.Id ?? "";

    protected override void OnRefused()
    {
        Cast.ShiftCops.Men().ChangeHappiness(-2);
        Finish();
    }
}
