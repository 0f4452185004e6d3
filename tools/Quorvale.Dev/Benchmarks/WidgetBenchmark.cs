/*
 * Measures the time and the memory that a step takes when a screen full of widgets has nothing to
 * do.
 */
using Quorvale.Engine.Input;
using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Benchmarks;

public sealed class WidgetBenchmark : IBenchmark
{
    private const int Widgets = 500;
    private const int Steps = 2000;

    public IEnumerable<Figure> Run()
    {
        using var world = new World();
        ShowIdleScreen();
        yield return new Figure(
            $"Step of an idle screen of {Widgets} widgets",
            Timings.Of(world.Step, Steps, Steps).Median,
            0.1
        );
        // Comes after 4000 steps of the same world, so what the first steps allocate is not
        // counted.
        yield return new Figure("Allocated by that step", Timings.BytesAllocatedBy(world.Step), 0, "bytes");
    }

    /// <summary>A selection, and the pointer on the one button that the hit test comes to last.</summary>
    internal static void ShowIdleScreen()
    {
        var grid = new CellGrid();
        Scene.Add(new ScreenCanvas { Children = [new ScrollArea { Children = [grid] }] });
        // Each turn adds a column with its button and label, so the count may end a little above
        // 500.
        while (grid.AllBelow<Widget>().Count < Widgets)
            grid.Add(new Column { Children = [new KeyButton("Send"), new Label(TextStyles.Body, "Ready")] });

        var first = grid.FindBelow<KeyButton>()!;
        first.Select();
        Devices.Post(new MouseMoved(first.ScreenPosition));
    }
}
