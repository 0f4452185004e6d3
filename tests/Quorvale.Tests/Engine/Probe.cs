/*
 * Adds a line such as "child create" to a list the caller owns, so objects that share one list
 * show the order of their hooks relative to each other.
 */
namespace Quorvale.Tests.Engine;

/// <summary>Writes down its hooks as they run.</summary>
internal sealed class Probe(string name, List<string> trace) : Component
{
    public Action? Updating { get; set; }

    public static SceneObject On(string name, List<string> trace) =>
        new(name) { Components = [new Probe(name, trace)] };

    protected override void OnCreate() => trace.Add($"{name} create");

    protected override void OnEnable() => trace.Add($"{name} enable");

    protected override void OnStart() => trace.Add($"{name} start");

    protected override void OnUpdate()
    {
        trace.Add($"{name} update");
        // Runs after the line is written, so an update that throws is still on record.
        Updating?.Invoke();
    }

    protected override void OnDisable() => trace.Add($"{name} disable");

    protected override void OnDestroy() => trace.Add($"{name} destroy");
}
