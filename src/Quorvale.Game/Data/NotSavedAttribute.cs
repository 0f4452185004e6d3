namespace Quorvale.Game.Data;

/// <summary>Keeps a public field or settable property out of the save file.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute;
