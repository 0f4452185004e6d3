using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Gangs;

/// <summary>One method, as it bears on one prisoner during one visit.</summary>
public sealed class TortureOption(GangMember member, GangTortureTypes type)
{
    public TortureData Data { get; } = GangMemberDatabase.Instance[member.Id]!.GetTortureData(type);
    public bool ReplyShown { get; set; }

    /// <summary>Empty when the prisoner has nothing to say to it.</summary>
    public string Reply => Texts.Optional($"{member.Id}_{type}_REPLY");
    public SoundClip? Sound => AssetCategory.Sounds.LoadSound($"Tortures_{type}");
}
