using Quorvale.Game.Gangs;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>
/// What a method does to a prisoner only his bars tell, once it is done: his health, and his will until it climbs
/// past its pips. A careful chief notes what each did to each prisoner, keeps to one that broke his will without much
/// harm, tries one that she has not seen on him only while he could take the worst that a method might do, and would
/// rather stop than give him a blow that could kill him.
/// </summary>
internal sealed class TortureNotes
{
    /// <summary>Short of his life: what a method that she has not seen on him may take.</summary>
    private const int WorstBlow = GangMember.MaxHealth - 1;

    /// <summary>Each place has one method that hurts far more than the others; once it is known, the others take a pip at most.</summary>
    private const int HardBlow = 2;

    private const int MildBlow = 1;

    private readonly Dictionary<(string Prisoner, string Method), (int Health, int? Will)> seen = [];

    /// <summary>What the method did to him: the change in his health, and in his will while it could be read.</summary>
    public void Saw(string prisoner, string method, int health, int? will) => seen[(prisoner, method)] = (health, will);

    /// <summary>The health that the method has been seen to take from him, or the worst that one might.</summary>
    public int HurtSeen(string prisoner, string method) =>
        seen.TryGetValue((prisoner, method), out var effect) ? effect.Health : -WorstBlow;

    /// <summary>The method to use on him next, or none when each would risk his life or do no good.</summary>
    public string? Next(string prisoner, IReadOnlyList<string> bench, int health)
    {
        var known = bench.Where(method => seen.ContainsKey((prisoner, method))).ToList();
        var breaking = known.FindAll(method =>
            seen[(prisoner, method)] is { Will: < 0 } effect && health + effect.Health > 0
        );
        var gentle = breaking.FindAll(method => seen[(prisoner, method)].Health >= -MildBlow);
        var feared = known.Exists(method => seen[(prisoner, method)].Health <= -HardBlow) ? MildBlow : WorstBlow;
        var untried = bench.FirstOrDefault(method => !known.Contains(method));
        return Best(gentle, prisoner) ?? (health > feared ? untried : null) ?? Best(breaking, prisoner);
    }

    private string? Best(List<string> methods, string prisoner) =>
        methods.MaxBy(method => seen[(prisoner, method)] is var (hurt, broken) ? hurt - 2 * (broken ?? 0) : 0);
}
