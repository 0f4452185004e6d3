using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Map.Weather;

/// <summary>Goes on an <see cref="Image"/> that lies over the picture of a place, and lets it snow there.</summary>
public sealed class LocationSnowOverlay : Component
{
    protected override void OnEnable()
    {
        var image = (Image)Object;
        image.Visible = MapRecords.InPlay.IsSnowing;
        if (image.Visible)
            image.Picture = LocationDatabase.GetRandomSnowOverlay();
    }
}
