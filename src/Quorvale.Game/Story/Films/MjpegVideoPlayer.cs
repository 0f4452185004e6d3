/*
 * Shows the picture that belongs to the sound's current position, so the audio source is the only
 * clock. PlayVideo loads both and attaches the source to the host, the first UpdateVideo starts
 * the sound, and Paint looks up the frame for the time. CleanUp lets go of the movie and the
 * picture.
 */
using Quorvale.Engine.Assets;
using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI.Sound;
using SkiaSharp;

namespace Quorvale.Game.Story.Films;

/// <summary>Plays a recorded film: ID.avi, kept in step with the sound in ID_audio.ogg.</summary>
internal sealed class MjpegVideoPlayer : IVideoPlayer
{
    private const AssetCategory Bundle = AssetCategory.VideosMJpeg;

    private readonly AudioSource source;
    private MjpegMovie? movie;
    /// <summary>
    /// Frame -1 matches no real frame, so the first Paint decodes. The image is owned here, and
    /// Keep disposes it before replacing it.
    /// </summary>
    private (int Frame, SKImage? Image) shown = (-1, null);

    private MjpegVideoPlayer(MjpegMovie movie, AudioSource source) => (this.movie, this.source) = (movie, source);

    public bool IsPrepared { get; private set; }
    public bool IsPlaying => source.IsPlaying;
    public float Length => source.Clip!.Length;
    public float Time => source.Position;

    public float Volume
    {
        get => source.Volume;
        set => source.Volume = value;
    }

    /// <summary>None, and a fault, if the film is missing or cannot be read.</summary>
    public static MjpegVideoPlayer? PlayVideo(string id, SceneObject host)
    {
        try
        {
            var movie = new MjpegMovie(ContentStore.Current.ReadBytes($"{Bundle.GetBundleName()}/{id}.avi"));
            var source = new AudioSource
            {
                Clip = Bundle.LoadSound($"{id}_audio"),
                Output = AudioManager.CutsceneChannel,
            };
            return new MjpegVideoPlayer(movie, host.AddComponent(source));
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            // InvalidDataException is not an IOException, so the filter names both; other
            // exceptions reach the caller.
            Log.Fault($"The film '{id}' cannot be played: {error.Message}");
            return null;
        }
    }

    public void Pause() => source.Pause();

    public void Resume() => source.Resume();

    public void Stop() => source.Stop();

    public void UpdateVideo()
    {
        // IsPrepared also records that the sound was started, so a later pause is not undone by
        // the next update. After CleanUp the missing movie prevents a restart.
        if (IsPrepared || movie is null)
            return;
        source.Play();
        IsPrepared = true;
    }

    public void Paint(Painter painter)
    {
        // A damaged frame is kept as null under its number: nothing is drawn, and decoding is not
        // tried again until the number changes.
        if (movie?.FrameAt(Time) is { } frame && frame != shown.Frame)
            Keep(frame, movie.Decode(frame));
        if (shown.Image is { } image)
            painter.Canvas.DrawImage(image, painter.Rect, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void CleanUp()
    {
        Keep(-1, null);
        (movie, IsPrepared) = (null, false);
    }

    private void Keep(int frame, SKImage? image)
    {
        shown.Image?.Dispose();
        shown = (frame, image);
    }
}
