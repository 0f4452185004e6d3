using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.DevTools.Controls;

/// <summary>Nothing is cached on a desktop's disk, so there is only the acknowledgement.</summary>
internal sealed class ClearCacheButton : DebugKey
{
    private const string Offer = "Clear Cache";
    private const float AnswerSeconds = 1;

    public ClearCacheButton()
        : base(Offer) => Clicked += ClearCache;

    public void ClearCache()
    {
        Text = "Cache Cleared";
        CoroutineScheduler.Invoke(() => Text = Offer, AnswerSeconds);
    }
}
