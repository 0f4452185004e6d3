using Quorvale.Dev.Harness;

namespace Quorvale.Dev.Shots;

/// <summary>The screens and windows of one feature, each in a believable state.</summary>
public interface IShots
{
    IEnumerable<Shot> All();
}

/// <summary>Arranges a fresh game, which is then given a second to settle. Names are like "map-dispatch".</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Arrange)
{
    private const float SettleSeconds = 1;

    public static IEnumerable<Shot> All => Discovery.All<IShots>().SelectMany(feature => feature.All());

    /// <summary>For use outside any world. Some features have a shot for each piece of their content, and need one to list it.</summary>
    public static List<Shot> Catalogue()
    {
        using var world = new World();
        return [.. All];
    }

    /// <summary>For a window that needs only a running game behind it.</summary>
    public static Shot OnStage(string name, Action<HeadlessGame> show, int day = 6) =>
        new(
            name,
            game =>
            {
                game.OpenDay(day);
                show(game);
            }
        );

    public void Stage(HeadlessGame game)
    {
        Arrange(game);
        game.Wait(SettleSeconds);
    }
}
