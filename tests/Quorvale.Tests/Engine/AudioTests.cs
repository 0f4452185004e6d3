/*
 * Checks AudioSource by its own clock and by the samples that reach the output. The source hosted
 * by the constructor is shared by the tests, which play it, step the world and then read its
 * Position or pull samples from the AudioSystem. Changes made to a source or mixer are heard only
 * after such a step or pull, so the order of the two matters.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Tests.Engine;

public sealed class AudioTests : WorldTest
{
    private const float Level = 0.5f;

    private readonly AudioSource source;

    public AudioTests() =>
        source = Scene.Host(
            new AudioSource { Clip = SoundClip.FromSamples("Hum", [.. Enumerable.Repeat(Level, 8000)], 1, 8000) }
        );

    [Fact]
    public void AClipRunsOnTheStepClockAndStaysAtItsEnd()
    {
        // Game time stands still, yet the clip runs on: 0.5 seconds, a pause that adds nothing,
        // then 0.6 more, which stops at the end, 1.
        Time.Scale = 0;
        source.Play();
        StepSeconds(0.5f);
        source.Pause();
        StepSeconds(2);
        Assert.True(source is { IsPlaying: false, IsFinished: false, Position: > 0.49f and < 0.51f });

        source.Resume();
        StepSeconds(0.6f);
        Assert.True(source is { IsPlaying: false, IsFinished: true, Position: 1 });

        source.Play();
        Assert.True(source is { IsPlaying: true, Position: 0 });
    }

    [Fact]
    public void ALoopWrapsAtItsPitchUntilItsObjectIsSwitchedOff()
    {
        (source.Loop, source.Pitch, source.Position) = (true, 2, 0.25f);
        source.Play();
        StepSeconds(1);
        // One second at double pitch adds 2 to 0.25, and two whole rounds of the clip drop out.
        Assert.Equal(0.25f, source.Position, 0.01f);

        source.Object.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheDeviceHearsASourceThroughItsGroupsAndSnapshot()
    {
        var mixer = new AudioMixer();
        source.Output = mixer.AddGroup("Effects", mixer.AddGroup("Master"));
        source.Output.Decibels = -20;
        mixer.BlendTo(new MixerSnapshot { ["Master"] = MixerGroup.Silence }, 1);
        Pull();
        source.Play();
        StepSeconds(0.5f);
        // -20 decibels is a tenth, and half of the one-second blend to silence leaves half: 0.5 *
        // 0.1 * 0.5 = 0.025.
        Assert.Equal(Level * 0.1f * 0.5f, Pull(), 0.001f);

        source.Stop();
        // This pull is thrown away, as it may still carry the sound's fading end.
        Pull();
        Assert.Equal(0, Pull());
    }

    [Theory]
    [InlineData("SuspectArrested")]
    [InlineData("AmbienceStreet")]
    public void AnOggFileSoundsFromWhereItIsCuedToItsStatedEnd(string name)
    {
        source.Clip = SoundUtility.Load(name);
        source.Position = 0.25f;
        Pull();
        source.Play();
        Step();

        var heard = new float[(int)(source.Clip.Length * SoftwareMixer.SampleRate) * SoftwareMixer.Channels];
        World.Get<AudioSystem>().Output.Read(heard);
        Step();

        // The last sample that is not zero marks where the sound ended, turned from an index into
        // seconds. The buffer is as long as the whole clip, so silence follows the cued part.
        var seconds =
            (float)Array.FindLastIndex(heard, sample => sample != 0)
            / SoftwareMixer.Channels
            / SoftwareMixer.SampleRate;
        Assert.Equal(source.Clip.Length - 0.25f, seconds, 0.05f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("OggS\0 and then nothing like a sound at all")]
    public void ADamagedFileIsRefused(string text) =>
        Assert.Throws<InvalidDataException>(() =>
            SoundClip.FromOgg("Noise", () => new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text)))
        );

    private static float Pull()
    {
        var buffer = new float[512];
        World.Get<AudioSystem>().Output.Read(buffer);
        return buffer[^1];
    }
}
