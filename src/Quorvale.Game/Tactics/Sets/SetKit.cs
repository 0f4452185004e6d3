using System.Collections.Concurrent;
using Quorvale.Engine.Assets;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;

namespace Quorvale.Game.Tactics.Sets;

/// <summary>The styles and models that levels are built from. Their files are described in docs/authoring.md.</summary>
internal sealed class SetKit
{
    private const string Folder = "tacticsshared";
    private const int Variants = 6;

    private readonly ConcurrentDictionary<(Model, Cut, int), Casting> castings = [];

    private SetKit(ContentStore content)
    {
        Floors = Read(".floors");
        Walls = Read(".walls");
        Roofs = Read(".roofs");
        Fences = Read(".fences");
        Models = Read(".models");

        Catalog<Model> Read(string extension) =>
            new(content, Folder, extension, recipe => new(recipe, name => Find(name, extension)));
    }

    public static SetKit Current => ContentStore.Current.Shared(nameof(SetKit), () => new SetKit(ContentStore.Current));

    public Catalog<Model> Floors { get; }
    public Catalog<Model> Walls { get; }
    public Catalog<Model> Roofs { get; }
    public Catalog<Model> Fences { get; }
    public Catalog<Model> Models { get; }

    public IEnumerable<RecipeProblem> Problems() =>
        new[] { Floors, Walls, Roofs, Fences, Models }.SelectMany(catalog => catalog.Problems());

    /// <summary>A name that the catalog lacks is a fault, and its first entry stands in.</summary>
    public static Model Pick(Catalog<Model> catalog, string name)
    {
        if (catalog.Find(name) is { } model)
            return model;
        Log.Fault($"The scenery kit has no '{name}'.");
        return catalog[catalog.Recipes.First().Id];
    }

    /// <summary>One of a few variants of a model, each of which is only ever made once.</summary>
    public Casting Cast(Model model, Cut cut, Dice dice) =>
        castings.GetOrAdd((model, cut, (int)dice.Between(0, Variants)), key => model.Cast(cut, key.Item3));

    private Model Find(string name, string extension) => extension == ".floors" ? Floors[name] : Models[name];
}
