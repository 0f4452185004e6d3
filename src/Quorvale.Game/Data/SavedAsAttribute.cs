namespace Quorvale.Game.Data;

/// <summary>The name that a class has in the save file's lists, where that is not its own.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SavedAsAttribute(string name) : Attribute
{
    public string Name => name;
}
