using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Harness;

/// <summary>A level with nothing in it but the window layers.</summary>
public static class Stage
{
    public const string Name = "Stage";

    [Level(Name)]
    public static SceneObject Build() =>
        new()
        {
            Children =
            [
                new ScreenCanvas { Children = [new Box(Palette.Night) { Anchor = Anchor.Fill }] },
                new MapWindowManager(),
            ],
        };
}
