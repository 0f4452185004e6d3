namespace Quorvale.Game.Staff;

/// <summary>The cop that a promotional code has unlocked for the next new game. It is never saved.</summary>
public sealed class StreamerWindowActivator
{
    private string? copId;

    public static string? StreamerCopId
    {
        get => World.Get<StreamerWindowActivator>().copId;
        set => World.Get<StreamerWindowActivator>().copId = value;
    }
}
