using Quorvale.Game.Data;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>
/// Brightguard pays twice for a night with the personnel files, and may make off with the best cop in them.
/// </summary>
[SavedAs("IYF0009")]
public sealed class InYourFaceMission9 : InYourFaceBase
{
    private const float PoachPercent = 50;

    protected override void Continue()
    {
        PostCard(Messenger, () => ShowWindow(Messenger, Text("YES1_1"), picture: 2, () => ReceiveMoney(MoneyFor(0))));
        if (Rng.Rules.Percent(PoachPercent))
            TheDay.ShiftClock.ScheduleAction(State.DayLengthInHours, PoachTheBest);
        else
            Finish();
    }

    private void PoachTheBest()
    {
        if (Cast.ShiftCops.MostProfessional() is not { } best)
        {
            Finish();
            return;
        }

        Roster.FireInstantly(best.Id);
        PostCard(best.FullName, () => best.Say(Text("YES1_2"), Finish));
    }
}
