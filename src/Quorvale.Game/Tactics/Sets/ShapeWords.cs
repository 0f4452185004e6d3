using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Models;
using Quorvale.Game.Art.Recipes;

namespace Quorvale.Game.Tactics.Sets;

internal delegate void Shape(Casting casting, Look look);

/// <summary>Reads one clause of a model: a shape, after any words that repeat it.</summary>
internal static class ShapeWords
{
    // The town's vehicles are toy-narrow beside a figure.
    private static readonly Matrix4x4 VehicleScale = Matrix4x4.CreateScale(new Vector3(1.25f, 1.12f, 1.02f) * 100);

    private delegate void Solid(Casting casting, Paint paint, Vector3 at, float[] sizes);

    public static Shape Read(string[] words, Func<string, Model> findPart)
    {
        if (words.Length < 2)
            throw new RecipeException(words.FirstOrDefault(""), "is not a whole shape");
        if (Copies(words[0]) is { } copies)
            return Repeat(Read(words[1..], findPart), copies);
        return words[0] switch
        {
            "maybe" => Sometimes(Read(words[1..], findPart)),
            "use" => Use(words, findPart(words[1])),
            "grow" => Grow(words[1], Numbers(words, 2, 1)[0]),
            "light" => Light(words[1], Numbers(words, 2, 3)),
            "smoke" => Mark(Numbers(words, 1, 3), casting => casting.Chimneys),
            "swing" => Mark(Numbers(words, 1, 3), casting => casting.Lanterns),
            _ => Painted(words),
        };
    }

    private static Matrix4x4[]? Copies(string word)
    {
        if (word == "mirror")
            return [Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1)];
        if (word.Split('@') is [var spokes, ""] && spokes.AsNumber() is { } turns)
            return Times(turns, i => Matrix4x4.CreateRotationY(i * MathF.Tau / turns));
        if (word.Split('x') is not [var times, var step] || times.AsNumber() is not { } count)
            return null;
        var stride = new Vector3([.. step.Split(',').Select(Words.ToNumber), 0, 0]);
        return Times(count, i => Matrix4x4.CreateTranslation(stride * i));

        static Matrix4x4[] Times(float count, Func<int, Matrix4x4> copy) =>
            [.. Enumerable.Range(0, (int)count).Select(copy)];
    }

    private static Shape Repeat(Shape shape, Matrix4x4[] copies) =>
        (casting, look) =>
        {
            foreach (var (index, copy) in copies.Index())
                using (casting.Mesh.At(copy))
                    shape(casting, look with { Dice = look.Dice.With(index) });
        };

    private static Shape Sometimes(Shape shape) =>
        (casting, look) =>
        {
            if (look.Dice.Between(0, 1) < 0.5f)
                shape(casting, look);
        };

    private static Shape Use(string[] words, Model part)
    {
        var paint = words[^1].AsNumber() is null ? Swatch.Read(words[^1]) : null;
        var numbers = Numbers(paint is null ? words : words[..^1], 2, 3);
        return (casting, look) =>
        {
            using var placed = casting.Mesh.At(new(numbers), numbers.ElementAtOrDefault(3), Optional(numbers, 4) ?? 1);
            part.Draw(casting, look with { Main = paint?.Pick(look).Colour ?? look.Main });
        };
    }

    private static Shape Grow(string kind, float size) =>
        kind switch
        {
            "pine" => (casting, _) => casting.Mesh.Pine(default, size),
            "baretree" => (casting, _) => casting.Mesh.BareTree(default, size),
            "car" => Vehicle((mesh, color) => mesh.Car(color, Paints.Snow)),
            "policecar" => Vehicle((mesh, _) => mesh.PoliceCar()),
            "van" or "bus" => Vehicle((mesh, color) => mesh.Van(color, size * Model.Centimetre, kind == "bus")),
            _ => throw new RecipeException(kind, "is none of the town's models"),
        };

    private static Shape Vehicle(Action<MeshBuilder, Color> draw) =>
        (casting, look) =>
        {
            using var scaled = casting.Mesh.At(VehicleScale);
            draw(casting.Mesh, look.Main!.Value.ToColor());
        };

    private static Shape Light(string kind, float[] numbers) =>
        Lamplight.Kinds.ContainsKey(kind)
            ? (casting, _) =>
                casting.Lights.Add(
                    (casting.Mesh.Resolve(new(numbers[0], 0, numbers[1])), numbers[2] * Model.Centimetre, kind)
                )
            : throw new RecipeException(kind, "is no kind of light");

    private static Shape Mark(float[] at, Func<Casting, List<Vector3>> places) =>
        (casting, _) => places(casting).Add(casting.Mesh.Resolve(new(at)));

    private static Shape Painted(string[] words)
    {
        var (sizeCount, draw) = SolidNamed(words[0]);
        var numbers = Numbers(words, 2, 3 + sizeCount);
        var (at, sizes) = (new Vector3(numbers), numbers[3..]);
        if (words[1] == "snow")
            return (casting, _) =>
            {
                if (casting.Cut.IsSnowedOn)
                    draw(casting, Paints.Snow, at, sizes);
            };
        var isLevel = words[0] is "tile" or "disc";
        var choices = Array.ConvertAll(
            words[1].Split('|'),
            word => (Swatch.Read(word.TrimEnd('!')), word.EndsWith('!'))
        );
        return (casting, look) =>
        {
            var (swatch, glows) = look.Dice.Pick(choices);
            var color = swatch.Pick(look).Colour.ToColor();
            draw(
                casting,
                glows ? Paint.Glow(color)
                    : isLevel ? Paint.Flat(color)
                    : color,
                at,
                sizes
            );
        };
    }

    private static (int Sizes, Solid Draw) SolidNamed(string word) =>
        word switch
        {
            "box" => (
                3,
                (c, paint, at, n) =>
                    c.Mesh.Taper(at, new(n), new(Optional(n, 3) ?? n[0], Optional(n, 4) ?? n[2]), paint)
            ),
            "gable" => (3, (c, paint, at, n) => c.Mesh.Taper(at, new(n), new(0, n[2]), paint)),
            "drum" => (
                2,
                (c, paint, at, n) => c.Mesh.Drum(at, n[0], n[1], paint, Optional(n, 2), (int)(Optional(n, 3) ?? 8))
            ),
            "rod" => (4, (c, paint, at, n) => c.Mesh.Beam(at, new(n), n[3], paint, sides: (int)(Optional(n, 4) ?? 4))),
            "ball" => (1, (c, paint, at, n) => c.Mesh.Ball(at, n[0], paint, sides: n[0] < 20 ? 5 : 8)),
            "tile" => (2, (c, paint, at, n) => c.Mesh.Tile(at, n[0], n[1], paint)),
            "disc" => (1, (c, paint, at, n) => c.Mesh.Disc(at, n[0], paint, sides: n[0] < 20 ? 4 : 14)),
            "dial" => (
                1,
                (c, paint, at, n) => c.Mesh.Face(Rings.Around(at, Vector3.UnitZ, n[0], 10), Vector3.UnitZ, paint)
            ),
            "pane" => (2, DrawPane),
            "sign" => (
                2,
                (c, paint, at, n) => c.Signs.Add((c.Mesh.Resolve(at), new Vector2(n) * Model.Centimetre, paint))
            ),
            _ => throw new RecipeException(word, "is not a shape"),
        };

    private static void DrawPane(Casting casting, Paint paint, Vector3 at, float[] size)
    {
        var foot = casting.Mesh.Resolve(at).Y;
        var below = MathF.Max(0, casting.Cut.Bottom - foot) / Model.Centimetre;
        var height = MathF.Min(size[1], (casting.Cut.Top - foot) / Model.Centimetre) - below;
        if (height > 0)
            casting.Mesh.Pane(at + Vector3.UnitY * below, Vector3.UnitZ, size[0], height, paint);
    }

    private static float? Optional(float[] numbers, int index) => index < numbers.Length ? numbers[index] : null;

    private static float[] Numbers(string[] words, int from, int least) =>
        words.Length - from >= least
            ? Array.ConvertAll(words[from..], Words.ToNumber)
            : throw new RecipeException(words[0], $"needs {least} numbers");
}
