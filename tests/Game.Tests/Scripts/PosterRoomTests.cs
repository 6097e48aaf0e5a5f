/*
 * Plays through the poster room as a player would: tapping a tile, moving through the tiers and
 * going back out. Both tests start from WithAdvancedPoster, which edits the save before the room
 * opens, so that one poster stands at the second of three tiers. The room is reached through its
 * controller's static instance, the preview by searching the running game.
 */
namespace ReruLumora.Game.Tests.Scripts;

public sealed class PosterRoomTests
{
    [Fact]
    public void The_room_has_its_own_music_and_previews_an_earned_poster_through_its_tiers()
    {
        using var game = WithAdvancedPoster();
        game.OpenPosterRoom();
        var posters = PosterRoomController.Instance;
        Assert.Contains(DATA_RESOURCES.AUDIO.Museum_BGM, game.Speakers.Audible);
        Assert.Equal(game.Save.posterSave.Count - 1, posters.notOwnedList.Count(tile => tile.IsShown));

        game.Tap(posters.ownedList.Single(tile => tile.IsShown));
        var preview = game.Find<PosterPreviewView>();
        var effects = new HashSet<string?>();
        // The preview opens on tier 2 and the arrows go round: right to 3, right again to 1, left
        // back to 3, left to 2. The poster shows on the tiers up to its own, so on 1 and 2 but not
        // on 3.
        foreach (var (arrow, tier, isEarned) in new[] { (preview.rightButton, 3, false), (preview.rightButton, 1, true), (preview.leftButton, 3, false), (preview.leftButton, 2, true) })
        {
            game.Tap(arrow);
            game.Wait(0.5);
            Assert.Equal((game.Text(DATA_I2.PosterGrade[tier - 1]), isEarned), (preview.rarityText.Text, preview.mainSheet.poster.IsShown));
            effects.Add(preview.effectText.Text);
        }

        // Tier 3 was visited twice in the four stops, so three different texts mean one for each
        // tier.
        Assert.Equal(3, effects.Count);
        game.Tap(preview.missionInfoButton);
        var missions = game.Find<DialogMilestoneMission>();
        Assert.Equal(3, missions.missionItemList.Count(row => row.IsShown));
        game.TapWhenReady(missions.closeButton);
        game.Tap(preview.btn_close);
        game.Back();
        Assert.Contains(DATA_RESOURCES.AUDIO.Main_BGM, game.Speakers.Audible);
    }

    [Fact]
    public void A_raised_poster_is_marked_new_until_its_preview_closes()
    {
        using var game = WithAdvancedPoster();
        var poster = game.Save.posterSave[1];
        game.OpenPosterRoom();
        PosterRoomController.Instance.OpenPosterPreviewById(poster.Id, isNew: true);
        var preview = game.Find<PosterPreviewView>();
        Assert.True(preview.isNewTag.IsShown && preview.posterBackAnim.IsShown);
        Assert.Same(Art.Get(DATA_IMAGE.movieTypeIconWithFrame[poster.Classic.maintype]), preview.backGenre.Picture);

        // The poster that slides in is marked too, but only on a tier already earned.
        game.Tap(preview.rightButton);
        Assert.False(preview.isNewTag2.Active);
        game.Tap(preview.leftButton);
        Assert.True(preview.isNewTag2.Active);

        // Going back once closes the preview alone and clears the flag in the save.
        game.Back();
        Assert.False(poster.isNew);
        Assert.True(game.Shows<PosterRoomView>());
    }

    static TestGame WithAdvancedPoster()
    {
        var game = TestGame.AfterTutorial();
        game.Save.posterSave[1].state = PosterState.Advance;
        return game;
    }
}
