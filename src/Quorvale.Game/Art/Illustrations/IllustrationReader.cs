/*
 * Turns a recipe into an illustration: the first clause names a backdrop or another picture to
 * build on, and each later clause adds a thing or an actor. Every clause is read by taking out the
 * words that are understood, placement first, and passing on the rest, until a word that nobody
 * wants throws. Hosts are checked last, when all the subjects are known, since a guest may name
 * one that comes after it.
 */
using Quorvale.Engine.Assets;
using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.People;
using Quorvale.Game.Art.Recipes;

namespace Quorvale.Game.Art.Illustrations;

/// <summary>Reads the <c>*.art</c> files of one bundle.</summary>
internal sealed class IllustrationReader
{
    private const int HandCount = 2;

    private readonly ArtKit kit;

    public IllustrationReader(ContentStore content, string bundle)
    {
        kit = ArtKit.Of(content);
        Illustrations = new Catalog<Illustration>(content, bundle, PictureLibrary.Extension, Read);
    }

    public Catalog<Illustration> Illustrations { get; }

    public Illustration Read(Recipe recipe)
    {
        if (recipe.Clauses is not [[var origin, .. var words], ..])
            throw new RecipeException(recipe.Id, "has no backdrop");
        var start = Start(origin, recipe);
        // Dice come from the recipe's id and the clause's position, so rewording a clause keeps
        // its rolls, but moving it changes them.
        var added = recipe
            .Clauses.Skip(1)
            .Select((clause, index) => ReadSubject(clause, Dice.Of(recipe.Id).With(index)));
        Subject[] subjects = [.. start.Subjects, .. added];
        foreach (var subject in subjects)
            CheckHost(subject, subjects);
        // The first clause's own words go on last, over what the start brought. A picture built on
        // another keeps that one's dice.
        return new Illustration(start.Setting.With(words), subjects, start.Dice);
    }

    /// <summary>
    /// A backdrop hides a picture of the same name. Finding a picture may read its recipe in turn,
    /// and its subjects then come along, whereas a backdrop starts with none.
    /// </summary>
    private Illustration Start(string origin, Recipe recipe)
    {
        if (kit.Backdrops.Find(origin) is not { } backdrop)
            return Illustrations.Find(origin)
                ?? throw new RecipeException(origin, "is neither a backdrop nor a picture of this bundle");
        var setting = new Setting(backdrop).With(backdrop.Facts.All("setting")).With(recipe.Defaults);
        return new Illustration(setting, [], Dice.Of(recipe.Id));
    }

    private Subject ReadSubject(string[] clause, Dice dice)
    {
        var (placement, words) = ReadPlacement(clause[1..]);
        if (kit.Props.Find(clause[0]) is { } prop)
            return ReadThing(prop, words, placement);
        var person =
            kit.Townsfolk.Find(clause[0], dice)
            ?? throw new RecipeException(clause[0], "is not a prop, a person or an extra");
        return ReadActor(clause[0], person, words, placement);
    }

    /// <summary>
    /// A relation takes the next word as its host, so "behind desk" uses up both, and a later
    /// relation replaces an earlier one. Words that place nothing are returned in their order.
    /// </summary>
    private static (Placement, List<string> Others) ReadPlacement(string[] words)
    {
        var (placement, others) = (new Placement(), new List<string>());
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i].AsName<Relation>() is { } relation)
                placement = placement with
                {
                    Relation = relation,
                    Host =
                        words.ElementAtOrDefault(++i)
                        ?? throw new RecipeException(words[^1], "must be followed by a name"),
                };
            else if (placement.With(words[i]) is { } moved)
                placement = moved;
            else
                others.Add(words[i]);
        }
        return (placement, others);
    }

    private static Thing ReadThing(Prop prop, IEnumerable<string> words, Placement placement) =>
        words.Aggregate(
            new Thing(prop, null, null, placement),
            (thing, word) =>
                word.AsQuote() is { } sign ? thing with { Sign = sign }
                : Paints.Named.TryGetValue(word, out var colour) ? thing with { Colour = colour }
                : throw new RecipeException(word, $"is not a colour, a place or a \"sign\" for the {prop.Name}")
        );

    /// <summary>
    /// The order matters, as each step removes its words from the list: first what is held, so that
    /// a prop's name is not tried as a pose, then the pose, then a sign. All that remains must
    /// describe the person.
    /// </summary>
    private Actor ReadActor(string name, Person person, List<string> words, Placement placement)
    {
        var holding = TakeHolding(words);
        var poseName = words.Find(word => kit.Poses.Find(word) is not null) ?? "stand";
        words.Remove(poseName);
        var pose = kit.Poses[poseName];
        // Null means that nothing was said about the hands, so the pose's usual prop is used. An
        // empty list comes from "with nothing" and keeps them empty.
        holding ??= pose.Holds is { } usual ? [ReadThing(kit.Props[usual], [], new Placement())] : [];
        if (holding.Count > 0 && words.Find(word => word.AsQuote() is not null) is { } sign && words.Remove(sign))
            holding[0] = holding[0] with { Sign = sign.AsQuote() };

        // The pose's mood is set before the words are applied, so that they have the last say.
        person = words.Aggregate(
            person with
            {
                Mood = pose.Mood ?? person.Mood,
            },
            (sofar, word) =>
                kit.Townsfolk.Reader.Apply(sofar, word)
                ?? throw new RecipeException(word, $"is not a pose, a mood, a look or a place for {name}")
        );
        // A sitting pose brings its own chair, unless the actor has a host in some relation other
        // than Behind.
        var seat =
            pose.Seat is { } chair && placement is not { Host: not null, Relation: not Relation.Behind }
                ? kit.Props[chair]
                : null;
        return new Actor(name, person, pose, holding, seat, placement);
    }

    /// <summary>Removes <c>with revolver sack=red</c> from the words. Null when there is no such phrase.</summary>
    private List<Thing>? TakeHolding(List<string> words)
    {
        var at = words.IndexOf("with");
        if (at < 0)
            return null;
        words.RemoveAt(at);
        var holding = new List<Thing>();
        // Each word is removed once read, so the next one moves to the same index. The phrase ends
        // after two props or at the first word that is not one, which is left for the pose and the
        // looks.
        while (
            holding.Count < HandCount
            && words.ElementAtOrDefault(at)?.Split('=') is [var name, .. var colour]
            && kit.Props.Find(name) is { } prop
        )
        {
            holding.Add(ReadThing(prop, colour, new Placement()));
            words.RemoveAt(at);
        }
        return holding.Count > 0 || words.Remove("nothing")
            ? holding
            : throw new RecipeException(words.ElementAtOrDefault(at) ?? "with", "is not a prop to hold");
    }

    private static void CheckHost(Subject subject, Subject[] subjects)
    {
        // Compared by reference, because records are equal by value and two identical subjects
        // would pass for a loop.
        var seen = new HashSet<Subject>(ReferenceEqualityComparer.Instance);
        for (var guest = subject; guest.Placement.Host is { } name; )
        {
            var host = Illustration.HostOf(guest, subjects) ?? throw new RecipeException(name, "is not in the picture");
            if (guest.Placement.Relation == Relation.In && host is not Thing { Prop.Slot: not null })
                throw new RecipeException(name, "has no opening to be seen in");
            // Also steps on to the host. If A rests on B and B on A, the walk from A adds B, then
            // A, and throws on meeting B again; without the set it would never end.
            if (!seen.Add(guest = host))
                throw new RecipeException(name, "rests on itself");
        }
    }
}
