using Quorvale.Engine.Audio;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.Rooms;

/// <summary>The chief finds Radio Quorvale on the dial, and the shift begins. It reads no input.</summary>
public sealed class RadioRoom : Component
{
    private LevelLoad? mapLoadOperation;

    internal AudioSource TuningSound { get; } = new() { Output = AudioManager.FXChannel, PlayOnEnable = true };

    public void OnAnimationEnded()
    {
        // The player has left through the pause menu, and a second fade would cancel that one's callback.
        if (LevelLoading.IsUnderway)
            return;

        SoundEffectManager.FadeOut(TuningSound);
        MusicManager.Instance.PlayRadioMusic();
        ScreenFade.FadeOut(() =>
        {
            CustomCursor.FadeIn();
            mapLoadOperation?.AllowActivation = true;
        });
    }

    protected override void OnStart()
    {
        CustomCursor.FadeOut();
        mapLoadOperation = TheDay.Stages.HoldTheShiftReady();
    }
}

/// <summary>Gears a needle to the knob that tunes it.</summary>
public sealed class RadioDial : Component
{
    public Widget? Knob { get; set; }

    public float RotationScale { get; init; } = 1;

    protected override void OnLateUpdate()
    {
        if (Knob is not null)
            Require<Widget>().Angle = Knob.Angle * RotationScale;
    }
}
