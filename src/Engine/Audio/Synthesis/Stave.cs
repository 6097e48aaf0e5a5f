/*
 * Counts steps as whole numbers while ScoreReader writes them one at a time, and leaves the
 * conversion to seconds to ToTrack, once tempo and swing are final.
 */
namespace ReruLumora.Engine.Audio.Synthesis;

/// <summary>A track while it is being read: a row of equal steps that strike, hold or rest.</summary>
sealed class Stave(Instrument instrument, float stepsPerBeat, float volume, float pan)
{
    readonly List<(int Start, int End, Pitch[] Pitches)> chords = [];
    int steps;

    public double Beats => steps / (double)stepsPerBeat;

    public void Write(string step)
    {
        if (step == "-")
        {
            // Only a chord that ends exactly here can be held, so "C4 . -" is refused.
            if (chords is not [.., var held] || held.End != steps)
                throw new FormatException("\"-\" has no note to hold");
            chords[^1] = held with { End = steps + 1 };
        }
        else if (step != ".")
            chords.Add((steps, steps + 1, [.. step.Split('+').Select(Pitch.Parse)]));

        steps++;
    }

    /// <summary>
    /// Length is the difference of two converted times, so swing alters it too. "C4+E4" gives two
    /// notes with one start.
    /// </summary>
    public Track ToTrack(Func<double, double> secondsAtBeat)
    {
        var notes =
            from chord in chords
            let start = secondsAtBeat(chord.Start / (double)stepsPerBeat)
            let end = secondsAtBeat(chord.End / (double)stepsPerBeat)
            from pitch in chord.Pitches
            select new Note(start, pitch, (float)(end - start));
        return new Track(instrument, volume, pan, [.. notes]);
    }
}
