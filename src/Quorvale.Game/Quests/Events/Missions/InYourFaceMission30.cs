/*
 * Offers a second parcel, with three answers, to a station that accepted the earlier one. Begin
 * picks a cop, Ask puts the question in his name and Decide carries out the answer. The first
 * choice shelves the loot piece by piece, the second cheers up to two cops, and each choice ends
 * in Accept.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Quests.Events.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>A station that signed for the first relief parcel is sent a second.</summary>
[SavedAs("IYF0030")]
public sealed class InYourFaceMission30 : InYourFaceBase
{
    private static readonly string[] Contents = ["LOOT_CIGARETTES", "LOOT_TUNA"];

    protected override void Begin()
    {
        // Without that earlier yes nothing is asked, and no new try is booked here.
        if (!State.InYourFaceMissions.IYF10Accepted)
            return;

        if (Cast.AvailableCops.GetRandomItem() is { } cop)
            Ask(cop);
        else
            TryAgainSoon();
    }

    protected override void OnAccepted() => Finish();

    /// <summary>
    /// The loot is stored in the window's callback, and next then hands the turn back to
    /// Callback.InTurn. Without that call the tuna would not follow the cigarettes.
    /// </summary>
    private static void Shelve(string loot, Action next) =>
        GenericMessageWindow.Instance.ShowReceivedLoot(
            loot,
            message: LootDatabase.GetReceivedText(loot),
            callback: () =>
            {
                State.Loot.Add(loot);
                next();
            }
        );

    private static void ShareWithAFriend(Employee cop)
    {
        cop.Stats.ChangeHappiness(+3);
        // Leaving out the cop himself keeps him from getting +3 twice. If nobody else is
        // available, only he gains.
        Cast.AvailableCops.Without(cop.Id).GetRandomItem()?.Stats.ChangeHappiness(+3);
    }

    private void Ask(Employee cop) =>
        GenericWithChoicesWindow.Instance.Show(
            Title,
            cop.FullName,
            Text("TEXT1"),
            AssetCategory.InYourFace,
            PicturePath(picture: 1),
            [Text("Choice1Text"), Text("Choice2Text"), Text("Choice3Text")],
            choice => Decide(cop, choice)
        );

    private void Decide(Employee cop, GenericWindowChoices choice)
    {
        // Choice3 matches neither branch and goes straight to Accept. After Choice1, Accept is
        // called when InTurn returns, not from the closing YES1 window.
        if (choice == GenericWindowChoices.Choice1)
            Callback.InTurn(Contents, Shelve, () => ShowWindow("", Text("YES1"), picture: 2));
        else if (choice == GenericWindowChoices.Choice2)
            ShareWithAFriend(cop);
        Accept();
    }
}
