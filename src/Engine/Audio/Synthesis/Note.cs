namespace Garnolt.Engine;

/// <summary>One note of a recipe. Times are in seconds, pitches in semitones above concert A, and pan runs from -1 (left) to 1.</summary>
readonly record struct Note(Instrument Instrument, float Start, float Seconds, int Pitch, int EndPitch, float Level, float Pan)
{
    const int Octave = 12;
    const float ConcertAHertz = 440;
    const int ConcertAAboveC0 = 57;
    const string Keys = "C.D.EF.G.A.B";

    public static float Hertz(int pitch) => ConcertAHertz * MathF.Pow(2, (float)pitch / Octave);

    /// <summary>Reads a name such as "G4". There are no sharps or flats, which keeps every sound in one key.</summary>
    public static int? PitchOf(string name) => name is [>= 'A' and <= 'G' and var key, >= '0' and <= '8' and var octave]
        ? (octave - '0') * Octave + Keys.IndexOf(key) - ConcertAAboveC0
        : null;

    public Note RaisedBy(int semitones) => this with { Pitch = Pitch + semitones, EndPitch = EndPitch + semitones };
}
