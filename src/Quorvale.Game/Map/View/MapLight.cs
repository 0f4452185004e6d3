using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Map.View;

/// <summary>Lights the paper map: the room, daylight through the blind, and the desk lamp.</summary>
public sealed class MapLight : Component
{
    private const float CurtainTravel = 30;
    private const float SnowyShare = 0.5f;

    public required IReadOnlyList<Renderer> Image { get; init; }

    public required Renderer Window { get; init; }

    public required Renderer Lamp { get; init; }

    public Color AmbientColor { get; set; } = Color.White;

    public float WindowLight { get; set; } = 1;

    public Color WindowLightColor { get; set; } = Color.White;

    public float LampLight { get; set; } = 0.5f;

    public Color LampLightColor { get; set; } = Color.White;

    /// <summary>Where the stripes of the blind fall, from 0 on the right to 1 on the left.</summary>
    public float CurtainPosition { get; set; } = 0.5f;

    public bool IsSnowyDay { get; set; }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < Image.Count; i++)
            Image[i].Tint = AmbientColor;
        Window.Tint = WindowLightColor.Scaled(WindowLight * (IsSnowyDay ? SnowyShare : 1));
        Window.Object.LocalPosition = Vector3.UnitX * ((0.5f - CurtainPosition) * CurtainTravel);
        Lamp.Tint = LampLightColor.Scaled(LampLight);
    }
}
