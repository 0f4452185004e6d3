using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Tactics.Grid;

public enum NoiseTypes
{
    /// <summary>Draws enemies to come and look.</summary>
    Generic,

    /// <summary>Puts them on the alert.</summary>
    Loud,

    /// <summary>Draws only those with nothing solid in between.</summary>
    Quiet,

    /// <summary>Raises the alarm.</summary>
    Gunshot,
}

public static class NoiseTypesExtensions
{
    public static NoiseTypes GetNoiseType(this TacticsActions action) => NoiseOf(action).Type;

    /// <summary>In cells.</summary>
    public static int GetNoiseRange(this TacticsActions action) => NoiseOf(action).Range;

    private static (NoiseTypes Type, int Range) NoiseOf(TacticsActions action) =>
        action switch
        {
            TacticsActions.Baton or TacticsActions.Shocker or TacticsActions.Knife => (NoiseTypes.Quiet, 2),
            TacticsActions.PepperSpray or TacticsActions.Taser => (NoiseTypes.Quiet, 2),
            TacticsActions.StunGrenade => (NoiseTypes.Loud, 7),
            TacticsActions.ForceOpen => (NoiseTypes.Generic, 5),
            _ when action.IsGunshot() => (NoiseTypes.Gunshot, 15),
            _ => (NoiseTypes.Generic, 0),
        };
}
