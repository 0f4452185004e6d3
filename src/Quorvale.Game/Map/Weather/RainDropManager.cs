/*
 * Fades the rain in and out through Strength and releases drops at a rate that follows it, at most
 * one per update.
 */
namespace Quorvale.Game.Map.Weather;

/// <summary>Lets drops run from a line along its object's x, down its y.</summary>
public sealed class RainDropManager : Component
{
    private float sinceLastDrop;

    public float Length { get; init; } = 1;

    public float EmissionRate { get; init; } = 10;

    public float BlendTime { get; init; } = 3;

    public (float Min, float Max) Speed { get; init; } = (2, 5);

    public (float Min, float Max) Size { get; init; } = (0.25f, 1);

    public (float Min, float Max) Life { get; init; } = (5, 10);

    public bool IsRaining { get; set; }

    public float Strength { get; private set; }

    protected override void OnUpdate()
    {
        Strength = Scalar.MoveTowards(Strength, IsRaining ? 1 : 0, Time.Delta / BlendTime);
        sinceLastDrop += Time.Delta;
        // The wait is 1 / (Strength * EmissionRate) seconds: 0.1 at full strength with a rate of
        // 10, 0.2 at half. At zero strength nothing falls.
        if (sinceLastDrop * Strength * EmissionRate < 1)
            return;
        sinceLastDrop = 0;

        // In units of Length: up to half to either side, and up to one whole down.
        var place = Object.Right * Rng.Decor.Range(-0.5f, 0.5f) - Object.Up * Rng.Decor.Value;
        var drop = Object.Add(RainDrop.Create(Draw(Size), -Object.Up * Draw(Speed), Draw(Life)));
        drop.Position = Object.Position + place * Length;
    }

    private static float Draw((float Min, float Max) range) => Rng.Decor.Range(range.Min, range.Max);
}
