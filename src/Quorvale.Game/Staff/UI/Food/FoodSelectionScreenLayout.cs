/*
 * Builds the widget tree of FoodSelectionScreen: the café's sign above the row of courses, with
 * the bill to the right. It wires the arrows and the button to the screen and stores the row, cost
 * label and button that the screen's code updates later.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff.Food;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

internal static class FoodSelectionScreenLayout
{
    private const float CourseWidth = 352;
    private const float CourseHeight = 676;
    private const float BillWidth = 350;

    [Template(nameof(FoodSelectionScreen))]
    public static FoodSelectionScreen Build()
    {
        var screen = new FoodSelectionScreen { Layer = WindowsLayers.Default };
        // Each lambda captures its own column, which is also the block's place in the row. The
        // screen uses that number both for Row.Blocks and for the order, so the blocks must stay
        // in the order of Dishes.Courses.
        screen.Row = new FoodDeliveryRow([
            .. Dishes.Courses.Select(
                (course, column) =>
                    new FoodDeliveryBlock(
                        course,
                        () => screen.OnLeftArrowClicked(column),
                        () => screen.OnRightArrowClicked(column)
                    )
                    {
                        Width = CourseWidth,
                        Height = CourseHeight,
                    }
            ),
        ]);
        // The bottom margin leaves room for the strip of cops' cards, which is opened over the
        // same scene.
        var counter = new Row
        {
            Anchor = Anchor.Bottom,
            Margin = new(Bottom: Space.CardStrip + Space.Screen),
            Spacing = Space.Screen,
            Align = Align.End,
            Children = [new Column { Spacing = Space.Screen, Children = [Sign(), screen.Row] }, Bill(screen)],
        };
        return screen.AsCustom(Animations.Of(Animations.Window(Animations.SlideUp(counter))), counter);
    }

    /// <summary>
    /// The spacer takes up the free width, which keeps the name at the left and the hint at the
    /// right edge.
    /// </summary>
    private static InkPanel Sign() =>
        new()
        {
            Padding = Edges.Symmetric(Space.Screen, Space.Gap),
            Children =
            [
                new Row
                {
                    Spacing = Space.Gap,
                    Children =
                    [
                        new Icon("food", Space.BigIcon) { Color = Palette.Amber },
                        new Label(TextStyles.Banner, Texts.Get("CafeName")) { Wrap = false },
                        new Spacer(),
                        new Label(TextStyles.Hint, Texts.Get("FoodOrderHint")) { Wrap = false },
                    ],
                },
            ],
        };

    /// <summary>
    /// The cost has no text until the screen's UpdateCost runs. It may shrink to stay on one line
    /// in the fixed width, as it holds both the price and the allowance.
    /// </summary>
    private static InkPanel Bill(FoodSelectionScreen screen) =>
        new()
        {
            Width = BillWidth,
            Children =
            [
                screen.InfoPanel,
                new Rule(2) { Color = Palette.Slate },
                new Label(TextStyles.Caption, Texts.Get("FoodBill")),
                screen.Cost = new Label(TextStyles.Banner) { Wrap = false, ShrinkTo = TextStyles.Smallest },
                screen.NextButton = new KeyButton(Texts.Get("Next"))
                {
                    Big = true,
                    OnClick = screen.OnButtonClicked,
                }.Keyed(InputActions.Action1),
            ],
        };
}
