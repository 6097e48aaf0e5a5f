/*
 * Checks how a sound source starts, mutes, replaces and ends its sounds, seen through a silent
 * device that lists what is audible. NewSource builds the engine and hands it the device before
 * the node joins the tree, and Step then advances whichever engine is current, so NewSource must
 * come first.
 */
namespace ReruLumora.Engine.Tests.Audio;

public class AudioSourceTests
{
    const string OneSecond = "tail 0.5\ntrack bell steps 1 volume 1 pan 0\nC5";

    readonly SoundClip tune = new("tune", OneSecond), ping = new("ping", OneSecond);
    readonly SilentSoundDevice device = new();

    [Fact]
    public void One_shots_overlap_and_end_on_game_time()
    {
        var source = NewSource();
        source.PlayOneShot(ping);
        Step(30);
        source.PlayOneShot(ping);
        // At 60 updates a second the first ping has played 59 of its 60 frames here, so one more
        // update ends it, while the second, begun at frame 30, lasts until frame 90.
        Step(29);
        Assert.Equal(["ping", "ping"], device.Audible);

        Step(1);
        Assert.Equal(["ping"], device.Audible);

        Step(30);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_on_while_muted_gives_way_to_the_next_and_dies_with_its_node()
    {
        var source = NewSource();
        (source.Clip, source.Loop) = (tune, true);
        source.Play();
        source.Mute = true;
        Step(200);
        Assert.Empty(device.Audible);

        (source.Volume, source.Mute) = (0.5f, false);
        // A single entry in Played shows that unmuting goes on with the same voice instead of
        // starting another.
        Assert.Equal(0.5f, Assert.Single(device.Played).Volume);

        source.Clip = ping;
        source.Play();
        Assert.Equal(["ping"], device.Audible);

        source.Node.DestroyNow();
        Assert.Empty(device.Audible);
    }

    AudioSource NewSource()
    {
        var engine = new GameEngine(new EngineSetup { Content = new ContentSet("none"), Log = new NoLog() });
        engine.Provide<ISoundDevice>(device);
        var source = new Node().Add<AudioSource>();
        source.Node.SetParent(engine.Root);
        return source;
    }

    static void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            GameEngine.Current.Update();
    }

    sealed class NoLog : ILog
    {
        /// <summary>
        /// A message of any level fails the test.
        /// </summary>
        public void Write(LogLevel level, string message) => Assert.Fail(message);
    }
}
