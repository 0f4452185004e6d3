/*
 * Plays the spirits game, where a lamp holds off spirits that come for the player. The constructor
 * shows the game and waits for the first spirit, so tests can rely on Enemies[0], and the end
 * callback sets isOver. One test steps a single spirit by hand with a chosen time and lamp
 * position, while the others go through devices and the game's clock.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Story.Spirits;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Tests.Story;

public sealed class SpiritsTests : GameTest
{
    private static readonly Vector2 FarAway = new(0, 5000);

    private readonly SpiritsGame spirits;
    private bool isOver;

    public SpiritsTests()
    {
        Game.OpenStage();
        SpiritsGame.Show(() => isOver = true);
        spirits = Game.WaitFor<SpiritsGame>();
        Game.WaitUntil(() => spirits.Enemies.Count > 0);
    }

    private static bool PointerIsLocked => World.Get<SystemCursor>().IsLocked;

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void TheLampBuysTimeOnEveryDeviceButNeverWins(DeviceKind device)
    {
        Game.Use(device);
        var start = Time.Now;
        new AutoPlayer(Game).PlayUntil(() => isOver);

        Assert.InRange(Time.Now - start, 28, 90);
        Assert.False(PointerIsLocked);
    }

    [Fact]
    public void LightAddsUpAndHoldsTheDrainWhileItLasts()
    {
        var spirit = spirits.Enemies[0];
        // Unlit steps bring the spirit to its goal, where the drain begins.
        while (!spirit.ReachedJack)
            spirit.UpdateGameplay(0.1f, FarAway);

        // Two dark seconds, 0.6 lit ones that add nothing and two more dark ones give a DamageTime
        // of 4.
        spirit.UpdateGameplay(2, FarAway);
        spirit.UpdateGameplay(0.6f, spirit.Offset);
        spirit.UpdateGameplay(2, FarAway);
        Assert.Equal((4, false, false), (spirit.DamageTime, spirit.IsDead, spirit.HitPlayer));

        // With the earlier 0.6 seconds this makes 1.1 seconds of light, which is enough, so light
        // is not forgotten during the dark in between.
        spirit.UpdateGameplay(0.5f, spirit.Offset);
        Game.Wait(1.5f);
        Assert.False(spirit.Exists() || spirit.Darkness.Exists() || spirits.Enemies.Contains(spirit));
    }

    [Fact]
    public void TheLampRestsWhereItIsLeftAndStaysOnTheScreen()
    {
        var start = spirits.Cursor.Offset;
        Game.Wait(1);
        Assert.Equal(start, spirits.Cursor.Offset);

        Game.Keyboard.Tap(Key.Up, holdSeconds: 2);
        Assert.Equal(4.6f * SpiritsGame.Unit, spirits.Cursor.Offset.Y, 0.01f);
    }

    [Fact]
    public void LookingAwayStopsTheGameAndFreesThePointer()
    {
        Devices.Post(new FocusChanged(false));
        Game.WaitFor<PauseMenu>();
        var before = (spirits.GameSpeed, spirits.Enemies[0].Offset);
        // Getting the focus back must not resume the game by itself. Only the Resume button does.
        Devices.Post(new FocusChanged(true));
        Game.Wait(3);
        Assert.Equal(before, (spirits.GameSpeed, spirits.Enemies[0].Offset));
        Assert.False(PointerIsLocked || spirits.Cursor.Active);

        Hands.Press("Resume");
        Game.Wait(1);
        Assert.True(PointerIsLocked && spirits.Cursor.Active);

        Game.OpenStage();
        Assert.False(PointerIsLocked);
    }
}
