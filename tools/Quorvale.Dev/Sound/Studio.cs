/*
 * Produces audio by handing work to command-line programs. Play, Speak and Encode each prepare
 * input bytes and an argument list, then convert the result where needed. Run carries the bytes to
 * the program and back through temporary files, and reports a failure as a SoundException.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvale.Dev.Sound.Music;

namespace Quorvale.Dev.Sound;

/// <summary>The outside programs that play notes, speak and encode.</summary>
internal static class Studio
{
    private const string SoundBank = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const string Install = "sudo apt-get install fluidsynth fluid-soundfont-gm espeak-ng vorbis-tools";
    private const int SpeechRate = 22050;
    private const int WaveHeaderSize = 44;

    /// <summary>Interleaved stereo.</summary>
    public static float[] Play(Performance performance)
    {
        if (!File.Exists(SoundBank))
            throw Missing(SoundBank);
        var rendered = Run(
            "fluidsynth",
            MidiFile.Write(performance),
            (input, output) =>
                [
                    .. $"-niq -C 0 -T raw -O float -r {Signal.Rate} -o synth.dynamic-sample-loading=1".Split(' '),
                    .. "-o synth.reverb.room-size=0.7 -o synth.reverb.damp=0.4 -o synth.reverb.width=1".Split(' '),
                    .. new[] { "-F", output, SoundBank, input },
                ]
        );
        return MemoryMarshal.Cast<byte, float>(rendered).ToArray();
    }

    public static float[] Speak(string voice, string text)
    {
        var wave = Run(
            "espeak-ng",
            System.Text.Encoding.UTF8.GetBytes(text),
            (input, output) => ["-v", "en-us+" + voice, "-s", "170", "-z", "-f", input, "-w", output]
        );
        // The samples keep their 16-bit scale, up to 32768 in size, so they must be scaled down
        // before Encode, which expects -1 to 1.
        var samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(WaveHeaderSize)).ToArray();
        // The speed is 22050 / 44100 = 0.5, so interpolation about doubles the sample count and
        // the pitch stays the same at Signal.Rate.
        return Array.ConvertAll(samples, sample => (float)sample).AtSpeed((float)SpeechRate / Signal.Rate);
    }

    public static byte[] Encode(Take take, string comment)
    {
        // Music is most of the game's size, and bears a lower quality better than sharp effects do.
        var quality = take.Channels == 1 ? 2 : 0;
        // A sample of 0.75 becomes 24575. Anything beyond -1 to 1 would not fit in a short.
        var samples = Array.ConvertAll(take.Samples, sample => (short)MathF.Round(sample * short.MaxValue));
        // Raw samples have no header, so the arguments must state the rate and channel count.
        return Run(
            "oggenc",
            MemoryMarshal.AsBytes(samples.AsSpan()).ToArray(),
            (input, output) =>
                [
                    .. $"-Q -r -q {quality} -s 1 -R {Signal.Rate} -C {take.Channels}".Split(' '),
                    "-c",
                    comment,
                    "-o",
                    output,
                    input,
                ]
        );
    }

    /// <summary>
    /// Calls arguments with the input path, then the output path. Each run has its own folder, so
    /// the fixed file names cannot collide.
    /// </summary>
    private static byte[] Run(string program, byte[] input, Func<string, string, string[]> arguments)
    {
        var folder = Directory.CreateTempSubdirectory("quorvale-sound-");
        try
        {
            var (inputFile, outputFile) = (Path.Combine(folder.FullName, "in"), Path.Combine(folder.FullName, "out"));
            File.WriteAllBytes(inputFile, input);
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments(inputFile, outputFile)) { RedirectStandardError = true }
            )!;
            // Reading comes before waiting, because a program that fills the error pipe would
            // block and never exit.
            var complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 && File.Exists(outputFile)
                ? File.ReadAllBytes(outputFile)
                : throw new SoundException($"{program} failed: {complaints}");
        }
        catch (Win32Exception)
        {
            // Process.Start throws Win32Exception when it cannot start the program, which becomes
            // a hint on what to install.
            throw Missing(program);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static SoundException Missing(string what) => new($"{what} is missing. On Debian or Ubuntu: {Install}");
}
