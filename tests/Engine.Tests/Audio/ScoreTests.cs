/*
 * Checks how score text becomes timed notes, and that a faulty score is refused as soon as a clip
 * is constructed from it, with a message that gives the file and, where the case expects it, the
 * row.
 */
namespace ReruLumora.Engine.Tests.Audio;

public class ScoreTests
{
    const string Piano = "track piano steps 1 volume 1 pan 0\n";

    [Fact]
    public void Phrases_holds_chords_and_swing_place_notes_in_time()
    {
        var score = ScoreReader.Read("tempo 60\nswing 0.2\n$a = . A4+A5 - .\ntrack piano steps 2 volume 1 pan 0\n$a*2 |", "test");

        // Two steps a beat at tempo 60 make a step 0.5 seconds, so the four-step phrase played
        // twice lasts 4. The chord on the second step starts at 0.5 plus a swing of 0.2 * 0.5,
        // which is 0.6, and its hold makes it two steps long.
        Assert.Equal(4, score.Seconds);
        Assert.Equal(
            [(0.6, 440, 1.0), (0.6, 880, 1.0), (2.6, 440, 1.0), (2.6, 880, 1.0)],
            score.Tracks[0].Notes.Select(note => (Math.Round(note.Start, 3), (int)note.Pitch.From, Math.Round(note.Seconds, 3))));
    }

    [Theory]
    [InlineData("tempo fast", "row 1: \"fast\" is not a number")]
    [InlineData(Piano + "C4 H4", "row 2: \"H4\" is not a note")]
    [InlineData(Piano + "C4 - - | C4", "row 2: bar 1 is not full")]
    [InlineData(Piano + "C4 . -", "no note to hold")]
    [InlineData(Piano + "$tune", "no phrase")]
    [InlineData("loop\n" + Piano + "C4 C4\n" + Piano + "C4", "differ in length")]
    public void A_mistake_is_named_with_its_file(string score, string complaint)
    {
        string message = Assert.Throws<ContentException>(() => new SoundClip("tune", score)).Message;

        Assert.StartsWith("audio/tune.score", message);
        Assert.Contains(complaint, message);
    }
}
