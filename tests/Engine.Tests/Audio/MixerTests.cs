/*
 * Mixes voices straight into float buffers, without an engine or a device, and compares them with
 * the samples the clip renders. The mixer keeps its position between calls to Mix, so the order
 * and the sizes of those calls decide which part of the clip a buffer holds.
 */
namespace ReruLumora.Engine.Tests.Audio;

public class MixerTests
{
    readonly SoundClip clip = new("tone", "loop\ntempo 600\ntrack flute steps 1 volume 1 pan 0\nA4");
    readonly Mixer mixer = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Only_a_looping_voice_outlasts_its_clip(bool loops)
    {
        // The clip is one beat at tempo 600, or 0.1 seconds, and mixing exactly its length lets
        // the second buffer begin where a loop repeats.
        short[] samples = await clip.RenderAsync();
        mixer.Play(new Voice(clip, loops, volume: 1));

        float[] first = Mix(samples.Length), second = Mix(samples.Length);

        Assert.Contains(first, sample => sample > 0.05f);
        Assert.Equal(loops ? first : new float[samples.Length], second);
    }

    [Fact]
    public async Task A_muted_voice_keeps_its_place_and_a_stopped_one_fades_out()
    {
        short[] samples = await clip.RenderAsync();
        var voice = new Voice(clip, loops: true, volume: 0);
        mixer.Play(voice);
        Assert.All(Mix(1002), sample => Assert.Equal(0, sample));

        voice.Volume = 1;
        // The 1002 silent samples and these 2000 make 3002, so the last one must match index 3001
        // of the clip.
        Assert.Equal(samples[3001] / (float)short.MaxValue, Mix(2000)[^1], tolerance: 0.005f);

        voice.Stop();
        Assert.Contains(Mix(1000), sample => sample != 0);
        Assert.All(Mix(1000), sample => Assert.Equal(0, sample));
    }

    float[] Mix(int count)
    {
        var output = new float[count];
        mixer.Mix(output);
        return output;
    }
}
