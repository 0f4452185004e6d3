/*
 * Checks moving through screens by keyboard and mouse on small layouts built for each test. Tile
 * makes a button that records its name in clicks, and Show puts the rows on a canvas under the
 * shared focus group with the navigation to test. Walk and PointAt then send input and run the
 * frames it needs. Results are read from Selected, the recorded clicks or a scroll position.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Input;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Navigating;
using static Quorvale.Engine.Input.Key;

namespace Quorvale.Tests.Game.UI;

public sealed class NavigationTests : WorldTest
{
    /// <summary>
    /// Names in the order clicked, which also shows a press that clicked twice or hit the wrong
    /// button.
    /// </summary>
    private readonly List<string> clicks = [];
    /// <summary>
    /// One group for the test's whole screen; turning HasFocus off stands for another window taking
    /// over.
    /// </summary>
    private readonly UIFocusGroup focus = new() { HasFocus = true };

    private static string? Selected => Selection.Current?.Name;

    [Fact]
    public void OneComponentMakesAScreenWorkByKeyboard()
    {
        var disabled = Tile("B");
        disabled.Interactable = false;
        var noFocus = Tile("Pause", new NoFocusButton());
        Show(
            new UIGroupNavigation(),
            noFocus,
            RowOf(Tile("A"), disabled, Tile("C")),
            RowOf(Tile("D"), Tile("E"), Tile("F"))
        );
        Assert.Null(Selected);

        // The first key only selects A, passing over Pause, and Up finds nothing above that takes
        // focus. Right skips the disabled B to C, Down leads to F below it, and Left to E.
        Assert.Equal("A A C F E", Walk(Down, Up, Right, Down, Left));
        Press(Enter);
        Assert.Equal(["E"], clicks);

        PointAt(new Vector2(5, 5));
        Assert.Null(Selected);
        // After the mouse has cleared the selection, the first key brings back E and does not move
        // on from it.
        Assert.Equal("E", Walk(Left));
    }

    [Fact]
    public void TheSelectionSurvivesChangesToTheListAndLossOfFocus()
    {
        var list = Show(new UIGroupNavigation(), Tile("A"), Tile("B"), Tile("C"));
        Walk(Down, Down);

        focus.HasFocus = false;
        Step();
        Assert.Null(Selected);
        focus.HasFocus = true;
        Step();
        Assert.Equal("B", Selected);

        // With the selected B gone, its neighbour C takes over, and the D added in the same frame
        // is reachable from there.
        Selection.Current!.Destroy();
        list.Add(Tile("D"));
        Step();
        Assert.Equal("C", Selected);
        Assert.Equal("D", Walk(Down));
    }

    [Fact]
    public void AFreeLayoutStepsPastNothingAndLeadsOnToTheButtonsBelow()
    {
        Widget table = new() { FixedSize = new(900, 400), Components = [new UIDirectionNavigation()] };
        foreach (var (name, x, y) in new[] { ("A", -300, 0), ("B", 0, 60), ("C", 300, 0) })
            table.Add(Tile(name)).Offset = new(x, y);
        Show(new UIGroupNavigation(), table, Tile("Done"));

        // The first Right enters at A, and B is reached although it lies 60 off the line. Past C
        // there is nothing to the right, so that tile stays selected until Down leaves the table.
        Assert.Equal("A B C Done", Walk(Right, Right, Right, Down));
        // Up has to lead back into the table; which of its tiles it picks is left open.
        Assert.NotEqual("Done", Walk(Up));
    }

    [Fact]
    public void OnePressClicksOneButton()
    {
        var back = Tile("Back", new UIButtonActionActivator(InputActions.Cancel));
        Show(new UIGroupNavigation(), Tile("Yes", new UIButtonActionActivator()), Tile("No"), back);
        StepSeconds(WidgetEvents.NewSeconds);

        // Yes answers Enter both as the selected button and through its activator, yet each press
        // counts once. After Down, Enter clicks No alone.
        Walk(Enter, Enter, Down, Enter);
        Devices.Post(new KeyChanged(Escape, true));
        Step();

        Assert.Equal(["Yes", "Yes", "No", "Back"], clicks);
        // Just one step has run, so the press would still read as new; that it does not shows the
        // click used it up and nothing else can react to it.
        Assert.False(InputManager.GetButtonDown(InputActions.Cancel));
    }

    /// <summary>
    /// Seven entries of 100 and a padding of 40 make 740, so a view of 300 scrolls at most 440.
    /// Entry 1 is visible already. Entry 3 ends at 400 and needs 100 plus a margin of 10. Entry 6
    /// would need 410, but so near the end the list goes all the way to 440.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 110)]
    [InlineData(6, 440)]
    public void AListGlidesToItsSelectedEntryAndSnapsNearTheEnd(int entry, float scroll)
    {
        Column entries = new() { Padding = new Edges(0, 0, 0, 40) };
        for (var i = 0; i < 7; i++)
            entries.Add(Tile($"{i}", new ScrollToSelectedItem()));
        ScrollView view = new()
        {
            Height = 300,
            Components = [new SmoothScroll()],
            Children = [entries],
        };
        Show(new UIGroupNavigation(), view);

        entries.Children[entry].Require<Button>().Select();
        StepSeconds(0.25f);

        Assert.Equal(scroll, view.Scroll, 0.5f);
    }

    [Fact]
    public void AContextMenuIsWorkedByKeysAndHandedOnByTheMouse()
    {
        ListItemWithContextMenu first = new(),
            second = new();
        Show(new UIGroupNavigation(), Entry("A", first), Entry("B", second));

        Walk(Down, Enter);
        StepSeconds(0.2f);
        Assert.Equal("A arrest", Selected);
        // While one entry's menu is open the other entries are held back.
        Assert.False(second.IsInteractable);
        StepSeconds(WidgetEvents.NewSeconds);
        Press(Enter);
        StepSeconds(0.6f);
        // The menu item's click is recorded by the button first and by its own action second; then
        // the menu closes and the selection returns to its entry.
        Assert.Equal(["A", "A arrest", "arrested"], clicks);
        Assert.Equal("A", Selected);

        Press(Enter);
        StepSeconds(0.2f);
        PointAt(second.Button.ScreenPosition);
        Devices.Post(new MouseButtonChanged(MouseButton.Left, true));
        Devices.Post(new MouseButtonChanged(MouseButton.Left, false));
        StepSeconds(0.3f);
        // A click on the other entry closes the open menu and opens that entry's own in one go.
        Assert.Equal((false, true), (first.ContextMenu.IsVisisble, second.ContextMenu.IsVisisble));

        Press(Escape);
        StepSeconds(0.3f);
        // Closing the menu gives the selection to the entry it belongs to and frees the others.
        Assert.Equal(("B", true), (Selected, first.IsInteractable));
    }

    private static Row RowOf(params Widget[] cells) => new() { Spacing = 10, Children = cells };

    private Button Entry(string name, ListItemWithContextMenu item)
    {
        var graph = new AnimatorGraph { States = [new("Idle")], Parameters = ["IsVisible"] };
        var entry = Tile(name, item);
        entry.Add(
            new Widget
            {
                Active = false,
                Floating = true,
                Offset = new(200, 0),
                Components = [new ListItemContextMenu(), new Animator(graph), new UIGroupNavigation()],
                Children = [Tile($"{name} arrest", new ListItemContextMenuItem(() => clicks.Add("arrested")))],
            }
        );
        return entry;
    }

    [Fact]
    public void AScrollBarShowsWhileTheListMovesAndItsArrowsWhereThereIsMore()
    {
        ScrollArea list = new()
        {
            Height = 300,
            Children = [new Column { Children = [Tile("A"), new Widget { FixedSize = new(100, 600) }] }],
        };
        Show(new UIGroupNavigation(), list);
        StepSeconds(0.5f);
        // The three values are the bar, the arrow back and the arrow onward. The content is 700
        // tall in a view of 300, so at the top only the onward arrow shows.
        Assert.Equal((1, 0, 1), list.BarVisibility);

        // With no movement the bar fades away, while the arrow stays because there is still more
        // below.
        StepSeconds(1.5f);
        Assert.Equal((0, 0, 1), list.BarVisibility);

        list.Scroll = list.Range;
        StepSeconds(0.5f);
        Assert.Equal((1, 1, 0), list.BarVisibility);
    }

    private Button Tile(string name, params Component[] components) =>
        new()
        {
            Name = name,
            FixedSize = new(100),
            OnClick = () => clicks.Add(name),
            Components = components,
        };

    /// <summary>
    /// The navigation sits on the same column as the focus group. Two steps run before returning,
    /// so the screen is laid out when the test goes on.
    /// </summary>
    private Column Show(UINavigation navigation, params Widget[] rows)
    {
        Column column = new() { Components = [focus, navigation], Children = rows };
        Scene.Add(new Canvas { Children = [column] });
        Step(2);
        return column;
    }

    /// <summary>
    /// The keys are pressed one by one as Join asks for the next name, so each name is the
    /// selection right after its key.
    /// </summary>
    private string Walk(params Key[] keys) => string.Join(' ', keys.Select(Press));

    private string? Press(Key key)
    {
        // Press and release are posted together, so no key stays held to repeat during the steps
        // that follow.
        Devices.Post(new KeyChanged(key, true));
        Devices.Post(new KeyChanged(key, false));
        Step(3);
        return Selected;
    }

    private void PointAt(Vector2 position)
    {
        Devices.Post(new MouseMoved(position));
        Step(2);
    }
}
