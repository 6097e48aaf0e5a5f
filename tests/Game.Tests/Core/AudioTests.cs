/*
 * Checks the sound switches and how a jingle takes over from the looping music. xUnit makes a new
 * instance of the class for each test, so each has its own game. Sounds are requested through the
 * AudioController or by play, and read back from the speakers' voices.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;
using static ReruLumora.Game.UI.Catalogues.DATA_RESOURCES.AUDIO;

namespace ReruLumora.Game.Tests.Core;

/// <summary>What the player hears.</summary>
public sealed class AudioTests : IDisposable
{
    readonly TestGame game = TestGame.AfterTutorial();

    AudioController Audio => game.Controller.AudioController;

    /// <summary>
    /// Single throws unless exactly one loop is running, so each read also checks that the music is
    /// not doubled.
    /// </summary>
    Voice Music => game.Speakers.Played.Single(voice => voice.Loops && !voice.IsStopped);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_switches_silence_at_once_also_after_restarts()
    {
        var listeners = DataManager.Instance.OnSettingChangeCallback.Count;
        game.SkipToMainScene();
        Assert.Equal(listeners, DataManager.Instance.OnSettingChangeCallback.Count);
        Audio.PlayOnceSFX(Coins);
        Assert.Superset(new HashSet<string> { Main_BGM, Coins }, game.Speakers.Audible.ToHashSet());

        game.OpenOptions();
        game.TapOption("Music");
        Assert.DoesNotContain(Main_BGM, game.Speakers.Audible);
        game.TapOption("Sound");
        Assert.Empty(game.Speakers.Audible);

        game.Relaunch();
        game.PlayThroughStart();
        Assert.DoesNotContain(game.Speakers.Played, voice => voice.Volume > 0);
    }

    [Fact]
    public void A_jingle_silences_the_music_which_returns_over_its_last_second_even_when_repeated()
    {
        var (music, length) = (Music, Sounds.Find(ScriptWriter_BGM)!.Length);
        game.EnterRoom<ScriptCategoryRoomView>(CompanyName.Script_Category_Room);
        game.StartWriting();
        game.WaitUntil(() => music.Volume == 0, seconds: 10);
        game.Wait(length - 0.2);
        // Repeated 0.2 seconds before the first jingle ends, so its length counts anew from here.
        Audio.OverrideActiveBGM(ScriptWriter_BGM, 0, 1);
        // Stops 0.05 seconds before the return begins. Waiting 0.55 more lands half a second into
        // the one-second fade, hence a volume near 0.5.
        game.Wait(length - 1.05);
        Assert.Equal(0, music.Volume);
        Assert.Single(game.Speakers.Audible, ScriptWriter_BGM);

        game.Wait(0.55);
        Assert.InRange(music.Volume, 0.4, 0.6);
        game.Wait(1);
        Audio.PlayLoopBGM(Main_BGM);
        Assert.InRange(music.Volume, 0.97, 1);
        Assert.Same(music, Music);
    }
}
