using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Tactics.View;

/// <summary>Dissolves the walls and trees that stand in front of the cell cursor.</summary>
public sealed class TacticsWallFade(SceneObject cursor) : Component
{
    private readonly WallFade fade = new() { Distance = 4, MinAlpha = 0.5f };

    protected override void OnCreate() => Object.AddComponent(fade);

    protected override void OnLateUpdate() => fade.Position = cursor.Position;
}
