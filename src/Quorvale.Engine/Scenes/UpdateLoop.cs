/*
 * Drives the start, update and late-update hooks of running elements. Admit queues an element as
 * it becomes running, and both passes empty that queue before walking their own list, so OnStart
 * precedes any update. The lists drop stopped elements, so one enabled again must pass through the
 * queue again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvale.Engine.Scenes;

/// <summary>Starts newly enabled elements, and calls the update hooks of those that have any.</summary>
internal sealed class UpdateLoop : IStepSystem
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> HooksByType = new();

    private readonly Queue<SceneElement> admitted = new();
    private readonly RunningList<SceneElement> updating = new();
    private readonly RunningList<SceneElement> lateUpdating = new();

    public UpdateLoop() => World.Provide(new LatePass(this));

    public StepPhase Phase => StepPhase.Update;

    public void Admit(SceneElement element) => admitted.Enqueue(element);

    public void Step()
    {
        StartAdmitted();
        updating.ForEach(static element => element.Update());
    }

    private static (bool, bool) FindHooks(Type type) => (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"));

    /// <summary>
    /// The lookup finds the most derived override, so SceneElement as declaring type means the hook
    /// is still the empty one.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(SceneElement);

    private void StartAdmitted()
    {
        while (admitted.TryDequeue(out var element))
        {
            // Switched off while queued: it is skipped unstarted, and enabling it again queues it
            // anew.
            if (!element.IsRunning)
                continue;

            element.Start();
            var hooks = HooksByType.GetOrAdd(element.GetType(), FindHooks);
            if (hooks.Update)
                updating.Add(element);
            if (hooks.LateUpdate)
                lateUpdating.Add(element);
        }
    }

    private sealed class LatePass(UpdateLoop loop) : IStepSystem
    {
        public StepPhase Phase => StepPhase.LateUpdate;

        public void Step()
        {
            // Elements enabled during the update pass start here and get a late update at once;
            // their first OnUpdate comes with the next step.
            loop.StartAdmitted();
            loop.lateUpdating.ForEach(static element => element.LateUpdate());
        }
    }
}
