/*
 * Parses a score row by row into settings, phrases and staves, then converts them into a Score.
 * Step words go to the stave of the latest "track" line, after Expand has unrolled phrases and
 * repeats. Positions stay in beats until Finish, which turns them into seconds through SecondsAt.
 */
using System.Globalization;

namespace ReruLumora.Engine.Audio.Synthesis;

/// <summary>Reads the text of a score, as docs/sound.md describes it.</summary>
sealed class ScoreReader
{
    /// <summary>
    /// Holds words already expanded, so a phrase can use only phrases defined above it, and
    /// redefining one leaves earlier uses unchanged.
    /// </summary>
    readonly Dictionary<string, string[]> phrases = [];
    readonly List<Stave> staves = [];
    /// <summary>
    /// Only beatsPerBar acts while rows are read; the others are used in Finish, so their last
    /// value governs the whole score.
    /// </summary>
    float tempo = 120, beatsPerBar = 4, swing, tail = 0.5f, loudness = -18, room = 0.2f;
    bool isLoop;

    public static Score Read(string text, string fileName)
    {
        var reader = new ScoreReader();
        int row = 0;
        try
        {
            foreach (string line in text.Split('\n'))
            {
                row++;
                // A null separator splits on any whitespace, which also drops the "\r" of Windows
                // line ends.
                reader.ReadLine(line.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            }

            // Inside the try, so that errors about the whole score are reported too, with the last
            // row's number.
            return reader.Finish();
        }
        catch (FormatException error)
        {
            throw new ContentException($"{fileName}, row {row}: {error.Message}.");
        }
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case []: break;
            case ["loop"]: isLoop = true; break;
            case ["tempo", var value]: tempo = Number(value, 20, 1000); break;
            case ["beats", var value]: beatsPerBar = Number(value, 1, 16); break;
            case ["swing", var value]: swing = Number(value, 0, 0.5f); break;
            case ["tail", var value]: tail = Number(value, 0.05f, 10); break;
            case ["loudness", var value]: loudness = Number(value, -60, 0); break;
            case ["room", var value]: room = Number(value, 0, 1); break;
            case [['$', ..] name, "=", .. var phrase]: phrases[name] = [.. Expand(phrase)]; break;
            case ["track", var instrument, "steps", var steps, "volume", var volume, "pan", var pan]:
                staves.Add(new Stave(Orchestra.Get(instrument), Number(steps, 0.125f, 16), Number(volume, 0, 2), Number(pan, -1, 1)));
                break;
            case ["track", ..]: throw new FormatException("expected \"track INSTRUMENT steps N volume N pan N\"");
            default: WriteSteps(words); break;
        }
    }

    void WriteSteps(string[] words)
    {
        if (staves is not [.., var stave])
            throw new FormatException($"\"{words[0]}\" is no setting, and no track has begun");

        foreach (string word in Expand(words))
        {
            // A bar line takes no time. With 4 beats a bar and 2 steps a beat, it passes after 8
            // steps, but after 7 (3.5 beats) bar 1 is not full.
            if (word != "|")
                stave.Write(word);
            else if (stave.Beats % beatsPerBar != 0)
                throw new FormatException($"bar {(int)(stave.Beats / beatsPerBar) + 1} is not full");
        }
    }

    /// <summary>
    /// "$a*2" unrolls the phrase first, then repeats all of it.
    /// </summary>
    IEnumerable<string> Expand(string[] words) => words.SelectMany(word => word.Split('*') switch
    {
        [var repeated, var times] => Enumerable.Repeat(Expand([repeated]), (int)Number(times, 1, 999)).SelectMany(each => each),
        [['$', ..]] => phrases.GetValueOrDefault(word) ?? throw new FormatException($"there is no phrase \"{word}\""),
        _ => [word],
    });

    Score Finish()
    {
        double beats = staves.Select(stave => stave.Beats).DefaultIfEmpty().Max();
        if (beats == 0)
            throw new FormatException("the score has no notes");
        // Unequal tracks would drift apart on repeating; outside a loop the longest sets the
        // length.
        if (isLoop && staves.Any(stave => stave.Beats != beats))
            throw new FormatException($"the tracks of a loop differ in length: {string.Join(", ", staves.Select(s => s.Beats))} beats");

        return new Score([.. staves.Select(stave => stave.ToTrack(SecondsAt))], SecondsAt(beats), tail, isLoop, loudness, room);
    }

    // Swing stretches the first half of every beat and squeezes the second.
    double SecondsAt(double beat)
    {
        // At swing 0.2 and tempo 120, beat 0.5 falls at 0.3 s instead of 0.25 s, while whole beats
        // stay put.
        double within = beat % 1;
        return (beat + swing * Math.Min(within, 1 - within)) * 60 / tempo;
    }

    /// <summary>
    /// Both ends are allowed, and NaN fails the comparisons.
    /// </summary>
    static float Number(string text, float min, float max) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && value >= min && value <= max
            ? value
            : throw new FormatException($"\"{text}\" is not a number from {min} to {max}");
}
