/*
 * Opens the writing room on a tab and fills the page that belongs to it. OpenUI stores the view
 * and the tab, and SetView does the rest: it binds the frame once, lets a call from a studio or
 * house force the script tab, fills the page, and resumes candidates that still wait in the save.
 * The script page's shelves are built on the first visit and afterwards only through
 * RefreshScriptPageList, while the upgrade page is rebuilt on each visit.
 */
namespace ReruLumora.Game.Scripts.WritingRoom;

// Opening the room, its tabs, and the pages of owned scripts and of genres.
public sealed partial class ScriptCategoryController
{
    public List<ScriptViewObject> classicScriptObjList = [], normalScriptObjList = [];

    public void OpenUI(ScriptCategoryRoomView? view, SCTab tab)
    {
        // The first view that arrives is kept; a different one passed later is ignored.
        viewRef ??= view;
        viewRef?.classicChanceText.Active = false;
        currentTab = tab;
        SetView();
    }

    /// <summary>Ends a call and any presentation; candidates stay in the save for the next visit.</summary>
    public void OnRoomClosed()
    {
        isCallFromStudio = isCallFromHouse = false;
        if (viewRef is not null)
            EndPicking();
    }

    public void SetView()
    {
        if (viewRef is null)
        {
            OrrinSay.E("ViewRef in SriptCategoryController is null, The Dialog wont open!");
            return;
        }

        // The flag lives on the view and is set at the end of SetView. Binding twice would add the
        // handlers of the two empty-shelf buttons a second time.
        if (!View.isInited)
            BindFrame();

        var isCalled = isCallFromStudio || isCallFromHouse;
        if (isCalled)
            currentTab = SCTab.t_script;
        SetStudioScriptUI(isCalled);
        ActivatePage();
        if (currentTab == SCTab.t_upgrade)
            InitUpgradePage();
        else if (currentTab == SCTab.t_script)
            InitScriptPage();
        else
            InitComposePage();

        // Waiting candidates are shown again with the writing animation before anything else can
        // be done. A call from a studio puts them off, and they stay in the save; a call from a
        // house does not.
        if (Save.pendingScript.Count == 0 || isCallFromStudio)
        {
            EndPicking();
        }
        else
        {
            // The pick page is bound with the compose page, which a call from a house does not show.
            BuildComposePageOnce();
            PlayScriptWriteAnimation(Save.pendingScript.Exists(script => script.isClassic));
        }

        View.isInited = true;
    }

    /// <summary>
    /// The argument is also true for a call from a house. It hides and locks the tabs, and the
    /// script list grows by TabsHeight into the space they leave.
    /// </summary>
    public void SetStudioScriptUI(bool studio)
    {
        View.tagBG.Active = View.script_titles.Active = !studio;
        View.btn_swCompose.Interactable = View.btn_swScript.Interactable = View.btn_swUpgrade.Interactable = !studio;
        View.scriptGroupContainer.OffsetMax = View.scriptGroupContainer.OffsetMax with { Y = studio ? 0 : -ScriptCategoryRoomView.TabsHeight };
    }

    public void ActivatePage()
    {
        View.composeGroup.Active = currentTab == SCTab.t_compose;
        View.scriptGroup.Active = currentTab == SCTab.t_script;
        View.upgradeGroup.Active = currentTab == SCTab.t_upgrade;
        // The number behind each SCTab value serves as index for both the background and the tab,
        // so reordering the enum would mix up the pages.
        View.tagBG.Show(DATA_IMAGE.ScriptCategoryRoomTagBgs[(int)currentTab]);
        View.tabs.SetSilently((int)currentTab);
    }

    public void InitScriptPage()
    {
        View.Active = View.scriptGroup.Active = true;
        // Checked before the early return below, so that a collaboration unlocked since the last
        // visit brings out the classic shelf although the tiles are not rebuilt.
        var hasClassics = UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Company_Collaboration);
        View.list_obj_classic_group.ForEach(node => node.Active = hasClassics);
        if (scriptInited)
            return;

        RefreshScriptPageList();
        View.srView_Script.VerticalPosition = 1;
        scriptInited = true;
    }

    public void RefreshScriptPageList()
    {
        // A script can be kept or used while no view is stored, so the view is looked up by name;
        // without one there is nothing to refresh.
        viewRef ??= PopUpUIManager.Instance.GetUIByName(str_ui_name)?.Get<ScriptCategoryRoomView>();
        if (viewRef is null)
            return;

        classicScriptObjList = Shelve(classics: true, View.parentClassicScript, View.emptyClassic);
        normalScriptObjList = Shelve(classics: false, View.parentNormalScript, View.emptyNormal);
        View.ShowWriting(UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Company_Script_Category));
        View.script_parentAll.RebuildLayout();
    }

    public void InitUpgradePage()
    {
        View.parentUpgradeScript.DestroyChildren();
        View.scriptItemList = View.vo_UpgradeScript.CopyFor(unlockedScriptList, View.parentUpgradeScript);
        upgradeInited = true;
    }

    /// <summary>
    /// Rebuilds one shelf from the save, highest rarity first, and shows the note if it is empty.
    /// The old tiles are destroyed, so the caller must replace its list with the returned one.
    /// </summary>
    List<ScriptViewObject> Shelve(bool classics, Node shelf, Node emptyNote)
    {
        shelf.DestroyChildren();
        List<ScriptViewObject> tiles = [];
        foreach (var script in Save.currentSavedScript.Where(script => script.isClassic == classics).OrderByDescending(script => script.rarityId))
        {
            var tile = View.vo_Script.Copy(shelf).Also(tiles.Add);
            tile.SetObject(script, isMovie: false);
            tile.btn_react.Clicked.Set(() =>
            {
                // UseScript takes the script out of the save if it finds a slot, and the refresh
                // then drops its tile. Without a slot the shelf is rebuilt with the same scripts.
                tile.UseScript(isCallFromStudio);
                RefreshScriptPageList();
            });
        }

        emptyNote.Active = tiles.Count == 0;
        return tiles;
    }

    void BindFrame()
    {
        View.btn_swCompose.Clicked.Set(() => OpenUI(viewRef, SCTab.t_compose));
        View.btn_swScript.Clicked.Set(() => OpenUI(viewRef, SCTab.t_script));
        View.btn_swUpgrade.Clicked.Set(() => OpenUI(viewRef, SCTab.t_upgrade));
        View.btn_close.Clicked.Set(PopUpUIManager.Instance.CloseCurrentUI);
        View.emptyClassic.Find<Button>(includeInactive: true)!.Clicked.Add(GoToCollaborations);
        View.emptyNormal.Find<Button>(includeInactive: true)!.Clicked.Add(GoToWriting);
    }

    void GoToCollaborations()
    {
        isCallFromStudio = isCallFromHouse = false;
        if (UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Lbtn_Collaboration))
            GameController.DialogController.CollaborationDialog.OnShow();
        else
            Refuse("Warning_001");
    }

    void GoToWriting()
    {
        if (!UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Company_Script_Category))
            return;

        // SetView forces the script tab while either flag is set, so both must be cleared before
        // the compose tab can open.
        isCallFromStudio = isCallFromHouse = false;
        OpenUI(viewRef, SCTab.t_compose);
    }
}
