/*
 * Builds the folder shared by the dispatch windows and wires its controls to the given window:
 * Send, removing the last card and closing. The constructor fixes the layout once, and Fill then
 * writes a call into it each time one is shown. Details and BesideSend start out empty, as places
 * for a particular window to add its own widgets.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Map.Weather;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Map.Dispatch;

/// <summary>What every dispatch window shows: the picture, the typed slip, a row of slots and the Send key.</summary>
public sealed class DispatchFolder : Folder
{
    /// <summary>
    /// The folder is never narrower than this many slots, so that the text and buttons have room
    /// even when there are few slots.
    /// </summary>
    private const int NarrowestInSlots = 5;
    private const float Rims = 60;
    /// <summary>
    /// A longer description scrolls within this height instead of pushing the slots down.
    /// </summary>
    private const float LongestSlip = 170;

    private readonly ScrollArea slip;
    private readonly Image snow = new()
    {
        Fit = ImageFit.Cover,
        Floating = true,
        Anchor = Anchor.Fill,
        Margin = Photograph.Keyline,
        Components = [new LocationSnowOverlay()],
    };

    public DispatchFolder(DispatchWindow window, string tab, IReadOnlyList<ResourceSlot> slots)
        : base(tab)
    {
        (Slots, OnClose, Spacing) = (slots, window.Close, Space.Tight);
        // With 3 slots the width is that of 5 card pitches plus 60; with 7 slots it is 7 pitches
        // plus 60.
        Width = Math.Max(slots.Count, NarrowestInSlots) * ResourceCard.Pitch + Rims;
        Anchor = Anchor.RightEdge;
        // The top margin keeps the folder below the map's top panel.
        Margin = new Edges(0, MapTopPanelLayout.Height + Space.Gap, Space.Screen, Space.Screen);
        // The null-forgiving mark relies on CloseButton existing by this point, after OnClose has
        // been assigned.
        CloseButton!.On(InputActions.Cancel);
        Picture.Add(snow);

        SendButton = new KeyButton(Texts.Get("DispatchSend"), "next") { Big = true, OnClick = window.Send };
        SendButton.Keyed(InputActions.Action1);
        // More than a hint: a click and the Action2 input both remove the last card.
        // Navigation.None keeps it out of the movement between controls.
        RemoveHint = new FramedButton
        {
            OnClick = window.RemoveLastCard,
            Navigation = Navigation.None,
            Children =
            [
                new Row
                {
                    Spacing = Space.Tight,
                    Children =
                    [
                        new InputIcon(InputActions.Action2),
                        new Label(TextStyles.Caption, Texts.Get("DispatchRemoveHint")),
                    ],
                },
            ],
        }.On(InputActions.Action2);

        // Assembled last, because SendButton and RemoveHint are placed in it and have to exist by
        // then. TitleBand and slip are created within the expression itself, so neither can be
        // used above it.
        Children =
        [
            Picture,
            new Column
            {
                Children =
                [
                    TitleBand = new Box(Palette.Paper)
                    {
                        Margin = Edges.Symmetric(-Space.Tight, 0),
                        Padding = Edges.Symmetric(Space.Tight, 0),
                        CornerRadius = Space.Corner,
                        Children = [Heading],
                    },
                    new Row { Height = Space.TabHeight, Children = [Address, new Spacer(), RemoveHint] },
                    new Rule(),
                ],
            },
            slip = new ScrollArea
            {
                MaxHeight = LongestSlip,
                Components = [new GamepadScrolling()],
                Children = [Description],
            },
            Details,
            new Row { Spacing = Space.Tight, Children = [.. slots] },
            new Row
            {
                Spacing = Space.Screen,
                Margin = new(Top: Space.Tight),
                Children = [BesideSend, SendButton],
            },
        ];
    }

    /// <summary>Takes whatever height the rest leaves. Floating children lie on top of it.</summary>
    public Photograph Picture { get; } = new() { Grow = 1 };
    /// <summary>
    /// Exposed along with Heading so that a window can recolour the title, as the crime window does
    /// with the colours of its call.
    /// </summary>
    public Box TitleBand { get; }
    public Label Heading { get; } = new(TextStyles.Window) { Wrap = false, ShrinkTo = TextStyles.Smallest };
    public Label Address { get; } = new(TextStyles.Hint) { Wrap = false };
    public Label Description { get; } = new(TextStyles.Report);

    /// <summary>Room between the slip and the slots, for a kind of call that has more to say.</summary>
    public Column Details { get; } = new() { Spacing = Space.Tight };

    /// <summary>Room to the left of the Send key, where the gauge goes.</summary>
    public Widget BesideSend { get; } = new() { Grow = 1, ChildAnchor = Anchor.Fill };
    public IReadOnlyList<ResourceSlot> Slots { get; }
    public KeyButton SendButton { get; }
    public Button RemoveHint { get; }

    public void Fill(Assignment call)
    {
        // The call's own image wins over that of its location. A call with neither leaves the
        // picture null, and one without a location gets an empty address.
        Picture.Picture = call.Image ?? call.Location?.Image;
        (Heading.Text, Address.Text, Description.Text) = (call.Title, call.Location?.Name ?? "", call.Description);
        // The snow overlay belongs to the location's picture, so it is switched off when the call
        // brings its own image.
        snow.Active = call.Image is null;
        // The folder is reused, and the previous call may have left its description scrolled down.
        slip.Scroll = 0;
    }
}
