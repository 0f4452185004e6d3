namespace Quorvale.Game.App;

/// <summary>Where every host starts the game, on a fresh world.</summary>
public static class GameLauncher
{
    public static void Start()
    {
        InputManager.Initialize();
        // TODO(app): open the first level.
    }
}
