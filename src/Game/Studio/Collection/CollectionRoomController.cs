/*
 * Fills the collection room with a tile for each popstar template but the starter, and opens the
 * full-length picture of a chosen one. The first opening builds the tiles; later ones only refresh
 * them through SetObjectsUI, since the view keeps them in allObj. A click on a tile stores its id
 * in currentShowCharacterID, which SetShowCharacterUI reads once the picture panel opens.
 */
namespace ReruLumora.Game.Studio.Collection;

/// <summary>Runs the room that shows which of all the popstars the current world owns.</summary>
public sealed class CollectionRoomController : StartUpSystem
{
    public const int NoPopstar = 21800000;
    public const string CharacterPanel = "Show_Character_Dialog";

    const int CharacterLayer = 3;

    public int currentShowCharacterID = NoPopstar;

    static PopstarController Service => GameController.PopstarController;

    public void SetUI(CollectionRoomView view)
    {
        // The view sets isOpened only after this call, so the first opening still finds it false
        // and builds the tiles.
        if (view.isOpened)
            SetObjectsUI(Service.popstarDatas, view);
        else
            AddAllExisitingPopstar(Service.popstarDatas, view);
    }

    /// <summary>Builds the tiles, most stars first.</summary>
    public void AddAllExisitingPopstar(List<PopstarModel> templates, CollectionRoomView view)
    {
        // The sort is stable, so popstars with equally many stars keep the order of the templates.
        foreach (var template in templates.Where(template => template.popstarId != PopstarController.StarterId).OrderByDescending(template => template.RarityId))
        {
            view.allObj.Add(Templates.Instantiate<CollectionRoomViewObject>(view.contentTransform));
            view.allObj[^1].SetCurrentPopstarID(template.popstarId);
        }

        SetObjectsUI(templates, view);
    }

    public void SetObjectsUI(List<PopstarModel> templates, CollectionRoomView view)
    {
        foreach (var (place, tile) in view.allObj.Index())
        {
            // Matched by id, not by place: the tiles are sorted by stars and leave out the
            // starter, while the templates keep their own order.
            var template = templates.Find(template => template.popstarId == tile.currentPopstarID);
            if (template is not null && DataManager.Instance.ownedPopstars.Exists(owned => owned.popstarId == template.popstarId))
                tile.SetUI(template);
            else
                tile.SetLockedUI(template ?? templates[place]);
        }
    }

    public void CallCharacterPhoto(int characterID)
    {
        // Must be stored before the panel opens, because ShowCharacterView.Open asks for the
        // picture of this id.
        currentShowCharacterID = characterID;
        PopUpUIManager.Instance.OpenUI(CharacterPanel, CharacterLayer, true);
    }

    public void SetShowCharacterUI(ShowCharacterView view) =>
        view.avatar.Picture = Service.GetPopstarSpriteByID(PopstarSprite.FullBody, currentShowCharacterID);
}
