/*
 * Puts one cop on the radio an hour after the yes, at a cost of two happiness to the shift. A
 * random listener then reports what was said, and CollectTheFee finishes the mission and hands
 * over two kinds of cassettes.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>A cop goes on the radio for ten minutes, stays all day, and tells the town everything.</summary>
[SavedAs("IYF0008")]
public sealed class InYourFaceMission8 : InYourFaceBase
{
    private static readonly string[] Fee = ["LOOT_CASSETTESBLANK", "LOOT_CASSETTESMUSIC"];

    protected override void Continue() => Begin();

    protected override void OnAccepted() => After(1, GoOnTheAir);

    private void GoOnTheAir()
    {
        var cops = Cast.ShiftCops;
        // With nobody on shift the broadcast is tried again an hour later.
        if (cops.GetRandomItem() is not { } guest)
        {
            Postpone(1, GoOnTheAir);
            return;
        }

        guest.Stay();
        cops.ChangeHappiness(-2);
        var listener = cops.GetRandomItem()!;
        // The speech is the card's callback and the fee is the speech's, so the mission stays open
        // until both have run.
        PostCard(listener.FullName, () => listener.Say(Text("YES1", $"<b>{guest.Surname}</b>"), CollectTheFee));
    }

    private void CollectTheFee()
    {
        Finish();
        Callback.InTurn(Fee, (loot, next) => ReceiveLoot(loot, Messenger, next), null);
    }
}
