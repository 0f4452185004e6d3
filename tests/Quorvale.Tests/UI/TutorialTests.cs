using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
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
        Assert.Empty(Scene.All<Snapshot>(includeInactive: true));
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

        Hands.Hold(key, 0.5f);
        Game.Wait(1);
        Assert.Equal(0, fired);
        Hands.Hold(key, 3);
        Assert.Equal(1, fired);
    }
}
