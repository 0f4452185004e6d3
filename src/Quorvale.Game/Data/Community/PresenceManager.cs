namespace Quorvale.Game.Data.Community;

public interface IPresenceService
{
    void UpdatePresence();
}

/// <summary>Lets the platforms know when what the player is doing has changed.</summary>
public sealed class PresenceManager
{
    private readonly List<IPresenceService> services = [];

    private static List<IPresenceService> Services => World.Get<PresenceManager>().services;

    public static void RegisterPresenceService(IPresenceService service) => Services.Add(service);

    public static void UpdatePresence() => Services.ForEach(service => service.UpdatePresence());
}
