using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Tactics.View;

/// <summary>The roof over one roof area of the grid. It fades away when it would hide something that matters.</summary>
public sealed class TacticsRoof : Component
{
    // After the overlays under it, which its depth would otherwise blot out.
    private const int FadingOrder = 10;

    private readonly List<Renderer> carried = [];

    public IReadOnlyList<Renderer> ObjectsToDisable
    {
        get => carried;
        init => carried = [.. value];
    }
    public float FadeSpeed { get; init; } = 1;

    /// <summary>Shown, or fading in.</summary>
    public bool IsVisible { get; private set; } = true;

    public float Alpha { get; private set; } = 1;

    public void SetVisibility(bool visible) => IsVisible = visible;

    public void Show() => SetVisibility(true);

    public void Hide() => SetVisibility(false);

    /// <summary>Makes something built apart from the roof come and go with it.</summary>
    public void Carry(Renderer renderer)
    {
        carried.Add(renderer);
        Fade(renderer);
    }

    protected override void OnUpdate()
    {
        var goal = IsVisible ? 1 : 0;
        if (Alpha == goal)
            return;
        Alpha = Scalar.MoveTowards(Alpha, goal, FadeSpeed * Time.Delta);
        foreach (var renderer in carried)
            Fade(renderer);
    }

    private void Fade(Renderer renderer)
    {
        renderer.Tint = Color.White.WithAlpha(Alpha);
        renderer.Order = Alpha < 1 ? FadingOrder : 0;
        renderer.Enabled = Alpha > 0;
    }
}
