namespace Quorvale.Game.Story.Films;

/// <summary>Starts a film on the back end that the game's films are made for, and keeps it running.</summary>
internal sealed class MyVideoPlayer : Component
{
    public IVideoPlayer? Video { get; private set; }

    /// <summary>None if there is no such film.</summary>
    public IVideoPlayer? Play(string id) => Video = EngineVideoPlayer.PlayVideo(id, Object);

    protected override void OnLateUpdate() => Video?.UpdateVideo();
}

/// <summary>Shows a film as large as 16:9 allows.</summary>
internal sealed class VideoScaler : AspectFitter
{
    public VideoScaler()
        : base(Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y) => Anchor = Anchor.Fill;

    public IVideoPlayer? Video { get; set; }

    protected override void Paint(Painter painter)
    {
        using var saved = painter.Save();
        painter.ClipRect(painter.Rect, antialias: false);
        Video?.Paint(painter);
    }
}
