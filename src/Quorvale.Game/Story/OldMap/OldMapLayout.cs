/*
 * Builds the scene for the old map level: the map sheet with its names, route and pin, the two
 * lists, the card row and the dispatch form. Build makes the manager first and fills its Call,
 * Dispatch and CardList, because the helpers that follow read them; Lists in turn fills CallList
 * and MessageList. Three layers come back under one root: the canvas with the map, the windows,
 * and a veil above both. Once the level runs, OldMapManager drives it through the references
 * stored here.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Pausing;
using Quorvale.Game.UI.Sound;
using static Quorvale.Game.Story.OldMap.OldResourceTypes;

namespace Quorvale.Game.Story.OldMap;

internal static class OldMapLayout
{
    private const float ListWidth = 400;
    private const float FormWidth = 660;
    /// <summary>
    /// Lifts the pin above the mill: (1050, 300) becomes (1050, 200), which is higher up because y
    /// runs down the sheet.
    /// </summary>
    private const float PinHeight = 100;

    private static readonly Picture Map = new VillageMap();

    /// <summary>
    /// Each Id serves as the card's name, its picture and its text key, so all three must agree.
    /// The four officers share two officer slots in the form, while the other two cards have one
    /// slot each.
    /// </summary>
    private static readonly (string Id, OldResourceTypes Type)[] OnDuty =
    [
        ("OldCardTamm", Officer),
        ("OldCardPetrakis", Officer),
        ("OldCardRuud", Officer),
        ("OldCardCorrigan", Officer),
        ("OldCardRescue", Swat),
        ("OldCardHenrik", PaddyWagon),
    ];

    /// <summary>
    /// Points are in sheet units with y down, and OnMap converts them. Text is a key for Texts.Get,
    /// not the words shown.
    /// </summary>
    private static readonly (string Text, Vector2 At, float Angle)[] PlaceNames =
    [
        ("OldMapMill", new(850, 250), 0),
        ("OldMapBridge", new(1300, 412), 0),
        ("OldMapSluices", new(1650, 120), 0),
        ("OldMapStation", new(450, 700), 20),
        ("OldMapShore", new(1260, 66), 6),
    ];

    [Level(LevelNames.MapOld)]
    public static SceneObject Build()
    {
        var manager = new OldMapManager();
        manager.Water.Clip = SoundUtility.Load("S32FirstPart");
        manager.Call = new OldMapCall(manager.OnCallItemClick);
        manager.Dispatch = Form();
        // Takes the form as the window it offers clicked cards to, so Dispatch must be set first;
        // with the two lines swapped it would receive null.
        manager.CardList = new OldMapCardList(manager.Dispatch);

        var canvas = new ScreenCanvas
        {
            Components = [manager, manager.Water, manager.Call, manager.Call.Animator],
            Children =
            [
                new Box(VillageMap.Sepia) { Anchor = Anchor.Fill },
                Sheet(manager),
                Lists(manager),
                CardRow(manager.CardList),
            ],
        };
        var windows = new MapWindowManager();
        // Keeps the form clear of the card strip, since cards are clicked and dragged from there
        // while the form is open.
        manager.Dispatch.Rect.Margin = new(Bottom: Space.CardStrip);
        MapWindowManager.RootOf(WindowsLayers.Dispatch).Add(manager.Dispatch.Rect);
        // One step above the windows, so the white covers an open form as well as the map. The box
        // belongs to the manager, which fades it out in Opening and in again in Flood.
        var veil = new Canvas { Order = CanvasOrder.Windows + 1, Children = [manager.WhiteFade] };
        manager.WhiteFade.TakesHits = true;
        return new() { Children = [canvas, windows, veil] };
    }

    /// <summary>
    /// The fixed size equals the picture's extent, so one unit of the sheet is one unit of the
    /// widget and converted points land on the features drawn there.
    /// </summary>
    private static Image Sheet(OldMapManager manager) =>
        new(Map)
        {
            FixedSize = VillageMap.Extent,
            Children =
            [
                .. PlaceNames.Select(place =>
                    OnMap(
                        new Label(TextStyles.Hand, Texts.Get(place.Text))
                        {
                            Color = VillageMap.Sepia,
                            Angle = place.Angle,
                        },
                        place.At
                    )
                ),
                OnMap(Cartouche(), new(1690, 730)),
                manager.Route,
                OnMap(manager.Call.Pin, VillageMap.Mill - new Vector2(0, PinHeight)),
            ],
        };

    /// <summary>
    /// Changes the widget it is given and hands the same one back, so that calls can sit inside a
    /// child list. The pin's point (1050, 200) becomes an offset of (90, 340) from the middle.
    /// </summary>
    private static Widget OnMap(Widget mark, Vector2 point)
    {
        (mark.Anchor, mark.Offset) = (Anchor.Center, VillageMap.OnCanvas(point));
        return mark;
    }

    private static PaperCard Cartouche() =>
        new()
        {
            Padding = Space.Screen,
            Align = Align.Center,
            Children =
            [
                new Label(TextStyles.Banner, Texts.Get("OldMapTitle")) { Color = VillageMap.Sepia },
                new Label(TextStyles.ReportBold, Texts.Get("OldMapDate")),
            ],
        };

    /// <summary>
    /// The assignments inside the arguments create each group and store it in the manager in one
    /// go. RouteFocus switches both groups on every update and would meet null without them.
    /// </summary>
    private static Column Lists(OldMapManager manager) =>
        new()
        {
            Anchor = Anchor.TopLeft,
            Margin = Space.Section,
            Width = ListWidth,
            Spacing = Space.Section,
            Children =
            [
                List("CallsTitle", InputActions.Calls, manager.CallList = new(), manager.Call.Item),
                List(
                    "MessagesTitle",
                    InputActions.Messages,
                    manager.MessageList = new(),
                    new IndexCard(Texts.Get("OldNoticeTitle"), "mail")
                    {
                        Children = [new Label(IndexCard.Typing, Texts.Get("OldNoticeText"))],
                    }
                ),
            ],
        };

    /// <summary>
    /// The action only chooses the icon beside the title. The button itself is read in
    /// OldMapManager.RouteFocus, so the two places must name the same action for a list.
    /// </summary>
    private static Column List(string title, InputActions action, OldMapItemList group, Widget entry) =>
        new()
        {
            Components = [group, new UIGroupNavigation()],
            Children =
            [
                new Row
                {
                    Spacing = Space.Tight,
                    Children = [new TabHeader(Texts.Get(title)) { Color = VillageMap.Sepia }, new InputIcon(action)],
                },
                entry,
            ],
        };

    private static Box CardRow(OldMapCardList row)
    {
        // A new card takes the row's present child count as its SortOrder, so each one must be
        // added before the next is made: the first gets 0 and the sixth 5. Made in a batch, they
        // would all get 0 and PutBack could not tell their places apart.
        foreach (var (id, type) in OnDuty)
            row.List.Add(new OldResourceCard(row, type, Face(id)) { Name = id });
        // TakesHits lets a card dropped on the bare strip hit something within the row's object,
        // which OnEndDrag reads as a return to the row.
        return new Box(VillageMap.Sepia)
        {
            Anchor = Anchor.BottomEdge,
            Height = Space.CardStrip,
            TakesHits = true,
            Components = [row, row.NavigationGroup],
            Children = [row.List],
        };
    }

    private static PaperCard Face(string id) =>
        new()
        {
            Padding = 6,
            Spacing = Space.Hair,
            Children =
            [
                new Image(AssetCategory.UI.LoadPicture(id)) { Height = 132, Fit = ImageFit.Cover },
                new Label(TextStyles.Label, Texts.Get(id)) { Align = TextAlign.Center, Wrap = false },
            ],
        };

    private static OldDispatchWindow Form()
    {
        var window = new OldDispatchWindow
        {
            Layer = WindowsLayers.Dispatch,
            IsCentered = false,
            StopsTime = false,
        };
        // Slots and SendButton are filled in before the folder is made, because its child list
        // reads them both.
        window.Slots =
        [
            new(window, Officer, Texts.Get("OfficerSlot"), "badge"),
            new(window, Officer, Texts.Get("OfficerSlot"), "badge"),
            new(window, Swat, Texts.Get("OldSlotRescue"), "aid"),
            new(window, PaddyWagon, Texts.Get("OldSlotWagon"), "car"),
        ];
        window.SendButton = new KeyButton(Texts.Get("DispatchSend")) { OnClick = window.Send };
        var folder = new Folder(Texts.Get("OldCallTab"))
        {
            Width = FormWidth,
            Anchor = Anchor.Right,
            Margin = new(Right: PauseButton.Room),
            OnClose = window.Close,
            Children =
            [
                new Photograph { Picture = AssetCategory.UI.LoadPicture("OldCallPicture"), Height = 220 },
                new Label(TextStyles.Window, Texts.Get("OldCallTitle")),
                new Label(TextStyles.Report, Texts.Get("OldCallText")),
                new Row
                {
                    Spacing = Space.Gap,
                    Justify = Align.Center,
                    Children = [.. window.Slots],
                },
                new ButtonRow(window.SendButton),
            ],
        };
        // Ties the close button to the Cancel action, so the form can be shut without the pointer.
        folder.CloseButton!.On(InputActions.Cancel);
        return window.AsCustom(Animations.Of(Animations.Window(Animations.SlideUp(folder))), folder);
    }
}
