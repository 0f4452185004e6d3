namespace Quorvale.Engine.Platform;

/// <summary>Lets the game end itself. The host stops after the current step.</summary>
public static class Application
{
    public static bool IsQuitting => World.Get<Exit>().IsRequested;

    public static void Quit() => World.Get<Exit>().IsRequested = true;

    private sealed class Exit
    {
        public bool IsRequested;
    }
}
