/*
 * Drives widgets through posted mouse, touch, keyboard and text events and checks what the widgets
 * report back. Most tests build a small tree, show it on a canvas, act through the helpers of
 * WidgetTest and compare the shared list of recorded callbacks with an expected sequence. Recorder
 * makes buttons that write to that list, while Card and Slot write the drag and drop calls they
 * receive. Because the whole sequence is compared, an extra, missing or reordered callback fails a
 * test.
 */
using Quorvale.Engine.Input;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Tests.Engine;

public class WidgetEventTests : WidgetTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this starts empty. Card and Slot are handed
    /// this same list, which puts clicks, drags and drops in one order.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void AClickNeedsPressAndReleaseOnAUsableUncoveredButton()
    {
        var button = Recorder("Send");
        var group = new Widget { Children = [button] };
        var canvas = Show(group);

        // Press on the button and release off it, then the reverse. Neither half alone may count
        // as a click.
        Drag(Vector2.Zero, new Vector2(500, 0));
        Drag(new Vector2(500, 0), Vector2.Zero);
        group.Interactable = false;
        Click(button);
        group.Interactable = true;
        var cover = canvas.Add(new Dimmer());
        Click(button);
        Assert.Empty(heard);

        cover.BlocksPointer = false;
        Click(button);
        // The touch supplies the second "Send". The mouse still rests on the button from the last
        // Click, yet no highlight may remain once the finger lifts.
        Post(new TouchChanged(1, TouchPhase.Began, button.ScreenPosition));
        Post(new TouchChanged(1, TouchPhase.Ended, button.ScreenPosition));
        Step();
        Assert.Equal(["Send", "Send"], heard);
        Assert.False(button.IsHighlighted);
    }

    [Fact]
    public void HitsComeTopmostFirstAndRespectTurnsClipsAndCanvases()
    {
        static Widget Pad(string name) =>
            new()
            {
                Name = name,
                FixedSize = new(400, 20),
                TakesHits = true,
            };
        Widget turned = Pad("turned"),
            clipped = Pad("clipped");
        // Turned by 90 degrees, the 400 by 20 pad spans 20 across and 400 up. That is why (0, 150)
        // meets it alone, and why (150, 0) misses it.
        turned.Angle = 90;
        var front = Scene.Add(new Canvas { Order = 1, Children = [Pad("front")] });
        Show(
            Pad("back"),
            turned,
            new Widget
            {
                Clip = true,
                FixedSize = new(50, 50),
                Children = [clipped],
            }
        );
        string Names(float x, float y) => string.Join(' ', HitTest.All(new(x, y)).Select(hit => hit.Name));

        // The canvas of Order 1 comes first although it was added first, then siblings from last
        // to first. The clipping parent does not take hits, so it is not listed.
        Assert.Equal("front clipped turned back", Names(0, 0));
        Assert.Equal("turned", Names(0, 150));
        front.Visible = false;
        // The clipped pad would reach x = 200, but its parent cuts it at 25, which leaves only the
        // pad at the back.
        Assert.Equal("back", Names(150, 0));
    }

    [Fact]
    public void ADropReachesItsTargetThroughTheDraggedCardBeforeTheDragEnds()
    {
        var slot = new Widget
        {
            FixedSize = new(100, 100),
            Anchor = Anchor.Left,
            Components = [new Slot(heard)],
        };
        var card = new Button
        {
            FixedSize = new(100, 100),
            OnClick = () => heard.Add("click"),
            Components = [new Card(heard)],
        };
        Show(slot, card);

        // Card.OnDrag keeps the card under the pointer, so at release it lies over the slot and
        // the drop has to pass through it. The button's own click must stay silent after a drag.
        Drag(card.CanvasPosition, slot.CanvasPosition);

        Assert.Equal(["begin Left", "drop Button", "end"], heard);
    }

    [Fact]
    public void AWidgetDestroyedInMidDragEndsItQuietly()
    {
        var card = new Widget { FixedSize = new(100, 100), Components = [new Card(heard)] };
        // The slot fills the screen, so a drop wrongly sent on release would be recorded.
        Show(new Widget { Anchor = Anchor.Fill, Components = [new Slot(heard)] }, card);
        MoveTo(Vector2.Zero);
        Press(MouseButton.Right);
        MoveTo(new Vector2(50, 0));

        card.Destroy();
        Release(MouseButton.Right);

        Assert.Equal(["begin Right"], heard);
        Assert.Null(WidgetEvents.Current.Dragged);
    }

    [Fact]
    public void KeysMoveByGeometryPastDisabledControlsAndStayInTheirWindow()
    {
        KeyButton wide = Recorder("wide"),
            left = Recorder("left"),
            middle = Recorder("middle"),
            right = Recorder("right");
        (middle.Interactable, wide.Width) = (false, 600);
        var window = new Column
        {
            IsNavigationScope = true,
            Children = [wide, new Row { Children = [left, middle, right] }],
        };
        Show(new Column { Children = [window, Recorder("outside")] });
        left.Select();

        Tap(Key.Right, Key.Enter);
        // Right finds nothing further in the window, and Down would lead to "outside", beyond the
        // navigation scope. The selection stays on "right", which Enter presses again.
        Tap(Key.Right, Key.Down, Key.Enter);
        Tap(Key.Up, Key.Enter);

        Assert.Equal(["right", "right", "wide"], heard);
        Assert.True(wide.IsHighlighted);
    }

    [Fact]
    public void ADropdownIsWorkedByMouseOrKeysAndKeepsItsEscapeToItself()
    {
        var field = new ChoiceField { Options = ["a", "b", "c"], OnChange = index => heard.Add($"{index}") };
        var canvas = Show(field);

        Click(field);
        Click(canvas.AllBelow<Label>().Single(label => label.Text == "c"));
        // Enter opens the list at "c", Up goes to "b" and Enter reports index 1. The last Enter
        // opens the list again for Escape to close.
        Tap(Key.Enter, Key.Up, Key.Enter, Key.Enter);
        Assert.True(field.IsOpen);
        // Only the press is posted, so WasPressed is read for the very step in which Escape went
        // down.
        Post(new KeyChanged(Key.Escape, true));

        Assert.Equal(["2", "1"], heard);
        Assert.True(field is { IsOpen: false, IsSelected: true });
        Assert.False(Devices.Actions[ActionSet.Cancel].WasPressed);
    }

    [Fact]
    public void SlidersSnapAndGroupedTogglesKeepOneOn()
    {
        var slider = new Slider
        {
            FixedSize = new(200, 40),
            Max = 10,
            Step = 1,
        };
        var group = new ToggleGroup();
        CheckBox first = new() { Group = group, IsOn = true },
            second = new() { Group = group };
        Show(new Column { Children = [slider, first, second] });

        // From the middle, 5, a move of 43 over a width of 200 adds about 2.15, which snaps to 7.
        // Left then takes one step, to 6. Ending 300 units off the slider does not break the drag.
        Drag(slider.CanvasPosition, slider.CanvasPosition + new Vector2(43, 300));
        Tap(Key.Left);
        Click(second);
        Click(second);

        Assert.Equal((6, false, true), (slider.Value, first.IsOn, second.IsOn));
    }

    [Fact]
    public void TypingEditsAtTheCaretAndLetsGoOfTheKeyboard()
    {
        var field = new TextField
        {
            Text = "ac",
            MaxLength = 6,
            OnEnter = heard.Add,
        };
        Show(field);
        Click(field);

        Tap(Key.Left);
        // With the caret between "a" and "c", only four of the six characters fit under MaxLength,
        // giving "a<b>xc". Backspace removes the "x". The Space key adds nothing, as characters
        // come only from TextTyped.
        Post(new TextTyped("<b>xyz"));
        Tap(Key.Backspace, Key.Space, Key.Enter);
        field.Active = false;

        Assert.Equal(["a<b>c"], heard);
        Assert.False(Devices.Keyboard.IsTyping);
    }

    [Fact]
    public void AScrollViewTakesWheelDragAndSelection()
    {
        KeyButton[] keys = [.. Enumerable.Range(0, 20).Select(i => Recorder($"{i}"))];
        var view = new ScrollArea { FixedSize = new(300, 300), Children = [new Column { Children = keys }] };
        Show(view);

        MoveTo(Vector2.Zero);
        Post(new WheelTurned(new Vector2(0, -1)));
        StepSeconds(0.5f);
        Assert.Equal(view.WheelStep, view.Scroll);

        // The press lands on the keys inside the view, but once it becomes a drag it scrolls and
        // must not click.
        Drag(Vector2.Zero, new Vector2(0, 50));
        Assert.Equal(view.WheelStep + 50, view.Scroll, 0.01);
        Assert.Empty(heard);

        keys[^1].Select();
        StepSeconds(0.5f);
        Assert.Equal(0, view.NormalizedPosition);

        // With the content now shorter than the view, the old scroll position must be given up or
        // the remaining key would lie out of sight.
        foreach (var key in keys[1..])
            key.Destroy();
        Assert.True(view.Bounds.Contains(keys[0].Bounds));
    }

    private KeyButton Recorder(string text) => new(text) { OnClick = () => heard.Add(text) };

    private sealed class Card(List<string> heard) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add($"begin {pointer.Button}");

        /// <summary>
        /// Moves are not recorded, so the expected lists do not depend on how many drag steps
        /// occur.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Require<Widget>().CanvasPosition = pointer.Position;

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }

    private sealed class Slot(List<string> heard) : Component, IDropHandler
    {
        public void OnDrop(PointerEvent pointer) => heard.Add($"drop {pointer.Dragged!.Name}");
    }
}
