namespace ReruLumora.Game.Cinema.Movies;

/// <summary>Offers the next movie for sale.</summary>
public sealed partial class DialogBuyMovie : BaseDialog
{
    public Image movieTypeIcon = null!, movieGradeIcon = null!;
    public Button buyButton = null!, closeButton = null!, blackCloseButton = null!;
    public Label remainingPercentText = null!, movieNameText = null!, costText = null!;
    public Node buyButtonCover = null!;
    public BuyMovieSequenceData currentBuyMoiveSequenceData = null!;

    StarRow stars = null!;

    public bool isOpen => isShowing;

    public override void OnShow()
    {
        if (!HouseController.Instance.HasMovieForSale)
        {
            OnHide();
            return;
        }
        base.OnShow();
        InitUI();
    }

    public void InitUI()
    {
        var sequence = DataManager.Instance.SavegameData.currentBuyMovieSequence;
        var row = currentBuyMoiveSequenceData = HouseController.Instance.GetBuyMovieSequenceData(sequence)!;
        var movie = HouseController.Instance.GetBuyMovieScriptModel(row.itemid);
        costText.Text = NumberFormatter.MinifyFormat(row.cost);
        movieGradeIcon.Picture = movie.GradeIcon;
        movieTypeIcon.Picture = movie.FramedGenreIcon;
        stars.Show(movie.rarityId);
        movieNameText.Text = Texts.Get(movie.i2Name!);
        remainingPercentText.Text = $"{sequence}/{DataManager.Instance.buyMovieSequences.Count}";
        buyButtonCover.Active = !Prices.CanPay(row.cost);
    }

    public void OnClickBuyButton()
    {
        if (!Prices.Allow(currentBuyMoiveSequenceData.cost))
            return;
        HouseController.Instance.BuyMovie(currentBuyMoiveSequenceData.sequence);
        OnHide();
    }

    protected override void OnCreate()
    {
        closeButton.Clicked.Set(OnHide);
        blackCloseButton.Clicked.Set(OnHide);
        buyButton.Clicked.Set(OnClickBuyButton);
    }
}
