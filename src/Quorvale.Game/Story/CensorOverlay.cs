using Quorvale.Game.Data;

namespace Quorvale.Game.Story;

/// <summary>Lays its image over a picture in builds that censor, and keeps it hidden in every other.</summary>
public sealed class CensorOverlay : Component
{
    /// <summary>By default, the image that it sits on.</summary>
    public Image? Overlay { get; set; }

    protected override void OnCreate() => Overlay ??= Object as Image;

    protected override void OnEnable() => Overlay!.Visible = BuildInfo.Instance.CensorSexualContent;
}
