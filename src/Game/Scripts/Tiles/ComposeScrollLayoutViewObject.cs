/*
 * Drives one card in either of two roles. On the compose page a SetObject overload fills it with a
 * genre or a classic; on the pick page ShowCandidate fills it with a written script. A candidate
 * is turned face down, then face up by the controller's reveal, and a click leads to PickScript,
 * which marks it and hands its script to ScriptCategoryController. The isClassic flag chooses the
 * animation names, so the card must be filled before it is turned up, picked or deselected.
 */
namespace ReruLumora.Game.Scripts.Tiles;

/// <summary>A genre or a classic on the compose page, or a candidate on the pick page.</summary>
public sealed partial class ComposeScrollLayoutViewObject : BaseController
{
    public ScriptDevelopModel? currentScriptData;
    public ScriptModel? currentScriptModel;
    public ClassicScriptBuilderData? currentClassicScriptData;
    public bool b_is_picked, isClassic;

    string Look => isClassic ? "classic" : "nor";

    public void SetObject(ScriptDevelopModel data)
    {
        currentScriptData = data;
        classicTypeIcon.Enabled = false;
        BG.Show(DATA_IMAGE.composeScriptViewObjectTypeIcon[(int)data.scriptType]);
        caption.Key = $"Title_{data.scriptType}";
        stars.ShowRating(data.rate);
    }

    public void SetObject(ClassicScriptBuilderData data)
    {
        currentClassicScriptData = data;
        isClassic = classicTypeIcon.Enabled = true;
        classicTypeIcon.Show(DATA_IMAGE.TrendIcon[data.maintype]);
        BG.Picture = DATA_IMAGE.composeScriptViewObjectClassicPosterIcon.TryGetValue(data.scriptid, out var path) ? LoadSprite(path) : null;
        caption.Key = "Script_Classics";
        stars.ShowRating(data.rarityid);
    }

    public void SetObjectAsPickScript(ScriptModel data) => ShowCandidate(data, classic: false);

    public void SetObjectAsPickClassicScript(ScriptModel data) => ShowCandidate(data, classic: true);

    /// <summary>
    /// BindPickPage first sets the handler that deselects the whole row, then calls this to add the
    /// pick; the other order would lose the mark just made.
    /// </summary>
    public void InitPickButton() => btn_react.Clicked.Add(PickScript);

    public void PickScript()
    {
        b_is_picked = selectedGroup.Active = true;
        ScriptCategoryController.Instance.currentPickedScript = currentScriptModel;
        anim.Trigger($"play_{Look}_select");
    }

    public void Deselect()
    {
        // Opening the pick page turns the cards face down and then deselects them, so a deselect
        // trigger here would compete with the turn still pending.
        if (b_is_picked && IsShown && !anim.IsPending("play_card_back"))
            anim.Trigger($"play_{Look}_deselect");
        b_is_picked = selectedGroup.Active = false;
    }

    /// <summary>Shows the back, with its streak of light that share of the card's height off the middle.</summary>
    public void TurnFaceDown(float shineOffset)
    {
        // The offset is negated: a share of -0.2 on a card 400 high puts the shine at Y = 80.
        backShine.AnchoredPosition = new Vector2(0, -shineOffset * Node.Size.Y);
        anim.Trigger("play_card_back");
    }

    public void TurnFaceUp() => anim.Trigger(isClassic ? "play_classic" : "play_normal");

    void ShowCandidate(ScriptModel script, bool classic)
    {
        (Active, currentScriptModel, isClassic) = (true, script, classic);
        (normalScript.Active, classicScript.Active) = (!classic, classic);
        (classic ? classicScript : normalScript).Show(script, classic);
    }
}
