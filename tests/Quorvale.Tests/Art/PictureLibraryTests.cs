/*
 * Checks picture recipes, written as short texts, by rasterising them and comparing pixels. Most
 * tests put recipes into a temporary content root through Provide, which combines it with the
 * shipped content and makes the result current; Find then looks a name up in the trial group and
 * Pixels renders it. A name such as A.1 is a single layer of picture A, which lets a test compare
 * one figure or piece of furniture with the whole. The content must be provided before the first
 * Find.
 */
using Quorvale.Dev.Checks;
using Quorvale.Dev.Pictures;
using Quorvale.Engine.Assets;
using Quorvale.Game.Art;
using Quorvale.Game.Art.Drawings;
using SkiaSharp;

namespace Quorvale.Tests.Art;

public sealed class PictureLibraryTests : WorldTest
{
    /// <summary>
    /// The raster is 96 by 60 unless a test asks for a finer one. Pixels come row by row, so an
    /// index divided by the width gives the row and the remainder gives the column.
    /// </summary>
    private const int Width = 96;
    private const int Height = 60;

    [Fact]
    public void EveryWordOfTheKitDrawsSomething()
    {
        var index = new PictureIndex(ContentStore.Current);
        var samples = index.Illustrations().Where(entry => entry.Group == "artkit/samples");
        // A picture needs at least three distinct colours to pass, so one flat shape on a plain
        // ground counts as blank.
        foreach (var entry in index.Specimens().Concat(samples).Where(entry => entry.Name is not ("none" or "item")))
            Assert.True(Pixels(entry.Find()).Distinct().Count() > 2, $"{entry.Name} is blank");
    }

    [Theory]
    [InlineData("Text", "PAID", "支払済")]
    [InlineData("Script", "OUR|LAMP", "ぼくらの|ランプ")]
    public void ASignInAnotherScriptIsLetteredInItsCompanionNotInBoxes(string style, string english, string japanese)
    {
        var lettering = style == "Text" ? Fonts.Head : Fonts.Hand;
        string Outline(string words) =>
            SignWriter.Trace(words.Split('|'), lettering.For("Japanese"), 10, 100).ToSvgPathData();
        // U+E000 is a private-use character that ordinary fonts have no glyph for, so this
        // outlines the same words with the missing-glyph shape in place of each letter. Breaks and
        // spaces stay, so that only the letters can make a difference.
        string Boxes(string words) =>
            Outline(string.Concat(words.Select(letter => letter is '|' or ' ' ? letter : '\uE000')));

        Assert.NotEqual(Boxes(english), Outline(english));
        Assert.NotEqual(Boxes(japanese), Outline(japanese));
    }

    [Fact]
    public void OnePersonGivesEveryPortrait()
    {
        string[] names = ["COP0032", "COP0032D", "COP0032_9", "cop0032_angry", "WCOP0032", "WCOP0032D", "BCOP0032_2"];
        // Each raster becomes one string of its colours, so that the pictures are compared by
        // content and not by array reference.
        var looks = names.Select(name => string.Concat(Pixels(PictureLibrary.Find("portraits", name))));

        Assert.Distinct(looks);
        Assert.Null(PictureLibrary.Find("portraits", "COP0032_10"));
        Assert.Null(PictureLibrary.Find("loots", "COP0032"));
    }

    [Fact]
    public void LayersLaidOverOneAnotherMakeThePicture()
    {
        using var files = Provide("A: fuel snow; robber aim; clerk hands-up");
        using var stack = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(stack);
        // The order matters: each layer covers those drawn before it.
        foreach (var layer in new[] { "A.back", "A.cast", "A.air" })
            canvas.DrawImage(Find(layer)!.Rasterise(Width, Height), 0, 0, SKSamplingOptions.Default);

        // Only red is compared, with a tolerance of 24 out of 255, because stacked rasters are
        // rounded at each blend and need not match a single drawing exactly.
        Assert.All(
            stack.Pixels.Zip(Pixels(Find("A"))),
            pair => Assert.InRange(pair.First.Red - pair.Second.Red, -24, 24)
        );
        // The mean column of the first figure must lie left of column 48 and that of the second to
        // the right of it.
        Assert.True(
            Centre(Find("A.1")) < Width / 2 && Centre(Find("A.2")) > Width / 2,
            "The order written is left to right."
        );
        // The recipe has two figures after its scene, so the numbering ends at 2.
        Assert.Null(Find("A.3"));
    }

    [Fact]
    public void AnExtraIsSomebodyNewInEachPictureUnlessNumbered()
    {
        // A and B have the same recipe, so only their names can tell them apart. C and D number
        // the extra, and E takes its whole recipe from C.
        using var files = Provide("A: photo; thug\nB: photo; thug\nC: photo; thug#2\nD: photo; thug#2\nE: C");

        Assert.NotEqual(Pixels(Find("A")), Pixels(Find("B")));
        Assert.Equal(Pixels(Find("C")), Pixels(Find("D")));
        Assert.Equal(Pixels(Find("C")), Pixels(Find("E")));
    }

    /// <summary>
    /// The numbers are the layers of the sitter and the furniture, counted in the order written
    /// after the scene. In the last row the desk is written first, so the sitter is 2 and the desk
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("office day near; odile sit-work; desk", 1, 2)]
    [InlineData("office day near; odile sit-work; table", 1, 2)]
    [InlineData("interrogation near; gant sit-talk @72,106 faces-left; table @50,114", 1, 2)]
    [InlineData("office near; desk @40; okoro sit-work @52 faces-left", 2, 1)]
    public void WhoeverSitsAtADeskHasTheKneesUnderIt(string recipe, int sitting, int furniture)
    {
        using var files = Provide($"A: {recipe}");
        var (sitter, desk, whole) = (Pixels(Find($"A.{sitting}")), Pixels(Find($"A.{furniture}")), Pixels(Find("A")));

        // Where both layers are fully opaque, the whole picture must show the red of the desk,
        // which means the desk was painted over the knees. The check for emptiness keeps the test
        // from passing when the two do not meet at all.
        var overlap = Enumerable.Range(0, whole.Length).Where(i => sitter[i].Alpha == 255 && desk[i].Alpha == 255);
        Assert.NotEmpty(overlap);
        Assert.All(overlap, i => Assert.InRange(whole[i].Red - desk[i].Red, -24, 24));
    }

    [Theory]
    [InlineData("office day; odile sit-work; desk", 1, 2)]
    [InlineData("basement near; odile sit-phone; desk", 1, 2)]
    [InlineData("interrogation; odile sit-talk; table; gant sit", 1, 2)]
    [InlineData("interrogation; odile sit-talk; table; gant sit", 3, 2)]
    [InlineData("diner-inside; table; okoro sit-work", 2, 1)]
    public void NoLegOfATableNorSideOfADeskRunsAcrossTheLegsOfWhoeverSitsAtIt(string recipe, int sitter, int table)
    {
        // At five times the size, 480 by 300, thin legs can cover whole pixels and so reach full
        // opacity.
        const int fine = 5;
        using var files = Provide($"A: {recipe}");
        var (legs, furniture) = (Pixels(Find($"A.{sitter}"), fine), Pixels(Find($"A.{table}"), fine));

        // Dividing by 96 and then by 5 gives the row of the finer raster: index 1000 lies in row
        // 2.
        var rows = furniture
            .Index()
            .Where(pixel => pixel.Item.Alpha == 255)
            .Select(pixel => pixel.Index / Width / fine);
        // The top quarter of the furniture may overlap the sitter, as the knees go under it there.
        // If it spans rows 100 to 200, the band ends at 125 and an overlap counts from row 126.
        var topBand = rows.Min() + (rows.Max() - rows.Min()) / 4;
        var crossed = Enumerable
            .Range(0, furniture.Length)
            .Where(i => legs[i].Alpha == 255 && furniture[i].Alpha == 255 && i / Width / fine > topBand);
        Assert.Empty(crossed);
    }

    [Theory]
    [InlineData("near; odile sit-phone", true)]
    [InlineData("lamplight; odile sit-phone; okoro point", true)]
    [InlineData("near; odile phone", false)]
    [InlineData("; odile sit-talk; table", false)]
    public void WhoeverSitsInARoomWithADeskAlongItsWallHasTheLegsUnderIt(string recipe, bool hidden)
    {
        // The same figures are put into two scenes, so a difference in the first figure's layer
        // comes from the scene.
        using var files = Provide($"AT: dispatch {recipe}\nBARE: office {recipe}");
        int Drawn(string layer) => Pixels(Find(layer)).Count(pixel => pixel.Alpha == 255);

        var (atTheDesk, inTheOpen) = (Drawn("AT.1"), Drawn("BARE.1"));
        // A desk must hide between a tenth and half of the figure: of 1000 opaque pixels in the
        // open, 500 to 900 may remain. In the other cases the scene must not hide any.
        if (hidden)
            Assert.InRange(atTheDesk, inTheOpen / 2, inTheOpen * 9 / 10);
        else
            Assert.Equal(inTheOpen, atTheDesk);
    }

    [Theory]
    [InlineData("near; lindgren give with badge sad; odile wait")]
    [InlineData("near; odile hips; lindgren shiver")]
    [InlineData("close; odile talk; okoro talk")]
    public void AFramingThatClosesInKeepsTheSignOnTheWallWholeAndClearOfTheHeads(string framing)
    {
        const int fine = 4;
        // The trial backdrop sets red letters on a navy board, so that the lettering can be found
        // by its colour.
        using var files = new TemporaryContent(
            ("artkit/trial.backdrops", "hall: says 'ROLL CALL'; rect navy -170 0 340 180; text red -66 151 8 66"),
            ("trial/a.art", $"*: 79:57\nA: hall {framing}")
        );
        World.Provide(new ContentStore(ContentStore.Shipped.Root, files.Root));
        var (wall, whole) = (Pixels(Find("A.back"), fine), Pixels(Find("A"), fine));

        // Red must exceed 80 and be more than twice both green and blue: (120, 40, 30) passes,
        // (120, 70, 30) does not.
        bool IsLettered(SKColor pixel) => pixel.Red > 80 && pixel.Red > pixel.Green * 2 && pixel.Red > pixel.Blue * 2;
        var letters = Enumerable.Range(0, wall.Length).Where(i => IsLettered(wall[i])).ToList();
        Assert.NotEmpty(letters);
        // The same positions are read in the finished picture, so a letter pixel covered by a
        // figure fails here.
        Assert.All(letters, i => Assert.True(IsLettered(whole[i]), "A head is in front of the sign."));
        var (rows, columns) = (letters.Select(i => i / (Width * fine)), letters.Select(i => i % (Width * fine)));
        // The margin is a thirtieth of the picture. On this 384 by 240 raster the letters may
        // start no higher than row 8 and must lie within columns 12 to 371.
        Assert.InRange(rows.Min(), Height * fine / 30, Height * fine);
        Assert.InRange(columns.Min(), Width * fine / 30, columns.Max());
        Assert.InRange(columns.Max(), columns.Min(), Width * fine * 29 / 30);
    }

    [Fact]
    public void ARowTooWideForThePictureLosesItsThingsOverTheEdgeRatherThanItsPeople()
    {
        using var files = Provide("A: basement near; odile sit-phone; desk");
        var (sitter, desk) = (Pixels(Find("A.1")), Pixels(Find("A.2")));

        // Looks at the first and last pixel of each row; any alpha above zero counts, so a faint
        // edge is enough.
        bool AtTheSides(SKColor[] layer) =>
            Enumerable
                .Range(0, Height)
                .Any(row => layer[row * Width].Alpha > 0 || layer[row * Width + Width - 1].Alpha > 0);
        Assert.True(AtTheSides(desk), "The desk is too wide to be seen whole.");
        Assert.False(AtTheSides(sitter));
    }

    [Theory]
    [InlineData("night", true)]
    [InlineData("day", true)]
    [InlineData("night dark", false)]
    [InlineData("night torch", false)]
    public void APowerCutPutsOutWhatIsWired(string light, bool isLit)
    {
        // The two props differ only in the wired glow, so their layers are identical exactly when
        // the glow is not drawn.
        using var files = new TemporaryContent(
            ("trial/a.art", $"BULB: room {light}; blank-bulb\nBOX: room {light}; blank-box"),
            (
                "artkit/trial.props",
                "blank-box: size 20; rect ink -8 0 16 20\nblank-bulb: size 20; rect ink -8 0 16 20; wired oval glow 0 10 5"
            )
        );
        World.Provide(new ContentStore(ContentStore.Shipped.Root, files.Root));

        Assert.Equal(isLit, !Pixels(Find("BULB.1")).SequenceEqual(Pixels(Find("BOX.1"))));
    }

    [Theory]
    [InlineData("moonbase; cop", "'moonbase'")]
    [InlineData("bar noon", "'noon'")]
    [InlineData("bar; unicorn", "'unicorn'")]
    [InlineData("bar; cop juggle", "'juggle'")]
    [InlineData("bar; cop with halberd", "'halberd'")]
    [InlineData("bar; cup on table", "'table' is not in the picture")]
    [InlineData("bar; cup; cop in cup", "'cup' has no opening")]
    [InlineData("bar; cup on table; table on cup", "rests on itself")]
    [InlineData("BAD night", "'BAD' is made from itself")]
    public void AMistakeIsAFaultThatNamesFileIdAndWord(string recipe, string complaint)
    {
        // GOOD shares the file with the broken recipe to show that one mistake does not spoil its
        // neighbours.
        using var files = Provide($"BAD: {recipe}\nGOOD: bar");

        Assert.Null(Find("BAD"));
        Assert.NotNull(Find("GOOD"));
        Assert.Contains(complaint, Assert.Single(Log.Problems).Message);
        ExpectError("trial/a.art: BAD");
    }

    [Fact]
    public void TheCheckFindsMistakesThatNothingShowsYet()
    {
        // The second A repeats an id, B repeats the recipe of the first A, and the third line has
        // no id, so it is reported by its line number.
        using var files = new TemporaryContent(
            ("trial/a.art", "A: bar; cop\nA: bar\nstray words\nB: bar; cop\nC: bar; cop dances"),
            ("artkit/trial.props", "blot: oval mauve 0 0 5"),
            ("portraits/trial.people", "dog: male 40")
        );
        var content = new ContentStore(ContentStore.Shipped.Root, files.Root);

        // This content is never made current and no picture is looked up; the rules read the store
        // directly.
        var problems = ContentCheck.Run(content, new GameSource([]), [new RecipeRule(), new CopiedRecipeRule()]);

        // The store includes the shipped content too, so only problems in the trial files are
        // kept.
        var ids = problems.Where(problem => problem.File.Contains("trial")).Select(problem => problem.Id);
        // Sorting makes the order in which the rules report irrelevant; ignoring case puts blot
        // between B and C.
        Assert.Equal(["A", "B", "blot", "C", "dog", "line 3"], ids.Order(StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Makes the recipes current for later calls to Find. The caller owns the result and disposes
    /// it at the end of the test.
    /// </summary>
    private static TemporaryContent Provide(string recipes)
    {
        var files = new TemporaryContent(("trial/a.art", recipes));
        World.Provide(new ContentStore(ContentStore.Shipped.Root, files.Root));
        return files;
    }

    private static Picture? Find(string name) => PictureLibrary.Find("trial", name);

    private static SKColor[] Pixels(Picture? picture, int fineness = 1)
    {
        // A missing picture fails the test here, before anything is drawn.
        Assert.NotNull(picture);
        using var image = picture.Rasterise(Width * fineness, Height * fineness);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>
    /// Averages the columns of the opaque pixels: index 200 is column 8. A layer without an opaque
    /// pixel makes Average throw.
    /// </summary>
    private static double Centre(Picture? layer) =>
        Pixels(layer).Index().Where(pixel => pixel.Item.Alpha == 255).Average(pixel => pixel.Index % Width);
}
