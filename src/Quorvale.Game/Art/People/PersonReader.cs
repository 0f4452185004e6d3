/*
 * Turns the words of a recipe into a Person. Choose settles alternatives into single words,
 * splitting on | before +; Born makes a complete person from the sex; Apply then changes that
 * person by one word and returns a new one, or null if nothing matches. Apply tries ages first,
 * then skins, dyes, traits, moods, whiskers, garments and paints, and the first match wins. The
 * order of the words matters too, because many of them build on what earlier ones left.
 */
using System.Collections.Frozen;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;
using SkiaSharp;

namespace Quorvale.Game.Art.People;

/// <summary>Applies the words of a person's recipe. Whatever they leave unsaid is rolled from the dice.</summary>
internal sealed class PersonReader(Catalog<Garment> wardrobe)
{
    /// <summary>
    /// Born uses these as they are, whereas a wall colour named in a recipe is tinted by Painted.
    /// </summary>
    private static readonly SKColor[] Walls = [0xFF4DB5A8, 0xFFF5BB5E, 0xFFA2B6D6];

    /// <summary>
    /// The lit tone comes first, then the dark one. Names share one space with dyes, traits, moods
    /// and garments, so a new key must not match a word that Apply would otherwise pass on to a
    /// later table.
    /// </summary>
    public static readonly FrozenDictionary<string, Tones> Skins = new Dictionary<string, Tones>
    {
        ["pale"] = new(0xFFF6D9BC, 0xFFC9917F),
        ["ruddy"] = new(0xFFF0B896, 0xFFBA7263),
        ["olive"] = new(0xFFE2B283, 0xFFA6705A),
        ["tan"] = new(0xFFCB9262, 0xFF8C5646),
        ["brown-skin"] = new(0xFFA66B45, 0xFF683C35),
        ["dark-skin"] = new(0xFF8F5B3B, 0xFF54302D),
    }.ToFrozenDictionary();

    /// <summary>
    /// Haircuts use these tones in place of a garment colour. Lit comes first, as in Skins.
    /// </summary>
    public static readonly FrozenDictionary<string, Tones> Dyes = new Dictionary<string, Tones>
    {
        ["black-hair"] = new(0xFF3F4B69, 0xFF12141F),
        ["brown-hair"] = new(0xFF8F5E3B, 0xFF4A2C24),
        ["auburn"] = new(0xFFB5553A, 0xFF6B2A26),
        ["ginger"] = new(0xFFE5803A, 0xFFA5432A),
        ["sandy"] = new(0xFFCBA56B, 0xFF8F6A42),
        ["blond"] = new(0xFFF6D88E, 0xFFC4964E),
        ["grey-hair"] = new(0xFFC3CAD3, 0xFF778197),
        ["white-hair"] = new(0xFFFAF6EA, 0xFFB9C0CE),
        ["pink-hair"] = new(0xFFF58FB4, 0xFFB9457C),
    }.ToFrozenDictionary();

    /// <summary>
    /// Some traits shift a measure and others set it outright, so their order counts. "thin"
    /// followed by "fat" leaves a Build of 1.34, but a skull changed by -2.5 + 3.5 = 1.
    /// "square-jaw" reads the skull as it stands at that moment, so a later "fat" still adds 9.5 to
    /// the jaw it made.
    /// </summary>
    public static readonly FrozenDictionary<string, Func<Person, Person>> Traits = new Dictionary<
        string,
        Func<Person, Person>
    >
    {
        ["thin"] = p =>
            p with
            {
                Build = 0.86f,
                HalfSkull = p.HalfSkull - 2.5f,
                HalfJaw = p.HalfJaw - 4.5f,
                HalfChin = p.HalfChin * 0.75f,
                EyesToChin = p.EyesToChin + 2,
            },
        ["burly"] = p =>
            p with
            {
                Build = 1.16f,
                HalfSkull = p.HalfSkull + 1,
                HalfJaw = p.HalfJaw + 4,
                HalfChin = p.HalfChin + 5,
            },
        ["fat"] = p =>
            p with
            {
                Build = 1.34f,
                HalfSkull = p.HalfSkull + 3.5f,
                HalfJaw = p.HalfJaw + 9.5f,
                HalfChin = p.HalfChin + 9,
            },
        ["tall"] = p => p with { Stature = 1.07f },
        ["short"] = p => p with { Stature = 0.9f },
        ["long-face"] = p => p with { EyesToChin = 62, NoseLength = 23 },
        ["round-face"] = p =>
            p with
            {
                EyesToChin = 50,
                NoseLength = 16,
                HalfJaw = p.HalfJaw + 2,
                HalfChin = p.HalfChin + 3,
            },
        ["square-jaw"] = p => p with { HalfJaw = p.HalfSkull - 2, HalfChin = 21 },
        ["sharp-chin"] = p => p with { HalfJaw = p.HalfJaw - 2, HalfChin = 7 },
        ["big-nose"] = p => p with { HalfNose = 12, NoseLength = 22 },
        ["small-nose"] = p => p with { HalfNose = 5.5f, NoseLength = 16 },
        ["big-eyes"] = p => p with { EyeSize = 1.25f },
        ["narrow-eyes"] = p => p with { EyeSize = 0.68f },
        ["thick-brows"] = p => p with { BrowWeight = 7 },
        ["hatless"] = p => p.Without(BodyPart.Hat),
    }.ToFrozenDictionary();

    /// <summary>Settles <c>crew|bald|-</c> on one choice, where <c>-</c> is nothing and <c>a+b</c> is both.</summary>
    public static IEnumerable<string> Choose(IEnumerable<string> words, Dice dice) =>
        words
            .Select(word => dice.With(word).Pick(word.Split('|')))
            .SelectMany(word => word.Split('+'))
            .Where(word => word != "-");

    /// <summary>A plain man or woman whose face is nobody else's, or null for any other word.</summary>
    public Person? Born(string sex, Dice dice)
    {
        // The match is exact and case-sensitive; any other word gives null before a die is rolled.
        if (sex is not ("male" or "female"))
            return null;
        var woman = sex == "female";
        // Age, skin and dye are fixed starting points for later words to replace. Each measure is
        // rolled under its own label, within a range that depends on the sex. Turn gets a size
        // from 3 to 5.5 and a separate side, so no face looks straight ahead.
        var person = new Person
        {
            Dice = dice,
            IsWoman = woman,
            Age = 35,
            Skin = Skins["pale"],
            Dye = Dyes["brown-hair"],
            Wall = dice.With("wall").Pick(Walls),
            HalfSkull = woman ? Roll("skull", 34.5f, 37) : Roll("skull", 36, 39.5f),
            HalfJaw = woman ? Roll("jaw", 27, 30.5f) : Roll("jaw", 29.5f, 34),
            HalfChin = woman ? Roll("chin", 8, 11) : Roll("chin", 10, 17),
            EyesToChin = woman ? Roll("length", 50, 54) : Roll("length", 53, 59),
            HalfNose = woman ? Roll("nose", 5.5f, 8) : Roll("nose", 7, 10.5f),
            NoseLength = woman ? Roll("bridge", 16, 19) : Roll("bridge", 18, 22),
            EyeSize = Roll("eyes", woman ? 0.9f : 0.78f, 1.1f),
            BrowWeight = woman ? Roll("brow", 2.5f, 3.5f) : Roll("brow", 3.4f, 5.6f),
            Mood = new Mood(Roll("frown", -0.7f, 1.3f), Roll("smile", -0.2f, 0.9f)),
            Turn = Roll("turn", 3, 5.5f) * dice.With("side").Pick([-1, 1]),
        };
        // Gaze depends on the rolled Turn, which an object initializer can't read back, so it is
        // set on a copy. It runs against the turn: a Turn of 4 gives a Gaze of -1. The haircut and
        // coat must be put on here, because Person counts on having both, and "bob", "parted" and
        // "coat" must therefore exist in the wardrobe.
        return (person with { Gaze = -person.Turn * 0.25f })
            .PutOn(wardrobe[woman ? "bob" : "parted"])
            .PutOn(wardrobe["coat"]);

        // Marking the dice with the feature's name keeps the measures from sharing one roll.
        float Roll(string feature, float low, float high) => dice.With(feature).Between(low, high);
    }

    /// <summary>The person changed by a word, or null when the word says nothing about people.</summary>
    public Person? Apply(Person person, string word) =>
        word switch
        {
            _ when word.AsNumber() is { } age => Aged(person, age),
            _ when word.AsPair('-') is { } ages => Aged(person, person.Dice.With("age").Between(ages.X, ages.Y)),
            _ when Skins.TryGetValue(word, out var skin) => person with { Skin = skin },
            _ when Dyes.TryGetValue(word, out var dye) => person with { Dye = dye },
            _ when Traits.TryGetValue(word, out var trait) => trait(person),
            _ when Mood.Named.TryGetValue(word, out var mood) => person with { Mood = mood },
            _ when word.AsName<Whiskers>() is { } whiskers => person with { Whiskers = whiskers },
            _ when wardrobe.Find(word) is { } garment => person.PutOn(garment),
            _ when Paints.Named.TryGetValue(word, out var colour) => person.PutOn(person.Outfit.Garment, colour),
            _ when word.Split('=') is [var name, var paint] && Paints.Named.TryGetValue(paint, out var colour) =>
                Painted(person, name, colour),
            _ => null,
        };

    /// <summary>
    /// Handles words of the form name=paint once the paint is known. The garment is put on even if
    /// the person wasn't wearing it, and an unknown name gives null, so that Apply reports the
    /// whole word as unmatched.
    /// </summary>
    private Person? Painted(Person person, string name, SKColor colour) =>
        name == "wall" ? person with { Wall = colour.Tint(0.2f) }
        : wardrobe.Find(name) is { } garment ? person.PutOn(garment, colour)
        : null;

    /// <summary>
    /// A child's age overwrites seven face measures, while an adult's changes nothing but the age.
    /// Traits for those measures therefore last only if they come after the age: "big-nose" then
    /// "10" ends with a HalfNose of 5.5, "10" then "big-nose" with 12. Skull, build and stature are
    /// left alone in both cases.
    /// </summary>
    private static Person Aged(Person person, float age) =>
        (person with { Age = age }) is { IsChild: true } child
            ? child with
            {
                HalfJaw = 29,
                HalfChin = 11,
                EyesToChin = 46,
                HalfNose = 5.5f,
                NoseLength = 13,
                EyeSize = 1.25f,
                BrowWeight = 2.8f,
            }
            : person with
            {
                Age = age,
            };
}
