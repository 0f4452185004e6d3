using Quorvale.Game.Tactics.Battles;

namespace Quorvale.Tests.Tactics.Battles;

public sealed class WarmUpTests
{
    // A method that the runtime refuses would end the worker there, and leave the rest to stall the battle.
    [Fact]
    public async Task TheBattlesCodeIsCompiledToTheEnd()
    {
        var compilation = BattleWarmUp.Start();
        await compilation.WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Same(compilation, BattleWarmUp.Start());
    }
}
