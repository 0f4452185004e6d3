namespace Quorvale.Game.UI;

/// <summary>
/// A panel that outlives every level and slides out over it, such as the developers'. While it is out it has the keys,
/// and the levels' own controls hold theirs back.
/// </summary>
public abstract class OverLevelsPanel : PriorityFocusGroup
{
    /// <summary>The template of the developers' panel, which a developer's build puts over every level.</summary>
    public const string Developers = "DevelopersPanel";

    public static bool IsInstalled => Singleton<OverLevelsPanel>.Instance is not null;

    public static bool IsAnyOut => Singleton<OverLevelsPanel>.Instance is { IsOut: true };

    protected abstract bool IsOut { get; }

    protected override void OnCreate() => Singleton<OverLevelsPanel>.Instance = this;
}
