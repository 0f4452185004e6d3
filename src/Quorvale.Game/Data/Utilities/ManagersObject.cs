namespace Quorvale.Game.Data.Utilities;

/// <summary>
/// The root of the global managers. Any level may bring one, with its children inactive: the first is woken and kept
/// for the rest of the run, and later copies are dropped before their managers stir.
/// </summary>
public sealed class ManagersObject : Component
{
    protected override void OnCreate()
    {
        if (Singleton<ManagersObject>.Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Singleton<ManagersObject>.Instance = this;
        Scene.Keep(Object);
        foreach (var manager in Object.Children.ToList())
            manager.Active = true;
    }
}
