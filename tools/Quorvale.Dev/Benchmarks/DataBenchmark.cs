/*
 * Times the loading of the game's data twice over: once through a new content store, before
 * anything is warm, then in 20 further worlds that share the shipped store.
 */
using Quorvale.Engine.Assets;
using Quorvale.Game.Data;

namespace Quorvale.Dev.Benchmarks;

internal sealed class DataBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run() =>
        [
            new(
                "Loading all tables and texts",
                Timings.Once(() => LoadAll(new ContentStore(ContentStore.Shipped.Root))),
                200
            ),
            new("The same in a further world", Timings.Of(() => LoadAll(ContentStore.Shipped), runs: 20).Median, 30),
        ];

    private static void LoadAll(ContentStore content)
    {
        // Each load gets its own world, which must exist before the store is provided to it.
        using var world = new World();
        World.Provide(content);
        DataAssetManager.LoadAll();
    }
}
