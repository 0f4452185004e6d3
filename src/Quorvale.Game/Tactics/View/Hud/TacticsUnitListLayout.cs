/*
 * Builds the widgets of the unit list and spaces its rows. Build stores in the list's properties
 * the parts that the list will later move or fill, and returns the Dock and the Tray as its
 * children. CardsRoot and Persons start empty, so Squeeze is a separate step for the list to call
 * once it has added its cards and chips.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Tactics.View.Hud;

internal static class TacticsUnitListLayout
{
    private const float TrayHeight = 242;
    private const float CardsWidth = 1100;
    private const float PersonsWidth = 1180;

    /// <summary>More than these, and the chips of the squad are made small, to leave the bottom of the field free.</summary>
    public const int MostFullChips = 6;

    public static SceneObject[] Build(TacticsUnitList list, Battle battle)
    {
        list.ListButton = HudKeys.Paper(
            Texts.Get("TacticsSquad"),
            "people",
            InputActions.UnitList,
            list.ListButtonClick
        );
        // The right margin keeps the keys clear of the end-turn button, which is anchored in the
        // same corner.
        var keys = list.Keys = new Row
        {
            Spacing = Space.Tight,
            Margin = new(Right: EndTurnButton.KeyWidth + Space.Gap),
            Children =
            [
                HudKeys.Paper("", "magnifier", InputActions.ZoomOut, () => battle.CameraController.ToggleOverview()),
                HudKeys.Paper("", "cop", InputActions.CenterCamera, () => battle.InputManager.CenterOnCop()),
                list.ListButton,
            ],
        };
        list.Dock = new Column
        {
            Anchor = Anchor.BottomRight,
            Align = Align.End,
            Margin = Space.Screen,
            Spacing = Space.BigButton - Space.Button + Space.Gap,
            Alpha = 0,
            Visible = false,
            Children = [list.Persons = new(), keys],
        };

        // Shares its handler with ListButton, since ListButtonClick tells from IsVisible whether
        // to open or shut.
        var close = HudKeys.Paper("", "chevron-down", InputActions.UnitList, list.ListButtonClick);
        list.Tray = new Box(Palette.Night)
        {
            Anchor = Anchor.BottomEdge,
            Height = TrayHeight,
            Padding = Edges.Symmetric(Space.Screen, 0),
            TakesHits = true,
            IsNavigationScope = true,
            Alpha = 0,
            Visible = false,
            Components = [new SimpleFocusGroup(), new UIGroupNavigation()],
            Children =
            [
                new Rule(Space.Hair)
                {
                    Floating = true,
                    Anchor = Anchor.TopEdge,
                    Color = Palette.Teal,
                },
                new Row
                {
                    Spacing = Space.Tight,
                    Children =
                    [
                        list.CopInfo = new(),
                        list.CardsRoot = new() { Grow = 1, Justify = Align.Center },
                        close,
                    ],
                },
            ],
        };
        return [list.Dock, list.Tray];
    }

    /// <summary>A squad too large for its row overlaps.</summary>
    public static void Squeeze(TacticsUnitList list)
    {
        Squeeze(list.CardsRoot, Space.Card.X, CardsWidth);
        // DealCards puts the same question to the squad's count when it picks the chip size. The
        // two must agree, or the row would be spaced for chips of another width.
        var compact = list.Persons.Children.Count > MostFullChips;
        Squeeze(list.Persons, compact ? TacticsUnitChip.CompactChipWidth : TacticsUnitChip.ChipWidth, PersonsWidth);
    }

    /// <summary>
    /// Finds the gap at which the items just fill the room, and uses it if it is smaller than
    /// Space.Tight. Twenty compact chips give (1180 - 20 * 76) / 19, about -17.9, so each overlaps
    /// the next by some 18. Math.Max keeps a row of one or none from dividing by zero.
    /// </summary>
    private static void Squeeze(Row row, float itemWidth, float room)
    {
        var count = row.Children.Count;
        row.Spacing = Math.Min(Space.Tight, (room - count * itemWidth) / Math.Max(1, count - 1));
    }
}
