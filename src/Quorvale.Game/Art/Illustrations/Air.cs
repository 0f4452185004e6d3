using Quorvale.Game.Art.Ink;
using static Quorvale.Game.Art.Ink.Marks;

namespace Quorvale.Game.Art.Illustrations;

/// <summary>What hangs between the eye and the subjects.</summary>
internal static class Air
{
    public static Mark Draw(Setting setting, Dice dice)
    {
        var half = setting.Width / 2;
        var weather = setting.Locale == Locale.Indoors ? Weather.Clear : setting.Weather;
        var air = weather switch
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
                    var roll = dice.With(count).With(i);
                    return speck(roll)
                        .At(roll.With("x").Between(-half, half), roll.With("y").Between(-Setting.Height, 0));
                }
            );
    }

    private static Mark Flake(Dice dice) =>
        Dot(Paints.Snow.Faded(0.85f), 0, 0, 0.35f + MathF.Pow(dice.Between(0, 1), 3) * 1.1f);

    private static Mark Streak(Dice dice) =>
        Line(Paints.Snow.Faded(0.6f), 0.6f, (0, 0), (dice.Between(8, 26), dice.Between(8, 26) * 0.3f));
}
