namespace Quorvale.Game.Quests.SideQuests;

/// <summary>One way for a side quest to end: what it does to the squad, and how the report tells it.</summary>
public sealed record Ending(SideQuestResult Result, string TextKey)
{
    public string Tell(string copName) => Texts.Optional(TextKey).Replace("{0}", copName);
}
