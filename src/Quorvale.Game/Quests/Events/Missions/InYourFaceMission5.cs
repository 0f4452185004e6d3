/*
 * Sends the shift to clear a house an hour after the yes. ClearTheHouse either costs the shift
 * happiness and ends with a cop's report, or starts a chain of windows: the news, one or two
 * finds, then perhaps some cash. Each step of the chain is the callback of the one before.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>The shift clears a sold house for whatever is left in it.</summary>
[SavedAs("IYF0005")]
public sealed class InYourFaceMission5 : InYourFaceBase
{
    private const float HeartbreakPercent = 25;
    private const float OneFindPercent = 50;
    private const float CashPercent = 20;
    private const int LeastCash = 100;
    private const int MostCash = 500;

    private static readonly string[] PossibleLoot =
    [
        "LOOT_CIGARETTES",
        "LOOT_TOBACCO",
        "LOOT_BOOTS",
        "LOOT_CHOCOLATE",
        "LOOT_TOILETPAPER",
        "LOOT_WHISKEY",
        "LOOT_ARMAGNAC",
        "LOOT_CASSETTESMUSIC",
        "LOOT_VHSMOVIE",
    ];

    protected override void Continue() => Begin();

    protected override void OnAccepted() => After(1, ClearTheHouse);

    private void ClearTheHouse()
    {
        // Both conditions must hold. If the 25 percent roll succeeds but no cop is available to
        // tell of it, the shift finds loot instead.
        if (Rng.Rules.Percent(HeartbreakPercent) && Cast.AvailableCops.GetRandomItem() is { } cop)
        {
            Cast.ShiftCops.ChangeHappiness(-4);
            cop.Say(Text("YES1_1"), Finish);
        }
        else
        {
            ShowWindow(Messenger, Text("YES1_2"), picture: 2, UnpackTheFinds);
        }
    }

    private void UnpackTheFinds()
    {
        // The mission is finished before the finds are handed out, so its end does not depend on
        // the reward windows.
        Finish();
        // Taking from one shuffled list, instead of drawing twice, makes two finds differ in kind.
        // One find and two are equally likely.
        var finds = PossibleLoot.Randomize().Take(Rng.Rules.Percent(OneFindPercent) ? 1 : 2);
        Callback.InTurn(finds, (loot, next) => ReceiveLoot(loot, Messenger, next), LookUnderTheMattress);
    }

    private void LookUnderTheMattress()
    {
        // One time in five there is money too. The +1 makes the upper end count, for 100 to 500.
        if (Rng.Rules.Percent(CashPercent))
            ReceiveMoney(Rng.Rules.Range(LeastCash, MostCash + 1));
    }
}
