/*
 * Builds the widget trees of the briefing screen and its two dialogs. Each public method makes the
 * window first, hangs the controls that the window needs on its properties while the tree is put
 * together, and ends by wrapping the tree as a screen or a dialog. The briefing sets Plan beside
 * Side, and both dialogs share Statement. Contents that depend on the mission are not filled in
 * here.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>
/// The Template attribute of each public method names the window type that the method returns, and
/// nameof keeps that name in step when the type is renamed.
/// </summary>
internal static class BriefingLayouts
{
    /// <summary>
    /// The two columns of the briefing take 700 + 1080 = 1780 units, plus one Space.Screen between
    /// them.
    /// </summary>
    private const float SideWidth = 700;
    private const float PlanWidth = 1080;
    private const float DeskHeight = 990;
    private const float DialogWidth = 1000;
    private const float PriceSize = 120;

    [Template(nameof(TacticsClueScreen))]
    public static TacticsClueScreen Briefing()
    {
        // Made before the tree, because Plan and Side assign controls to it and bind their buttons
        // to its methods.
        var screen = new TacticsClueScreen { Layer = WindowsLayers.Top };
        return screen.AsScreen(
            new Widget
            {
                Children =
                [
                    new Backdrop { Picture = TacticsDatabase.GetTacticalMap() },
                    new Dimmer(),
                    new Row
                    {
                        Anchor = Anchor.Center,
                        Height = DeskHeight,
                        Spacing = Space.Screen,
                        Align = Align.Stretch,
                        Children = [Plan(screen), Side(screen)],
                    },
                ],
            }
        );
    }

    [Template(nameof(TacticsClueBuyWindow))]
    public static TacticsClueBuyWindow Bargain()
    {
        var window = new TacticsClueBuyWindow { Layer = WindowsLayers.Overlay };
        window.LootImage = new Image { FixedSize = new(PriceSize) };
        // Has no caption yet, since that depends on the bargain and is set when the window is
        // shown.
        window.BuyButton = new KeyButton { OnClick = window.Buy };
        window.RefuseButton = new KeyButton(Texts.Get("ClueNoDeal")) { Color = Palette.Paper, OnClick = window.Close };
        var price = new Label(TextStyles.Hand, Texts.Get("CluePrice")) { Color = Palette.Red, Wrap = false };
        // Cancel does the same as the refusing button, which closes the window without marking the
        // clue as bought.
        var answers = new ButtonRow(window.BuyButton, window.RefuseButton.On(InputActions.Cancel));
        return window.AsDialog(Statement("InformantTab", window.Sheet, price, window.LootImage, new Spacer(), answers));
    }

    [Template(nameof(TacticsClueWindow))]
    public static TacticsClueWindow Clue()
    {
        var window = new TacticsClueWindow { Layer = WindowsLayers.Overlay };
        // There is nothing to decide here, so Submit and Cancel both close.
        var close = new KeyButton(Texts.Get("Close")) { OnClick = window.Close }.On(
            InputActions.Submit,
            InputActions.Cancel
        );
        return window.AsDialog(Statement("ClueTab", window.Sheet, window.CheckBox, new Spacer(), new ButtonRow(close)));
    }

    /// <summary>
    /// The sheet goes on top and the footer widgets share one row below it, in the order given.
    /// </summary>
    private static Folder Statement(string tabKey, InformantSheet sheet, params Widget[] footer) =>
        new(Texts.Get(tabKey))
        {
            Width = DialogWidth,
            HasPaperClip = true,
            Children = [sheet, new Row { Spacing = Space.Gap, Children = footer }],
        };

    /// <summary>
    /// An assignment yields the assigned widget, so one expression puts the same control in the
    /// tree and on the screen object. TacticalMapRoot starts empty and has LevelPlan.Ground, the
    /// colour a plan fills itself with, so a plan that leaves a margin in it shows no seam.
    /// </summary>
    private static Folder Plan(TacticsClueScreen screen) =>
        new(Texts.Get("BriefingTab"))
        {
            Width = PlanWidth,
            HasPaperClip = true,
            Children =
            [
                new Row
                {
                    Spacing = Space.Gap,
                    Children =
                    [
                        screen.Title = new Label(TextStyles.Window),
                        screen.Address = new Label(TextStyles.Hand) { Color = Palette.Red },
                    ],
                },
                screen.TacticalMapRoot = new Box(LevelPlan.Ground) { Grow = 1 },
            ],
        };

    /// <summary>
    /// Both the empty InformantsRoot and the note for a mission without informants are built, and
    /// this layout does not choose between them. The object initialisers run before Keyed, and what
    /// Keyed returns is kept as the button.
    /// </summary>
    private static Column Side(TacticsClueScreen screen) =>
        new()
        {
            Width = SideWidth,
            Spacing = Space.Gap,
            Inks = Theme.OnDark,
            Children =
            [
                new Heading(Texts.Get("BriefingInformants")) { Height = Space.TabHeight },
                screen.InformantsRoot = new Column { Spacing = Space.Gap },
                screen.NoInformantsNote = new IndexCard(Texts.Get("BriefingNoInformantsTitle"), "ear")
                {
                    Children = [new Label(IndexCard.Typing, Texts.Get("BriefingNoInformants"))],
                },
                new Spacer(),
                screen.GoButton = new KeyButton(Texts.Get("BriefingGo"), "next")
                {
                    Big = true,
                    OnClick = screen.Go,
                }.Keyed(InputActions.Action1),
                screen.BackButton = new KeyButton(Texts.Get("Back"))
                {
                    Big = true,
                    Color = Palette.Paper,
                    OnClick = screen.Close,
                }.Keyed(InputActions.Cancel),
            ],
        };
}
