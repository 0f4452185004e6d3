namespace Quorvale.Game.DevTools.Aids;

/// <summary>A mark for an object that is only there while a map is being laid out.</summary>
public sealed class MapEditor : Component;
