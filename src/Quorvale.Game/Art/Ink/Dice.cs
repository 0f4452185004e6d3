namespace Quorvale.Game.Art.Ink;

/// <summary>
/// Chance that depends only on the keys it is asked with, so a picture is the same every time it is drawn
/// and one more word in a recipe leaves the rest of it alone.
/// </summary>
internal readonly record struct Dice(uint Seed)
{
    public static Dice Of(string key) => new Dice(0).With(key);

    public Dice With(string key) => key.Aggregate(this, (dice, letter) => dice.With(char.ToLowerInvariant(letter)));

    public Dice With(int key)
    {
        var mixed = (Seed ^ (uint)key) * 0x9E3779B1 + 0x7F4A7C15;
        mixed = (mixed ^ mixed >> 15) * 0x85EBCA6B;
        return new Dice(mixed ^ mixed >> 13);
    }

    public float Between(float low, float high) => low + (high - low) * (With(1).Seed >> 8) / (1 << 24);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(With(2).Seed % (uint)choices.Count)];
}
