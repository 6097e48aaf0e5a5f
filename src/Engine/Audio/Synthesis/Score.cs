namespace ReruLumora.Engine.Audio.Synthesis;

/// <summary>A piece of music or an effect as notes in time.</summary>
/// <param name="Seconds">The time the notes take.</param>
/// <param name="Tail">Seconds the last notes ring on: past the end of an effect, into the start of a loop.</param>
/// <param name="Loudness">The level of the loudest moment, in decibels below full scale.</param>
/// <param name="Room">The share of echo, from 0 to 1.</param>
sealed record Score(IReadOnlyList<Track> Tracks, double Seconds, double Tail, bool IsLoop, float Loudness, float Room)
{
    public double Length => IsLoop ? Seconds : Seconds + Tail;
}

/// <summary>The notes of one instrument, placed from left (-1) to right (1).</summary>
sealed record Track(Instrument Instrument, float Volume, float Pan, IReadOnlyList<Note> Notes);

/// <summary>A note that starts at a time in seconds.</summary>
readonly record struct Note(double Start, Pitch Pitch, float Seconds);
