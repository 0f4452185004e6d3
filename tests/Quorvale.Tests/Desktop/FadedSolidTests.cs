/*
 * Checks that a half-transparent solid does not show its own hidden parts through its front. One
 * renderer is drawn three times, switched off, with both boxes, and with the near box alone, and
 * the pixel at the centre of the near box is compared between the pictures. The larger box must
 * leave no trace in it.
 */
using Quorvale.Dev.Shots;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using SkiaSharp;

namespace Quorvale.Tests.Desktop;

/// <summary>Faded solids as the renderer draws them: a small box in front of a larger one, both of one mesh.</summary>
public class FadedSolidTests : WorldTest
{
    private static readonly Vector3 Middle = new(0, 0, 5);

    private readonly Camera camera;

    public FadedSolidTests() => camera = Scene.Host(new Camera { Size = 4 });

    public static TheoryData<string, bool> Materials => new() { { "painted", false }, { "cut out", true } };

    [Theory]
    [MemberData(nameof(Materials))]
    public void AFadedSolidShowsOnlyItsNearestFaces(string material, bool isCutOut)
    {
        var solid = Scene.Host(
            new MeshRenderer(TwoBoxes(), isCutOut ? new Material { Texture = White() } : Material.Solid)
            {
                Tint = Color.White.WithAlpha(0.5f),
                Enabled = false,
            }
        );
        var background = ColorAtMiddle();
        solid.Enabled = true;
        var both = ColorAtMiddle();

        // Swapping the mesh keeps renderer, tint and material, so a difference in color can come
        // only from the box behind.
        solid.Mesh = Box(new MeshBuilder(), Middle, 1).Build();
        var nearest = ColorAtMiddle();

        // Without this check, a solid that was not drawn at all would pass the next one. The 2
        // there leaves room for rounding.
        Assert.True(Distance(nearest, background) > 40, material);
        Assert.True(Distance(both, nearest) <= 2, $"{material}: {both} where the nearest box alone shows {nearest}");
    }

    // The box behind comes first, so that its faces are drawn before those that hide them.
    private static Mesh TwoBoxes() => Box(Box(new MeshBuilder(), Middle + 3 * Vector3.UnitZ, 2), Middle, 1).Build();

    private static MeshBuilder Box(MeshBuilder mesh, Vector3 middle, float size) =>
        mesh.Box(middle - Vector3.UnitY * size / 2, new(size), Color.White);

    private static Texture White()
    {
        var texture = new Texture(1, 1);
        texture.Fill(Color.White);
        return texture;
    }

    /// <summary>
    /// The largest difference in one channel, not the sum: (10, 20, 30) against (12, 15, 30) gives
    /// 5.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private SKColor ColorAtMiddle()
    {
        SKColor color = default;
        GraphicsThread.Run(window =>
        {
            Display.Size = new(window.Size.Width, window.Size.Height);
            using var picture = new SKBitmap(window.Size.Width, window.Size.Height);
            using (var canvas = new SKCanvas(picture))
                window.Renderer.DrawScene(camera, canvas);
            // Screen points count upwards from the bottom and bitmap rows downwards from the top,
            // hence the subtraction: in a picture 720 high, y 300 is row 420.
            var middle = camera.WorldToScreen(Middle);
            color = picture.GetPixel((int)middle.X, (int)(picture.Height - middle.Y));
        });
        return color;
    }
}
