namespace Quorvale.Game.UI;

/// <summary>Anything that takes over the whole screen to tell a piece of the story.</summary>
public abstract class BaseStoryScene : PriorityFocusGroup
{
    public static bool AnyStoryVisible => OpenScenes.Count > 0;

    public override UIElementPriority Priority => UIElementPriority.StoryScenes;

    /// <summary>A scene that went down with its level never said that it had closed.</summary>
    private static List<BaseStoryScene> OpenScenes
    {
        get
        {
            var scenes = World.Get<Registry>().Scenes;
            scenes.RemoveAll(static scene => !scene.Exists());
            return scenes;
        }
    }

    public static void PauseAll() => OpenScenes.ForEach(static scene => scene.Pause());

    public static void ResumeAll() => OpenScenes.ForEach(static scene => scene.Resume());

    public virtual void Pause() { }

    public virtual void Resume() { }

    protected static void OnStorySceneOpened(BaseStoryScene scene) => OpenScenes.Add(scene);

    protected static void OnStorySceneClosed(BaseStoryScene scene) => OpenScenes.Remove(scene);

    private sealed class Registry
    {
        public readonly List<BaseStoryScene> Scenes = [];
    }
}
