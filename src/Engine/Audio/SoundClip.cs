namespace ReruLumora.Engine.Audio;

/// <summary>A piece of music or an effect, synthesised in the background when it is first heard.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44_100;

    readonly Score score;
    readonly Lazy<Task<short[]>> samples;

    /// <exception cref="ContentException">The score has a mistake.</exception>
    public SoundClip(string path, string scoreText)
    {
        Path = path;
        score = ScoreReader.Read(scoreText, $"audio/{path}{SoundLibrary.Extension}");
        samples = new(() => Task.Run(() => Synthesiser.Render(score)));
    }

    public string Path { get; }

    /// <summary>In seconds; known without synthesising anything.</summary>
    public float Length => (float)score.Length;

    /// <summary>Whether the clip was written to run from its end into its start.</summary>
    public bool IsLoop => score.IsLoop;

    /// <summary>Left and right samples in turn. Only the first call does the work.</summary>
    public Task<short[]> RenderAsync() => samples.Value;
}
