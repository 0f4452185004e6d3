using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;

namespace Quorvale.Tests;

/// <summary>A test that plays the real game, without a window.</summary>
public abstract class GameTest : WorldTest
{
    protected GameTest() => Game = new HeadlessGame(World.Current);

    public static TheoryData<DeviceKind> EveryDevice => [.. Enum.GetValues<DeviceKind>()];

    protected HeadlessGame Game { get; }

    protected Hands Hands => Game.Hands;
}
