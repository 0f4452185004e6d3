/*
 * Keeps one Friend for each row of the friends' table, found by id or by place among the unlocked.
 * Initialize fills the list for a new game, while OnDeserialization gives loaded friends back
 * their unsaved data.
 */
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Map.Friends;

public sealed class FriendManager
{
    public List<Friend> Friends { get; private set; } = [];

    /// <summary>Those whom the chief has met, in the table's order.</summary>
    public List<Friend> Unlocked => Friends.FindAll(friend => friend.Unlocked);

    public int ServiceCount => Friends.Count(friend => friend.Unlocked);

    public Friend? this[string id] => Friends.Find(friend => friend.Id == id);

    /// <summary>Counts only the unlocked.</summary>
    public Friend? this[int index] => Unlocked.ElementAtOrDefault(index);

    /// <summary>
    /// Replaces the whole list, so unlocks and past mishaps are forgotten.
    /// </summary>
    public void Initialize() => Friends = [.. FriendDatabase.Instance.Items.Select(row => new Friend(row.Id))];

    public void InitializeNewDay() => Friends.ForEach(friend => friend.IsActive = true);

    public void OnDeserialization() => Friends.ForEach(friend => friend.OnDeserialization());
}
