/*
 * Checks lookups and limits of DataManager against a launched game: cards by world, net worth by
 * continent, the prestige table and the paths of card art. Each test gets a newly launched game,
 * since the values are set on the shared instance.
 */
namespace ReruLumora.Game.Tests.Core.Repository;

public sealed class RepositoryTests : IDisposable
{
    readonly TestGame game = TestGame.Launch();

    static DataManager Data => DataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_world_has_its_own_cards_and_an_active_card_of_level_0_counts_as_none()
    {
        var director = Data.SavegameData.CurrentActiveWorkerCard(ManagerArea.Director);
        Assert.Equal(1, Data.FindOwnedCardRow(director)!.collectiblelevel);

        // Changing the world alone changes which cards are looked up; the check below finds the
        // first world's card still at level 1.
        Singletons.Set(new WorldManager { worldIndex = 2 });
        Assert.Null(Data.FindOwnedCardRow(director));
        Assert.Equal(1, Data.SavegameData.WorldLimitedCollectibleSavegames[1][director].Level);
    }

    [Fact]
    public void An_unknown_continent_reads_as_the_first_and_takes_no_writes()
    {
        Data.SetCashNetworthByContinent(1, ContinentType.Grass);
        Data.SetCashNetworthByContinent(2, ContinentType.Sakura);
        // No continent has the value 7, so the 5 must land nowhere: grass keeps 1, sand 0 and
        // sakura 2.
        Data.SetCashNetworthByContinent(5, (ContinentType)7);
        Assert.Equal((1, 0, 2), (Data.CashNetworthByContinent((ContinentType)7), Data.SandCashNetWorth, Data.SakuraCashNetWorth));
    }

    [Fact]
    public void A_prestige_count_past_the_table_is_set_back_to_its_last_row()
    {
        // Five past the row count must come back as the last row's index, with that row's factor.
        Data.RebornTimes = Data.rebornList.Count + 5;
        Assert.Equal((Data.rebornList[^1].factor, Data.rebornList.Count - 1), (Data.RebornFactor, Data.RebornTimes));
    }

    [Theory]
    [InlineData(6, "Icon/icon_supermanager/icon_manager_2007", "Label/label_supermanager/label_manager_2007", "")]
    [InlineData(4, "Icon/icon_director/icon_director_1007", "Label/label_dierctor/label_director_1007", "character/director/Director_1007/Director_1007_SkeletonData")]
    public void A_cards_art_is_named_by_type_rarity_and_skin(int type, string icon, string label, string figure)
    {
        const int Id = 9999;
        // The card is added under an id of its own, and its skin number 7 appears as the final 007
        // of the paths.
        Data.CollectiblesDictionary[Id] = new() { CollectibleID = Id, CollectibleType = type, SkinNumber = 7 };

        Assert.EndsWith($"/Collectible/{icon}", Data.GetCollectibleCardIconByID(Id));
        Assert.EndsWith($"/Collectible/{label}", Data.GetCollectibleCardLabelByID(Id));
        Assert.Equal(figure, Data.GetCollectibleCardSpinePath(Id));
    }
}
