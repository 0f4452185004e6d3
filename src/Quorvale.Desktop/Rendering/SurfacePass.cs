using Quorvale.Engine.Drawing3D;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>Draws meshes in their paints, under the scene's lights and ground maps.</summary>
internal sealed class SurfacePass(GL gl, GpuMeshes meshes, GpuTextures textures)
{
    private const Switches GroundMaps = Switches.FogOfWar | Switches.RoomLight | Switches.Mist;
    private const Switches RoomMaps = Switches.FogOfWar | Switches.RoomLight;

    // What a thing may be drawn without, depending on where it stands.
    private static readonly Switches[] Needless = [Switches.None, RoomMaps, Switches.Mist, GroundMaps];

    // What a camera without a shadow distance passes on: as far as the shader's floats go.
    private const float MostReach = 1e30f;
    private static readonly Vector3 DefaultToSun = Vector3.Normalize(new(-0.62f, 0.6f, -0.72f));
    private static readonly AmbientLight DefaultAmbient = new();

    private readonly ShaderVariants<Switches> shaders = new(gl, "scene");
    private readonly HashSet<Switches> prepared = [];
    private readonly HashSet<(Switches, Material, int Samples)> everyWay = [];

    // Those of the frame's lights and maps and target: renderers share a few materials, told apart by reference faster.
    private readonly HashSet<Material> drawnEveryWay = new(ReferenceEqualityComparer.Instance);
    private readonly GroundSurvey ground = new();
    private (Switches Available, int Samples) drawnFor;
    private (Switches Switches, ShaderProgram Program)? current;
    private Switches available;
    private Camera camera = null!;
    private ShadowPass? shadows;
    private float dotSize;

    [Flags]
    private enum Switches
    {
        None = 0,
        Unlit = 1,
        Texture = 2,
        CutOut = 4,
        Shadows = 8,
        FogOfWar = 16,
        RoomLight = 32,
        Mist = 64,
        WallFade = 128,
    }

    public void Begin(Camera viewer, ShadowPass? sunShadows, float pixelsPerDot)
    {
        (camera, shadows, dotSize) = (viewer, sunShadows, pixelsPerDot);
        prepared.Clear();
        var stage = RenderStage.Current;
        var mist = stage.Find<GroundMist>() is { Amount: > 0, Height: > 0 } visible ? visible.Texture : null;
        available =
            (shadows is null ? 0 : Switches.Shadows)
            | (stage.Find<WallFade>() is { Distance: > 0 } ? Switches.WallFade : 0)
            | Offer(Switches.FogOfWar, TextureSlot.FogOfWar, stage.Find<FogOfWarMap>()?.Texture)
            | Offer(Switches.RoomLight, TextureSlot.RoomLight, stage.Find<RoomLightMap>()?.Texture)
            | Offer(Switches.Mist, TextureSlot.Mist, mist);
        ground.Begin(stage);
    }

    public void Draw(List<DrawItem> items)
    {
        current = null;
        // Before any of them is drawn, so that they do not show through one another.
        foreach (var item in items)
            if (item.Source.Material.HiddenAlpha > 0)
                DrawHiddenParts(item);

        foreach (var item in items)
        {
            var isFaded = item.Source.Material.Blend == Blend.Opaque && item.Source.Tint.A < 1;
            DrawOne(item, isFaded, laysDepthFirst: isFaded && HasFacesBehindOthers(item));
        }
        Apply(Material.Solid, isFaded: false);
    }

    /// <summary>
    /// Whether no item of this material has yet been drawn every way, under the stage's lights and maps, into a target
    /// of this many samples.
    /// </summary>
    public bool IsNew(Material material, int samples)
    {
        if (drawnFor != (available, samples))
        {
            drawnEveryWay.Clear();
            drawnFor = (available, samples);
        }
        if (drawnEveryWay.Contains(material))
            return false;
        if (!everyWay.Contains((SwitchesFor(material), material, samples)))
            return true;
        drawnEveryWay.Add(material);
        return false;
    }

    /// <summary>
    /// Draws the items in every way that this pass may come to draw them: as they are, faded if they are solid, and
    /// with their hidden parts if they show any.
    /// </summary>
    public void DrawEveryWay(List<DrawItem> items, int samples)
    {
        current = null;
        foreach (var item in items)
        {
            var material = item.Source.Material;
            var switches = SwitchesFor(material);
            everyWay.Add((switches, material, samples));
            drawnEveryWay.Add(material);
            foreach (var needless in Needless.Select(needless => switches & ~needless).Distinct())
            {
                if (material.HiddenAlpha > 0)
                    DrawHiddenParts(item, needless);
                DrawOne(item, needless, isFaded: false, laysDepthFirst: false);
                if (material.Blend == Blend.Opaque)
                    DrawOne(item, needless, isFaded: true, laysDepthFirst: true);
            }
        }
        Apply(Material.Solid, isFaded: false);
    }

    private void DrawOne(in DrawItem item, bool isFaded, bool laysDepthFirst) =>
        DrawOne(item, SwitchesAt(item), isFaded, laysDepthFirst);

    private void DrawOne(in DrawItem item, Switches switches, bool isFaded, bool laysDepthFirst)
    {
        var program = Prepare(item, switches);
        Apply(item.Source.Material, isFaded);
        if (laysDepthFirst)
            DrawDepthOnly(item, program);
        meshes.Draw(item);
    }

    // Culled, a convex solid has no face behind another.
    private static bool HasFacesBehindOthers(in DrawItem item) =>
        !item.Mesh.IsConvex || item.Source.Material.IsTwoSided;

    private ShaderProgram Prepare(in DrawItem item, Switches switches)
    {
        var (renderer, material) = (item.Source, item.Source.Material);
        var program = Use(switches);
        program.Set("model", item.Transform);
        program.Set("tint", renderer.Tint);
        program.SetRgb("emission", renderer.Emission);
        if (material.Texture is { } texture)
            textures.Bind(TextureSlot.Surface, texture);
        return program;
    }

    private Switches Offer(Switches feature, TextureSlot slot, Engine.Drawing3D.Texture? texture)
    {
        if (texture is null)
            return Switches.None;
        textures.Bind(slot, texture);
        return feature;
    }

    /// <summary>Those of the item's material, less the ground maps that change nothing where it stands.</summary>
    private Switches SwitchesAt(in DrawItem item)
    {
        var switches = SwitchesFor(item.Source.Material);
        if ((switches & GroundMaps) == 0 || !GroundSurvey.IsWorthSurveying(item))
            return switches;
        if ((switches & RoomMaps) != 0 && ground.IsInOpenAir(item))
            switches &= ~RoomMaps;
        if ((switches & Switches.Mist) != 0 && ground.IsClearOfMist(item, (switches & Switches.RoomLight) != 0))
            switches &= ~Switches.Mist;
        return switches;
    }

    private Switches SwitchesFor(Material material)
    {
        var switches = available;
        if (material.IsUnlit)
            switches = switches & ~(Switches.Shadows | Switches.RoomLight | Switches.Mist) | Switches.Unlit;
        if (material.IgnoresGroundMaps)
            switches &= ~GroundMaps;
        if (!material.FadesAsWall)
            switches &= ~Switches.WallFade;
        if (material.Texture is not null)
            switches |= material.Blend == Blend.Opaque ? Switches.Texture | Switches.CutOut : Switches.Texture;
        return switches;
    }

    private void Apply(Material material, bool isFaded)
    {
        gl.Switch(EnableCap.Blend, material.Blend != Blend.Opaque || isFaded);
        gl.BlendFunc(
            BlendingFactor.SrcAlpha,
            material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha
        );
        gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        gl.Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        gl.DepthMask(material.Blend == Blend.Opaque);
    }

    private void DrawHiddenParts(in DrawItem item) => DrawHiddenParts(item, SwitchesAt(item));

    private void DrawHiddenParts(in DrawItem item, Switches switches)
    {
        var (program, tint) = (Prepare(item, switches), item.Source.Tint);
        Apply(Material.Translucent, isFaded: false);
        gl.DepthFunc(DepthFunction.Greater);
        program.Set("tint", tint.WithAlpha(tint.A * item.Source.Material.HiddenAlpha));
        meshes.Draw(item);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    // A faded solid shows only its outermost faces, as if it were one sheet of film: its depth is laid first, so that
    // only the nearest of its faces take colour.
    private void DrawDepthOnly(in DrawItem item, ShaderProgram program)
    {
        var (tint, material) = (item.Source.Tint, item.Source.Material);
        // Wholly clear, the solid lays its depth and leaves the colour as it was, without the change of state that
        // masking the colour costs the software driver on every draw. A cut-out's holes follow its alpha, so it is
        // masked instead.
        if (material.Texture is null)
        {
            program.Set("tint", tint.WithAlpha(0));
            meshes.Draw(item);
            program.Set("tint", tint);
            return;
        }
        gl.WriteColor(false);
        meshes.Draw(item);
        gl.WriteColor(true);
    }

    private ShaderProgram Use(Switches switches)
    {
        if (current is { } used && used.Switches == switches)
            return used.Program;
        var program = shaders.Use(switches);
        current = (switches, program);
        if (prepared.Add(switches))
        {
            program.Set("viewProjection", camera.ViewProjection);
            program.Set("dotSize", dotSize);
            SetLights(program);
            SetGroundEffects(program);
        }
        return program;
    }

    private void SetLights(ShaderProgram program)
    {
        var sun = RenderStage.Current.Find<Sun>();
        var ambient = RenderStage.Current.Find<AmbientLight>() ?? DefaultAmbient;
        var shade = Rgb(ambient.Color);
        var direct = Vector3.Max(shade, sun is null ? default : Rgb(sun.Color) * sun.Intensity);
        program.Set("toSun", sun is null ? DefaultToSun : -sun.Object.Forward);
        program.Set("sunLight", direct);
        program.Set("skyLight", (shade + direct) / 2 * Rgb(ambient.Sky));
        program.Set("ambientLight", shade);
        program.Set("lampLight", ambient.LampColor.WithAlpha(ambient.LampLevel));
        if (shadows is null || sun is null)
            return;
        program.Set("shadowMap", (int)TextureSlot.Shadows);
        program.Set("shadowColor", sun.ShadowColor);
        program.Set("worldToShadow", shadows.WorldToShadow);
        program.Set("shadowBias", shadows.Bias);
        program.Set(
            "shadowReach",
            new Vector3(camera.Object.Position.XZ(), Math.Min(camera.ShadowDistance, MostReach))
        );
    }

    private static void SetGroundEffects(ShaderProgram program)
    {
        var stage = RenderStage.Current;
        SetGroundMap(program, "fogOfWar", TextureSlot.FogOfWar, stage.Find<FogOfWarMap>());
        SetGroundMap(program, "roomLight", TextureSlot.RoomLight, stage.Find<RoomLightMap>());
        if (stage.Find<WallFade>() is { } fade)
            program.Set("wallFade", new Vector4(fade.Position.XZ(), fade.Distance, fade.MinAlpha));
        if (stage.Find<GroundMist>() is not { } mist)
            return;
        program.Set("mist", (int)TextureSlot.Mist);
        program.Set("mistOffsets", new Vector4(mist.Offset, mist.SecondOffset.X, mist.SecondOffset.Y));
        program.Set("mistColor", mist.Color.WithAlpha(mist.Amount));
        program.Set("mistReach", new Vector2(1 / mist.Scale, mist.Height));
    }

    private static void SetGroundMap(ShaderProgram program, string name, TextureSlot slot, GroundMap? map)
    {
        if (map?.Texture is not { } texture)
            return;
        var extent = new Vector2(texture.Width, texture.Height) * map.TexelSize;
        program.Set(name, (int)slot);
        program.Set(name + "Placement", new Vector4(map.Origin, 1 / extent.X, 1 / extent.Y));
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
