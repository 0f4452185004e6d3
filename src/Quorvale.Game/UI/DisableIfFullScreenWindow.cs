namespace Quorvale.Game.UI;

/// <summary>Rests an object, such as a 3D scene, while a full-screen window or a story scene hides it.</summary>
public sealed class DisableIfFullScreenWindow(SceneObject target) : Component
{
    private bool wasUncovered;

    protected override void OnUpdate()
    {
        var uncovered = !WindowManager.IsFullScreenWindowOpened && !BaseStoryScene.AnyStoryVisible;
        if (uncovered != wasUncovered)
            target.Active = uncovered;
        wasUncovered = uncovered;
    }
}
