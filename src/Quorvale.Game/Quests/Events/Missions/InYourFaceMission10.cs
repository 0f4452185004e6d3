/*
 * Sends the cop who put the question to fetch a parcel, then hands its loot to the station.
 * OnAccepted starts FetchTheParcel, which tries again until the cop is free, and the closing of
 * his report leads to Unpack. The evening finishes the mission whether or not the parcel has come.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>
/// Relief for the flood victims has come before the flood. A cop signs for it: the station's first loot.
/// </summary>
[SavedAs("IYF0010")]
public sealed class InYourFaceMission10 : InYourFaceBase
{
    private const float QuickPercent = 50;

    /// <summary>
    /// Set by Begin and read when the delayed fetch starts, so the cop who asked is the one who
    /// goes.
    /// </summary>
    private Employee? senderCop;

    public override void OnConcludeTheDay() => Finish();

    protected override void Begin() => senderCop = AskThroughOneOf(Cast.AvailableCops);

    protected override void OnAccepted()
    {
        State.InYourFaceMissions.IYF10Accepted = true;
        After(1, () => FetchTheParcel(senderCop!));
    }

    private static void ExplainStorage() =>
        GenericMessageWindow.Instance.ShowAndArchive(
            MessageItemTypes.Generic,
            Phrase.Of("DoNotHaveStorageTitle"),
            Phrase.Empty,
            Phrase.Of("DoNotHaveStorageMessage"),
            AssetCategory.Messages,
            "DoNotHaveStorage"
        );

    private void FetchTheParcel(Employee cop)
    {
        if (!cop.IsAvailable)
        {
            After(1, () => FetchTheParcel(cop));
            return;
        }

        // Rolled only once the cop is free, so waiting does not roll again. The one result decides
        // both whether he stays and which report he gives.
        var isQuick = Rng.Rules.Percent(QuickPercent);
        if (!isQuick)
            cop.Stay();
        PostCard(cop.FullName, () => cop.Say(isQuick ? Text("YES1_1") : Text("YES1_2"), () => Unpack(cop)));
    }

    private void Unpack(Employee cop)
    {
        Finish();
        ReceiveLoot("LOOT_BOOTS", cop.FullName, ExplainStorage);
    }
}
