namespace Quorvale.Game.Data;

/// <summary>
/// The name that a class has in the save file's lists, or that a property has among its record's elements, where
/// that is not its own. A record that keeps a saved list to itself saves it through such a property and shows the rest
/// of the game a view under the file's name.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property, Inherited = false)]
public sealed class SavedAsAttribute(string name) : Attribute
{
    public string Name => name;
}
