/*
 * Builds the widget tree of the top panel and wires it to a MapTopPanel. Build creates the panel
 * first, since the bar takes in its labels, its money and its clock face, and the end-of-shift
 * button needs it for its behaviour. The helpers make the bar, the notice and the single buttons;
 * Build then joins them under one root, whose animator ties the panel's flags to movements of
 * those widgets. Panel and animator have to share that root, because the panel looks up its
 * Animator there.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Game.Map.UI;

public static class MapTopPanelLayout
{
    /// <summary>
    /// Also the distance the bar slides when it is shown or hidden, so a change here keeps the two
    /// in step.
    /// </summary>
    public const float Height = 80;

    private const float Trim = 3;
    private const float ClockWidth = 230;
    /// <summary>
    /// Exceeds the bar by 18, the same as ClockChamfer: the face hangs below the bar, and its
    /// slanted corners begin right at the bar's lower edge.
    /// </summary>
    private const float ClockHeight = 98;
    private const float ClockChamfer = 18;

    public static MapTopPanel Build()
    {
        var panel = new MapTopPanel();
        // The row and the clock-stopped label share one holder and one anchor, so they take the
        // same place in the bar. The panel fades them by separate flags, the label during a
        // dispatch and the row while the clock runs with no window open.
        var buttons = new Row
        {
            Anchor = Anchor.Right,
            Spacing = Space.Tight,
            Components = [new WordsWhereTheyFit()],
            Children =
            [
                TopButton("Friends", "heart", InputActions.Action3, new FriendButton()),
                TopButton("Trade", "trade", InputActions.Action2, new TradeButton()),
                TopButton("Affairs", "folder", InputActions.Action1, new AffairsButton()),
            ],
        };
        var services = new Label(TextStyles.Caption) { Anchor = Anchor.Right, Wrap = false }.Localized("ClockStopped");
        var bar = Bar(panel, new Widget { Children = [buttons, services] });

        var warning = new Label(TextStyles.Dialogue) { Color = Palette.Amber, Align = TextAlign.Center }.Localized(
            "UnreadMessagesWarning"
        );
        // Has to be assigned before the notice and the animator are built, as both read it from
        // the panel.
        panel.EndTheDayButton = new KeyButton(Texts.Get("EndTheDay")) { Big = true }
            .Keyed(InputActions.Submit)
            .With(new EndTheDayButton(panel));
        var notice = EndOfShiftNotice(warning, panel.EndTheDayButton);

        // The root is not kept in a variable: the caller gets the panel, which is among its
        // components. The switch names must match what MapTopPanel passes to SetBool, which is why
        // they come from its constants and property names.
        _ = new Widget
        {
            Anchor = Anchor.Fill,
            Components =
            [
                Animations.Of(
                    Animations.Switch(
                        Animations.IsVisible,
                        Animations.Slide(bar, new Vector2(0, Height)),
                        Animations.Slow
                    ),
                    Animations.Switch(MapTopPanel.ButtonsFlag, Animations.Fade(buttons)),
                    Animations.Switch(nameof(panel.ServicesButtonsVisible), Animations.Fade(services)),
                    Animations.Switch(nameof(panel.EndTheDayVisible), Animations.SlideUp(notice), Animations.Slow),
                    Animations.Switch(MapTopPanel.WarningFlag, Animations.Fade(warning)),
                    Animations.Switch(
                        MapTopPanel.EndTheDayButtonFlag,
                        Animations.Pop(panel.EndTheDayButton),
                        Animations.Brisk
                    )
                ),
                panel,
            ],
            Children = [bar, notice],
        };
        return panel;
    }

    /// <summary>
    /// The behaviour is a TopButtonsBase so that the panel can find it below itself and call
    /// OnButtonShow when the row appears.
    /// </summary>
    private static KeyButton TopButton(string textKey, string icon, InputActions action, TopButtonsBase behaviour)
    {
        var button = new KeyButton(Texts.Get(textKey), icon) { Color = Palette.Paper };
        button.Label.Localized(textKey);
        return button.Keyed(action).With(behaviour);
    }

    /// <summary>
    /// The clock face floats, so the row does not make room for it; an empty widget as wide as the
    /// face plus a gap on either side holds the middle free. The last spacer keeps clear the room
    /// of the pause button: it is PauseButton.Room less the row's padding and one gap, which the
    /// layout already adds there. Assigning panel.ClockFace inside the list both adds the face and
    /// hands it to the panel.
    /// </summary>
    private static Box Bar(MapTopPanel panel, Widget controls) =>
        new(Palette.Ink)
        {
            Anchor = Anchor.TopEdge,
            Height = Height,
            TakesHits = true,
            Children =
            [
                new Rule(Trim) { Color = Palette.Amber, Anchor = Anchor.BottomEdge },
                // Each side of the clock has half of what is left, so that nothing on either can slide under it: a
                // side that has too little room narrows what it holds instead.
                new Row
                {
                    Padding = new Edges(Space.Screen, 0, Space.Screen, Trim),
                    Children =
                    [
                        new Row
                        {
                            // Equal growth on both side rows is what keeps the reserved gap, and
                            // so the clock, in the middle.
                            Grow = 1,
                            Spacing = Space.Gap,
                            Children =
                            [
                                new Icon("badge", 44) { Color = Palette.Amber },
                                new Label(TextStyles.Window with { Tracking = 2 }) { Wrap = false }.Localized(
                                    "TownName"
                                ),
                                new Box(Palette.Slate) { FixedSize = new Vector2(2, 40) },
                                panel.Day,
                            ],
                        },
                        new Widget { FixedSize = new Vector2(ClockWidth + 2 * Space.Gap, 0) },
                        new Row
                        {
                            Grow = 1,
                            Spacing = Space.Gap,
                            Justify = Align.End,
                            Children =
                            [
                                panel.Money,
                                controls,
                                new Widget { FixedSize = new Vector2(PauseButton.Room - Space.Screen - Space.Gap, 0) },
                            ],
                        },
                    ],
                },
                panel.ClockFace = new Sketch(PaintClockFace)
                {
                    Floating = true,
                    Anchor = Anchor.Top,
                    FixedSize = new Vector2(ClockWidth, ClockHeight),
                    Children = [panel.Clock],
                },
            ],
        };

    /// <summary>
    /// The warning and the button share a holder at the foot of the notice. MapUIManager shows the
    /// warning while messages are unread and brings up the button when none are left and no window
    /// is open.
    /// </summary>
    private static InkPanel EndOfShiftNotice(Label warning, Button leave) =>
        new()
        {
            Width = Space.NarrowWindow + 2 * Space.Section,
            Padding = Space.Section,
            Spacing = Space.Gap,
            Align = Align.Center,
            Children =
            [
                new Icon("moon", Space.BigButton) { Color = Palette.Amber },
                new ShiftLabel(TextStyles.Caption),
                new Label(TextStyles.Display) { Align = TextAlign.Center }.Localized("ShiftOver"),
                new Label(TextStyles.Hint) { Align = TextAlign.Center }.Localized("ShiftOverHint"),
                new Widget { Margin = new(Top: Space.Tight), Children = [warning, leave] },
            ],
        };

    private static void PaintClockFace(Painter painter)
    {
        // 98 - 18 = 80, the height at which the sides turn inwards.
        const float knee = ClockHeight - ClockChamfer;
        // Runs down the left side, along the bottom and up the right: (0, 80), (18, 98), (212,
        // 98), (230, 80). The points must stay in order around the edge, since both the fill and
        // the line use them.
        ReadOnlySpan<Vector2> outline =
        [
            new(0, 0),
            new(0, knee),
            new(ClockChamfer, ClockHeight),
            new(ClockWidth - ClockChamfer, ClockHeight),
            new(ClockWidth, knee),
            new(ClockWidth, 0),
        ];
        // Filled first, so that the trim is drawn over the fill and not half covered by it.
        painter.Polygon(outline, Palette.Ink);
        painter.Stroke(outline, Palette.Amber, Trim);
    }
}
