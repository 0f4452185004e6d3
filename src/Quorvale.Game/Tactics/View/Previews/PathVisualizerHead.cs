/*
 * Builds and fades the ghost figure that PathVisualizer puts at the end of a path. Four templates,
 * one for each build and pose, go through Make, which bakes a posed skeleton into a single mesh
 * and sets cover shields beside it. Show and Hide only set the target, and OnUpdate moves one
 * alpha towards it that drives body, shields and outline alike.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.View.Previews;

/// <summary>The ghost of a cop at the end of a planned move, among the shields of the cover that he would have.</summary>
public sealed class PathVisualizerHead : Component
{
    /// <summary>
    /// Alpha changes by 5 a second, so a full fade takes 0.2 seconds.
    /// </summary>
    private const float FadeSpeed = 5;
    private const float Solidity = 0.5f;

    private readonly SceneObject figure;
    private readonly MeshRenderer body;
    private readonly CoverShields shields = new();
    private OutlineEffect? outline;
    private bool isVisible;
    private float alpha;

    private PathVisualizerHead(Mesh statue)
    {
        body = new(statue)
        {
            Shadows = ShadowCasting.Off,
            Emission = Palette.Teal.Scaled(0.4f),
            Tint = Color.Clear,
            Order = 4,
        };
        body.Material = new() { IgnoresGroundMaps = true };
        figure = new("Ghost") { Components = [body] };
    }

    /// <summary>
    /// The names in these templates are the keys that PathVisualizer puts together from gender and
    /// cover, so both must change together.
    /// </summary>
    [Template("CopMale FullCover")]
    public static SceneObject StandingMan() => Make(Build.Man, "Stand");

    [Template("CopFemale FullCover")]
    public static SceneObject StandingWoman() => Make(Build.Woman, "Stand");

    [Template("CopMale HalfCover")]
    public static SceneObject CrouchingMan() => Make(Build.Man, "Crouch");

    [Template("CopFemale HalfCover")]
    public static SceneObject CrouchingWoman() => Make(Build.Woman, "Crouch");

    /// <summary>
    /// The object is switched on here because OnUpdate switches it off after a fade.
    /// </summary>
    public void Show(UnitCover cover, bool allFullCover)
    {
        (Object.Active, Object.Position, isVisible) = (true, cover.Cell.WorldPosition3D, true);
        figure.Rotation = Rotations.Looking(cover.SuggestedDirection);
        // With allFullCover, half cover is shown as full, but a side without cover stays bare.
        shields.Show(side =>
            cover.GetCoverOnSide(side) is var kind && allFullCover && kind != CoverTypes.None ? CoverTypes.Full : kind
        );
        // Asked for once and then kept. It is manual, so clearing the automatic outlines leaves
        // it, and it starts clear until OnUpdate gives it the current alpha. If no manager exists
        // the result is null, and the next Show asks again.
        outline ??= OutlineEffectManager.SetOutline(figure, null, Color.Clear, handledManually: true);
    }

    public void Hide() => isVisible = false;

    protected override void OnUpdate()
    {
        alpha = Scalar.MoveTowards(alpha, isVisible ? 1 : 0, FadeSpeed * Time.Delta);
        body.Tint = Color.White.WithAlpha(alpha * Solidity);
        shields.Fade(alpha);
        outline?.Color = Color.White.WithAlpha(alpha);
        // Stays active after Hide until alpha reaches 0, or the fade would be cut short.
        Object.Active = isVisible || alpha > 0;
    }

    private static SceneObject Make(Build build, string clip)
    {
        var ghost = new PathVisualizerHead(Statue(build, clip));
        return new("Path end") { Components = [ghost], Children = [ghost.figure, ghost.shields] };
    }

    // One mesh, so that it fades as a whole instead of showing its limbs through one another.
    private static Mesh Statue(Build build, string clip)
    {
        var skeleton = new Skeleton();
        skeleton.Wear(new(build, Outfit.Police, Dress.TanSkin));
        skeleton.Head.AddComponent(new MeshRenderer(Headgear.PoliceCap));
        // The pose must be struck before the loop below, which bakes each segment's transform into
        // the statue. Sampling at 0 takes the clip's start.
        skeleton.Strike(ClipLibrary.Load(forRifle: false)[clip].Sample(0, default, default, []));
        var statue = new MeshBuilder();
        foreach (var segment in skeleton.Root.AllBelow<MeshRenderer>(includeInactive: true))
            using (statue.At(segment.Transform))
                statue.Add(segment.Mesh!);
        return statue.Build();
    }
}
