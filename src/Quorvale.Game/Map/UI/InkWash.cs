using Quorvale.Game.Map.View;

namespace Quorvale.Game.Map.UI;

/// <summary>Blue ink over the town as its own colours drain, so that the paperwork never lies on plain grey.</summary>
internal sealed class InkWash : Box
{
    private const float Strength = 0.55f;

    private readonly MapPicture picture;

    public InkWash(MapPicture picture)
        : base(Color.Rgb(0x24447E)) => (this.picture, Anchor, Alpha) = (picture, Anchor.Fill, 0);

    protected override void OnUpdate() => Alpha = Strength * picture.Greyness;
}
