using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.View.Previews;

/// <summary>An area of cells on the floor, in one colour. It fades in when it is given and out when it is hidden.</summary>
public sealed class GridMeshVisualizer : Renderer
{
    private const float FadeInSpeed = 5;
    private const float FadeOutSpeed = 3;
    private const float Lift = 0.03f;

    private readonly Mesh mesh = new();

    public GridMeshVisualizer(Color color) =>
        (Material, Tint, Order) = (Material.Overlay, color.WithAlpha(0), Lamp.PoolOrder + 2);

    /// <summary>Filled as well as outlined.</summary>
    public bool IsWashed { get; init; } = true;

    public bool IsVisible { get; private set; }
    public IReadOnlySet<GridPoint> Cells { get; private set; } = new HashSet<GridPoint>();

    public override Matrix4x4 Transform => Matrix4x4.CreateTranslation(0, Lift, 0);

    /// <param name="areConnected">Whether two cells that touch at a corner are joined there. All are, without it.</param>
    public void Generate(IEnumerable<GridPoint> cells, Func<GridPoint, GridPoint, bool>? areConnected = null)
    {
        (Cells, IsVisible) = (cells.ToHashSet(), true);
        mesh.Rebuild().AddArea(Cells, areConnected ?? ((_, _) => true), IsWashed);
    }

    public void Hide() => IsVisible = false;

    public override Mesh MeshFor(Camera camera) => mesh;

    protected override void OnUpdate() =>
        Tint = Tint.WithAlpha(Scalar.Clamp01(Tint.A + (IsVisible ? FadeInSpeed : -FadeOutSpeed) * Time.Delta));
}
