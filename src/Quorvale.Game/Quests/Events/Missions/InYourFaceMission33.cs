/*
 * Tells a story in three stages, with Answers as the stage counter. Begin shows the first letter
 * and accepts it, OnSpecialCondition does the same with the second once the suspect is convicted,
 * and OnShiftScreen closes with three speeches and a lift in happiness.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Investigations;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>
/// The crossing guard's widow writes twice, and the morning after the conviction the force remembers him.
/// </summary>
[SavedAs("IYF0033")]
public sealed class InYourFaceMission33 : InYourFaceBase
{
    private const int Speakers = 3;
    private const int Contented = 10;

    /// <summary>
    /// The second title holds only while Answers is 1, so the second letter has to be shown before
    /// Accept.
    /// </summary>
    protected override Phrase TitlePhrase => Answers == 1 ? Said("SecondTitle") : base.TitlePhrase;

    internal static Investigation? Case => State.Investigations.Items.Find(opened => opened.Id == "INV0001");

    public override void OnSpecialCondition()
    {
        // A case that has not been opened is null and fails the pattern as well.
        if (Answers != 1 || Case is not { SuspectIsConvicted: true })
            return;

        ShowArchivedWindow(MessengerPhrase, Said("YES1"), picture: 2);
        Accept();
    }

    public override void OnShiftScreen()
    {
        var pupils = Cast.AvailableCops.Men();
        // Women join only when there are fewer than three men, and then all are drawn alike: two
        // men and four women make a pool of six.
        if (pupils.Count < Speakers)
            pupils.AddRange(Cast.AvailableCops.Women());
        // This return comes before Finish, so too few speakers leave the mission open.
        if (Answers != 2 || pupils.Count < Speakers)
            return;

        Finish();
        // At least three cops are in the list here, and each pop removes one, so three different
        // cops speak.
        pupils.PopRandomItem()!.SayAtRollCall(Text("YES2"));
        pupils.PopRandomItem()!.SayAtRollCall(Text("YES3"));
        pupils.PopRandomItem()!.SayAtRollCall(Text("YES4"), () => Cast.Serving.ForEach(TakeHeart));
    }

    protected override void Begin()
    {
        ShowArchivedWindow(MessengerPhrase, Said("TEXT1"), picture: 1);
        Accept();
    }

    private static void TakeHeart(Employee cop)
    {
        var stats = cop.Stats;
        // Happiness is only raised, never lowered: a loyal cop at 7 gets +3 to reach 10, and one
        // already at 10 gets nothing. The others are lifted to their own threshold.
        var lifted = stats.IsLoyal ? Contented : stats.HappinessThreshold;
        if (lifted > stats.Happiness)
            stats.ChangeHappiness(lifted - stats.Happiness);
    }
}
