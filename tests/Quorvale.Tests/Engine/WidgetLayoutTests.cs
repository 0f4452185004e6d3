/*
 * Checks where layout puts widgets and how large it makes them, using sizes that can be worked out
 * by hand. Each test shows a small tree, changes a property and reads sizes or positions back,
 * often with no step between, so layout has to be brought up to date by the reading itself.
 * Positions are centres measured from the middle of the canvas, with y pointing up. The last two
 * tests cover the layout audit and the memory an idle screen allocates.
 */
using Quorvale.Dev.Benchmarks;
using Quorvale.Engine.Platform;
using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Tests.Engine;

public class WidgetLayoutTests : WidgetTest
{
    [Theory]
    [InlineData(1920, 1080, 960, 540)]
    [InlineData(1280, 720, 960, 540)]
    [InlineData(2560, 1080, 1280, 540)]
    [InlineData(960, 960, 960, 960)]
    public void AnchorsFollowTheShapeOfTheWindow(int width, int height, float right, float top)
    {
        var corner = new Widget
        {
            FixedSize = new(100, 40),
            Anchor = Anchor.TopRight,
            Margin = 10,
        };
        Show(corner);
        Step();

        Display.Size = new Vector2(width, height);

        // Half the widget plus the margin is 50 + 10 across and 20 + 10 down from the corner.
        Assert.Equal(new Vector2(right - 60, top - 30), Vector2.Round(corner.CanvasPosition));
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndSkipsWhatIsOffOrFloating()
    {
        Widget one = new() { Grow = 1 },
            three = new() { Grow = 3 },
            off = Block(50, 50);
        var badge = new Widget { FixedSize = new(500, 500), Floating = true };
        var row = new Row
        {
            Width = 540,
            Padding = 10,
            Spacing = 10,
            Children = [Block(100, 20), off, one, three, badge],
        };
        Show(row);
        Step();

        off.Active = false;

        // 540 less padding of 20, the block's 100 and two gaps of 10 leaves 400, shared 1 to 3.
        // The inactive block takes neither room nor a gap, and the floating badge does not raise
        // the height of 20 + 20.
        Assert.Equal((100, 300, 40), (one.Size.X, three.Size.X, row.Size.Y));
        Assert.Equal(260, three.Bounds.Max.X);
    }

    [Fact]
    public void NegativeSpacingAndFootprintsOverlapWithoutResizing()
    {
        Widget first = Block(50, 100),
            second = Block(50, 100);
        var column = new Column { Spacing = -20, Children = [first, second] };
        Show(column);
        Assert.Equal(180, column.Size.Y);

        (column.Spacing, first.Footprint) = (0, 0.25f);

        // A footprint of 0.25 makes the first block count as 25 high, so the column is 25 + 100.
        // The block itself stays 100 high and the second starts 25 below its top.
        Assert.Equal((125, 100), (column.Size.Y, first.Size.Y));
        Assert.Equal(25, first.CanvasPosition.Y - second.CanvasPosition.Y);
    }

    [Fact]
    public void TextThatWrapsMakesEverythingAroundItTaller()
    {
        var label = new Label(TextStyles.Body, "Short");
        var card = new Column { Width = 300, Children = [new Row { Children = [Block(100, 10), label] }] };
        Show(card);
        Assert.Equal(30, card.Size.Y);

        label.Text = "A good deal longer than the room beside the block";

        Assert.True(label.Lines.LineCount > 1);
        // The row leaves the label 200 units, and each line is 30 high.
        Assert.Equal(30 * label.Lines.LineCount, card.Size.Y);
        Assert.Empty(LayoutAudit.Run());
    }

    [Fact]
    public void AGridFillsAsManyColumnsAsFitAndAFitterKeepsItsShape()
    {
        var grid = new CellGrid
        {
            MaxWidth = 330,
            Spacing = 10,
            Children = [.. Enumerable.Range(0, 4).Select(_ => Block(100, 50))],
        };
        var fitter = new AspectFitter(1) { Anchor = Anchor.Fill };
        Show(grid, fitter);

        // Three cells and two gaps take 320 of the 330 allowed; a fourth column would need 430.
        // The fourth cell opens a second row, centred at -160 + 50 across and 55 - 60 - 25 up.
        Assert.Equal(new Vector2(320, 110), grid.Size);
        Assert.Equal(new Vector2(-110, -30), grid.Widgets[3].CanvasPosition);
        Assert.Equal(new Vector2(1080), fitter.Size);
    }

    [Fact]
    public void AnOffsetSurvivesLayoutButNotAMoveToAnotherParent()
    {
        Widget card = Block(100, 100),
            slot = new() { Anchor = Anchor.Left, FixedSize = new(120, 120) };
        var row = new Row { Children = [card] };
        var canvas = Show(row, slot);
        card.Offset = new Vector2(0, 30);

        row.Add(Block(100, 100));
        Assert.Equal(new Vector2(-50, 30), card.CanvasPosition);

        card.SetParent(canvas, keepWorldPose: true);
        Assert.Equal(new Vector2(-50, 30), card.CanvasPosition);

        // Unlike the move above, which keeps the pose, a plain Add drops the offset of 30, so the
        // card lands on the slot's centre.
        slot.Add(card);
        Assert.Equal(slot.CanvasPosition, card.CanvasPosition);
    }

    [Fact]
    public void TheAuditNamesOverflowingTextAndControlsOutOfReach()
    {
        static KeyButton Key(string name, Anchor anchor) => new(name) { Anchor = anchor, Width = 200 };
        var gone = Key("Gone", Anchor.Right);
        gone.Offset = new Vector2(100, 0);
        Show(
            new Label(TextStyles.Body, "Cramped beyond all reason") { FixedSize = new(120, 30) },
            new Column { Height = 20, Children = [new Label(TextStyles.Body, "Spilt")] },
            gone,
            Key("Buried", Anchor.Left),
            Key("Fine", Anchor.Left),
            Key("Behind", Anchor.Top),
            new Widget
            {
                Anchor = Anchor.TopEdge,
                Height = 99,
                IsNavigationScope = true,
                Children = [new Dimmer()],
            }
        );

        // Assert.Collection also checks the count, so "Fine" and "Behind" must go unreported, the
        // latter although a navigation scope with a dimmer covers it.
        Assert.Collection(
            LayoutAudit.Run(),
            fault => Assert.Matches("Cramped.* overflows", fault),
            fault => Assert.Matches("Spilt.* spills", fault),
            fault => Assert.Matches("Gone.* off the screen", fault),
            fault => Assert.Matches("Buried.* under .*Fine", fault)
        );
    }

    [Fact]
    public void AnIdleScreenAllocatesNothing()
    {
        WidgetBenchmark.ShowIdleScreen();
        // Lets the first steps do their one-time work before allocation is measured.
        Step(5);

        Assert.Equal(0, Timings.BytesAllocatedBy(World.Current.Step));
    }
}
