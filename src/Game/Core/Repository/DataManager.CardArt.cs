/*
 * Turns a card's id, or a manager's type, rarity and skin, into resource paths and skeletons. The
 * path methods read the card's row and its art entry, which may be missing, and build on CardCode;
 * GetManagerSkin needs no row and formats a pattern to look up in Skeletons.
 * CollectiblesDictionary must be filled first, since an id it lacks throws.
 */
namespace ReruLumora.Game.Core.Repository;

// Where the pictures and figures of the cards are.
public sealed partial class DataManager
{
    const string IconFolder = "Reru Lumora UI/Common/Collectible/Icon/";
    const string LabelFolder = "Reru Lumora UI/Common/Collectible/Label/";

    /// <summary>
    /// The rarity's enum name comes first, then the skin number without the zero padding that
    /// CardCode gives it.
    /// </summary>
    public string GetCollectibleCardSkinByID(int id) =>
        $"{(SimulationEnum.Rarity)CollectiblesDictionary[id].RarityID}{CollectiblesDictionary[id].SkinNumber}";

    public string GetCollectibleCardIconByID(int id) => PicturePath(IconFolder, ArtOf(id)?.Icon, id, "path = ");

    public string GetCollectibleCardLabelByID(int id) => PicturePath(LabelFolder, ArtOf(id)?.Label, id, "path ");

    /// <summary>The icon's path for a worker card, and the bare code for a manager.</summary>
    public string GetCollectibleSkeletionDataByID(int id) =>
        GetCollectibleTypeByID(id) < CardArt.SuperManager ? GetCollectibleCardIconByID(id) : CardCode(id, firstRarity: 1);

    /// <summary>Empty for the drones and the managers.</summary>
    public string GetCollectibleCardSpinePath(int id) => string.Format(ArtOf(id)?.Figure ?? "", CardCode(id, firstRarity: 1));

    /// <summary>
    /// Super managers are found by skin alone, padded to three digits; the other three kinds use
    /// the rarity, which is stored from 0 and counted from 1 in the paths.
    /// </summary>
    public SkeletonData? GetManagerSkin(int collectibleType, int rarityId, int skinNum) => collectibleType switch
    {
        CardArt.SuperManager => Skeletons.Get(string.Format(DATA_OBJECT.SuperManagerSkeletonData, $"{skinNum:000}")),
        CardArt.HouseManager => Skeletons.Get(string.Format(DATA_OBJECT.HouseManagerSkeletonData, rarityId + 1, skinNum)),
        CardArt.LobbyManager => Figure("Lobbymanager path ", DATA_OBJECT.LobbyManagerSkeletonData, rarityId, skinNum),
        CardArt.BoxOfficeManager => Figure("BoxOfficeManager path ", DATA_OBJECT.BoxOfficeManagerSkeletonData, rarityId, skinNum),
        _ => null,
    };

    static SkeletonData? Figure(string logged, string format, int rarityId, int skinNum)
    {
        var path = string.Format(format, rarityId + 1, skinNum);
        OrrinSay.L($"{logged}{path}");
        return Skeletons.Get(path);
    }

    CardArt? ArtOf(int id) => CardArt.OfType(GetCollectibleTypeByID(id));

    string PicturePath(string folder, string? prefix, int id, string logged)
    {
        // Without an art prefix the folder is left out too, leaving the bare code. Rarity 0 with
        // skin 7 gives 2007 for a shared card and 1007 for another.
        var path = (prefix is null ? "" : folder + prefix) + CardCode(id, firstRarity: IsSharedCard(id) ? 2 : 1);
        OrrinSay.L($"{logged}{path}");
        return path;
    }

    string CardCode(int id, int firstRarity) => $"{CollectiblesDictionary[id].RarityID + firstRarity}{CollectiblesDictionary[id].SkinNumber:000}";
}
