using Quorvale.Game.App;

namespace Quorvale.Game.Story;

/// <summary>A picture that covers another, and shows only in builds that censor.</summary>
public sealed class CensorOverlay(Picture cover) : Image(cover)
{
    protected override void OnEnable() => Visible = BuildInfo.Instance.CensorSexualContent;
}
