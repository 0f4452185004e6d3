/*
 * Draws the hair of a face as three separate marks, which lets the caller lay other features
 * between them. Each method switches on person.Whiskers and gives Mark.None for kinds it does not
 * draw; Beard, Bushy and Goatee have both a beard and a moustache. When the head turns, the chin
 * shifts by turn, the mouth's patch by 1.1 times that and the moustache by 1.2.
 */
using Quorvale.Game.Art.Ink;
using SkiaSharp;
using static Quorvale.Game.Art.Ink.Marks;
using static Quorvale.Game.Art.Ink.Outlines;

namespace Quorvale.Game.Art.People;

internal sealed class FacialHair(Person person)
{
    private readonly SKColor lit = person.Dye.Lit.Mix(person.Dye.Dark, 0.35f);
    private readonly SKColor dark = person.Dye.Dark;
    private readonly float halfSkull = person.HalfSkull;
    private readonly float turn = person.Turn;
    private readonly float chin = person.EyesToChin;

    /// <summary>
    /// Stubble fills the same outline as the short beard, only faded.
    /// </summary>
    public Mark OnSkin() =>
        person.Whiskers switch
        {
            Whiskers.Stubble => Fill(Jawline(8), dark.Mix(person.Skin.Dark, 0.35f).Faded(0.5f)),
            Whiskers.Sideburns => BothSides(side =>
                Poly(
                    side < 0 ? lit : dark,
                    (side * 60, -10),
                    (side * (halfSkull - 5), -10),
                    (side * (halfSkull - 8), 14),
                    (side * (halfSkull - 17), 28),
                    (side * 60, 44)
                )
            ),
            _ => Mark.None,
        };

    public Mark Beard() =>
        person.Whiskers switch
        {
            Whiskers.Beard => Full(8),
            Whiskers.Bushy => Full(30),
            Whiskers.Goatee => Split(
                    Smooth(Symmetric([(0, -11), (11, -12, Sharp), (9, 2), (0, 10, Sharp)])),
                    lit,
                    dark,
                    3
                )
                .At(turn, chin),
            _ => Mark.None,
        };

    public Mark Moustache()
    {
        // Lists the half from the midline outwards, which Symmetric mirrors; an empty list means
        // no moustache.
        Knot[] half = person.Whiskers switch
        {
            Whiskers.Pencil => [(1, 5, Sharp), (8, 5), (16, 9.5f, Sharp), (1, 8, Sharp)],
            Whiskers.Walrus => Drooping(23, 21),
            Whiskers.Handlebar => [(0, 3, Sharp), (8, 2), (20, 6), (30, -2, Sharp), (24, 11), (10, 11), (0, 8, Sharp)],
            Whiskers.Moustache or Whiskers.Goatee or Whiskers.Beard or Whiskers.Bushy => Drooping(20, 13),
            _ => [],
        };
        return half is [] ? Mark.None : Split(Smooth(Symmetric(half)), lit, dark, 4).At(turn * 1.2f, person.NoseLength);

        static Knot[] Drooping(float reach, float droop) =>
            [(0, 3, Sharp), (7, 1.8f), (reach - 3, 6), (reach, droop, Sharp), (9, droop * 0.3f + 7), (0, 9, Sharp)];
    }

    /// <summary>
    /// The oval of skin clears a place for the mouth and covers what is already there, so the mouth
    /// has to be drawn later.
    /// </summary>
    private Mark Full(float length) =>
        Split(Jawline(length), lit, dark, 13)
        + Oval(person.Skin.Lit, turn * 1.1f, Features.MouthLine(person) + 2, 11, 5);

    /// <summary>
    /// Runs from one side of the skull under the nose to the other, then back round the jaw. The
    /// length is added in full below the chin and by half at the jaw: with the chin at 70, a length
    /// of 30 puts them at 100 and 61.2. The ends stay on the skull while the middle follows the
    /// turn.
    /// </summary>
    private SKPath Jawline(float length) =>
        Smooth([
            (-halfSkull - 3, 0, Sharp),
            (-halfSkull + 4, 2, Sharp),
            (turn - halfSkull * 0.6f, 22),
            (turn, person.NoseLength + 3),
            (turn + halfSkull * 0.6f, 22),
            (halfSkull - 4, 2, Sharp),
            (halfSkull + 3, 0, Sharp),
            (person.HalfJaw + 4, chin * 0.66f + length / 2),
            (turn + person.HalfChin + 3, chin + length),
            (turn - person.HalfChin - 3, chin + length),
            (-person.HalfJaw - 4, chin * 0.66f + length / 2),
        ]);
}
