namespace Quorvale.Engine.Drawing3D;

/// <summary>What is done to a camera's finished picture.</summary>
public sealed class PostEffects
{
    public bool AntiAliasing { get; set; } = true;

    /// <summary>Switches <see cref="Saturation"/> and <see cref="Brightness"/>.</summary>
    public bool ColorGrading { get; set; } = true;

    public float Saturation { get; set; } = 1;

    public float Brightness { get; set; } = 1;

    /// <summary>Softens the far and near edges of the picture, as a lens does over a model.</summary>
    public bool DepthOfField { get; set; }

    /// <summary>Which band of the picture is sharp: 2 is its middle, less is nearer.</summary>
    public float FocusDistance { get; set; } = 2;

    /// <summary>The longer, the softer the edges.</summary>
    public float FocalLength { get; set; } = 50;

    /// <summary>Lets the inks slip out of register towards the corners.</summary>
    public bool ChromaticAberration { get; set; }

    public bool Bloom { get; set; }

    /// <summary>The picture is seen only through a blur laid over it, which hides that it is drawn with fewer pixels.</summary>
    public bool IsBlurredOver { get; set; }

    /// <summary>The edges sink into this colour in three printed steps; its alpha is the strength of each.</summary>
    public Color Vignette { get; set; } = Color.Clear;
}
