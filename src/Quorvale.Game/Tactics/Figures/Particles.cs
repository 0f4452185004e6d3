using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>The flashes, sparks and clouds that weapons make.</summary>
internal static class Particles
{
    public static ParticleEmitter MuzzleFlash() =>
        new()
        {
            Sides = 4,
            Color = Color.White,
            EndColor = Palette.Amber,
            Velocity = new(0, 0, 3.5f),
            Scatter = new(1.2f, 1.2f, 3),
            Lifetime = (0.07f, 0.16f),
            Size = (0.25f, 0.55f),
            Growth = 0.3f,
        };

    public static ParticleEmitter PepperSpray() =>
        new()
        {
            IsEmitting = false,
            Rate = 70,
            Color = Palette.Amber,
            EndColor = Palette.Red.WithAlpha(0),
            Velocity = new(0, 0, 3.6f),
            Scatter = new(0.55f, 0.45f, 0.7f),
            Lifetime = (0.4f, 0.7f),
            Size = (0.06f, 0.12f),
            Growth = 5,
        };

    public static ParticleEmitter Sparks() =>
        new()
        {
            Rate = 60,
            Sides = 3,
            Color = Color.White,
            EndColor = Palette.Teal,
            Volume = new(0.6f, 1, 0.6f),
            Scatter = new(1.6f),
            Lifetime = (0.08f, 0.22f),
            Size = (0.1f, 0.26f),
        };

    public static SceneObject GrenadeBurst() =>
        new("Burst")
        {
            LocalPosition = new(0, 0.4f, 0),
            Components =
            [
                new ParticleEmitter
                {
                    Burst = 22,
                    Sides = 8,
                    Color = Palette.Snow,
                    EndColor = Palette.Frost.WithAlpha(0),
                    Velocity = new(0, 0.6f, 0),
                    Scatter = new(1.6f, 0.4f, 1.6f),
                    Lifetime = (0.8f, 1.6f),
                    Size = (0.5f, 0.9f),
                    Growth = 2,
                },
                new ParticleEmitter
                {
                    Burst = 26,
                    Sides = 4,
                    Order = 1,
                    Color = Color.White,
                    EndColor = Palette.Amber,
                    Velocity = new(0, 3, 0),
                    Scatter = new(9, 4, 9),
                    Lifetime = (0.12f, 0.3f),
                    Size = (0.6f, 1.5f),
                    Growth = 0.1f,
                },
            ],
        };
}
