using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;

namespace Quorvale.Game.Tactics.View;

/// <summary>The mist that drifts over the open ground.</summary>
public sealed class TacticsFog : Component
{
    // Of the level's amount. At full strength the mist would hide the grid.
    private const float Strength = 0.55f;

    private readonly GroundMist mist = new() { SecondOffset = new(Rng.Decor.Value, Rng.Decor.Value) };

    public float FogHeight { get; init; } = 0.25f;
    public float FogAmount { get; init; } = 0.5f;

    /// <summary>World units per second, which the mist turns into repeats of its picture.</summary>
    public Vector2 FogSpeed { get; init; } = new(1, 1);

    /// <inheritdoc cref="FogSpeed"/>
    public Vector2 FogSpeed2 { get; init; } = new(1, 1);

    /// <summary>Multiplies all four. Bad weather raises it.</summary>
    public float Factor { get; set; } = 1;

    protected override void OnCreate() => Object.AddComponent(mist);

    protected override void OnUpdate()
    {
        var perUnit = Factor * Time.Delta / mist.Scale;
        mist.Offset += FogSpeed * perUnit;
        mist.SecondOffset += FogSpeed2 * perUnit;
        (mist.Height, mist.Amount) = (FogHeight * Factor, FogAmount * Factor * Strength);
        mist.Color = Palette.Snow * (RenderStage.Current.Find<AmbientLight>()?.Color ?? Color.White);
    }
}
