/*
 * Builds a head in two layers, so that a caller can paint Back before the body and Front after it.
 * Front lays down the ears and skull, clips the shading to the skull, then adds the beard,
 * features, moustache and whatever is worn on the head. Turning is suggested by sliding parts
 * sideways by different shares of Turn, while Fitted widens hair, hats and glasses to suit the
 * skull.
 */
using Quorvale.Game.Art.Ink;
using SkiaSharp;
using static Quorvale.Game.Art.Ink.Marks;
using static Quorvale.Game.Art.Ink.Outlines;

namespace Quorvale.Game.Art.People;

/// <summary>One head for portraits and figures alike, lit from the upper left. The origin lies between the eyes.</summary>
internal sealed class Head(Person person)
{
    /// <summary>Hair, hats and glasses are drawn for this half-width and stretched to fit.</summary>
    private const float StandardHalfSkull = 38;
    /// <summary>
    /// With a hat on, hair above this height is cut away so that it can't poke through the crown.
    /// </summary>
    private const float HatLine = -32;

    private readonly float halfSkull = person.HalfSkull;
    private readonly float turn = person.Turn;
    private readonly float chin = person.EyesToChin;
    private readonly SKColor lit = person.Skin.Lit;
    private readonly SKColor dark = person.Skin.Dark;
    private readonly bool hasHat = person.Wearing(BodyPart.Hat) is not null;

    /// <summary>What hangs behind the neck and shoulders.</summary>
    public Mark Back() =>
        Fitted(
            UnderHat(TwoTone(person.Haircut.Garment.Back, person.Dye.Lit, person.Dye.Dark, 6, 4))
                + person.Draw(BodyPart.Hat, behind: true)
        );

    public Mark Front()
    {
        var skull = Skull();
        var whiskers = new FacialHair(person);
        // The order matters: shading must be clipped before anything that may overhang the skull
        // is added, the moustache must cover the mouth, and the hat must cover the hair.
        return BothSides(Ear)
            + Fill(skull, lit)
            + (ShadowSide() + Cheek() + Brow() + whiskers.OnSkin() + Wrinkles()).Inside(skull)
            + whiskers.Beard()
            + new Features(person).Draw()
            + whiskers.Moustache()
            + Fitted(person.Draw(BodyPart.Face) + person.Draw(BodyPart.Eyes)).At(turn, 0)
            + Fitted(UnderHat(Hair()) + person.Draw(BodyPart.Head) + person.Draw(BodyPart.Hat));
    }

    /// <summary>
    /// Only the width changes: a half-skull of 36 gives 36 / 38, or about 0.95.
    /// </summary>
    private Mark Fitted(Mark mark) => mark.Stretched(halfSkull / StandardHalfSkull, 1);

    private Mark UnderHat(Mark hair) => hasHat ? hair.Cropped(Box(-90, HatLine, 180, 200)) : hair;

    private SKPath Skull()
    {
        // One side from crown to chin, which Symmetric mirrors. Math.Max keeps the cheek wider
        // than a heavy jaw: a skull of 41 with a jaw of 43 gives 44, not 40.
        Knot[] half =
        [
            (0, -59),
            (halfSkull * 0.72f, -50),
            (halfSkull, -22),
            (Math.Max(halfSkull - 1, person.HalfJaw + 1), 8),
            (person.HalfJaw, chin * 0.64f),
            (person.HalfChin, chin - 2.5f),
            (0, chin),
        ];
        // The slide is added after mirroring so that both sides move the same way. With a chin at
        // 56, the jaw knots at 35.8 take a quarter of the turn, the chin knots all of it, and
        // those higher up none.
        return Smooth([.. Symmetric(half).Select(knot => knot with { X = knot.X + Slide(knot.Y) })]);

        float Slide(float y) =>
            y > chin * 0.8f ? turn
            : y > chin * 0.5f ? turn * 0.25f
            : 0;
    }

    private Mark Ear(int side)
    {
        // Ears sit behind the face, so they move against the turn.
        var x = side * (halfSkull + 1.5f) - turn * 0.4f;
        return Oval(side < 0 ? lit : dark, x, 4, 6, 11) + Oval(Crease(side), x + side * 0.5f, 4, 2.4f, 6);
    }

    /// <summary>
    /// The right ear is already filled with the dark tone, so its crease needs a deeper one to
    /// show.
    /// </summary>
    private SKColor Crease(int side) => side < 0 ? dark : dark.Shade(0.25f);

    private Mark ShadowSide()
    {
        // A smaller share lets the shadow cut further into the cheek. With a half-skull of 38 its
        // edge lies at 18.2 for a lean-jawed man and 25.1 for the others, before the turn is
        // added.
        var hollow = person.IsWoman || person.IsChild || person.HalfJaw > 36 ? 0.66f : 0.48f;
        return Blob(
            dark,
            (halfSkull * 0.3f + turn, -62, Sharp),
            (halfSkull * 0.56f + turn, -34),
            (halfSkull * 0.55f + turn, -16, Sharp),
            (halfSkull * 0.72f + turn, -3),
            (halfSkull * 0.72f + turn * 0.7f, 8),
            (halfSkull * hollow + turn, 24),
            (person.HalfJaw * 0.5f + turn, chin - 14),
            (turn + 3, chin + 2, Sharp),
            (70, 70, Sharp),
            (70, -62, Sharp)
        );
    }

    private Mark Cheek()
    {
        // A flush comes first and replaces the cheek that sex, age or jaw would give.
        if (person.Mood.IsFlushed)
            return Oval(Paints.Red.Faded(0.3f), turn, 12, halfSkull * 0.85f, 9);
        if (person.IsWoman || person.IsChild)
            return Blob(
                Paints.Red.Faded(0.17f),
                (turn - halfSkull * 0.9f, 7, Sharp),
                (turn - halfSkull * 0.36f, 14),
                (turn - halfSkull * 0.6f, 21)
            );
        // A jaw under 38 gets a hollow cheek, a wider one a fold above the chin.
        return person.HalfJaw < 38
            ? Blob(
                dark.Faded(0.55f),
                (-halfSkull, 6, Sharp),
                (turn - halfSkull * 0.68f, 18),
                (turn - halfSkull * 0.62f, 33, Sharp),
                (turn - halfSkull * 0.8f, 21)
            )
            : Swoop(dark, 1.6f, (turn - 17, chin - 10), (turn, chin - 6), (turn + 17, chin - 10));
    }

    /// <summary>
    /// The shade that a hat or fringe casts on the forehead. The haircut's own outline is shifted
    /// by (2, 4) so that a dark edge shows below the hair drawn later.
    /// </summary>
    private Mark Brow() =>
        hasHat ? Rect(dark, -60, -60, 120, 43) : Fitted(Fill(person.Haircut.Garment.Front, dark)).At(2, 4);

    private Mark Wrinkles()
    {
        var (nose, tip) = (person.HalfNose, person.NoseLength);
        var folds = BothSides(side =>
            Swoop(
                Crease(side),
                1.6f,
                (turn + side * (nose + 3), tip - 2),
                (turn + side * (nose + 9), tip + 7),
                (turn + side * (nose + 10.5f), tip + 16)
            )
        );
        // Both limits are exclusive: a man of 38 has no folds yet, and furrows begin past 50.
        return (person.Age > (person.IsWoman ? 47 : 38) ? folds : Mark.None)
            + (person.Age > 50 ? Furrow(20, -27) + Furrow(15, -33) : Mark.None);

        Mark Furrow(float reach, float y) =>
            Swoop(dark, 1.3f, (turn - reach, y + 1), (turn, y - 1), (turn + reach, y + 1));
    }

    private Mark Hair()
    {
        var (shine, depths) = person.Dye;
        var strands = Times(
            3,
            i =>
                Swoop(
                    shine.Faded(0.7f),
                    1.6f,
                    (-18 + i * 3, -50 - i * 4),
                    (2 + i * 3, -46 - i * 7),
                    (24 + i * 2, -38 - i * 8)
                )
        );
        return TwoTone(person.Haircut.Garment.Front, shine, depths, 8, 5, Rect(depths, 22, -42, 50, 130) + strands);
    }
}
