/*
 * Draws the opaque and then the transparent items in one flat colour with the depth test off, so
 * that brightness shows how many faces cover a pixel.
 */
using Quorvale.Engine.Drawing3D;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>Adds one colour to the picture for every face, hidden or not.</summary>
internal sealed class OverdrawPass(GL gl, GpuMeshes meshes, ShaderProgram silhouette)
{
    public void Draw(Camera camera, DrawList list, Color layer)
    {
        silhouette.Use();
        silhouette.Set("color", layer);
        silhouette.Set("spread", Vector3.Zero);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        // Source and destination are summed in full: over black, three faces of 0.1 leave 0.3.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        var viewProjection = camera.ViewProjection;
        foreach (var item in list.Opaque.Concat(list.Transparent))
        {
            silhouette.Set("modelToClip", item.Transform * viewProjection);
            meshes.Draw(item);
        }
        gl.Disable(EnableCap.Blend);
    }
}
