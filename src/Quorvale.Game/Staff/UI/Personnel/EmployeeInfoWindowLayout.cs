using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

internal static class EmployeeInfoWindowLayout
{
    private const float PortraitWidth = 400;
    private const float TurnSeconds = 0.3f;
    private const float TurnDistance = 30;

    [Template(nameof(EmployeeInfoWindow))]
    public static EmployeeInfoWindow Build()
    {
        var window = new EmployeeInfoWindow { Layer = WindowsLayers.Overlay };
        var page = new Row
        {
            Spacing = Space.Section,
            Align = Align.Stretch,
            Children = [Likeness(window), Record(window)],
        };
        return window.AsDialog(
            new Folder(Texts.Get("PersonnelFile"))
            {
                Width = Space.WideWindow,
                OnClose = window.Close,
                Children = [page, Buttons(window)],
            },
            Turning(EmployeeInfoWindow.Left, +TurnDistance),
            Turning(EmployeeInfoWindow.Right, -TurnDistance)
        );

        AnimatorLayer Turning(string trigger, float distance) =>
            Animations.Cue(
                trigger,
                t =>
                    (page.Alpha, page.Offset) = (
                        Math.Abs(1 - 2 * t),
                        new Vector2(2 * distance * (t < 0.5f ? t : t - 1), 0)
                    ),
                TurnSeconds,
                new TimedEvent(0.5f, window.Initialize)
            );
    }

    private static Column Likeness(EmployeeInfoWindow window) =>
        new()
        {
            Width = PortraitWidth,
            Spacing = Space.Gap,
            Children =
            [
                new Box(Palette.Ink)
                {
                    Height = 500,
                    Padding = 3,
                    Children =
                    [
                        window.Portrait = new Image { Fit = ImageFit.Cover },
                        window.StatusIcons = new CardBadges(Anchor.TopLeft, Space.BigIcon) { Margin = 3 },
                        window.FiredStamp = new PaperCard
                        {
                            Floating = true,
                            Anchor = Anchor.Bottom,
                            Margin = new(Bottom: Space.Section),
                            Padding = Space.Tight,
                            Angle = 7,
                            Children = [new Stamp(Texts.Get("FiredStamp"), 44) { Angle = 0 }],
                        },
                    ],
                },
                window.HappinessPanel = new Column
                {
                    Spacing = Space.Gap,
                    Children = [Caption("HappinessCaption"), window.Happiness = new HappinessMeter()],
                },
                window.Remarks = new Label(TextStyles.Hand) { Color = Theme.DeepTeal },
            ],
        };

    private static Column Record(EmployeeInfoWindow window)
    {
        window.Stats =
        [
            .. CharacteristicsExtensions.All.Select(characteristic =>
                EmployeeStats.ReadOnly(characteristic, barsWidth: 170)
            ),
        ];
        window.Perks = [.. ItemInfo.AllSkills.Select(skill => new ItemInfo(skill, window.Describe))];
        var note = new IndexCard
        {
            Color = Theme.Recess,
            MinHeight = 128,
            Margin = new(Top: Space.Tight),
        };
        window.ItemName = note.Title;
        window.ItemDescription = note.Add(new Label(IndexCard.Typing));
        return new Column
        {
            Grow = 1,
            Spacing = Space.Tight,
            Children =
            [
                Header(window),
                new Rule(),
                new CellGrid
                {
                    Columns = 2,
                    Spacing = Space.Screen,
                    RowSpacing = 0,
                    Children = window.Stats,
                },
                Caption("ActiveSkills"),
                Skills(window.Perks.Where(perk => !perk.Item.IsPassive())),
                Caption("PassiveSkills"),
                Skills(window.Perks.Where(perk => perk.Item.IsPassive())),
                note,
            ],
        };
    }

    private static Row Header(EmployeeInfoWindow window)
    {
        window.Energy = EnergyBar.ForCop();
        (window.Energy.Width, window.Energy.Height) = (130, 22);
        return new Row
        {
            Spacing = Space.Tight,
            Children =
            [
                new Column
                {
                    Grow = 1,
                    Children =
                    [
                        window.FirstName = new Label(TextStyles.Card with { Muted = true }),
                        window.Surname = new Label(TextStyles.Banner),
                    ],
                },
                new Icon("star", 36),
                window.Professionalism = new Label(TextStyles.Window) { Margin = new(Right: Space.Screen) },
                new Icon("energy", 36),
                window.Energy,
            ],
        };
    }

    private static Row Buttons(EmployeeInfoWindow window) =>
        new()
        {
            Spacing = Space.Gap,
            Margin = new(Top: Space.Tight),
            Children =
            [
                window.FireButton = new KeyButton(Texts.Get("FireButton"), "exit")
                {
                    Color = Palette.Red,
                    OnClick = window.FireEmployee,
                },
                new Spacer(),
                new InputIcon(InputActions.Previous),
                window.PreviousButton = Arrow("arrow-left", window.Previous).On(InputActions.Previous),
                window.NextButton = Arrow("arrow-right", window.Next).On(InputActions.Next),
                new InputIcon(InputActions.Next),
            ],
        };

    private static KeyButton Arrow(string icon, Action turn) =>
        new(icon: icon)
        {
            Color = Palette.Paper,
            Width = 110,
            OnClick = turn,
        };

    private static Row Skills(IEnumerable<ItemInfo> tiles) => new() { Justify = Align.Stretch, Children = [.. tiles] };

    private static Label Caption(string key) => new(TextStyles.Caption, Texts.Get(key));
}
