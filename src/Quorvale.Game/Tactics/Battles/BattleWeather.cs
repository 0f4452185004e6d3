/*
 * Eases two values between 0 and 1, one for the enemies' phase and one for the blizzard, and
 * blends them into the snow and fog that Update hands to the camera.
 */
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>The snow thickens while the enemies move, and in some levels a blizzard closes in.</summary>
public sealed class BattleWeather(Battle battle)
{
    public const float FairSnowRate = 0.15f;

    private const float BlizzardSnowRate = 3 * FairSnowRate;
    private const float BlizzardFogFactor = 2;

    private float snowIntensity;
    private float blizzard;

    /// <summary>Nobody sees as far as before.</summary>
    public bool IsBad { get; private set; }

    /// <summary>
    /// Fair weather gives 0.15 and a full blizzard 0.45, but at full intensity the rate is 1 in
    /// either.
    /// </summary>
    public float SnowRate => Scalar.Lerp(Scalar.Lerp(FairSnowRate, BlizzardSnowRate, blizzard), 1, snowIntensity);

    public float FogFactor => Scalar.Lerp(1, BlizzardFogFactor, blizzard);

    public void Update()
    {
        var phases = battle.PhaseController;
        snowIntensity = Scalar.MoveTowards(snowIntensity, phases.EnemyPhase.IsActive ? 1 : 0, Time.Delta);
        var camera = battle.CameraController;
        camera.Fog.Factor = FogFactor;
        if (!camera.DoingOutro)
            camera.Snow.Rate = SnowRate * battle.Level.Settings.SnowRate;
        if (IsBad)
        {
            blizzard = Scalar.MoveTowards(blizzard, 1, Time.Delta);
        }
        else if (
            battle.Level.Settings.TurnsTillBadWeather is not LevelSettings.Never and var fairTurns
            && phases.TurnNumber > fairTurns
        )
        {
            // With 4 fair turns this happens in turn 5. It is never undone, and sight is
            // recalculated just once, on the change.
            IsBad = true;
            battle.Battleground.UpdateAll();
        }
    }
}
