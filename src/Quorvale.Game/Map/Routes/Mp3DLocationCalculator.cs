using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Map.Town;

namespace Quorvale.Game.Map.Routes;

/// <summary>Carries a place's coordinates to the route canvas, into the world, and on to the screen.</summary>
public sealed class Mp3DLocationCalculator(SceneObject routeCanvas, Camera mapCamera)
{
    /// <summary>The tables' axes are the canvas's, swapped and reversed.</summary>
    public static Vector2 GetPosition(Vector2 place)
    {
        var fromMiddle = (place - new Vector2(TownPlan.MapSize / 2)) / TownPlan.MapSize;
        return -TownPlan.CanvasSize * new Vector2(fromMiddle.Y, fromMiddle.X);
    }

    public Vector3 GetPosition3DOnRoutesCanvas(Vector2 point) => routeCanvas.TransformPoint(new Vector3(point, 0));

    public Vector3 GetPosition3D(Vector2 place) => GetPosition3DOnRoutesCanvas(GetPosition(place));

    public Vector2 GetPosition2D(Vector2 place) =>
        Canvas.FromScreen(mapCamera.WorldToScreen(GetPosition3D(place)).XY());
}
