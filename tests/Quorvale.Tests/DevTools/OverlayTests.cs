/*
 * Drives the developers' panel as a user would, by mouse, keys, gamepad and touch, and checks when
 * it opens and closes and what its controls change. Most tests open a level, then the overlay, act
 * through Hands or a device, and read the result from GameManager, Time or the scene. The
 * constructor turns the panel on for each test, and only the test of the build flag turns it off
 * again. The last tests cover two aids that work outside the panel: the mission label and the
 * grid's marked cells.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.DevTools;
using Quorvale.Game.DevTools.Aids;
using Quorvale.Game.DevTools.Controls;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Crimes;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.DevTools;

public sealed class OverlayTests : GameTest
{
    public OverlayTests() => BuildInfo.Instance.DebugOverlayEnabled = true;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADevelopersBuildHasThePanelAndItsKeys(bool isDeveloper)
    {
        BuildInfo.Instance.DebugOverlayEnabled = isDeveloper;
        Game.Launch();
        Game.Wait(2);
        // The screen's far corner is where the pointer calls the panel up. In a build without the
        // flag the same move must do nothing.
        Game.Mouse.MoveTo(Display.Size - Vector2.One);
        Assert.Equal(isDeveloper, DebugOverlay.IsVisible);

        // From normal speed F7 goes up to 30, and F6 comes down to 1 and then to 0.2. Without the
        // flag the speed stays at 1 throughout.
        foreach (var (key, speed) in ((Key, float)[])[(Key.F7, 30), (Key.F6, 1), (Key.F6, 0.2f)])
        {
            Game.Keyboard.Tap(key);
            Assert.Equal(isDeveloper ? speed : 1, Time.Scale);
        }
    }

    [Fact]
    public void ThePanelGoesWhenThePointerLeavesItOrTheLevelChanges()
    {
        Game.OpenStage();
        var overlay = Game.OpenOverlay();
        Hands.Press(overlay.StoryScenes);
        // Choosing from the opened list is still a press within the panel, so it must not count as
        // leaving it.
        Hands.Press("S03-1");
        Assert.True(DebugOverlay.IsVisible);
        Assert.Equal("S03-1", overlay.StoryScenes.Choice);

        Game.Mouse.MoveTo(Display.Size * 0.3f);
        Assert.False(DebugOverlay.IsVisible);

        // The pointer is left resting on a button of the panel, so it is the change of level that
        // has to close it.
        Game.Mouse.Hover(Game.OpenOverlay().MoneyChanger.PlusButton);
        Game.OpenStage();
        Assert.False(DebugOverlay.IsVisible);
    }

    [Theory]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Keyboard)]
    public void BothShouldersOpenAndCloseItAndTheWindowBehindWaits(DeviceKind device)
    {
        Game.OpenDay(6);
        SimpleMessageWindow.Instance.Show("Title", "Sender", "Text");
        var window = Game.WaitFor<SimpleMessageWindow>();
        var hands = (ButtonHands)Game.Use(device);
        // Taps one shoulder while the other is held, so that both are down together for the given
        // time.
        void Squeeze(float seconds) =>
            hands.Holding(InputActions.Next, () => hands.Tap(InputActions.Previous, seconds));

        Squeeze(1);
        var (overlay, money) = (Game.WaitFor<DebugOverlay>(), GameManager.State.Jack.Money);
        hands.Press(overlay.MoneyChanger.PlusButton);
        Assert.Equal(money + 100, GameManager.State.Jack.Money);

        hands.Select(overlay.ItemsRoot.FindBelow<Slider>()!);
        // The slider edits the time scale itself, starting from 0, so its movement cannot depend
        // on game time. Half a second of pushing should bring it to about 2.6.
        GameManager.TimeScale = 0;
        hands.Push(InputActions.Horizontal, 1, 0.5f);
        Assert.InRange(GameManager.TimeScale, 2.4f, 2.8f);

        // A momentary squeeze is enough to close the panel. The message behind must still be open,
        // untouched by the presses meant for the panel.
        Squeeze(0);
        Assert.False(DebugOverlay.IsVisible);
        Assert.True(window.IsOpen);
    }

    [Fact]
    public void ThreeFingersReportTheBundlesOnce()
    {
        Game.OpenStage();
        var reports = 0;
        Log.Written += entry => reports += entry.Message.StartsWith("Loaded asset bundles") ? 1 : 0;
        // No finger is lifted between rounds: the first two bring no report, the third brings one,
        // and the fourth must not repeat it.
        for (var finger = 1; finger <= 4; finger++)
        {
            Devices.Post(new TouchChanged(finger, TouchPhase.Began, new Vector2(100 * finger)));
            Game.Step(3);
            Assert.Equal(finger < 3 ? 0 : 1, reports);
        }
    }

    /// <summary>
    /// One press moves the money by 100. 50 less 100 stops at 0, and 50 below the largest int stops
    /// at that int instead of wrapping round to a negative sum.
    /// </summary>
    [Theory]
    [InlineData(50, false, 0)]
    [InlineData(int.MaxValue - 50, true, int.MaxValue)]
    public void MoneyStaysInRange(int before, bool adds, int after)
    {
        Game.OpenDay(6);
        GameManager.State.Jack.Money = before;
        var changer = Game.OpenOverlay().MoneyChanger;
        Hands.Press(adds ? changer.PlusButton : changer.MinusButton);
        Assert.Equal(after, GameManager.State.Jack.Money);
        Assert.Equal(GameUtilities.FormatMoney(after), changer.ValueText.Text);
    }

    [Theory]
    [InlineData(LevelNames.DayStart)]
    [InlineData(LevelNames.Map)]
    [InlineData("TACTICS0001")]
    public void AJumpStartsTheLevelOverOnTheChosenDay(string level)
    {
        // A name that Levels does not know is opened as a battle.
        if (Levels.Exists(level))
            Game.OpenDay(3, level);
        else
            Game.OpenBattle(level);
        // The old state is kept for comparison: a jump has to build a new game state, not just
        // change the day in the present one.
        var (changer, before) = (Game.OpenOverlay().DayChanger, GameManager.State);
        var chosen = before.Day + 1;
        Hands.Press(changer.PlusButton);
        Hands.Press("Jump");
        Game.WaitUntil(() => !DebugOverlay.IsVisible);
        Game.Wait(3);

        Assert.NotSame(before, GameManager.State);
        Assert.Equal((level, chosen), (Levels.Current, GameManager.State.Day));
    }

    [Fact]
    public void TheSlidersReadAndSetTheLevelsLight()
    {
        Game.OpenStage();
        var (sun, ambient) = (new Sun { Intensity = 1.25f }, new AmbientLight { Color = new Color(1, 0, 0) });
        Scene.Add(new SceneObject { LocalRotation = Rotations.Euler(40, -50, 10), Components = [sun, ambient] });
        // DebugItem rows are DebugSliders too, so they are filtered out to leave the four rows of
        // the light.
        var sliders = Game.OpenOverlay().AllBelow<DebugSlider>().Where(row => row is not DebugItem).ToList();
        // Pure red reads as 0.30 because the ambient row shows a weighted brightness, and the turn
        // of -50 degrees reads as 310.
        Assert.Equal(["1.25", "0.30", "40", "310"], sliders.Select(row => row.Value.Text));

        // Zip ends with the shorter list, so the fourth slider is not moved and keeps its 310.
        foreach (var (row, value) in sliders.Zip([0.5f, 0.5f, 60]))
            row.Slider.Value = value;
        Assert.Equal(
            (0.5f, new Color(0.5f, 0.5f, 0.5f), "0.50"),
            (sun.Intensity, ambient.Color, sliders[0].Value.Text)
        );
        // The pitch is now 60 and the turn still 310, while the roll of 10 that the sun began with
        // is gone. The angle between the two rotations allows for rounding.
        Assert.InRange(Rotations.Angle(Rotations.Euler(60, 310, 0), sun.Object.Rotation), 0, 0.2f);
    }

    [Fact]
    public void TheLabelTellsOnACrimeAndNotOnTheProloguesCall()
    {
        Game.OpenQuietShift();
        var label = Scene.Find<DebugMissionInfo>()!;
        var crime = new Crime(CrimeDatabase.Instance.Items.First(row => row.IsFalseAlarm));
        var window = Game.OpenDispatch(crime);
        Assert.True(label.FalseAlarm.IsShown);
        Assert.Equal($"{crime.Professionalism}", label.NeededJPText.Text);

        // The same window is handed another call, so the label has to follow the change, not just
        // the opening.
        window.ChangeAssignment(Game.AddCall(new SampleCall(CallKinds.DayZero)));
        Game.Step();
        Assert.False(label.IsShown);
    }

    [Fact]
    public void AMarkedCellTakesOnlyItsOwnLabelWithIt()
    {
        // Three cells share two labels. Removing the third must cope with its having none, and
        // removing the first must take "first" along, or the second cell would end up with the
        // wrong text.
        CellData[] cells = [new(0, 0), new(1, 0), new(2, 0)];
        GridDebugger.GreenCells.AddRange(cells);
        GridDebugger.GreenCellLabels.AddRange(["first", "second"]);
        GridDebugger.RemoveCell(cells[2]);
        GridDebugger.RemoveCell(cells[0]);
        Assert.Equal([(cells[1], "second", Palette.Teal)], GridDebugger.All);
    }
}
