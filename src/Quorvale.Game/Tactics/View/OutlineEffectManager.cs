/*
 * Tracks a battle's live outlines and scales their opacity by one shared Alpha. Callers use the
 * static methods, which find the manager through the singleton that OnCreate sets. Automatic
 * outlines are looked up by object and cleared together, while manual ones are left to whoever
 * holds them. A destroyed outline takes itself off the list through Forget.
 */
namespace Quorvale.Game.Tactics.View;

/// <summary>Hands out a battle's outlines, and fades them all when it is over. Outside a battle nothing is outlined.</summary>
public sealed class OutlineEffectManager : Component
{
    private readonly List<OutlineEffect> outlines = [];

    public float Alpha { get; private set; } = 1;

    private static OutlineEffectManager? Instance => Singleton<OutlineEffectManager>.Instance;

    /// <summary>
    /// FindAll makes a new list, so outlines can be cleared while walking it even though Forget
    /// then removes them from the manager's own.
    /// </summary>
    private static List<OutlineEffect> Automatic =>
        Instance?.outlines.FindAll(outline => outline.Exists() && !outline.IsHandledManually) ?? [];

    /// <summary>An object has one automatic outline at most: asking again only recolours it.</summary>
    public static OutlineEffect? SetOutline(SceneObject obj, SceneObject? additional, Color color, bool handledManually)
    {
        if (Instance is not { } manager)
            return null;
        // A manual request skips the search and adds another outline, even to an object that has
        // one. A reused outline keeps the additional object it was made with.
        var outline = handledManually ? null : Automatic.Find(existing => existing.Object == obj);
        if (outline is null)
        {
            manager.outlines.Add(outline = new(manager, obj, additional) { IsHandledManually = handledManually });
            outline.AttachTo(obj);
        }
        outline.Color = color;
        return outline;
    }

    public static void SetOutlineExclusive(SceneObject obj, SceneObject? additional, Color color)
    {
        if (Automatic is [var only] && only.Object == obj)
            return;
        ClearAllAutoOutlines();
        SetOutline(obj, additional, color, handledManually: false);
    }

    public static void ClearOutline(SceneObject obj) =>
        Automatic.Find(outline => outline.Object == obj)?.ClearOutline();

    public static void ClearAllAutoOutlines() => Automatic.ForEach(outline => outline.ClearOutline());

    /// <summary>For good: any made later are invisible too.</summary>
    public static void FadeOutAllOutlines() => Instance?.StartRoutine(Instance.FadeOut());

    internal void Forget(OutlineEffect outline) => outlines.Remove(outline);

    protected override void OnCreate() => Singleton<OutlineEffectManager>.Instance = this;

    /// <summary>
    /// At Time.Delta a step, Alpha goes from 1 to 0 in one second. Each step recolours the manual
    /// outlines too, since a line takes up Alpha only in UpdateColor.
    /// </summary>
    private IEnumerable<Wait> FadeOut()
    {
        while (Alpha > 0)
        {
            Alpha = Scalar.MoveTowards(Alpha, 0, Time.Delta);
            outlines.ForEach(outline => outline.UpdateColor());
            yield return Wait.Frame;
        }
    }
}
