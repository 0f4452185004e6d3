using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Art.Models;

/// <summary>The named places of the town, one method each and one file for each district.</summary>
public static partial class Landmarks
{
    public static Action<Lot>? Find(string model) =>
        typeof(Landmarks).GetMethod(model, [typeof(Lot)])?.CreateDelegate<Action<Lot>>();

    /// <summary>The usual main-street building: a shop window under storeys of rooms.</summary>
    private static Building Store(Lot lot, float storeys, Color color, Color? light = null) =>
        lot.Walls(0, 0.2f, 3.1f, 2.6f, storeys, color).Windows(frontGroundFloor: false).Shopfront(light).FlatRoof();

    private static void Cross(Lot lot, Vector3 center, float size, Paint paint) =>
        lot
            .Mesh.Pane(center - new Vector3(0, size / 2, 0), Lot.Front, size / 3, size, paint)
            .Pane(center - new Vector3(0, size / 6, 0), Lot.Front, size, size / 3, paint);
}
