using Quorvale.Engine.Audio;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>The bed under every screen on which an operation is planned. Whoever starts it fades it out.</summary>
public static class PlanningSound
{
    public static AudioSource Start(bool isUI)
    {
        var source = SoundEffectManager.PlaySound("UITacticalMap", isUI);
        source.Loop = true;
        return source;
    }
}
