/*
 * Checks the rules that windows share: how they stack, queue, take keys while opening, hold the
 * clock and work with the screen fade. Callbacks write to one trace, and most tests end by
 * comparing it with the expected order. Windows are reached through their static Instance, so
 * showing one again reuses the same object, and nothing of an earlier answer may remain in it.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Pausing;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.UI;

public class WindowTests : GameTest
{
    /// <summary>
    /// Collects what the callbacks report, in order. xUnit creates a new instance of the class for
    /// each test case, so it starts out empty.
    /// </summary>
    private readonly List<string> trace = [];

    public WindowTests() => Game.OpenDay(6);

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void StackedWindowsAreAnsweredFromTheTopAndHoldTheClockToTheEnd(DeviceKind device)
    {
        Game.Use(device);
        Offer(price: 0);
        // The question is shown after the offer and lies on top of it, so it has to be answered
        // first.
        ConfirmationWindow.Instance.Show("Sure?", "", yes => trace.Add($"question {yes}"));

        Game.WaitFor<ConfirmationWindow>();
        Hands.Press("Yes");
        Hands.Press(Game.WaitFor<ConfirmationWithImageWindow>().NoButton);
        // The last answer has been given but the window is still closing, and the clock may not
        // run until it has gone.
        Assert.True(GameManager.IsPaused);
        Game.WaitUntilNoWindow();

        Assert.Equal(["question True", "offer False"], trace);
        Assert.False(GameManager.IsPaused);
    }

    [Fact]
    public void AwaitedMessagesQueueAndAreArchivedAsTheyShow()
    {
        string[] titles = ["One", "Two", "Three"];
        var archive = GameManager.State.Backlog;
        foreach (var title in titles)
        {
            GenericMessageWindow.Instance.ShowAndArchive(
                MessageItemTypes.Generic,
                Phrase.Plain(title),
                Phrase.Empty,
                Phrase.Empty,
                AssetCategory.Messages,
                "",
                callback: () => trace.Add($"{title} {archive.Count}")
            );
        }

        // Each callback adds the size of the archive when its message closes. "One 1" shows that
        // the two messages still waiting were not archived when they were queued.
        foreach (var title in titles)
        {
            Assert.Equal(title, Game.WaitFor<GenericMessageWindow>().Sheet.Title);
            Game.Keyboard.Tap(Key.Escape);
        }
        Game.WaitUntilNoWindow();

        Assert.Equal(["One 1", "Two 2", "Three 3"], trace);
    }

    /// <summary>
    /// Escape pressed while a window is still coming in is kept for it and used once it is open, rather than lost or
    /// taken by the pause menu behind it; Enter is not, since it would choose what could not yet be read.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, true)]
    [InlineData(Key.Enter, false)]
    public void AKeyPressedWhileAWindowOpensIsForThatWindow(Key key, bool closesIt)
    {
        GenericMessageWindow.Instance.Show(
            "One",
            "",
            "",
            AssetCategory.Messages,
            "",
            callback: () => trace.Add("closed")
        );
        var window = GenericMessageWindow.Instance;
        // Three steps are enough for the window to appear but not to finish opening, which is the
        // moment the key has to fall into.
        Step(3);
        Assert.False(window.CompletelyOpen);

        Game.Keyboard.Tap(key);
        // Escape may close the window as soon as it is open, so the wait ends on either state. The
        // ten steps that follow give a key that was kept time to take effect.
        Game.WaitUntil(() => window.CompletelyOpen || !window.IsOpen);
        Step(10);
        Assert.False(PauseMenu.IsVisible);
        if (closesIt)
            Game.WaitUntilNoWindow();
        else
            Assert.True(window.CompletelyOpen);
        Assert.Equal(closesIt ? ["closed"] : [], trace);
    }

    [Fact]
    public void AnOfferNeitherTakesEscapeNorRemembersItsLastYes()
    {
        Offer(price: 1);
        Hands.Press(Game.WaitFor<ConfirmationWithImageWindow>().YesButton);
        Game.WaitUntilNoWindow();

        // A price that cannot be paid turns the yes button off. The offer is then closed without
        // an answer, which must report False and not repeat the True from before.
        Offer(price: int.MaxValue);
        var window = Game.WaitFor<ConfirmationWithImageWindow>();
        // The offer does not take Escape, so the key opens the pause menu, and the same offer is
        // there again once the menu closes.
        Game.Keyboard.Tap(Key.Escape);
        Game.WaitFor<PauseMenu>().Close();
        Assert.Same(window, Game.WaitFor<ConfirmationWithImageWindow>());
        Assert.False(window.YesButton.Interactable);
        window.Close();
        Game.WaitUntilNoWindow();

        Assert.Equal(["offer True", "offer False"], trace);
    }

    [Fact]
    public void AWindowThatIsStillOpeningRefusesToCloseAndDropsTheCallback()
    {
        SimpleWindow.Instance.Open();
        // Comes right after Open, so it is refused and its callback is dropped. The window stays
        // up until its close button is pressed, and even then the trace is empty.
        SimpleWindow.Instance.Close(() => trace.Add("closed"));
        Hands.Press(Game.WaitFor<SimpleWindow>().FindBelow<CloseButton>()!);
        Game.WaitUntilNoWindow();
        Assert.Empty(trace);
    }

    [Fact]
    public void CallbacksJoinARunningFadeInOrder()
    {
        ScreenFade.FadeOut(() => trace.Add("first"));
        Step(3);
        // Joins the fade three steps in, and its callback asks for yet another FadeOut. That inner
        // call must still run its own callback, after "first".
        ScreenFade.FadeOut(() => ScreenFade.FadeOut(() => trace.Add("second")));
        Assert.Empty(trace);
        StepSeconds(1);
        Assert.Equal(["first", "second"], trace);
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ASystemMessageCanFollowAnotherOnceThatHasHidden(DeviceKind device)
    {
        // Passes itself on as what follows the hiding, so "Retry" brings the same message up again
        // and "Go on" passes null and ends the round.
        void Ask() =>
            ScreenFade.ShowFullScreenMessage(
                "Disk full",
                "Retry",
                "Go on",
                option => ScreenFade.HideFullScreenMessage(option == 1 ? Ask : null)
            );

        Game.Use(device);
        Ask();
        foreach (var answer in (string[])["Retry", "Go on"])
        {
            Game.WaitFor<FullScreenMessageWindow>();
            Hands.Press(answer);
        }
        Game.WaitUntilNoWindow();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWindowOpenedBehindTheBlackIsOpenWhenItLifts(bool behindBlack)
    {
        if (behindBlack)
        {
            ScreenFade.FadeOut();
            Game.WaitUntil(() => ScreenFade.IsBlack, what: "the black");
        }
        ConfirmationWindow.Instance.Show("Sure?", "", _ => { });
        // Three steps are too few for the usual opening. Behind the black the window must already
        // be in its visible state, and a second later it is open in both cases.
        Game.Step(3);

        var window = ConfirmationWindow.Instance;
        Assert.Equal(behindBlack, window.CompletelyOpen);
        Assert.Equal(behindBlack, window.Animator.IsIn(BaseWindow.VisibleState));
        Game.Wait(1);
        Assert.True(window.CompletelyOpen);
    }

    /// <summary>
    /// Shows an offer whose answer goes into the trace. The price decides whether yes can be
    /// chosen: 0 and 1 can be paid, int.MaxValue cannot.
    /// </summary>
    private void Offer(int price) =>
        ConfirmationWithImageWindow.Instance.Show(
            "Offer",
            "",
            "",
            AssetCategory.Messages,
            "",
            price,
            "Pay",
            "Refuse",
            yes => trace.Add($"offer {yes}")
        );
}
