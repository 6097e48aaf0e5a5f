namespace ReruLumora.Engine.Audio.Synthesis;

/// <summary>The frequency of a note in hertz, which may slide from its start to its end.</summary>
readonly record struct Pitch(float From, float To)
{
    const string Letters = "C.D.EF.G.A.B";
    const float ConcertA = 440;
    const int ConcertASemitone = 4 * 12 + 9;

    /// <summary>Reads "C4", "F#5", "Bb3" or the slide "C4>G4".</summary>
    public static Pitch Parse(string text) => text.Split('>') switch
    {
        [var steady] => new Pitch(Hertz(steady), Hertz(steady)),
        [var from, var to] => new Pitch(Hertz(from), Hertz(to)),
        _ => throw NotANote(text),
    };

    static float Hertz(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. var accidental, >= '0' and <= '8' and var octave])
            throw NotANote(name);

        int shift = accidental switch { "" => 0, "#" => 1, "b" => -1, _ => throw NotANote(name) };
        int semitone = (octave - '0') * 12 + Letters.IndexOf(letter) + shift;
        return ConcertA * MathF.Pow(2, (semitone - ConcertASemitone) / 12f);
    }

    static FormatException NotANote(string text) => new($"\"{text}\" is not a note");
}
