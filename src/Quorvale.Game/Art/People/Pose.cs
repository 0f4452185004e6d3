using Quorvale.Game.Art.Recipes;

namespace Quorvale.Game.Art.People;

/// <summary>Where the hip, hands and feet of a figure facing right are. Elbows and knees follow.</summary>
internal sealed class Pose
{
    private static readonly string[] FactNames =
    [
        "hip",
        "lean",
        "nod",
        "roll",
        "far",
        "near",
        "feet",
        "knees",
        "leads",
        "holds",
        "mood",
        "seat",
        "facing",
        "touches",
    ];

    public Pose(Recipe recipe)
    {
        if (recipe.Clauses.FirstOrDefault(clause => !FactNames.Contains(clause[0])) is { } unknown)
            throw new RecipeException(unknown[0], "says nothing about a pose");
        var facts = new Facts(recipe.Clauses);
        Hip = facts.Point("hip") ?? new Vector2(0, -49.5f);
        Lean = facts.Number("lean") ?? 0;
        Nod = facts.Number("nod") ?? 0;
        Roll = facts.Number("roll") ?? 0;
        FarHand = ReadHand(facts, "far", new Vector2(12, -46));
        NearHand = ReadHand(facts, "near", new Vector2(-9, -45));
        FarFoot = facts.Point("feet") ?? new Vector2(6, -3);
        NearFoot = facts.Point("feet", 1) ?? new Vector2(-6, -3);
        NearHandLeads = facts.Word("leads") == "near";
        Holds = facts.Word("holds");
        Seat = facts.Word("seat");
        Facing = facts.Name<Facing>("facing") ?? Facing.Inwards;
        Touches = facts.Has("touches");
        if (facts.Word("mood") is { } mood)
            Mood = Mood.Named.GetValueOrDefault(mood) ?? throw new RecipeException(mood, "is not a mood");
    }

    public Vector2 Hip { get; }
    public float Lean { get; }
    public float Nod { get; }

    /// <summary>Turns the whole figure, to lay it down.</summary>
    public float Roll { get; }
    public Hand FarHand { get; }
    public Hand NearHand { get; }
    public Vector2 FarFoot { get; }
    public Vector2 NearFoot { get; }

    /// <summary>Whether the first thing held goes in the near hand.</summary>
    public bool NearHandLeads { get; }

    /// <summary>The prop held when the recipe names none.</summary>
    public string? Holds { get; }

    /// <summary>The prop sat on when the recipe names none.</summary>
    public string? Seat { get; }
    public Mood? Mood { get; }
    public Facing Facing { get; }

    /// <summary>Stands close enough to reach whoever it faces.</summary>
    public bool Touches { get; }

    private static Hand ReadHand(Facts facts, string name, Vector2 resting)
    {
        var words = facts.All(name);
        var shape = words.Select(word => word.AsName<HandShape>()).FirstOrDefault(found => found is not null);
        return new Hand(facts.Point(name) ?? resting, shape ?? HandShape.Fist, words.Contains("out") ? -1 : 1);
    }
}

/// <param name="Fold">Which way the elbow bends.</param>
internal sealed record Hand(Vector2 Wrist, HandShape Shape, int Fold);

internal enum HandShape
{
    Fist,
    Open,
    Point,
}

internal enum Facing
{
    Inwards,
    Outwards,
    Right,
    Left,
}
