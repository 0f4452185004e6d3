using Quorvale.Engine.Audio;

namespace Quorvale.Game.UI.Controls;

/// <summary>Pulses the gamepad at given moments of a sound. Its owner updates it every step.</summary>
public sealed class SoundVibration(AudioSource sound, VibrationTypes vibration, float[] timestamps)
{
    private int next;

    public void Update()
    {
        if (next >= timestamps.Length || sound.Position < timestamps[next])
            return;
        next++;
        VibrationManager.PlayVibration(vibration);
    }
}
