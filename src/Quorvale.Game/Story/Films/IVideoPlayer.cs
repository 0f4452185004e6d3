namespace Quorvale.Game.Story.Films;

/// <summary>A film that is playing, however it is stored. Times are seconds.</summary>
internal interface IVideoPlayer
{
    bool IsPrepared { get; }
    bool IsPlaying { get; }
    float Length { get; }
    float Time { get; }
    float Volume { get; set; }

    void Pause();
    void Resume();
    void Stop();

    /// <summary>Once a step: starts when it is ready, and then moves on.</summary>
    void UpdateVideo();

    /// <summary>Fills the painter's rectangle with the picture at <see cref="Time"/>.</summary>
    void Paint(Painter painter);

    void CleanUp();
}
