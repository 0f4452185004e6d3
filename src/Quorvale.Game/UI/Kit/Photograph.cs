using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>An illustration on paperwork, cropped to its frame. Without a picture it takes no room.</summary>
public sealed class Photograph : Box
{
    public const float Keyline = 3;

    private readonly Image image;

    public Photograph()
        : base(Palette.Ink)
    {
        Padding = Keyline;
        image = Add(
            new Image
            {
                Fit = ImageFit.Cover,
                Floating = true,
                Anchor = Anchor.Fill,
                Margin = Keyline,
            }
        );
    }

    public Picture? Picture
    {
        get => image.Picture;
        set
        {
            // A portrait or an object would lose its head to the crop.
            image.Fit = value?.Size is { } size && size.X < size.Y * 1.2f ? ImageFit.Contain : ImageFit.Cover;
            (image.Picture, Active) = (value, value is not null);
        }
    }
}
