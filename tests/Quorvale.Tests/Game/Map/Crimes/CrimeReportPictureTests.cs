/*
 * Checks which picture a crime report shows for a getaway. An unchased one has a fixed picture,
 * while a chased one gets one of three others, chosen by the call's id so that asking again gives
 * the same.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Tests.Game.Map.Crimes;

public sealed class CrimeReportPictureTests : RulesTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGetawayIsDrawnAsItWentAndTheSameEachTimeForOneCall(bool wide)
    {
        var unseen = CrimeDatabase.Getaway("CRIME0101", wasChased: false, wide);
        Assert.Same(
            AssetCategory.Messages.LoadPicture(wide ? "ReportSuspectEscapedUnseenWide" : "ReportSuspectEscapedUnseen"),
            unseen
        );

        string[] calls = [.. CrimeDatabase.Instance.Items.Select(crime => crime.Id)];
        var chases = Array.ConvertAll(calls, id => CrimeDatabase.Getaway(id, wasChased: true, wide));
        // No crime in the table may show the unseen getaway after a chase.
        Assert.DoesNotContain(unseen, chases);
        Assert.Equal(3, chases.Distinct().Count());
        Assert.Same(chases[0], CrimeDatabase.Getaway(calls[0], wasChased: true, wide));
        Assert.NotSame(chases[0], CrimeDatabase.Getaway(calls[0], wasChased: true, !wide));
    }
}
