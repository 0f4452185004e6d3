/*
 * Times how long portraits and illustrations take to be drawn from their recipes at a given
 * height. Time picks an even sample of the index and gives one median for each picture, so "worst"
 * means the slowest picture and not the slowest single run.
 */
using Quorvale.Dev.Pictures;
using Quorvale.Engine.Assets;

namespace Quorvale.Dev.Benchmarks;

internal sealed class PictureBenchmark : IBenchmark
{
    private const double Budget = 30;
    private const int MostTimed = 120;

    public IEnumerable<Figure> Run()
    {
        using var world = new World();
        var index = new PictureIndex(ContentStore.Current);
        var portraits = Time(index.Portraits(), 264);
        var illustrations = Time(index.Illustrations(), 400);
        return
        [
            new("Portrait from its recipe, 264 high, worst", portraits.Worst, Budget),
            new("Illustration from its recipe, 400 high, median", illustrations.Median, Budget),
            new("Illustration from its recipe, 400 high, worst", illustrations.Worst, Budget),
            new("Illustration from its recipe, 1080 high, median", Time(index.Illustrations(), 1080).Median, Budget),
        ];
    }

    private static Timings Time(IEnumerable<IndexedPicture> entries, int height)
    {
        // Takes the first of each chunk, which never gives more than MostTimed: 300 entries make
        // chunks of 300 / 120 + 1 = 3, so 100 pictures. The width follows the picture's own shape,
        // cut to whole pixels. An empty index would leave no timings to take a figure from.
        var all = entries.ToList();
        return new Timings(
            all.Chunk(all.Count / MostTimed + 1)
                .Select(chunk => chunk[0].Find()!)
                .Select(picture =>
                    Timings
                        .Of(
                            () => picture.Rasterise((int)(height * picture.Size.X / picture.Size.Y), height).Dispose(),
                            runs: 3,
                            warmUps: 1
                        )
                        .Median
                )
        );
    }
}
