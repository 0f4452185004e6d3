/*
 * Draws a person down to the waist by adding marks from back to front, so the order of the sum is
 * the order of overlap. Draw sizes the neck and shoulders from the jaw, then wraps the outfit and
 * Throat between the two halves of Head. y grows downwards, and the shading is on the right, at
 * positive x.
 */
using Quorvale.Game.Art.Ink;
using static Quorvale.Game.Art.Ink.Marks;
using static Quorvale.Game.Art.Ink.Outlines;

namespace Quorvale.Game.Art.People;

/// <summary>Head and shoulders, in the head's units.</summary>
internal static class Bust
{
    /// <summary>Outfits are drawn round a neck of this half-width and stretched to fit.</summary>
    private const float StandardHalfNeck = 23;
    private const float Waist = 260;

    public static Mark Draw(Person person)
    {
        var head = new Head(person);
        var neck = person.HalfJaw * (person.IsWoman || person.IsChild ? 0.6f : 0.74f);
        var span = 46 + person.HalfJaw * (person.IsWoman || person.IsChild ? 0.9f : 1.3f);
        var coat = Smooth(
            Symmetric([
                (0, 56, Sharp),
                (neck + 3, 54, Sharp),
                (span * 0.62f, 69),
                (span, 86),
                (span + 12, 150),
                (span + 16, Waist, Sharp),
                (0, Waist, Sharp),
            ])
        );
        // A half jaw of 40 gives a man a neck of 29.6 and outfits 1.29 times as wide; a woman or
        // child gets 24 and 1.04.
        var fit = neck / StandardHalfNeck;
        var shadow = Poly(Paints.Night.Faded(0.36f), (26, 40), (150, 40), (150, Waist), (56, Waist), (40, 100));
        // The outfit is cropped after it is stretched, to the coat plus a box round the neck that
        // leaves room for a collar above it. Neckwear comes after the shadow, so it is not
        // darkened.
        return head.Back()
            + person.Draw(BodyPart.Body, behind: true).Stretched(fit, 1)
            + Fill(coat, person.Outfit.Colour.Tint(0.1f))
            + Throat(person, neck)
            + person
                .Draw(BodyPart.Body)
                .Stretched(fit, 1)
                .Cropped(Merged([coat, Box(-neck - 32, 30, neck * 2 + 64, 80)]))
            + shadow.Inside(coat)
            + person.Draw(BodyPart.Neck).Stretched(fit, 1)
            + head.Front();
    }

    private static Mark Throat(Person person, float neck)
    {
        var throat = Straight(Symmetric([(neck, 20), (neck + 1, 64), (neck * 0.6f, 80), (0, 92)]));
        // Overshoots the throat and is trimmed to it; the skin left uncovered under the chin stays
        // dark.
        var lit = Poly(
            person.Skin.Lit,
            (-neck - 2, person.EyesToChin - 6),
            (-3, person.EyesToChin + 13),
            (4, 95),
            (-neck - 2, 95)
        );
        return Fill(throat, person.Skin.Dark) + lit.Inside(throat);
    }
}
