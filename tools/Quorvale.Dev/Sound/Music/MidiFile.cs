/*
 * Encodes a performance as the bytes of a single-track MIDI file. Events yields messages with
 * absolute ticks, key by key and so out of time order; Write sorts them, turns the ticks into the
 * gaps that MIDI stores, and wraps the result in chunks. No tempo is written, so the timing rests
 * on MIDI's default of 120 beats a minute.
 */
using System.Buffers.Binary;

namespace Quorvale.Dev.Sound.Music;

internal static class MidiFile
{
    // At the default 120 beats a minute this division makes a tick one millisecond.
    private const int TicksPerBeat = 500;
    /// <summary>
    /// Three seconds between the last event and the end of the track, for notes to die away.
    /// </summary>
    private const int RingOutTicks = 3000;
    /// <summary>
    /// Channels count from 0 here; this is General MIDI's channel 10.
    /// </summary>
    private const int PercussionChannel = 9;
    private const int NoteOff = 0x80;
    private const int NoteOn = 0x90;
    private const int Control = 0xB0;
    private const int ProgramChange = 0xC0;
    private const int PanControl = 10;
    private const int ReverbControl = 91;
    private const int ReverbSend = 70;

    public static byte[] Write(Performance performance)
    {
        List<byte> track = [];
        var now = 0;
        // The sort is stable, so at equal ticks the setup stays ahead of the notes, and a key's
        // release ahead of its next strike.
        foreach (var (tick, message) in Events(performance).OrderBy(entry => entry.Tick))
        {
            track.AddRange([.. VariableLength(tick - now), .. message.Select(value => (byte)value)]);
            now = tick;
        }
        track.AddRange([.. VariableLength(RingOutTicks), 0xFF, 0x2F, 0]);
        return
        [
            .. Chunk("MThd"u8, [0, 0, 0, 1, TicksPerBeat >> 8, TicksPerBeat & 0xFF]),
            .. Chunk("MTrk"u8, [.. track]),
        ];
    }

    private static IEnumerable<(int Tick, int[] Message)> Events(Performance performance)
    {
        var channel = performance.Instrument >= Instrument.Drums ? PercussionChannel : 0;
        // JazzDrums, 160, becomes program 32; melodic programs are below 128 and stay as they are.
        yield return (0, [ProgramChange | channel, (int)performance.Instrument % (int)Instrument.Drums]);
        yield return (0, [Control | channel, PanControl, 64 + (int)(performance.Pan * 63)]);
        yield return (0, [Control | channel, ReverbControl, ReverbSend]);
        foreach (var sameKey in performance.Notes.OrderBy(note => note.Start).GroupBy(note => note.Key))
        {
            // A note that outlasted the start of its own repeat would silence it.
            var nextStarts = sameKey.Skip(1).Select(note => note.Start).Append(float.MaxValue);
            foreach (var (note, nextStart) in sameKey.Zip(nextStarts))
            {
                // A note-on with velocity 0 would count as a note-off, hence the minimum of 1.
                yield return (Tick(note.Start), [NoteOn | channel, note.Key, Math.Clamp(note.Velocity, 1, 127)]);
                yield return (Tick(Math.Min(note.End, nextStart)), [NoteOff | channel, note.Key, 0]);
            }
        }
    }

    private static int Tick(float seconds) => (int)(seconds * 2 * TicksPerBeat);

    /// <summary>
    /// Seven bits to a byte, highest first, with the top bit set on all but the last: 200 becomes
    /// 0x81 0x48.
    /// </summary>
    private static List<byte> VariableLength(int value)
    {
        List<byte> bytes = [(byte)(value & 0x7F)];
        while ((value >>= 7) > 0)
            bytes.Insert(0, (byte)(value & 0x7F | 0x80));
        return bytes;
    }

    private static byte[] Chunk(ReadOnlySpan<byte> kind, byte[] body)
    {
        var size = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(size, body.Length);
        return [.. kind, .. size, .. body];
    }
}
