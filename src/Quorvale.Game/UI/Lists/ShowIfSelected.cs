namespace Quorvale.Game.UI.Lists;

public sealed class ShowIfSelected(SceneObject target) : Component
{
    /// <summary>The control to watch; its own object, unless another is given.</summary>
    public SceneObject? Selectable { get; set; }

    protected override void OnUpdate() => target.Active = Selection.Current == (Selectable ?? Object);
}
