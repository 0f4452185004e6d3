/*
 * Names a cop the Ushers want, and a day later another if the first is refused. A yes kills the
 * one named and finishes the mission. After a second no, Continue calls ComeForHim until enough
 * cops are available to play out the result, which BadResult already holds.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>
/// The last Ushers ask for one cop by name, then for another. Refused twice, they mostly come and take two.
/// </summary>
[SavedAs("IYF0017")]
public sealed class InYourFaceMission17 : InYourFaceBase
{
    private const float RevengePercent = 90;

    private Employee? witness;

    public string HereticId { get; set; } = "";
    public bool BadResult { get; set; }

    private Employee Heretic => Roster[HereticId]!;

    protected override void Begin()
    {
        if (!TryNameACop())
            return;

        ShowConfirmationWindow(Messenger, Text("TEXT1", Heretic.FullName));
        DayAccepted = Today;
        Keep();
    }

    protected override void Continue()
    {
        if (Answers == 2)
            ComeForHim();
        else if (DaysSinceAccepted == 1 && TryNameACop())
            ShowConfirmationWindow(Messenger, Text("TEXT2", Heretic.FullName));
    }

    protected override void OnAccepted()
    {
        Heretic.Kill();
        Cast.AllAvailableCops.ChangeHappiness(-5);
        witness!.Say(Answers == 1 ? Text("YES1", Heretic.FullName) : Text("YES2", Heretic.FullName));
        Finish();
    }

    /// <summary>
    /// A first no stores false without a roll. The second is rolled here and kept, so later tries
    /// at ComeForHim cannot change the outcome.
    /// </summary>
    protected override void OnRefused() => BadResult = Answers == 2 && Rng.Rules.Percent(RevengePercent);

    private bool TryNameACop()
    {
        var cops = Cast.AvailableCops;
        // Two are needed, one to be named and another to be witness.
        if (cops.Count < 2)
            return false;

        // Leaves out the cop named before: with only A and B available and A refused, B is named
        // and A becomes the witness.
        HereticId = cops.Without(HereticId).GetRandomItem()!.Id;
        witness = cops.Without(HereticId).GetRandomItem();
        return true;
    }

    private void ComeForHim()
    {
        var others = Cast.AvailableCops;
        // Needs the heretic and two more, a partner to die and a cop to tell of it. Otherwise it
        // returns without finishing, and Continue can try again.
        if (!others.Remove(Heretic) || others.Count < 2)
            return;

        Finish();
        if (!BadResult)
            return;

        // Popping the partner takes him off the list, so the random cop who tells the story below
        // is neither of the dead.
        var partner = others.PopRandomItem()!;
        partner.Kill();
        Heretic.Kill();
        ShowArchivedWindow(
            others.GetRandomItem()!.FullNamePhrase,
            Said("NO2", Heretic.FullNamePhrase, partner.FullNamePhrase),
            picture: 2
        );
    }
}
