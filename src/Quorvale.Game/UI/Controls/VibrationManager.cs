/*
 * Keeps the one pattern that is playing and, at each step, sends its two motor levels to the
 * gamepad. Starting a pattern stops the former one and begins at time zero. Stopping either ends
 * it at once or sets a fade that the following steps carry out. The pause menu ends even a looping
 * pattern, and it does not resume afterwards.
 */
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Game.UI.Controls;

/// <summary>Plays one rumble pattern at a time, on game time.</summary>
public sealed class VibrationManager : IStepSystem
{
    private VibrationData? playing;
    private float playTime;
    private bool looping;
    private float multiplier;
    /// <summary>
    /// Zero means that no fade is under way.
    /// </summary>
    private float fadeOutDuration;

    public StepPhase Phase => StepPhase.Output;

    public static void PlayVibration(VibrationTypes vibration, bool looping = false)
    {
        var manager = World.Get<VibrationManager>();
        manager.Stop();
        manager.playing = VibrationPatterns.Of(vibration);
        manager.looping = looping;
        (manager.playTime, manager.multiplier, manager.fadeOutDuration) = (0, 1, 0);
    }

    public static void StopVibration(float fadeDuration = 0)
    {
        var manager = World.Get<VibrationManager>();
        if (fadeDuration > 0)
            manager.fadeOutDuration = fadeDuration;
        else
            manager.Stop();
    }

    public void Step()
    {
        if (playing is null)
            return;

        var isOver = playTime >= playing.Duration;
        if ((isOver && !looping) || PauseMenu.IsVisible)
        {
            Stop();
            return;
        }

        if (isOver)
            playTime = 0;
        InputManager.Vibrate(playing.Low.Evaluate(playTime) * multiplier, playing.High.Evaluate(playTime) * multiplier);
        playTime += Time.Delta;

        // Takes off the step's share of the fade: with 0.5 seconds and steps of 0.1 the levels
        // lose a fifth each time, and the pattern ends after about five steps.
        if (fadeOutDuration > 0 && (multiplier -= Time.Delta / fadeOutDuration) <= 0)
            Stop();
    }

    private void Stop()
    {
        InputManager.StopVibration();
        playing = null;
    }
}
