/*
 * Builds the widget tree of the skill window and ties it to the screen object that runs it. Build
 * creates the screen, and the helpers for each region put the screen's own cards, slots and
 * buttons in place. On the way they assign the widgets that the screen later shows, hides or
 * fills, such as the portrait row, the notices and the objective. Those assignments sit inside the
 * initializers, so dropping a widget from the tree also leaves its property null.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>
/// Holds no state: each helper gets the screen and returns one region of the window.
/// </summary>
internal static class TacticsStartScreenLayout
{
    /// <summary>
    /// Used for the officer's panel and again in the total width in Build, so the two change
    /// together.
    /// </summary>
    private const float SideWidth = 420;
    private const float ListHeight = 400;
    private const float InfoHeight = 140;
    private const float GoWidth = 420;

    /// <summary>
    /// Registered under the screen's type name, so renaming that class changes the template's name
    /// with it.
    /// </summary>
    [Template(nameof(TacticsStartScreen))]
    public static TacticsStartScreen Build()
    {
        var screen = new TacticsStartScreen { Layer = WindowsLayers.Default };
        // The width is the sum of the officer's panel, the gap between the panels and the skills
        // folder. A change to either panel has to be carried into this sum.
        return screen.AsDialog(
            new Column
            {
                Width = SideWidth + Space.Screen + Space.WideWindow,
                Spacing = Space.Gap,
                Children =
                [
                    LineUp(screen),
                    new Row
                    {
                        Spacing = Space.Screen,
                        Align = Align.Stretch,
                        Children = [Officer(screen), Skills(screen)],
                    },
                    Orders(screen),
                ],
            }
        );
    }

    /// <summary>
    /// The portrait row starts empty, because the squad is not known until Show fills it. The
    /// arrows call the same methods by click and by key.
    /// </summary>
    private static Row LineUp(TacticsStartScreen screen) =>
        new()
        {
            Spacing = Space.Gap,
            Justify = Align.Center,
            Margin = new(Top: Space.Gap),
            Children =
            [
                Arrow("chevron-left", InputActions.Previous, screen.SelectPreviousCop),
                screen.PortraitListRoot = new Row { Spacing = Space.Hair },
                Arrow("chevron-right", InputActions.Next, screen.SelectNextCop),
            ],
        };

    private static KeyButton Arrow(string icon, InputActions action, Action onClick) =>
        new KeyButton(icon: icon) { Color = Palette.Paper, OnClick = onClick }.Keyed(action);

    /// <summary>
    /// The slots are spread in from the screen, so their number follows MaxSkills. The spacer
    /// stands between them and the clear button, which the screen disables when nothing can be
    /// given up.
    /// </summary>
    private static InkPanel Officer(TacticsStartScreen screen) =>
        new()
        {
            Width = SideWidth,
            Spacing = Space.Tight,
            Children =
            [
                screen.Card,
                new Heading(Texts.Get("SkillsTaken")),
                new Label(TextStyles.Caption, Texts.Get("SkillsTakenHint")),
                .. screen.Slots,
                new Spacer(),
                screen.ClearButton = new KeyButton(Texts.Get("SkillsClear"))
                {
                    Color = Palette.Paper,
                    OnClick = screen.RemoveAllSkills,
                }.Keyed(InputActions.Action2),
            ],
        };

    private static Folder Skills(TacticsStartScreen screen)
    {
        // The info panel belongs to the screen and is not created here, so its height is set on
        // the existing object.
        screen.Info.Height = InfoHeight;
        return new(Texts.Get("SkillsTab"))
        {
            Width = Space.WideWindow,
            Children =
            [
                new Widget
                {
                    // The skill grid, both notices and the disloyal note share this one area of
                    // fixed height, and UpdateSkills decides which of them are active. The rule
                    // and the info panel below therefore keep their place from cop to cop. The
                    // screen's 24 buttons in four columns make six rows at the most.
                    Height = ListHeight,
                    Children =
                    [
                        screen.SkillsRoot = new CellGrid
                        {
                            Anchor = Anchor.TopEdge,
                            Columns = 4,
                            Spacing = Space.Tight,
                            Children = [.. screen.SkillButtons],
                        },
                        screen.NoSkillsMessage = Notice("NoSkillsTitle", "NoSkillsMessage", Palette.Red),
                        screen.SkillsAssignedMessage = Notice(
                            "SkillsAssignedTitle",
                            "SkillsAssignedMessage",
                            Theme.DeepTeal
                        ),
                        screen.DisloyalNote = new Label(TextStyles.Hand, Texts.Get("SkillsDisloyalNote"))
                        {
                            Anchor = Anchor.BottomRight,
                            Color = Palette.Red,
                        },
                    ],
                },
                new Rule(),
                screen.Info,
            ],
        };
    }

    /// <summary>
    /// Takes text keys, not finished text, and looks them up while the window is being built.
    /// </summary>
    private static Column Notice(string titleKey, string messageKey, Color ink) =>
        new()
        {
            Spacing = Space.Section,
            Align = Align.Center,
            Children =
            [
                new Stamp(Texts.Get(titleKey), TextStyles.Banner.Size) { Color = ink },
                new Label(TextStyles.Report, Texts.Get(messageKey)),
            ],
        };

    private static Row Orders(TacticsStartScreen screen)
    {
        // Holding this button to the end calls GoIn, not Close, so that the question about spare
        // room can come first.
        var go = FillButton.Key(Texts.Get("SquadGo"), InputActions.Action1, screen.GoIn);
        (go.Width, go.Height, go.Label.Style) = (GoWidth, Space.BigButton, TextStyles.BigButton);
        // The objective has no text yet; Show writes it at each opening. It also takes the width
        // left between the heading and the button. The button is kept on the screen because GoIn
        // rearms it after a refusal.
        return new()
        {
            Spacing = Space.Screen,
            Children =
            [
                new Label(TextStyles.Heading, Texts.Get("TacticsOrders")) { Color = Palette.Amber, Wrap = false },
                screen.Objective = new Label(TextStyles.Window) { Color = Palette.Paper, Grow = 1 },
                screen.ContinueButton = go.Showing(InputActions.Action1),
            ],
        };
    }
}
