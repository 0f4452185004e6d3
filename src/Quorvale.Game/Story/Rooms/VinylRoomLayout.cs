/*
 * Builds the record room and the browser window as widget trees and wires them to their
 * controllers. In both, the controller is created first, because the buttons' handlers are bound
 * to it, and its properties are filled in while the tree is put together. The wall, the browser
 * and the turntable all share one index: a record's place in VinylDatabase.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Story.Rooms;

internal static class VinylRoomLayout
{
    /// <summary>
    /// The last ledge takes what is left: ten records stand as 4, 4 and 2.
    /// </summary>
    private const int SleevesPerLedge = 4;
    private const float SleeveSize = 264;
    private const float LedgeHeight = 18;

    [Level(LevelNames.VinylRoom)]
    public static SceneObject Build()
    {
        var room = new VinylRoom();
        // The index caught by each sleeve is later used to look up the same table in the browser
        // and in VinylRoom.Play, so the covers must not be sorted or filtered here alone.
        room.Covers =
        [
            .. VinylDatabase.Instance.Items.Select((record, i) => Sleeve(record.Id, () => room.OnCoverSelected(i))),
        ];
        (room.Player.Anchor, room.Player.Offset) = (Anchor.Bottom, new(590, Sideboard.Surface - Space.Gap));
        // The assignments inside this initializer give the room its CoversGroup and GoToMapButton.
        // Both are null until it has run, and the room's OnUpdate and GiveUpFocus rely on them.
        var canvas = new ScreenCanvas
        {
            Components = [room, new UIGroupNavigation()],
            Children =
            [
                new Backdrop("VinylRoom"),
                new Sideboard(),
                room.CoversGroup = new Column
                {
                    Anchor = Anchor.Center,
                    Offset = new(-280, 140),
                    Spacing = Space.BigIcon,
                    Children = [.. room.Covers.Chunk(SleevesPerLedge).Select(Ledge)],
                },
                room.Player,
                new PaperCard
                {
                    Anchor = Anchor.Bottom,
                    Offset = new(-560, 120),
                    Angle = 2,
                    Padding = Edges.Symmetric(Space.Screen, Space.Gap),
                    Children = [new Label(TextStyles.Hand, Texts.Get("VinylNote"))],
                },
                room.GoToMapButton = new KeyButton(Texts.Get("VinylGoToMap"), "chevron-right")
                {
                    Anchor = Anchor.BottomRight,
                    Margin = Space.Screen,
                    OnClick = room.GoToMap,
                },
                room.Cursor,
            ],
        };
        return new() { Children = [canvas, new MapWindowManager()] };
    }

    [Template(nameof(VinylCoverWindow))]
    public static VinylCoverWindow BuildBrowser()
    {
        var window = new VinylCoverWindow { Layer = WindowsLayers.Overlay };
        // The whole strip is one button, so a click on the sleeve does the same as the play
        // button.
        var sleeve = new Button { OnClick = window.CoverSelected, Children = [window.CoverList] };
        // Show reads both arrows through UpdateButtons, so they must be assigned before the window
        // is first shown.
        window.PreviousButton = new KeyButton(icon: "chevron-left") { OnClick = window.Previous };
        window.NextButton = new KeyButton(icon: "chevron-right") { OnClick = window.Next };
        window.PlayButton = new KeyButton(Texts.Get("VinylPlay"), "music") { OnClick = window.CoverSelected };
        // Calls the window's own Close, which does nothing while a sleeve settles or once a record
        // is chosen.
        var back = new KeyButton(Texts.Get("VinylPutBack")) { Color = Palette.Paper, OnClick = window.Close };

        // Left and right belong to the browsing, so nothing here holds the selection.
        foreach (var button in (Button[])[sleeve, window.PreviousButton, window.NextButton, window.PlayButton, back])
            button.AddComponent(new NoFocusButton());

        return window.AsDialog(
            new Column
            {
                Spacing = Space.Section,
                Align = Align.Center,
                Children =
                [
                    new Row { Spacing = Space.BigIcon, Children = [window.PreviousButton, sleeve, window.NextButton] },
                    new Row
                    {
                        Spacing = Space.Gap,
                        Children = [window.PlayButton.Keyed(InputActions.Submit), back.Keyed(InputActions.Cancel)],
                    },
                ],
            }
        );
    }

    /// <summary>
    /// The wall's picture comes from the same GetCoverImage as the browser's, so a sleeve looks
    /// alike in both.
    /// </summary>
    private static Button Sleeve(string id, Action open) =>
        new FramedButton
        {
            Name = id,
            FixedSize = new(SleeveSize),
            OnClick = open,
            Children = [new PaperCard { Padding = 6, Children = [new Image(VinylDatabase.GetCoverImage(id))] }],
        };

    /// <summary>
    /// The plank follows directly under the row, so that the sleeves appear to stand on it.
    /// </summary>
    private static Widget Ledge(Button[] sleeves) =>
        new Column
        {
            Children =
            [
                new Row
                {
                    Spacing = Space.Screen,
                    Padding = Edges.Symmetric(Space.Screen, 0),
                    Justify = Align.Center,
                    Children = sleeves,
                },
                new Sketch(PaintLedge) { Height = LedgeHeight },
            ],
        };

    /// <summary>
    /// Painted from back to front: the shifted shadow, the wood that covers most of it, and the
    /// thin amber edge on top.
    /// </summary>
    private static void PaintLedge(Painter painter)
    {
        painter.Fill(painter.Rect.Shifted(Space.Tight, Space.Gap), Theme.Shadow);
        painter.Fill(painter.Rect, Sideboard.Walnut);
        painter.Fill(painter.Rect with { Bottom = Space.Hair }, Palette.Amber);
    }
}
