using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests;

/// <summary>One way for a side quest to end: what it does to the squad, and how the report tells it.</summary>
public sealed record Ending(SideQuestResult Result, string TextKey)
{
    /// <summary>The words as they are written, for a report that names nobody.</summary>
    public string Text => Texts.Optional(TextKey);

    public string Tell(string copName) => Text.Replace("{0}", copName);
}
