namespace Quorvale.Game.UI.Effects;

/// <summary>Makes its widget's opacity waver, like an old screen.</summary>
public sealed class FlickerEffect(float frequency = 1, float least = 0.9f, float most = 1) : Component
{
    protected override void OnUpdate() =>
        Require<Widget>().Alpha = Scalar.Lerp(least, most, Noise.Perlin(Time.Now * frequency, Time.Now * frequency));
}

/// <summary>Adds a curve to its object's scale, over and over.</summary>
public sealed class ScaleAnimation(Curve scaleCurve, float speed = 5, float baseScale = 1) : Component
{
    private Vector3 startScale;
    private float timer;

    protected override void OnEnable() => (startScale, timer) = (Object.LocalScale, 0);

    protected override void OnDisable() => Object.LocalScale = startScale;

    protected override void OnUpdate()
    {
        Object.LocalScale = new Vector3(baseScale + scaleCurve.Evaluate(timer));
        timer = Scalar.Repeat(timer + Time.Delta * speed, 1);
    }
}

public sealed class RotationAnimation(Vector3 axis, float turnsPerSecond = 1) : Component
{
    private float turns;

    protected override void OnUpdate()
    {
        turns = Scalar.Repeat(turns + Time.Delta * turnsPerSecond, 1);
        Object.LocalRotation = Rotations.About(axis, turns * 360);
    }
}

/// <summary>Stays upright however its parent turns.</summary>
public sealed class NoRotation : Component
{
    protected override void OnLateUpdate() => Object.Rotation = Quaternion.Identity;
}

/// <summary>Keeps its size however its parent is scaled.</summary>
public sealed class NoScaling : Component
{
    protected override void OnLateUpdate() =>
        Object.LocalScale = Vector3.One / (Object.Parent?.LocalScale ?? Vector3.One);
}

/// <summary>After animation, pulls its object towards another, by <see cref="Factor"/>: at 1 it rides along like a child.</summary>
public sealed class AnimationOverride(SceneObject target) : Component
{
    public float Factor { get; set; } = 1;

    protected override void OnLateUpdate()
    {
        if (!target.Exists())
            return;

        Object.Position = Vectors.Lerp(Object.Position, target.Position, Factor);
        Object.Rotation = Rotations.Slerp(Object.Rotation, target.Rotation, Factor);
    }
}

/// <summary>Eases its widget's height after that of the content, instead of jumping with it.</summary>
public sealed class LayoutSmoothSizeChange(Widget content) : Component
{
    private const float SettlingSeconds = 0.5f;
    private const float ShareOfTheWay = 0.1f;

    private float enabledAt;

    protected override void OnEnable() => enabledAt = Time.UnscaledNow;

    protected override void OnLateUpdate()
    {
        var widget = Require<Widget>();
        var wanted = content.Measure(widget.Size.X - widget.Padding.Size.X).Y + widget.Padding.Size.Y;
        var isSettling = Time.UnscaledNow - enabledAt < SettlingSeconds;
        widget.Height = isSettling ? wanted : Scalar.Lerp(widget.Height ?? wanted, wanted, ShareOfTheWay);
    }
}
