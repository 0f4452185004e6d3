/*
 * Marks a cell with a pulsing ring and an optional upright line, both driven by one fade. Show and
 * Hide only record what is wanted; OnUpdate moves the alpha towards it and switches the object off
 * once nothing is left to see.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Models;
using Quorvale.Game.UI;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>A ring that pulses on a cell, with a line up to the tooltip.</summary>
public sealed class TutorialPointOnGrid : SceneObject
{
    private const float FadeSpeed = 5;
    private const float Height = 0.07f;
    private const float PulseSpeed = 5;
    private const float PulseSize = 0.12f;
    private const float LineWidth = 0.05f;

    private static readonly Mesh Ring = Parts.Shape(mesh =>
        mesh.Arc(default, 0.44f, 0.72f, Paint.Flat(Palette.Ink)).Arc(default, 0.49f, 0.67f, Paint.Flat(Palette.Amber))
    );
    private static readonly Mesh Line = Parts.Shape(mesh =>
        mesh.Box(default, new(LineWidth, TacticsTutorialHint.TooltipHeight, LineWidth), Paint.Flat(Palette.Amber))
    );

    private readonly MeshRenderer ring = new(Ring, Material.Overlay with { HiddenAlpha = 0.7f })
    {
        Tint = Color.Clear,
        Order = 2,
    };
    private readonly MeshRenderer line = new(Line, Material.Overlay) { Tint = Color.Clear, Order = 2 };
    private bool isVisible;

    public TutorialPointOnGrid() => this.With(ring, line).Active = false;

    public void SetPosition(Vector3 position) => Position = position.WithY(Height);

    public void Show(bool showLine) => (isVisible, Active, line.Enabled) = (true, true, showLine);

    /// <summary>
    /// Active stays true here so that the fade can play out; OnUpdate clears it when the alpha
    /// reaches 0.
    /// </summary>
    public void Hide() => isVisible = false;

    protected override void OnUpdate()
    {
        // The ring's tint is the only store of the alpha, so a Show during a fade-out carries on
        // from the current value. A full fade takes 1 / 5 = 0.2 seconds.
        var alpha = Scalar.MoveTowards(ring.Tint.A, isVisible ? 1 : 0, FadeSpeed * Time.Delta);
        // Swings between 0.88 and 1.12.
        var swell = 1 + PulseSize * MathF.Sin(Time.Now * PulseSpeed);
        ring.Tint = line.Tint = Color.White.WithAlpha(alpha);
        (LocalScale, Active) = (new(swell, 1, swell), isVisible || alpha > 0);
    }
}
