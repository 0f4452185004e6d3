/*
 * Assembles the map scene and hands its parts to one another. The town comes first, because the
 * pin layer needs its camera and the ink wash its picture and light; the lists and the top panel
 * are made before the scene object, because they are both placed on the canvas and given to
 * MapUIManager. SideList builds the column for calls on the left and the one for messages on the
 * right.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Routes;
using Quorvale.Game.Map.View;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Effects;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Map.UI;

/// <summary>The shift: the town, its pins, the lists around it, and the windows over it.</summary>
internal static class MapLevel
{
    private const float ListWidth = 430;

    [Level(LevelNames.Map)]
    public static SceneObject Build()
    {
        var town = new TownScene();
        var map = new CityMap(town.Camera);
        // Pins is the list that CityMap itself adds to and removes from, not a snapshot of it.
        town.CameraController.Pins = map.Pins;

        // Inactive objects are searched too, but the town must contain an AmbientLight: the colour
        // below is read from it without a check.
        var daylight = town.FindBelow<AmbientLight>(includeInactive: true)!;
        // The tint is taken half-way to white, so a daylight channel of 0.4 becomes 0.7 and a dark
        // hour dims the ink only in part.
        var wash = new InkWash(town.CameraController.Picture).With(
            new DayLightColor(() => Color.Lerp(daylight.Color, Color.White, 0.5f))
        );

        // The two lists are components rather than widgets; SideList gives each a column to live
        // on.
        var (calls, messages, topPanel) = (new CallList(), new MessageList(), MapTopPanelLayout.Build());
        // The padding keeps the columns clear of the top panel above and the strip of cards below.
        var lists = new Widget
        {
            Anchor = Anchor.Fill,
            Padding = new Edges(Space.Screen, MapTopPanelLayout.Height + Space.Gap, Space.Screen, Space.CardStrip),
            Children =
            [
                SideList(
                    calls,
                    new MapListTitle("CallsTitle", Palette.Red, InputActions.Calls),
                    "NoCalls",
                    Align.Start
                ),
                SideList(
                    messages,
                    new MapListTitle("MessagesTitle", Palette.Manila, InputActions.Messages),
                    "NoMessages",
                    Align.End
                ),
            ],
        };

        return new SceneObject(LevelNames.Map)
        {
            Components =
            [
                new MapRoutePlanner(town),
                TheShift.NewDriver(town.CameraController),
                new MapUIManager
                {
                    TopPanel = topPanel,
                    CallList = calls,
                    MessageList = messages,
                    Lists = lists,
                },
                new CameraBlurController(),
            ],
            Children =
            [
                town,
                new ScreenCanvas { Children = [wash, map, lists, MapCardList.Build(), topPanel.Object] },
                new MapWindowManager(),
            ],
        };
    }

    /// <summary>
    /// Makes the column for one list: title, note for when it is empty, and the root for its items.
    /// The title, note and root are also stored on the list, which is then attached to the column
    /// as a component.
    /// </summary>
    private static Column SideList<TItem>(MapList<TItem> list, MapListTitle title, string emptyKey, Align side)
        where TItem : MapListItem
    {
        // Floats below the title without taking room from the items, and lets presses through to
        // what lies behind.
        list.EmptyNote = new PaperCard
        {
            Color = Palette.Ink,
            Floating = true,
            Anchor = Anchor.TopEdge,
            Margin = new(Top: Space.TabHeight),
            Padding = Edges.Symmetric(Space.Gap, Space.Tight),
            TakesHits = false,
            Children = [new Label(TextStyles.Hint).Localized(emptyKey)],
        };
        var column = new Column
        {
            Anchor = new Anchor(side, Align.Stretch),
            Width = ListWidth,
            IsNavigationScope = true,
            Children = [list.Title = title, list.EmptyNote, list.ListRoot = new Column { Grow = 1 }],
        };
        // Each column slides out over its own edge by its full width: -430 on the left, 430 on the
        // right.
        var away = new Vector2(side == Align.Start ? -ListWidth : ListWidth, 0);
        return column.With(
            Animations.Of(Animations.Switch(Animations.IsVisible, Animations.Slide(column, away), Animations.Brisk)),
            list,
            new UIGroupNavigation { IsHorizontal = false }
        );
    }
}
