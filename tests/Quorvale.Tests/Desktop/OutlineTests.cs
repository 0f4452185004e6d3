/*
 * Checks that an outline reaches each piece of a figure, whatever their number, mirroring or
 * visibility, and that it follows a change of mesh. Cards are children of one figure, whose
 * Outline component draws round them in magenta. A test captures a frame and samples the pixel
 * just beyond a card's left edge, where ink must lie.
 */
using Quorvale.Dev.Shots;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using SkiaSharp;

namespace Quorvale.Tests.Desktop;

/// <summary>Outlines as the renderer draws them: rows of cards, each a piece of one outlined figure.</summary>
public class OutlineTests : WorldTest
{
    private const int Columns = 10;
    private const float Spacing = 0.75f;
    private static readonly Color Ink = new(1, 0, 1);

    private readonly SceneObject figure;
    private readonly Camera camera;

    public OutlineTests()
    {
        figure = Scene.Add(new SceneObject("Figure"));
        camera = Scene.Host(new Camera { Size = 4 });
    }

    public static TheoryData<string, int, bool> Figures =>
        new()
        {
            { "a few pieces", 3, false },
            { "more pieces than one draw holds", 50, false },
            { "pieces whose renderers are off, seen through walls", 3, true },
        };

    [Theory]
    [MemberData(nameof(Figures))]
    public void EveryPieceIsOutlined(string figureName, int pieces, bool seeThrough)
    {
        // The second card gets a negative scale, which reverses the winding of its face.
        var cards = Enumerable.Range(0, pieces).Select(piece => AddCard(piece, mirrored: piece == 1)).ToList();
        figure.AddComponent(
            new Outline
            {
                Color = Ink,
                Width = 6,
                SeesThrough = seeThrough,
            }
        );
        // The renderers go off after the outline is attached, and the outline must be drawn
        // regardless.
        if (seeThrough)
            cards.ForEach(card => card.Enabled = false);

        using var picture = Capture();
        Assert.All(cards, card => Assert.True(IsInked(picture, card, 0.5f), $"{figureName}: {card.Object.Name}"));
    }

    [Fact]
    public void APieceThatChangesShapeIsOutlinedInItsNewShape()
    {
        var card = AddCard(0, mirrored: false);
        figure.AddComponent(new Outline { Color = Ink, Width = 6 });
        // This frame is thrown away; it makes the outline draw the old mesh once, so that the next
        // has to notice the new one.
        Capture().Dispose();

        card.Mesh = Card(2);
        using var picture = Capture();
        Assert.True(IsInked(picture, card, 1));
        // The old edge, 0.25 from the middle in the world, now lies inside the card, which reaches
        // 0.5, so white is expected there.
        Assert.False(IsInked(picture, card, 0.5f));
    }

    private MeshRenderer AddCard(int piece, bool mirrored)
    {
        // Cards fill rows of ten around the view's centre: piece 13 is in column 3 of row 1, at x
        // -1.5 and y -0.75. At half scale a card is 0.5 wide, which leaves a gap of 0.25 for the
        // ink.
        var card = new SceneObject($"Card {piece}")
        {
            LocalPosition = new((piece % Columns - Columns / 2) * Spacing, (piece / Columns - 2) * Spacing, 5),
            LocalScale = new(mirrored ? -0.5f : 0.5f, 0.5f, 0.5f),
        };
        card.SetParent(figure);
        return card.AddComponent(new MeshRenderer(Card(1)));
    }

    // A single face, which culling would lose if it were wound the wrong way round.
    private static Mesh Card(float size)
    {
        var half = size / 2;
        ReadOnlySpan<Vector3> corners =
        [
            new(-half, -half, 0),
            new(half, -half, 0),
            new(half, half, 0),
            new(-half, half, 0),
        ];
        return new MeshBuilder().Face(corners, -Vector3.UnitZ, Paint.Flat(Color.White)).Build();
    }

    /// <summary>Whether ink lies just outside the left edge of a card, which reaches this far either side.</summary>
    private bool IsInked(SKBitmap picture, MeshRenderer card, float reach)
    {
        var middle = card.Object.Position;
        // Reach is in the mesh's own units, so it is scaled; the absolute value keeps a mirrored
        // card's edge on the left. Two pixels further out falls within the outline's width of 6.
        var edge = camera.WorldToScreen(middle - new Vector3(reach * MathF.Abs(card.Object.LocalScale.X), 0, 0));
        var pixel = picture.GetPixel((int)edge.X - 2, (int)(picture.Height - edge.Y));
        // Magenta is high in red and blue but low in green, so the white of a card fails on green.
        return pixel.Red > 150 && pixel.Blue > 150 && pixel.Green < 90;
    }

    /// <summary>
    /// Draws one frame into a new bitmap, which the caller must dispose.
    /// </summary>
    private SKBitmap Capture()
    {
        SKBitmap picture = null!;
        GraphicsThread.Run(window =>
        {
            Display.Size = new(window.Size.Width, window.Size.Height);
            picture = new SKBitmap(window.Size.Width, window.Size.Height);
            using var canvas = new SKCanvas(picture);
            window.Renderer.DrawScene(camera, canvas);
        });
        return picture;
    }
}
