/*
 * Checks sound effects, music, the radio's order and the mixer's volumes. Silent clips of a known
 * length stand in for recordings, so that only time matters, and tests step the world's clock and
 * then read the source's state. The radio test needs no clock and relies on many draws instead.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Tests.Game.UI;

public sealed class SoundTests : WorldTest
{
    [Fact]
    public void ASourceThatEndsWhileFadingComesBackFresh()
    {
        var first = SoundEffectManager.PlaySound(SoundClip.Silence("Short", 0.2f), randomize: false);
        // The clip of 0.2 seconds runs out while this fade is still under way.
        SoundEffectManager.FadeOut(first);
        StepSeconds(0.3f);

        var second = SoundEffectManager.PlaySound(SoundClip.Silence("Long", 5), randomize: false);
        StepSeconds(2);

        // The source is used again, so what is left of the old fade must not lower or stop the new
        // sound.
        Assert.Same(first, second);
        Assert.True(second is { IsPlaying: true, Volume: 1 });
    }

    [Fact]
    public void MusicPausesAndResumesWhereItWasAndAnyFadedStopTakesTwoSeconds()
    {
        var music = MusicManager.Instance;
        music.MusicSource.Clip = SoundClip.Silence("Tune", 100);
        music.MusicSource.Play();

        music.PauseMusic(1);
        StepSeconds(10);
        // Position is a share of the clip: the music plays on through the one second of fading, 1
        // / 100 = 0.01, and then stands still for the other nine.
        Assert.Equal(0.01f, music.Position, 0.001f);
        music.ResumeMusic(1);
        StepSeconds(1.1f);
        Assert.True(music is { IsPlaying: true, MusicSource.Volume: 1 });

        // The half second asked for makes no difference: the music still plays after 1.9 seconds
        // and has stopped by 2.1.
        music.StopMusic(0.5f);
        StepSeconds(1.9f);
        Assert.True(music.IsPlaying);
        StepSeconds(0.2f);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void TheRadioDrawsByWeightAndNeverRepeatsTheLastTrack()
    {
        (string, int)[] tracks = [("A", 1), ("B", 1), ("C", 2)];
        var openedWithC = 0;
        for (var i = 0; i < 400; i++)
        {
            var radio = new RadioPlaylist();
            radio.Fill(tracks);
            var first = radio.TakeNext();
            openedWithC += first == "C" ? 1 : 0;

            // Filling again must not bring back the track just taken: the next two are the others,
            // and then the list is empty.
            radio.Fill(tracks);
            Assert.Equal(["A", "B", "C"], new[] { first, radio.TakeNext(), radio.TakeNext() }.Order());
            Assert.Null(radio.TakeNext());
        }
        // C holds 2 of 4 shares, so about 200 of 400 are expected. The range allows 30 either way,
        // three standard deviations, so chance will rarely fail it.
        Assert.InRange(openedWithC, 170, 230);
    }

    [Fact]
    public void ABlackScreenSilencesAllButTheMusic()
    {
        AudioManager.SetScreenVisibility(0);
        // Applying full volumes after the screen went black must not undo the silence.
        AudioManager.ApplySettings(1, 1, 1);

        MixerGroup[] groups =
        [
            AudioManager.UIChannel,
            AudioManager.FXChannel,
            AudioManager.CutsceneChannel,
            AudioManager.MusicChannel,
        ];
        Assert.Equal([0, 0, 0, 1], groups.Select(group => group.Gain));
    }
}
