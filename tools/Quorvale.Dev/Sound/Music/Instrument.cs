namespace Quorvale.Dev.Sound.Music;

/// <summary>General MIDI programs, counted from 0. One that has no name here can be given by its number.</summary>
internal enum Instrument
{
    Piano = 0,
    HonkyTonk = 3,
    ElectricPiano = 4,
    Celesta = 8,
    Glockenspiel = 9,
    MusicBox = 10,
    Vibes = 11,
    Marimba = 12,
    Bells = 14,
    Organ = 16,
    RockOrgan = 18,
    ChurchOrgan = 19,
    Harmonium = 20,
    Accordion = 21,
    Harmonica = 22,
    Bandoneon = 23,
    NylonGuitar = 24,
    SteelGuitar = 25,
    JazzGuitar = 26,
    CleanGuitar = 27,
    MutedGuitar = 28,
    Bass = 32,
    ElectricBass = 33,
    Fretless = 35,
    SynthBass = 38,
    Violin = 40,
    Cello = 42,
    Contrabass = 43,
    Tremolo = 44,
    Pizzicato = 45,
    Harp = 46,
    Timpani = 47,
    Strings = 48,
    SlowStrings = 49,
    SynthStrings = 50,
    Choir = 52,
    Trumpet = 56,
    Trombone = 57,
    Tuba = 58,
    MutedTrumpet = 59,
    Horn = 60,
    Brass = 61,
    AltoSax = 65,
    TenorSax = 66,
    Oboe = 68,
    EnglishHorn = 69,
    Bassoon = 70,
    Clarinet = 71,
    Flute = 73,
    SquareLead = 80,
    Calliope = 82,
    WarmPad = 89,
    Polysynth = 90,
    Banjo = 105,
    Fiddle = 110,

    // Kits play on the percussion channel, where the program is what remains above Drums.
    Drums = 128,
    DrumMachine = Drums + 25,
    JazzDrums = Drums + 32,
    Brushes = Drums + 40,
    OrchestraDrums = Drums + 48,
}

internal static class Instruments
{
    public static Instrument Parse(string name) =>
        Enum.TryParse<Instrument>(name, ignoreCase: true, out var instrument)
            ? instrument
            : throw new SoundException($"there is no instrument '{name}'.");
}
