/*
 * Each late update drops expired points from the tail, then lays the object's position at the
 * front, keeping Points and laidAt parallel, newest first.
 */
namespace Quorvale.Engine.Drawing3D;

/// <summary>A line from its object back along where that has lately been.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<float> laidAt = [];

    public TrailRenderer() => EndWidth = 0;

    public float Lifetime { get; set; } = 0.5f;

    public float Spacing { get; set; } = 0.02f;

    protected override void OnLateUpdate()
    {
        while (laidAt.Count > 0 && Time.Now - laidAt[^1] > Lifetime)
        {
            Points.RemoveAt(Points.Count - 1);
            laidAt.RemoveAt(laidAt.Count - 1);
        }
        // A resting object lays nothing more until its last point expires.
        if (Points.Count > 0 && Vector3.Distance(Points[0], Object.Position) < Spacing)
            return;
        Points.Insert(0, Object.Position);
        laidAt.Insert(0, Time.Now);
    }
}
