using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;
using SkiaSharp;
using static Quorvale.Game.Art.Ink.Marks;

namespace Quorvale.Game.Art.Illustrations;

/// <summary>Everything behind the subjects: sky, backdrop and the light that falls on it.</summary>
internal static class Scenery
{
    /// <summary>Backdrops are drawn this wide.</summary>
    private const float Width = 320;
    private const float ZoomCentre = -92;
    private const float TorchHeight = -82;
    private const float TorchRadius = 66;

    /// <param name="focus">The x that a torch or a lamp picks out.</param>
    /// <param name="heads">Where the people's heads come, which the backdrop's sign keeps clear of if it can.</param>
    public static Mark Behind(Setting setting, float focus, IReadOnlyList<SKRect>? heads)
    {
        var backdrop = setting.Backdrop.Draw(setting.Look(setting.Dice, setting.Colour, setting.Sign));
        var shift = SignRoom(setting, backdrop, heads);
        var place = Framed(setting, backdrop, shift);
        var scenery =
            (setting.Locale == Locale.Outdoors ? Framed(setting, Sky(setting), shift) : Mark.None)
            + place.Under(setting.Light);
        return scenery
            + Veil(setting)
            + (setting.Has(Effects.Torch) ? Torchlight(place, focus) : Mark.None)
            + Lights(setting, focus);
    }

    /// <summary>
    /// Where the desk that the backdrop has along its wall comes in the picture (its fact <c>desk</c> gives its foot
    /// and its top), or null for a backdrop without one.
    /// </summary>
    public static SKRect? Desk(Setting setting, IReadOnlyList<SKRect>? heads)
    {
        if (setting.Backdrop.Facts.All("desk") is not [var foot, var top])
            return null;
        var backdrop = setting.Backdrop.Draw(setting.Look(setting.Dice, setting.Colour, setting.Sign));
        var shift = SignRoom(setting, backdrop, heads);
        return Frame(setting)
            .PostConcat(SKMatrix.CreateTranslation(shift.X, shift.Y))
            .MapRect(SKRect.Create(-Width, -top.ToNumber(), Width * 2, top.ToNumber() - foot.ToNumber()));
    }

    private static Mark Torchlight(Mark place, float x) =>
        Dot(Paints.Frost.Faded(0.25f), x, TorchHeight, TorchRadius + 8)
        + place.Cropped(Outlines.Ellipse(x, TorchHeight, TorchRadius, TorchRadius))
        + Dot(Paints.Snow.Faded(0.42f), x, TorchHeight, TorchRadius);

    private static Mark Lights(Setting setting, float focus)
    {
        var edge = setting.Width / 2;
        return If(Effects.Lamplight, Beam(Paints.Rose.Faded(0.15f), focus, -230, 158, 202, 228) + Pool(focus, -14, 92))
            + If(
                Effects.Firelight,
                Halo(Paints.Red, focus, -30, 190) + Halo(Paints.Rose, focus, -30, 130) + Pool(focus, -14, 130)
            )
            + If(Effects.Siren, Flash(Paints.Red, -edge) + Flash(Paints.Named["blue"], edge))
            + If(
                Effects.Blinds,
                Times(7, i => Rect(Paints.Rose.Faded(0.2f), -edge - 30, i * 17 - 178, setting.Width + 60, 9))
                    .At(0, 0, turn: 11)
            );

        Mark If(Effects effect, Mark light) => setting.Has(effect) ? light : Mark.None;

        static Mark Flash(SKColor colour, float x) => Times(3, i => Dot(colour.Faded(0.2f), x, -50, 125 - i * 38));
    }

    private static Mark Framed(Setting setting, Mark backdrop, Vector2 shift)
    {
        var (scale, aside) = ZoomOf(setting);
        var framed = backdrop.At(-aside, -ZoomCentre).At(0, ZoomCentre, scale, flip: setting.Has(Effects.Mirrored));
        return shift == Vector2.Zero ? framed : framed.At(shift);
    }

    /// <summary>
    /// How far a framing that closes in moves the backdrop, where it has room to, so that its sign stays whole inside
    /// the picture, clear of the edge that a comic's frame and its camera take off, and of the heads in front of it; not
    /// at all where it cannot be both.
    /// </summary>
    private static Vector2 SignRoom(Setting setting, Mark backdrop, IReadOnlyList<SKRect>? heads)
    {
        const float margin = 9;
        const float gap = 3;
        if (
            heads is null
            || setting.Framing is not (Framing.Near or Framing.Close)
            || backdrop.Lettering().DefaultIfEmpty().MaxBy(box => box.Width * box.Height)
                is not { IsEmpty: false } lettering
        )
            return Vector2.Zero;
        var frame = Frame(setting);
        var sign = frame.MapRect(lettering);
        var area = frame.MapRect(SKRect.Create(-Width / 2, -Setting.Height, Width, Setting.Height));
        var half = setting.Width / 2;
        var down = Math.Clamp(-Setting.Height + margin - sign.Top, 0, -Setting.Height - area.Top);
        sign.Offset(0, down);

        // Across, as little as will do: within the backdrop's own width, and the sign inside the picture.
        var (least, most) = (half - area.Right, -half - area.Left);
        if (sign.Width <= (half - margin) * 2)
            (least, most) = (Math.Max(least, -half + margin - sign.Left), Math.Min(most, half - margin - sign.Right));
        if (least > most)
            return Vector2.Zero;
        var inTheWay = heads.Where(head => head.Top < sign.Bottom && head.Bottom > sign.Top).ToList();
        float[] tries =
        [
            Math.Clamp(0, least, most),
            .. inTheWay.SelectMany(head => new[] { head.Left - gap - sign.Right, head.Right + gap - sign.Left }),
        ];
        var clear = tries
            .Where(x => x >= least - 0.01f && x <= most + 0.01f)
            .Where(x => !inTheWay.Any(head => head.Left < sign.Right + x && head.Right > sign.Left + x))
            .OrderBy(Math.Abs)
            .Cast<float?>()
            .FirstOrDefault();
        return clear is { } across ? new Vector2(across, down) : Vector2.Zero;
    }

    /// <summary>The same as <see cref="Framed"/> does to a backdrop, for a shape.</summary>
    private static SKMatrix Frame(Setting setting)
    {
        var (scale, aside) = ZoomOf(setting);
        return SKMatrix
            .CreateTranslation(-aside, -ZoomCentre)
            .PostConcat(SKMatrix.CreateScale(setting.Has(Effects.Mirrored) ? -scale : scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(0, ZoomCentre));
    }

    private static (float Scale, float Aside) ZoomOf(Setting setting)
    {
        var zoom = (setting.Locale, setting.Framing) switch
        {
            (Locale.Studio, _) => 1,
            (_, Framing.Near) => 1.3f,
            (_, Framing.Close) => 1.6f,
            _ => 1,
        };

        // Whatever hangs in the middle of a wall would sit on the head in a tall close-up like a hat.
        var aside = setting is { Locale: not Locale.Studio, Framing: Framing.Close, Aspect: < 0.9f } ? Width / 5 : 0;
        return (Math.Max(zoom, setting.Width / Width), aside);
    }

    private static Mark Sky(Setting setting)
    {
        var (hour, dice) = (setting.Hour, setting.Dice);
        var sky =
            Rect(hour.Sky, -Width, -Setting.Height, Width * 2, Setting.Height)
            + new HalftoneMark(SKRect.Create(-Width, -158, Width * 2, 62), hour.Haze, 3.2f)
            + Rect(hour.Haze, -Width, -97, Width * 2, 97);
        if (setting.Weather is Weather.Blizzard or Weather.Fog)
            return sky;
        var x = dice.With("orb").Between(92, 122) * dice.With("side").Pick([-1, 1]);
        if (hour == Hour.Day)
            return sky + Times(3, i => Cloud(dice.With(i)).At(x + (i - 1) * 105 - Math.Sign(x) * 90, 0));
        if (hour.Sky != Hour.Night.Sky)
            return sky + Halo(Paints.Paper, x, -108, 46) + Dot(Paints.Paper, x, -108, 19);
        return sky
            + Times(
                26,
                i => Dot(Paints.Frost, dice.With(i).Between(-160, 160), dice.With(~i).Between(-180, -130), 0.5f)
            )
            + Halo(Paints.Frost, x, -152, 23)
            + Dot(Paints.Paper, x, -152, 9.5f);
    }

    private static Mark Cloud(Dice dice) =>
        (
            Fill(Outlines.Box(-30, -7, 60, 7, 3.5f), Paints.Snow)
            + Fill(Outlines.Box(-17, -13, 28, 11, 5.5f), Paints.Snow)
        ).At(0, dice.Between(-166, -138), dice.With("size").Between(0.7f, 1.1f));

    /// <summary>Thick weather and a close framing both push the backdrop away.</summary>
    private static Mark Veil(Setting setting)
    {
        var veil = (setting.Locale, setting.Weather, setting.Framing) switch
        {
            (Locale.Outdoors, Weather.Blizzard or Weather.Fog, _) => Paints.Snow.Under(setting.Light).Faded(0.48f),
            (not Locale.Studio, _, Framing.Close) => Paints.Night.Faded(0.38f),
            (Locale.Indoors, _, Framing.Near) => Paints.Night.Faded(0.14f),
            _ => SKColors.Empty,
        };
        return veil == SKColors.Empty
            ? Mark.None
            : Rect(veil, -setting.Width / 2, -Setting.Height, setting.Width, Setting.Height);
    }
}
