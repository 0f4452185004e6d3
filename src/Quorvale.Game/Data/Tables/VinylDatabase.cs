using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.Data.Tables;

/// <summary>A record on the chief's shelf. Its id is the name of the music.</summary>
public sealed class VinylData : BaseData
{
    public Color Color { get; set; } = Color.White;

    public override void LoadFromJson(JsonRow row) => Color = GetColor(row, "color");
}

public sealed class VinylDatabase : BaseDatabase<VinylDatabase, VinylData>
{
    public static Picture GetCoverImage(string id) => AssetCategory.Music.LoadPicture(id + "Cover");

    public static SoundClip GetMusic(string id) => AssetCategory.Music.LoadSound(id);

    protected override void DoPostProcess() => WarnOfMissingAssets(AssetCategory.Music, "music");
}
