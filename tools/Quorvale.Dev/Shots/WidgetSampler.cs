/*
 * Lays out samples of the interface kit on a single canvas, with fixed texts and values and no
 * game state behind them. Build sets four lanes side by side, and each lane stacks sections made
 * of a heading and the widget that one of the methods below returns. States that normally need a
 * pointer are held by the nested Pose component, so several controls can show them at once. To add
 * a sample, write a method that returns a widget and wrap it in a Section within a lane.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Shots;

/// <summary>Every control of the kit on one screen, to judge the theme by and to copy layouts from.</summary>
public static class WidgetSampler
{
    /// <summary>
    /// The dark box comes first and the grain last, with the lanes between them as the middle
    /// layer. The row takes the canvas's reference size, so the lanes divide a known width.
    /// </summary>
    public static Canvas Build() =>
        new ScreenCanvas
        {
            Children =
            [
                new Box(Palette.Night) { Anchor = Anchor.Fill },
                new Row
                {
                    Width = Canvas.ReferenceSize.X,
                    Height = Canvas.ReferenceSize.Y,
                    Padding = Space.Screen,
                    Spacing = Space.Section,
                    Align = Align.Stretch,
                    Children =
                    [
                        Lane(10, Section("Type", Type()), Section("Buttons", Buttons()), Section("Calls", Calls())),
                        Lane(12, Section("Window", Report()), Section("Slots and gauge", Dispatch())),
                        Lane(10, Section("Form", Settings()), Section("Pictures", Pictures())),
                        Lane(
                            9,
                            Section("Tooltip", Tooltip()),
                            Section("Message", Message()),
                            Section("Panel", Panel())
                        ),
                    ],
                },
                new Grain(),
            ],
        };

    /// <summary>
    /// The share is a weight against the other lanes, not a width: with 10, 12, 10 and 9 in the
    /// row, the second lane weighs 12 out of 41. Changing one share therefore moves all four lanes.
    /// </summary>
    private static Column Lane(float share, params Widget[] sections) =>
        new()
        {
            Grow = share,
            Justify = Align.Stretch,
            Spacing = Space.Gap,
            Children = sections,
        };

    private static Column Section(string name, Widget content) =>
        new() { Spacing = Space.Gap, Children = [new Heading(name), content] };

    /// <summary>
    /// One line for each text style, with samples that also exercise the markup for bold, colour
    /// and size, and Cyrillic letters beside Latin ones.
    /// </summary>
    private static Column Type() =>
        new()
        {
            Spacing = Space.Hair,
            Children =
            [
                new Label(TextStyles.Banner, "Second shift"),
                new Label(TextStyles.Window, "Window title"),
                new Label(TextStyles.Card, "Card title, button"),
                new Label(
                    TextStyles.Body,
                    $"Hints, <b>bold</b>, <color={Palette.Teal}>tinted</color> and <size=130%>large</size>."
                ),
                new Label(TextStyles.Report, "Typed reports. Рапорт."),
                new Label(TextStyles.Hand, "The chief's own notes") { Color = Palette.Amber },
            ],
        };

    /// <summary>
    /// EachState yields one button for every ControlState value, in the order of the enum. With
    /// four columns, a colour keeps a row to itself only while the enum has four values; a fifth
    /// would push each set into the next row.
    /// </summary>
    private static CellGrid Buttons() =>
        new()
        {
            Columns = 4,
            Spacing = Space.Gap,
            Children =
            [
                .. EachState("Send", Palette.Amber),
                .. EachState("File", Palette.Paper),
                .. EachState("Fire", Palette.Red),
            ],
        };

    /// <summary>
    /// The states come from the enum itself, so a new one gets its button without a change here. It
    /// would need a branch in Pose, though, to look different from the resting state.
    /// </summary>
    private static IEnumerable<KeyButton> EachState(string text, Color color)
    {
        foreach (var state in Enum.GetValues<ControlState>())
        {
            // Disabled is shown through Interactable, while the highlighted and pressed looks come
            // from the Pose added below.
            var button = new KeyButton(text)
            {
                Color = color,
                Padding = new(Bottom: 6),
                Interactable = state != ControlState.Disabled,
            };
            button.AddComponent(new Pose(state));
            yield return button;
        }
    }

    /// <summary>
    /// The number in the tab is plain text and does not count the cards, so change both together.
    /// Only the first card is chosen, to set that look against the other two.
    /// </summary>
    private static Column Calls() =>
        new()
        {
            Children =
            [
                new TabHeader("Calls · 3") { Color = Palette.Red },
                new Column
                {
                    Spacing = Space.Tight,
                    Children =
                    [
                        Call("Armed hold-up", "Quarry Road", "0:24", "gun", Palette.Red, 0.6f, chosen: true),
                        Call("Bar fight", "The Boreal", "0:07", "bottle", Palette.Red, 0.2f),
                        Call("Prowler", "Tannery Lane", "0:41", "stealth", Palette.Amber, 0.8f),
                    ],
                },
            ],
        };

    /// <summary>
    /// The clock text and the share of time left are separate inputs, and nothing here checks that
    /// they agree. The colour goes to both the stripe and the ring, so they always match, while the
    /// rule under the title stays red.
    /// </summary>
    private static CardButton Call(
        string title,
        string place,
        string clock,
        string icon,
        Color color,
        float left,
        bool chosen = false
    )
    {
        // Grow lets this column take the width that the ring leaves over. Within it, the spacer
        // pushes the clock to the far end from the place name.
        var details = new Column
        {
            Grow = 1,
            Spacing = Space.Hair,
            Children =
            [
                new Label(TextStyles.Card, title),
                new Rule(2) { Color = Palette.Red.WithAlpha(0.55f) },
                new Row
                {
                    Children = [new Label(TextStyles.Hint, place), new Spacer(), new Label(TextStyles.Label, clock)],
                },
            ],
        };
        return new CardButton
        {
            Stripe = color,
            IsChosen = chosen,
            Padding = Edges.Symmetric(Space.Gap, Space.Tight),
            Children =
            [
                new Row
                {
                    Spacing = Space.Gap,
                    Children = [new RingTimer(icon) { Color = color, Remaining = left }, details],
                },
            ],
        };
    }

    /// <summary>
    /// Only the first tab is on. OnClose is given an empty action, so closing does nothing and the
    /// folder stays on the canvas.
    /// </summary>
    private static Folder Report() =>
        new()
        {
            Tabs = [new TabButton("Report") { IsOn = true }, new TabButton("Squad"), new TabButton("Evidence")],
            OnClose = () => { },
            HasPaperClip = true,
            Spacing = Space.Tight,
            Children =
            [
                new Label(TextStyles.Window, "Break-in at the mill"),
                new Label(TextStyles.Hint, "14 Sawyer Road, 21 November"),
                new Rule(),
                new Label(
                    TextStyles.Report,
                    "Officers followed boot prints to the drying shed. Suspect was found asleep on the payroll."
                ),
                new ReportRow("Offender", "ARRESTED"),
                new ReportRow("Officers", "UNHURT"),
                new Row
                {
                    Margin = new(Top: Space.Gap),
                    Children = [new Stamp("Case closed", 28), new Spacer(), new KeyButton("File it")],
                },
            ],
        };

    /// <summary>
    /// The gauge fits the figures above it on a scale of 1100: 825 of 1100 is the value 0.75, and
    /// 700 of 1100 is about 0.64, where the mark stands. Nothing computes this, so new figures need
    /// a new value and mark.
    /// </summary>
    private static Folder Dispatch() =>
        new("Dispatch · call 0417")
        {
            Children =
            [
                new Row
                {
                    // Of the three slots only the first is inviting, which puts that look next to
                    // the plain one.
                    Justify = Align.Stretch,
                    Children =
                    [
                        new DashedSlot("Officer") { IsInviting = true },
                        new DashedSlot("Officer"),
                        new DashedSlot("Optional"),
                    ],
                },
                new Row
                {
                    Children =
                    [
                        new Label(TextStyles.Caption, "Squad points"),
                        new Spacer(),
                        new Label(TextStyles.Card, "825 / 700"),
                    ],
                },
                new Gauge { Value = 0.75f, Mark = 0.64f },
            ],
        };

    private static Folder Settings()
    {
        // Kept in a variable because both shift boxes must share the very same group; a group made
        // for each box would leave them unconnected. Days starts on and Nights off.
        var shifts = new ToggleGroup();
        return new Folder("Form 12")
        {
            Children =
            [
                new CheckBox("Snow chains fitted") { IsOn = true },
                new CheckBox("Heater works") { Components = [new Pose(ControlState.Highlighted)] },
                new Row
                {
                    Spacing = Space.Gap,
                    Children =
                    [
                        new CheckBox("Days") { Group = shifts, IsOn = true },
                        new CheckBox("Nights") { Group = shifts },
                    ],
                },
                new RulerSlider { Value = 0.7f },
                new ChoiceField { Options = ["Car 4", "Car 7", "The plough"] },
                new TextField { Text = "O. Marrow" },
                new TextField { Placeholder = "Remarks", Rows = 2 },
                new ScrollArea
                {
                    Height = 130,
                    Children =
                    [
                        new Column
                        {
                            // Nine rows, from Day 1 with 37 km to Day 9 with 333 km, placed in an
                            // area of fixed height so that the list has something to scroll.
                            Children =
                            [
                                .. Enumerable.Range(1, 9).Select(day => new ReportRow($"Day {day}", $"{day * 37} km")),
                            ],
                        },
                    ],
                },
                new Row
                {
                    Spacing = Space.Gap,
                    Children =
                    [
                        new KeyButton("Back") { Color = Palette.Paper, Grow = 1 },
                        new KeyButton("Call", "phone") { Grow = 1 },
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// Eight cells in four columns make two rows. The first has the plain badge, two partial fills
    /// and one without saturation; the second has low contrast, a mask, a blur and a tilted
    /// snapshot.
    /// </summary>
    private static CellGrid Pictures()
    {
        // Makes a new icon on every call, so that each cell owns its own. The defaults give the
        // full, unaltered badge, and a caller names only what should differ from it, as in a
        // saturation of 0.
        Image Badge(FillMode mode = default, float fill = 1, float saturation = 1, float contrast = 1) =>
            new Icon("badge", 64)
            {
                Color = Palette.Amber,
                FillMode = mode,
                Fill = fill,
                Saturation = saturation,
                Contrast = contrast,
            };

        return new CellGrid
        {
            Columns = 4,
            Spacing = Space.Gap,
            Children =
            [
                Badge(),
                Badge(FillMode.FromBottom, 0.6f),
                Badge(FillMode.Clockwise, 0.7f),
                Badge(saturation: 0),
                Badge(contrast: 0.4f),
                new Column
                {
                    FixedSize = new Vector2(64),
                    Mask = Icons.Get("badge"),
                    Children = [new Box(Palette.Red) { Grow = 1 }, new Box(Palette.Teal) { Grow = 1 }],
                },
                new Widget { Children = [Badge(), new Blur { Radius = 4 }] },
                new Snapshot(Badge()) { Floating = false, Angle = 20 },
            ],
        };
    }

    /// <summary>
    /// The local Skill function keeps the six rows alike: icon, name and pips. The name grows, so
    /// the pips line up at the far edge whatever the length of the word.
    /// </summary>
    private static Bubble Tooltip()
    {
        // The name is also the icon's key once in lower case: "Strength" asks for "strength". A
        // new skill therefore needs an icon of that name. The level should lie between 0 and 3,
        // since there are three pips.
        static Row Skill(string name, int level) =>
            new()
            {
                Spacing = Space.Tight,
                Children =
                [
                    new Icon(name.ToLowerInvariant()) { Muted = true },
                    new Label(TextStyles.Body, name) { Grow = 1 },
                    new Pips(3) { Value = level },
                ],
            };

        return new Bubble
        {
            TailOffset = -100,
            Children =
            [
                new Label(TextStyles.Card, "Sgt. Ada Okafor"),
                Skill("Strength", 1),
                Skill("Intelligence", 3),
                Skill("Speed", 2),
                Skill("Stealth", 1),
                Skill("Shooting", 2),
                Skill("Negotiation", 3),
            ],
        };
    }

    /// <summary>
    /// Sets typed and handwritten text on one card, with the handwritten note tilted and anchored
    /// to the right.
    /// </summary>
    private static IndexCard Message() =>
        new("The mayor rang", "phone")
        {
            Children =
            [
                new Label(IndexCard.Typing, "Wants two men at the skating gala by six."),
                new Label(TextStyles.Hand, "Stall him.")
                {
                    Color = Palette.Red,
                    Angle = 3,
                    Anchor = Anchor.Right,
                },
            ],
        };

    /// <summary>
    /// Repeats some controls from the form on an ink panel, to show them on another ground. The
    /// slider is held highlighted by a Pose, and the first label runs each glyph through BlowAway.
    /// </summary>
    private static InkPanel Panel() =>
        new()
        {
            Spacing = Space.Gap,
            Children =
            [
                new Label(TextStyles.Hand, "Blown off the page by the wind") { GlyphEffect = BlowAway },
                new CheckBox("Sirens") { IsOn = true },
                new RulerSlider { Value = 0.3f, Components = [new Pose(ControlState.Highlighted)] },
                new Gauge
                {
                    Value = 0.4f,
                    Ticks = 0,
                    Color = Palette.Amber,
                },
                new KeyButton("Go") { Big = true },
            ],
        };

    private static GlyphPose BlowAway(Glyph glyph)
    {
        // Glyphs up to 18 stay put, and later ones drift further with each step. Glyph 25 gives 7
        // / 14 = 0.5, so its first value is 0.5, its offset (15, 10) and its angle 30. Max keeps
        // the early glyphs from moving the other way. The sample text ends before 32, where gone
        // reaches 1; a longer text would take the first value below zero.
        float gone = Math.Max(0, glyph.Character - 18) / 14f;
        return new GlyphPose(1 - gone, new Vector2(30, 20) * gone, 60 * gone);
    }

    /// <summary>Holds a control in a state, which a single pointer could do for only one of them.</summary>
    private sealed class Pose(ControlState state) : Component
    {
        /// <summary>
        /// Repeats on every update, so that a real pointer passing over the control cannot end the
        /// state for long.
        /// </summary>
        protected override void OnUpdate()
        {
            // Require expects a Selectable on the same widget, so a Pose with this state or the
            // pressed one belongs only on controls that have one. Other states pass both tests and
            // leave the control as it is.
            if (state == ControlState.Highlighted)
                Require<Selectable>().SendEnter();
            if (state == ControlState.Pressed)
                Require<Selectable>().Flash();
        }
    }
}
