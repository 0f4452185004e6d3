/*
 * Runs a gang's board from opening to final close. Show takes the gang and the outcome of an
 * interrogation, fills the frames and opens the window. OnOpen then starts Settle, which either
 * closes a lost case or gives the player control, following the next lead at once if the member
 * gave in. Other screens are reached through StepAsideFor, whose steppingAside flag makes OnClose
 * hold back the callback and the next Show keep it.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Gangs.UI;

/// <summary>
/// The gang's board. It steps aside for an interrogation or a torture, and is opened again with the outcome; whoever
/// first opened it hears back only when it closes for good.
/// </summary>
public sealed class GangScreen : BaseWindowSingleton<GangScreen>
{
    private const float SettleSeconds = 0.5f;
    private const float SecondsToReadBadNews = 2;

    private Action? closeCallback;
    private bool steppingAside;
    private bool showingInterrogation;
    private bool memberGaveIn;
    private bool owesTutorial;

    public Gang Gang { get; private set; } = null!;
    public IReadOnlyList<GangFrame> Frames { get; internal set; } = [];
    public Button CloseButton { get; internal set; } = null!;
    public Button InvestigateButton { get; internal set; } = null!;

    /// <summary>False while the board is seeing to something by itself.</summary>
    public bool TakesOrders
    {
        get => Surface.Interactable;
        private set => Surface.Interactable = value;
    }

    internal Widget Surface { get; set; } = null!;
    internal Label GangName { get; set; } = null!;
    internal Label RewardText { get; set; } = null!;
    internal Image Logo { get; set; } = null!;
    internal Widget InvestigationClosedObject { get; set; } = null!;

    private static IGangRecords State => GangRecords.InPlay;

    /// <summary>A member whose call is owed but is not on the map, as after a crash on the way to it.</summary>
    private GangMember? MemberAwaitingCall =>
        Gang.Members.Find(member =>
            member is { CanBeInvestigated: true, ShouldBeInvestigated: true, InvestigationAdded: false }
            && TheShift.GetAssignment(member.InvestigationId!) is null
        );

    public void Show(Gang gang, Action? onClosed = null, bool interrogationSuccessful = false)
    {
        (Gang, memberGaveIn) = (gang, interrogationSuccessful);
        if (!steppingAside)
            closeCallback = onClosed;
        // Must be worked out before the next line clears showingInterrogation. Coming back from a
        // failed interrogation with torture still locked gives true; a first opening gives false.
        owesTutorial = showingInterrogation && !interrogationSuccessful && !State.Gangs.TortureUnlocked;
        steppingAside = showingInterrogation = TakesOrders = InvestigationClosedObject.Active = false;

        (GangName.Text, RewardText.Text) = (gang.Name, GameUtilities.FormatMoney(gang.MoneyReward));
        Logo.Picture = gang.Logo;
        ShowMembers();
        Open();
    }

    public override void Close()
    {
        // Input goes off first, so nothing can be clicked during the fade. The fade is used only
        // when the shift clock is stopped; otherwise the window closes at once.
        TakesOrders = false;
        if (TheDay.ShiftClock.IsRunning)
            base.Close();
        else
            ScreenFade.FadeOut(base.Close);
    }

    public void InterrogateMember(GangMember member)
    {
        // Lets the next Show recognise a return from interrogation. TortureMember does not set it,
        // so a return from torture owes no tutorial.
        showingInterrogation = true;
        StepAsideFor(() => GangInterrogationScreen.Instance.Show(new GangInterrogation(member)));
    }

    public void TortureMember(GangMember member) =>
        TortureSelectLocationWindow.Instance.Show(
            member,
            GangTortureLocations.None,
            place => StepAsideFor(() => GangTortureScreen.Instance.Show(member, place))
        );

    /// <summary>
    /// Relies on ShowMembers, which activates the button only when MemberAwaitingCall finds
    /// somebody.
    /// </summary>
    public void Investigate() => InvestigateMember(MemberAwaitingCall!);

    /// <summary>A trial makes the whole inquiry public, so everybody in custody goes, whoever was picked.</summary>
    public void SendToCourt()
    {
        Gang.Close();
        TakesOrders = false;
        // Prisoners go one after another, each done call letting the next begin, and the board
        // closes after the last.
        Callback.InTurn(Gang.Members.FindAll(member => member.IsArrested), SendToCourt, Close);
    }

    protected override void OnOpen() => StartRoutine(Settle());

    protected override void OnClose()
    {
        if (!steppingAside)
            Callback.RunOnce(ref closeCallback);
    }

    private static void SendToCourt(GangMember member, Action done) =>
        State.GangCases.SendToCourt(
            member.InvestigationId!,
            () =>
            {
                // Marked only when the case reports back, and before done, so the mark stands when
                // the next step starts.
                member.SentToCourt = true;
                done();
            }
        );

    private static void ExplainFailure()
    {
        // Set before the window appears, so a board opened again in the meantime does not explain
        // it twice; saving is left to the callback.
        GameSettings.Current.Tutorial.InterrogationFailTutorial = true;
        TutorialMessageWindow.Instance.Explain(
            [new TutorialSlide(Texts.Get("InterrogationFailTutorial"))],
            () => GameSettings.Current.Save()
        );
    }

    private IEnumerable<Wait> Settle()
    {
        if (owesTutorial && !GameSettings.Current.Tutorial.InterrogationFailTutorial)
            ExplainFailure();
        yield return Wait.Seconds(SettleSeconds);

        InvestigationClosedObject.Active = Gang.IsFailed;
        // Two things end the case: the gang is marked failed, or its first member died before the
        // second was arrested. With the second already in custody that death does not close the
        // board. Members[1] is read only if the first is dead.
        if (Gang.IsFailed || (Gang.Members[0].IsDead && !Gang.Members[1].IsArrested))
        {
            yield return Wait.Seconds(SecondsToReadBadNews);
            Close();
            yield break;
        }

        // Show turned input off and it returns only here, so a board that closes itself above
        // takes no clicks.
        TakesOrders = true;
        if (memberGaveIn && Gang.Members.Find(member => member.CanBeInvestigated) is { } next)
            InvestigateMember(next);
    }

    /// <summary>During the shift the chief is taken straight to the call; in the morning it waits for her on the map.</summary>
    private void InvestigateMember(GangMember member)
    {
        // Read once, so the scheduled action and the closing step below agree even if the clock
        // stops between them.
        var dispatchNow = TheDay.ShiftClock.IsRunning;
        // Set before ShowMembers, so the card is drawn as sought and MemberAwaitingCall passes
        // over this member.
        member.InvestigationAdded = true;
        TheDay.ShiftClock.ScheduleAction(
            0,
            () =>
            {
                var call = Gang.AddInvestigationAssignment(member);
                if (dispatchNow)
                    CityMap.ShowDispatchWindow(call, forced: false, openAfterShiftFinished: true);
            }
        );
        ShowMembers();
        if (dispatchNow)
            Close();
    }

    private void ShowMembers()
    {
        // Pairs frames and members by position. Zip stops at the shorter list, so a frame without
        // a member is left as it was.
        foreach (var (frame, member) in Frames.Zip(Gang.Members))
            frame.Initialize(member);
        InvestigateButton.Active =
            Gang.IsActive && TheDay.ShiftClock.IsRunning && !State.ShiftFinished && MemberAwaitingCall is not null;
    }

    private void StepAsideFor(Action openScreen)
    {
        (steppingAside, TakesOrders) = (true, false);
        ScreenFade.FadeOut(() =>
        {
            // The base method is needed here: the override would start a second fade when the
            // shift clock is stopped.
            base.Close();
            openScreen();
        });
    }
}
