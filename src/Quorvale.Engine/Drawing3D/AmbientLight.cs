namespace Quorvale.Engine.Drawing3D;

/// <summary>The light that reaches everything, and the state of the scene's windows and bulbs.</summary>
public sealed class AmbientLight : StageComponent
{
    /// <summary>White shows every shaded face exactly as it was painted. No face is lit less than this.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the faces that look up. Above 1 it makes snow dazzle without bleaching the walls.</summary>
    public Color Sky { get; set; } = Color.White;

    /// <summary>From 0 to 1: each <see cref="Paint.Switched"/> surface shines once this passes its threshold.</summary>
    public float LampLevel { get; set; } = 1;

    /// <summary>Multiplies the switched surfaces that shine.</summary>
    public Color LampColor { get; set; } = Color.White;
}
