/*
 * Shows one filmed classic and, on confirming, hands out the posters that it unlocked.
 * SetScriptData comes first, because it stores the id that SetPosters needs and clears what the
 * last ceremony left. The other setters then fill in the cast, the income, the milestones and the
 * cards. The ceremony runs last and gathers the unlocked tiers in receivePosterCount, from which
 * OnClickOkButton makes its popups.
 */
namespace ReruLumora.Game.Progression.Milestones;

/// <summary>The panel that follows the filming of a classic: the movie, its milestones and its poster's three tiers.</summary>
public sealed partial class DialogPosterMilestone : BasePanel
{
    public const string PanelName = "UI_Poster_Milestone";

    public Label movieTitle = null!, scriptTypeText = null!, totalBoxOfficeText = null!;
    public Button closeButton = null!, okButton = null!;
    public Image scriptStar = null!, scriptTypeIcon = null!, scriptStamp = null!;
    public Node x2Icon = null!;
    public List<Image> popstarIcons = [];
    public List<MissionItem> misstionItemList = [];
    public List<PosterRewardItem> posterRewardItemList = [];

    /// <summary>The tiers whose unlock has been shown, each of which gets a popup on confirming.</summary>
    public readonly List<PosterState> receivePosterCount = [];

    /// <summary>The studio slot of the movie shown.</summary>
    public ScriptItemController? currentScriptItem;

    // Kept apart, as the slot is emptied while the panel is open.
    string classicScriptId = "";

    protected override bool HidesWhenClosed => true;

    public void SetScriptData(ScriptItemController slot, ScriptModel movie)
    {
        currentScriptItem = slot;
        classicScriptId = $"{movie.classicScriptID}";
        movieTitle.Text = movie.Title;
        scriptStar.Show($"Reru Lumora UI/Common/Popstar/star2_{movie.rarityId:00}");
        scriptTypeIcon.Show($"Reru Lumora UI/Simulation/Step3/step3_script_{(int)movie.Genre:00}");
        scriptStamp.Picture = movie.GradeIcon;
        scriptTypeText.Key = $"Title_{movie.Genre}";
        // The panel is kept when closed, so medals and tiers from the movie before could otherwise
        // carry over into this one.
        ClearCeremony();
    }

    public void SetPopstarIconList(List<MiniPopstarData> cast)
    {
        // The number of icons is fixed: places without a popstar are hidden, and cast members
        // beyond the last place are not shown.
        foreach (var (place, icon) in popstarIcons.Index())
        {
            icon.Active = place < cast.Count;
            if (icon.Active)
                icon.Picture = GameController.PopstarController.GetPopstarSpriteByID(PopstarSprite.Icon, cast[place].popstarId);
        }
    }

    public void SetTotalBoxOffice(ScriptModel movie, double estimatedIncome)
    {
        var isInTrend = movie.topicA.Contains((SimulationEnum.MovieType)DataManager.Instance.CurrentTrend);
        // The two doublings multiply: an income of 100 shows as 200 with either the trend or the
        // advert, and as 400 with both. The x2 icon stands for the advert alone.
        totalBoxOfficeText.Text = NumberFormatter.MinifyFormat(estimatedIncome * (isInTrend ? 2 : 1) * (movie.watchedAds ? 2 : 1));
        x2Icon.Active = movie.watchedAds;
    }

    public void SetMissionItemList(List<MissionReport> reports) => MissionItem.Fill(misstionItemList, reports);

    /// <summary>
    /// To be called before the new medals are added to the save, so that the cards start from the
    /// old tier and the ceremony has something left to unlock. With a poster at tier 1, card 1 is
    /// open with its medal lit, while cards 2 and 3 are locked with one medal lit each.
    /// </summary>
    public void SetPosters(PosterSave poster)
    {
        foreach (var (index, card) in posterRewardItemList.Index())
        {
            var tier = (PosterState)(index + 1);
            card.Init(MilestoneSystemController.Instance.GetPosterIcon(classicScriptId, tier), tier, classicScriptId);
            card.SetUnlocked(tier <= poster.state);
            card.SetMedal((int)poster.state);
        }
    }

    public void OnClickOkButton()
    {
        // The callback keeps this copy, so it still opens the right poster if the panel has been
        // given another movie by then.
        var id = classicScriptId;
        // Only the last popup leads on to the poster room, or several new tiers would each start
        // the transition. With no new tier there is no popup, and the panel just closes.
        foreach (var tier in receivePosterCount)
            ReceiveItemController.Instance.ShowAddPoster(id, tier, tier == receivePosterCount[^1] ? () => VisitPosterRoom(id) : null);
        PopUpUIManager.Instance.CloseCurrentUI();
    }

    static void VisitPosterRoom(string id) => SimulationController.Instance.PlayCurtainTransition(() =>
    {
        PopUpUIManager.Instance.OpenUI($"{SimulationEnum.CompanyName.Poster_Room}_Dialog", layer: 1, isOverRide: true);
        PosterRoomController.Instance.OpenPosterPreviewById(id, true);
    });
}
