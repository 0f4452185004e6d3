namespace Quorvale.Game.UI.Sound;

/// <summary>The tracks still to be heard today, drawn by weight and never twice.</summary>
public sealed class RadioPlaylist
{
    private readonly List<(string Id, int Chance)> tracks = [];
    private string? lastPlayed;

    public bool IsEmpty => tracks.Count == 0;

    /// <summary>Starts a day's programme, without the track that was heard last.</summary>
    public void Fill(IEnumerable<(string Id, int Chance)> candidates)
    {
        Clear();
        tracks.AddRange(candidates.Where(track => track.Id != lastPlayed));
    }

    public void Clear() => tracks.Clear();

    public string? TakeNext()
    {
        if (IsEmpty)
            return null;

        var draw = Rng.Decor.Range(0, tracks.Sum(track => track.Chance));
        var index = tracks.FindIndex(track => (draw -= track.Chance) < 0);
        lastPlayed = tracks[index].Id;
        tracks.RemoveAt(index);
        return lastPlayed;
    }
}
