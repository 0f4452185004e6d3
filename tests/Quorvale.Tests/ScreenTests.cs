/*
 * Stages each shot of the catalogue by name and audits its layout at four screen sizes in turn.
 * The scene is staged once and then resized, so the later sizes also show whether an open screen
 * adapts.
 */
using Quorvale.Dev.Shots;
using Quorvale.Engine.Platform;

namespace Quorvale.Tests;

public class ScreenTests : GameTest
{
    private static readonly Vector2[] Sizes = [new(1920, 1080), new(1280, 720), new(2560, 1080), new(1024, 768)];

    public static TheoryData<string> Shots => [.. Shot.Catalogue().Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Shots))]
    public void NothingOverflowsOrIsOutOfReachAtAnySize(string name)
    {
        Shot.All.Single(shot => shot.Name == name).Stage(Game);
        foreach (var size in Sizes)
        {
            Display.Size = size;
            Step(2);
            var faults = LayoutAudit.Run();
            Assert.True(faults.Count == 0, $"At {size}:\n{string.Join('\n', faults)}");
        }
    }
}
