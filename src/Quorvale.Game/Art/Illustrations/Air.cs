/*
 * Scatters weather and sparks across the picture, and tells a moving picture how they drift. Draw
 * and Wind both take the weather from WeatherOf, so they agree that there is none indoors.
 * Firelight is asked of the setting itself, so its sparks show indoors too, and its drift takes
 * precedence over the weather's.
 */
using Quorvale.Game.Art.Ink;
using static Quorvale.Game.Art.Ink.Marks;

namespace Quorvale.Game.Art.Illustrations;

/// <summary>What hangs between the eye and the subjects.</summary>
internal static class Air
{
    public static Mark Draw(Setting setting, Dice dice)
    {
        var half = setting.Width / 2;
        var air = WeatherOf(setting) switch
        {
            Weather.Snow => Scatter(130, Flake),
            Weather.Blizzard => Scatter(150, Flake) + Scatter(80, Streak),
            Weather.Fog => Scatter(
                9,
                roll => Fill(Outlines.Box(-70, 0, roll.Between(90, 190), 11, 5.5f), Paints.Snow.Faded(0.16f))
            ),
            _ => Mark.None,
        };
        if (setting.Has(Effects.Firelight))
            air += Scatter(36, roll => Dot(Paints.Amber, 0, 0, roll.Between(0.4f, 1.1f)));
        return air;

        Mark Scatter(int count, Func<Dice, Mark> speck) =>
            Times(
                count,
                i =>
                {
                    // The count goes into the dice so that two scatters in one picture, such as a
                    // blizzard's 150 flakes and 80 streaks, do not share their rolls.
                    var roll = dice.With(count).With(i);
                    return speck(roll)
                        .At(roll.With("x").Between(-half, half), roll.With("y").Between(-Setting.Height, 0));
                }
            );
    }

    /// <summary>How it drifts in a moving picture, in pictures a second with y up. None when the air is empty.</summary>
    public static Vector2? Wind(Setting setting) =>
        WeatherOf(setting) switch
        {
            _ when setting.Has(Effects.Firelight) => new(0.02f, 0.12f),
            Weather.Snow => new(0.012f, -0.08f),
            Weather.Blizzard => new(0.45f, -0.28f),
            Weather.Fog => new(0.01f, 0),
            _ => null,
        };

    private static Weather WeatherOf(Setting setting) =>
        setting.Locale == Locale.Indoors ? Weather.Clear : setting.Weather;

    /// <summary>
    /// Cubing the roll makes most flakes small: 0.5 gives a radius of about 0.49, where the largest
    /// is 1.45.
    /// </summary>
    private static Mark Flake(Dice dice) =>
        Dot(Paints.Snow.Faded(0.85f), 0, 0, 0.35f + MathF.Pow(dice.Between(0, 1), 3) * 1.1f);

    private static Mark Streak(Dice dice) =>
        Line(Paints.Snow.Faded(0.6f), 0.6f, (0, 0), (dice.Between(8, 26), dice.Between(8, 26) * 0.3f));
}
