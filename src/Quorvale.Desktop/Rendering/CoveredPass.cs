using System.Runtime.InteropServices;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// Lays the nearest depth over the parts of the picture that opaque widgets will cover, before anything is drawn, so
/// that the scene's surfaces are not shaded there, and leaves out the bands across the whole picture at its top and
/// foot altogether. A margin is left along their inner edges, where the last pass still reads the picture to smooth
/// the pixels beside them.
/// </summary>
internal sealed class CoveredPass(GL gl, GpuMeshes meshes, ShaderProgram silhouette)
{
    private const int Margin = 4;

    // Narrower parts, in the picture's pixels, are not worth keeping apart.
    private const int Least = 16;

    private readonly Mesh mesh = new();
    private readonly MeshRenderer holder = new();
    private SKRectI[] laid = [];

    /// <param name="covered">Window pixels, top down.</param>
    public void Draw(IReadOnlyList<SKRectI> covered, Resolution window, Resolution picture)
    {
        if (covered.Count == 0)
            return;
        var inPicture = InPicture(covered, window, picture);
        if (inPicture.Count == 0)
            return;
        if (!laid.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(inPicture)))
            Rebuild(inPicture, picture);
        var (foot, top) = (0, picture.Height);
        foreach (var band in inPicture)
        {
            if (band.Left > 0 || band.Right < picture.Width)
                continue;
            foot = band.Top == 0 ? Math.Max(foot, band.Bottom) : foot;
            top = band.Bottom == picture.Height ? Math.Min(top, band.Top) : top;
        }
        if (foot > 0 || top < picture.Height)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(0, foot, (uint)picture.Width, (uint)Math.Max(0, top - foot));
        }
        silhouette.Use();
        silhouette.Set("modelToClip", Matrix4x4.Identity);
        silhouette.Set("spread", Vector3.Zero);
        gl.WriteColor(false);
        gl.Disable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Always);
        meshes.Draw(new DrawItem(holder, mesh, Matrix4x4.Identity));
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.WriteColor(true);
    }

    /// <summary>Lets the whole picture be drawn again.</summary>
    public void End() => gl.Disable(EnableCap.ScissorTest);

    /// <summary>
    /// The covered parts in the picture's pixels, which count up from its foot, inwards to whole ones; the margin is
    /// only kept where there is a pixel beside them.
    /// </summary>
    private List<SKRectI> InPicture(IReadOnlyList<SKRectI> covered, Resolution window, Resolution picture)
    {
        var (across, down) = ((float)picture.Width / window.Width, (float)picture.Height / window.Height);
        var found = new List<SKRectI>();
        foreach (var rect in covered)
        {
            var inner = new SKRectI(
                rect.Left <= 0 ? 0 : (int)MathF.Ceiling(rect.Left * across) + Margin,
                rect.Bottom >= window.Height ? 0 : (int)MathF.Ceiling((window.Height - rect.Bottom) * down) + Margin,
                rect.Right >= window.Width ? picture.Width : (int)MathF.Floor(rect.Right * across) - Margin,
                rect.Top <= 0 ? picture.Height : (int)MathF.Floor((window.Height - rect.Top) * down) - Margin
            );
            if (inner.Width >= Least && inner.Height >= Least)
                found.Add(inner);
        }
        return found;
    }

    private void Rebuild(List<SKRectI> inPicture, Resolution picture)
    {
        laid = [.. inPicture];
        var builder = mesh.Rebuild();
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var rect in inPicture)
        {
            var (left, right) = (2f * rect.Left / picture.Width - 1, 2f * rect.Right / picture.Width - 1);
            var (foot, top) = (2f * rect.Top / picture.Height - 1, 2f * rect.Bottom / picture.Height - 1);
            (corners[0], corners[1], corners[2], corners[3]) = (
                new(left, foot, -1),
                new(right, foot, -1),
                new(right, top, -1),
                new(left, top, -1)
            );
            builder.Face(corners, Vector3.UnitZ, Paint.Flat(Color.White));
        }
    }
}
