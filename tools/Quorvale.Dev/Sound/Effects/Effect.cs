/*
 * Turns a block of text into a mono sound. Parsing reads the words once, left to right, into
 * layers of generators and treatments plus a finish for their sum; nothing sounds until Render.
 * Rendering passes one Random, got from the effect's name, through the layers and then the finish,
 * so a change in what one step draws alters the steps after it.
 */
namespace Quorvale.Dev.Sound.Effects;

internal delegate float[] Generator(Random chance);

internal delegate float[] Treatment(float[] samples, Random chance);

/// <summary>Layers joined by +, each a generator and its treatments; after a | the treatments of their sum.</summary>
internal sealed class Effect : IRecording
{
    private const float UsualLevel = -20;
    private const float DeclickSeconds = 0.004f;

    private readonly List<Layer> layers = [];
    private readonly List<Treatment> finish = [];
    private float level = UsualLevel;
    private float? loopSeconds;

    private Effect(SourceBlock block, SourceBook book)
    {
        Name = block.Name;
        // Must be set before the layers are read, because each ingredient adds its own text to it.
        Source = string.Join(' ', block.Lines);
        var words = new Words(Source);
        do layers.Add(ReadLayer(words, book));
        while (words.Skip("+"));
        if (words.Skip("|"))
            ReadFinish(words);
    }

    public string Name { get; }

    public string Folder => "sounds";

    public string Source { get; private set; }

    public static Effect Parse(SourceBlock block, SourceBook book) => block.Parse(() => new Effect(block, book));

    public Take Render() => new(Mix(SoundLibrary.ChanceFor(Name)).Levelled(level), Channels: 1);

    /// <summary>
    /// A loop is wrapped at its length and not faded, as a fade would be heard at each repeat.
    /// Other sounds lose their silent end first, so that the fade falls on something audible.
    /// </summary>
    private float[] Mix(Random chance)
    {
        var mix = Apply(finish, Signal.Mix(layers.Select(layer => layer.Render(chance))), chance);
        return loopSeconds is { } seconds
            ? mix.WrappedAt(Signal.Length(seconds))
            : Treatments.Fade(mix.WithoutSilentEnd(), 0, DeclickSeconds);
    }

    private Layer ReadLayer(Words words, SourceBook book)
    {
        var layer = new Layer(words.Skip("use") ? Ingredient(words.Next(), book) : Generators.Read(words), [], Gain: 1);
        while (words.Upcoming is not (null or "+" or "|"))
        {
            var (key, value) = words.NextSetting();
            if (key == "gain")
                layer = layer with { Gain = Words.Number(value) };
            else
                layer.Treatments.Add(Treatments.Read(key, value));
        }
        return layer;
    }

    /// <summary>
    /// The ingredient brings its layers, finish and loop but not its level, which only Render
    /// applies. It draws from the Random of the effect that uses it.
    /// </summary>
    private Generator Ingredient(string name, SourceBook book)
    {
        var ingredient = book.Use(name, block => Parse(block, book));
        Source += "\n" + ingredient.Source;
        return ingredient.Mix;
    }

    private void ReadFinish(Words words)
    {
        while (words.Upcoming is not null)
        {
            var (key, value) = words.NextSetting();
            if (key == "level")
                level = Words.Number(value);
            else if (key == "loop")
                loopSeconds = Words.Number(value);
            else
                finish.Add(Treatments.Read(key, value));
        }
    }

    /// <summary>
    /// Treatments run in the order they are written, each on the result of the one before.
    /// </summary>
    private static float[] Apply(List<Treatment> treatments, float[] samples, Random chance) =>
        treatments.Aggregate(samples, (sound, treat) => treat(sound, chance));

    private sealed record Layer(Generator Generate, List<Treatment> Treatments, float Gain)
    {
        /// <summary>
        /// Gain sets the peak after all treatments, wherever it stands among the layer's words.
        /// </summary>
        public float[] Render(Random chance) => Apply(Treatments, Generate(chance), chance).WithPeak(Gain);
    }
}
