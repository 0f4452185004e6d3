using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Map;

/// <summary>The place of one call. A place with several looks keeps the same one for as long as the call lasts.</summary>
public sealed class Location(LocationData data)
{
    public const int Variations = 3;

    private readonly int variation = Rng.Decor.Range(1, Variations + 1);

    public Location(string id)
        : this(LocationDatabase.Instance[id] ?? throw new ArgumentException($"There is no place {id}.", nameof(id))) { }

    public string Id => data.Id;
    public string Name => Texts.Get(Id + "_NAME");
    public Vector3 Position => new(data.X, data.Y, 0);
    public Picture Image => LocationDatabase.GetLocationImage(Id, MapRecords.InPlay.IsDay, variation);
}
