using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvale.Engine.Assets;
using Quorvale.Game.Art.Models;

namespace Quorvale.Game.Map.Town;

public sealed record Street(string Name, Vector2[] Through);

public sealed record District(string Name, Vector2 At, HomeStyle Homes);

/// <param name="Model">The method of <see cref="Landmarks"/> that builds it.</param>
public sealed record Place(string Id, string Model, Vector2 At, Vector2 Size)
{
    public bool Covers(Vector2 point, float margin) =>
        Vector2.LessThanAll(Vector2.Abs(point - At), Size / 2 + new Vector2(margin));
}

/// <summary>The one description of the town, from which its model, its paper map and its road graph are all made.</summary>
/// <param name="Garage">The point of the street where every route begins.</param>
public sealed record TownPlan(
    Place Station,
    Vector2 Garage,
    Vector2[] River,
    Vector2[] Railway,
    Vector2[] Bridges,
    Street[] Streets,
    District[] Districts,
    Place[] Places
)
{
    public const string File = "town/plan.json";

    /// <summary>World units, which are also those of the route canvas, to one unit of the plan.</summary>
    public const float Scale = 0.15f;

    /// <summary>The side of the square that location coordinates span, in those coordinates.</summary>
    public const float MapSize = 2000;

    /// <summary>The side of the same square on the route canvas.</summary>
    public const float CanvasSize = 30;

    public const float StreetWidth = 1.6f;
    public const float RiverWidth = 5;

    public static TownPlan Current => Shared(File, Read);

    [JsonIgnore]
    public IEnumerable<Place> Landmarks => Places.Prepend(Station);

    /// <summary>The plan lies half a turn round from the canvas, so that its buildings face the camera.</summary>
    public static Vector2 ToCanvas(Vector2 point) => -point * Scale;

    /// <summary>The coordinates that the location table uses, whose axes are swapped.</summary>
    public static Vector2 ToLocation(Vector2 point) =>
        new Vector2(point.Y, point.X) * (Scale * MapSize / CanvasSize) + new Vector2(MapSize / 2);

    public Place PlaceOf(string model) => Places.Single(place => place.Model == model);

    public float DistanceToStreet(Vector2 point) => Streets.Min(street => Polyline.Distance(street.Through, point));

    public District DistrictAt(Vector2 point) => Districts.MinBy(district => Vector2.Distance(district.At, point))!;

    /// <summary>Whether nothing of the plan comes within a distance of a point.</summary>
    public bool IsClear(Vector2 point, float radius) =>
        DistanceToStreet(point) > radius + StreetWidth / 2
        && Polyline.Distance(River, point) > radius + RiverWidth / 2
        && Polyline.Distance(Railway, point) > radius + StreetWidth
        && !Landmarks.Any(place => place.Covers(point, radius));

    /// <summary>Makes something from the plan once, for every world.</summary>
    internal static T Shared<T>(string key, Func<T> make)
        where T : class => ContentStore.Current.Shared(key, make);

    private static TownPlan Read()
    {
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectRequiredConstructorParameters = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter(), new PointConverter() },
        };
        return JsonSerializer.Deserialize<TownPlan>(ContentStore.Current.ReadText(File), options)!;
    }

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var z]
                ? new(x, z)
                : throw new JsonException("A point is two numbers.");

        public override void Write(Utf8JsonWriter writer, Vector2 point, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { point.X, point.Y }, options);
    }
}
