/*
 * Checks the tutorial slides and the button that must be held, on a day opened afresh for each
 * test. Slides are handed to the one TutorialMessageWindow, which calls back when the last has
 * been read, and the tests count those calls. An AutoPlayer reads them through in one test. In
 * another, raw mouse events test the timing of the presses.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Tests.UI;

public class TutorialTests : GameTest
{
    public TutorialTests() => Game.OpenDay(6);

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ATutorialRunsToItsEndOnceAndLeavesNoCopies(DeviceKind device)
    {
        Game.Use(device);
        var subject = MapWindowManager.RootOf(WindowsLayers.Map).Add(new KeyButton("Send"));
        var endings = 0;

        TutorialMessageWindow.Instance.Explain([new("One"), new("Two", subject)], () => endings++);
        new AutoPlayer(Game).PlayUntil(() => !WindowManager.AnyWindowOpen);

        Assert.Equal(1, endings);
        // Inactive objects are searched too, so a copy of the subject that is merely hidden counts
        // as left behind.
        Assert.Empty(Scene.All<Snapshot>(includeInactive: true));
    }

    /// <summary>
    /// The next slide keeps its Continue under the hand, a shorter one after a longer too, and a press meant twice for
    /// the last does not read it.
    /// </summary>
    [Fact]
    public void ADoublePressOnContinueDoesNotDismissTheNextSlideUnread()
    {
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        var window = TutorialMessageWindow.Instance;
        var endings = 0;
        // Eight sentences make the middle slide taller than its neighbours, so the button would
        // move if its place depended on the length of the text.
        var longer = string.Join(" ", Enumerable.Repeat("Two lines, and then some more of them.", 8));
        window.Explain([new("One"), new(longer), new("Three")], () => endings++);
        Game.WaitUntil(() => window.WaitingForInput);
        var spot = window.Note.ProceedButton.ScreenPosition;

        mouse.ClickAt(spot);
        Game.WaitUntil(() => window.Note.ProceedButton.IsShown && window.Note.Alpha == 1);
        Assert.InRange(Vector2.Distance(spot, window.Note.ProceedButton.ScreenPosition), 0, 8);
        Game.Wait(0.1f);
        // Presses again 0.1 s after the slide is fully shown, with one step between down and up.
        // The window must still be waiting half a second later, which shows that the press was
        // ignored.
        Devices.Post(new MouseButtonChanged(MouseButton.Left, true));
        Game.Step();
        Devices.Post(new MouseButtonChanged(MouseButton.Left, false));
        Game.Wait(0.5f);
        Assert.True(window.WaitingForInput);

        // By now the slide has been up long enough, so a click on the very same spot counts and
        // brings the short third slide.
        mouse.ClickAt(spot);
        Game.WaitUntil(() => window.Note.ProceedButton.IsShown && window.Note.Alpha == 1);
        Assert.InRange(Vector2.Distance(spot, window.Note.ProceedButton.ScreenPosition), 0, 8);
        Hands.Press(window.Note.ProceedButton);
        Game.WaitUntil(() => endings == 1);
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void AHoldButtonIgnoresATapAndFiresOnceWhenFull(DeviceKind device)
    {
        Game.Use(device);
        var fired = 0;
        var key = MapWindowManager
            .RootOf(WindowsLayers.Map)
            .Add(FillButton.Key("End turn", InputActions.EndTurn, () => fired++));

        // Half a second is too short to fill the button, and the wait after it would reveal a late
        // firing. Three seconds are more than enough, and the surplus must not fire it again.
        Hands.Hold(key, 0.5f);
        Game.Wait(1);
        Assert.Equal(0, fired);
        Hands.Hold(key, 3);
        Assert.Equal(1, fired);
    }
}
