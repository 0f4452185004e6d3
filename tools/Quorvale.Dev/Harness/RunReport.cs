using System.Security.Cryptography;
using System.Text;
using Quorvale.Game.Core;
using Quorvale.Game.Tactics.Battles;

namespace Quorvale.Dev.Harness;

/// <summary>
/// How a run came out, for the last line that it prints: the day it reached and a hash of the whole state. It reads
/// everything, so only the run reads it, for what it prints and for the names of its photographs; the player never.
/// </summary>
public sealed class RunReport
{
    private GameState? lastState;

    public RunReport(HeadlessGame game) =>
        game.Stepped += () => lastState = GameManager.HasState ? GameManager.State : lastState;

    public int Day => lastState?.Day ?? 0;

    public static int DayNow => GameManager.HasState ? GameManager.State.Day : 0;

    public static string HashOfState() =>
        Convert.ToHexStringLower(
            SHA256.HashData([
                .. GameManager.GameSave.GetBytes(),
                .. Encoding.UTF8.GetBytes(EndOfBattle()),
                .. BitConverter.GetBytes(Rng.Rules.Value),
            ])
        )[..16];

    /// <summary>A battle writes nothing into the save until its results have been shown, so its field tells how it went.</summary>
    private static string EndOfBattle() =>
        Battle.Current is not { Initialized: true } battle
            ? ""
            : string.Join(
                '\n',
                [
                    $"{battle.Level.Name} {battle.MissionSuccessfull} {battle.MissionFailed}",
                    $"{battle.PhaseController.TurnNumber} {battle.PhaseController.PhaseNumber}",
                    .. battle.Battleground.Units.Select(unit =>
                        $"{unit.GetType().Name} {unit.Id} {unit.Cell} {unit.IsDead} {unit.IsInSafeZone} {unit.Injury} {unit.RemainingStunnedTurns}"
                    ),
                ]
            );
}
