/*
 * Init brings up the platform, the message handler and then the lambda receiver, which registers
 * with that handler. It then adds a kept scene object whose update drives them. A second Init does
 * nothing while that object exists.
 */
using Quorvale.Game.App.PlatformServices.Internal;

namespace Quorvale.Game.App.PlatformServices;

/// <summary>Starts the platform's services, and keeps them running under every level.</summary>
public static class Framework
{
    /// <summary>Null until <see cref="Init"/>.</summary>
    public static SceneObject? Root => Singleton<FrameworkObject>.Instance?.Object;

    public static void Init()
    {
        if (Root is not null)
            return;

        Platform.Initialize();
        NativeMessageHandler.Instance.Initialize();
        LambdaReceiver.Instance.Initialize();
        var pump = Singleton<FrameworkObject>.Instance = new FrameworkObject();
        Scene.Keep(new SceneObject("PlatformServices::Framework") { Components = [pump] });
    }

    private sealed class FrameworkObject : Component
    {
        protected override void OnUpdate()
        {
            // The library goes first, so that what it reports now is there for ProcessMessages in
            // the same update.
            Platform.UpdateFramework();
            NativeMessageHandler.Instance.ProcessMessages();
        }
    }
}
