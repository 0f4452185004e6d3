/*
 * Advances a film clock by the engine's frame time and paints the cut that the clock has reached.
 * The constructor flattens pages, slots and takes into one array, which Paint searches by start
 * time. UpdateVideo moves Time, holds it at Length and brings the sound up to it.
 */
using Quorvale.Game.Story.Scripts;
using SkiaSharp;

namespace Quorvale.Game.Story.Films;

/// <summary>Plays a film straight from its screenplay, so that it is sharp on a screen of any size.</summary>
internal sealed class EngineVideoPlayer : IVideoPlayer
{
    private const float DissolveSeconds = 0.7f;

    private readonly Cut[] cuts;
    private readonly Soundtrack sound;
    private bool needsToBePlayed = true;

    private EngineVideoPlayer(Screenplay film, SceneObject host)
    {
        (Length, sound) = (film.Length, host.Add(new Soundtrack(film.Sounds)));
        cuts =
        [
            .. from page in film.Pages
            from slot in page.Slots
            from take in slot.Takes
            select new Cut(take, slot, page.End),
        ];
    }

    public bool IsPrepared { get; private set; } = true;
    public bool IsPlaying { get; private set; }
    public float Length { get; }
    public float Time { get; private set; }

    public float Volume
    {
        get => sound.Volume;
        set => sound.Volume = value;
    }

    public static EngineVideoPlayer? PlayVideo(string id, SceneObject host)
    {
        if (Screenplays.Find(id) is { IsFilm: true } film)
            return new EngineVideoPlayer(film, host);

        Log.Error($"Video Clip {id} is null, unable to play clip");
        return null;
    }

    public void Pause() => SetPlaying(false, sound.Pause);

    public void Resume() => SetPlaying(true, sound.Resume);

    public void Stop() => SetPlaying(false, sound.Stop);

    public void UpdateVideo()
    {
        if (needsToBePlayed)
            Resume();
        if (!IsPlaying)
            return;

        Time = Math.Min(Time + Engine.Time.Delta, Length);
        sound.PlayUpTo(Time);
    }

    public void Paint(Painter painter)
    {
        // Taking the last cut already begun relies on the cuts being in time order. Before the
        // first one the index is -1, so the next cut, told its size ahead of need, is cut 0; past
        // the end there is none.
        var index = Array.FindLastIndex(cuts, cut => cut.Take.Time <= Time);
        cuts.ElementAtOrDefault(index + 1)
            ?.Take.Picture.Expect(painter, new Vector2(painter.Rect.Width, painter.Rect.Height));
        if (index < 0)
            return;

        // For a cut at 10 seconds, 10.35 gives 0.5: the old cut is painted first, and the new one
        // goes into a layer with the eased alpha, so that it fades as a whole. The first cut has
        // nothing to dissolve from.
        var arrived = (Time - cuts[index].Take.Time) / DissolveSeconds;
        using var saved = painter.Save();
        if (index > 0 && arrived < 1)
        {
            cuts[index - 1].Paint(painter, Time);
            using var veil = new SKPaint { Color = Color.White.WithAlpha(Ease.Smooth(arrived)).ToSkia() };
            painter.Canvas.SaveLayer(veil);
        }
        cuts[index].Paint(painter, Time);
    }

    public void CleanUp()
    {
        sound.Destroy();
        IsPrepared = false;
    }

    /// <summary>
    /// Each explicit call clears the pending first start, so a film paused before its first update
    /// stays paused.
    /// </summary>
    private void SetPlaying(bool playing, Action tellSound)
    {
        (IsPlaying, needsToBePlayed) = (playing, false);
        tellSound();
    }

    private sealed record Cut(Take Take, ScriptSlot Slot, float End)
    {
        public void Paint(Painter painter, float time)
        {
            // Progress runs from the slot's first take, so the camera does not restart at each
            // take. The added dissolve time keeps it moving while the next page fades in: with a
            // start of 4 and a page end of 9.3, time 7 gives 0.5.
            var start = Slot.Takes[0].Time;
            Take.Picture.Paint(
                painter,
                painter.Rect,
                Slot.Camera,
                Scalar.InverseLerp(start, End + DissolveSeconds, time),
                time - start
            );
        }
    }
}
