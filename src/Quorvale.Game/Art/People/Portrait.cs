using Quorvale.Game.Art.Ink;
using SkiaSharp;

namespace Quorvale.Game.Art.People;

/// <summary>Head and shoulders cropped to a photograph, before a wall with a slant of shadow.</summary>
/// <param name="Height">How much of the bust the photograph takes in.</param>
/// <param name="EyeLine">Where the eyes are, as a share of the height.</param>
internal sealed record Portrait(Vector2 Size, float Height, float EyeLine)
{
    public static readonly Portrait Card = new(new Vector2(240, 264), 184, 0.47f);
    public static readonly Portrait Wide = new(new Vector2(400, 240), 176, 0.48f);
    public static readonly Portrait Big = new(new Vector2(480, 600), 240, 0.42f);

    private static readonly SKColor DrabWall = 0xFF6A6F82;

    /// <summary>The look of a cop who has turned against the chief.</summary>
    public static Person Disloyal(Person person) =>
        person with
        {
            Mood = Mood.Named["sour"],
            Wall = DrabWall,
            Turn = Math.Sign(person.Turn) * 7,
            Gaze = -Math.Sign(person.Turn) * 3.4f,
        };

    public Mark Draw(Person person) =>
        Marks.Rect(person.Wall, 0, 0, Size.X, Size.Y)
        + Marks.Poly(person.Wall.Shade(0.15f), (Size.X, Size.Y * 0.12f), (Size.X, Size.Y), (Size.X * 0.12f, Size.Y))
        + Bust.Draw(person).At(Size.X / 2, Size.Y * EyeLine, Size.Y / Height);
}
