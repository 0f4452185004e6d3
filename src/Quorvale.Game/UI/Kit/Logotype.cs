using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.UI.Kit;

/// <summary>The game's name over its subtitle and season, as the menu and the credits show it.</summary>
public static class Logotype
{
    private static readonly TextStyle Title = TextStyles.Display with { Size = 108, Tracking = 1 };

    // The town's name runs wider in some alphabets and in kana; it shrinks to the panel rather than spill past it.
    private const float TitleSmallest = 64;

    public static Column Build() =>
        new()
        {
            Spacing = Space.Tight,
            Children =
            [
                new Widget
                {
                    Children =
                    [
                        new Label(Title, Texts.Get("GameTitle"))
                        {
                            Color = Palette.Red,
                            Offset = new Vector2(5, -5),
                            Wrap = false,
                            ShrinkTo = TitleSmallest,
                        },
                        new Label(Title, Texts.Get("GameTitle")) { Wrap = false, ShrinkTo = TitleSmallest },
                    ],
                },
                new Rule { Color = Palette.Amber },
                new Row
                {
                    Children =
                    [
                        new Label(TextStyles.Heading, Texts.Get("GameSubtitle")) { Color = Palette.Amber, Grow = 1 },
                        new Label(TextStyles.Heading, Texts.Get("GameSeason")) { Color = Palette.Frost },
                    ],
                },
            ],
        };
}
