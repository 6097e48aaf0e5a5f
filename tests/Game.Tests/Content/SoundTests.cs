/*
 * Renders the library's clips and checks loudness, the join from end to start, and which ones
 * loop.
 */
namespace ReruLumora.Game.Tests.Content;

public class SoundTests
{
    static readonly SoundLibrary Library = new(Path.Combine(AppContext.BaseDirectory, "content", "audio"));

    [Fact]
    public async Task Every_sound_is_evenly_loud_and_begins_and_ends_without_a_click()
    {
        Assert.NotEmpty(Library.Paths);
        await Assert.AllAsync(Library.Paths.Select(path => Library.Find(path)!), async clip =>
        {
            var samples = await clip.RenderAsync();
            // Root mean square against 16-bit full scale: -20 decibels is a tenth of it, about
            // 3277.
            var decibels = 20 * Math.Log10(Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue);

            Assert.InRange(decibels, -28, -20);
            Assert.InRange(samples[0] - samples[^2], -200, 200);
            // The _BGM ending and a loop of 30 seconds or more must occur together.
            Assert.Equal(clip.Path.EndsWith("_BGM"), clip.IsLoop && clip.Length >= 30);
        });
    }
}
