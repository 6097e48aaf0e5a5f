/*
 * Lets the player pick one to five stars and sends them to the store page or to a prefilled
 * feedback mail. Template builds the five star buttons and OnStart wires them, so a click stores
 * the count in starCount and redraws the row. OnClickRate then chooses the destination from
 * starCount and closes the dialog, even when an unset address or mail means nothing opens.
 */
using System.Globalization;

namespace ReruLumora.Game.Services.Options;

/// <summary>Asks once for a rating: five stars lead to the store page, fewer to a feedback mail.</summary>
public sealed class DialogRateApp : BaseDialog
{
    const int MostStars = 5;
    const string FullStar = "Reru Lumora UI/Common/Dialog/prestige_star", EmptyStar = FullStar + "_empty";
    const string MailSubject = "給<Reru Lumora Zodozo>的意見", MailBody = "請告訴我們您的意見";

    /// <summary>
    /// Starts at the maximum, so sending without touching a star takes the store path.
    /// </summary>
    public int starCount = MostStars;
    public UIButtonController closeButton = null!;
    public Button rateButton = null!, laterButton = null!, blackBoard = null!;
    public Node starParent = null!;
    public List<Button> starList = [];

    /// <summary>
    /// The mail subject holds angle brackets and Chinese characters, which must be percent-encoded
    /// to fit in a mailto address.
    /// </summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public override void OnShow()
    {
        base.OnShow();
        // Set on showing, not on sending, so closing the dialog or choosing Later marks the app as
        // rated too.
        DataManager.Instance.IsRatedApp = true;
    }

    public void OnClickStar(int starNum) => UpdateStarSprite(starCount = starNum);

    public void UpdateStarSprite(int count)
    {
        // A count of 3 fills indexes 0 to 2 and empties 3 and 4.
        foreach (var (index, star) in starList.Index())
            star.Node.Get<Image>()!.Show(index < count ? FullStar : EmptyStar);
    }

    public void OnClickRate()
    {
        var settings = ServiceSettings.Current;
        if (starCount >= MostStars)
            Links.Open(settings.StorePageUrl);
        else if (settings.SupportMail.Length > 0)
            Links.Open($"mailto:{settings.SupportMail}?subject={MyEscapeURL(MailSubject)}&body={MyEscapeURL(MailBody)}");
        OnHide();
    }

    protected override void OnStart()
    {
        foreach (var button in (Button[])[closeButton, blackBoard, laterButton])
            button.Clicked.Add(OnHide);
        rateButton.Clicked.Add(OnClickRate);
        starList = starParent.FindAll<Button>();
        // The number comes from the node name: "Star 4" splits at the space and gives 4. Template
        // must keep naming the stars this way, or the parse throws on a click.
        foreach (var star in starList)
            star.Clicked.Add(() => OnClickStar(int.Parse(star.Node.Name.Split(' ')[1], CultureInfo.InvariantCulture)));
        UpdateStarSprite(starCount);
    }

    [Template("Prefabs/Dialog/DialogRateApp")]
    static Node Template(DialogRateApp dialog) =>
        Kit.Dialog("Rate_Title",
            Vignette.Of("Velvet", Vignette.Person("critic1", "Talk", -250), Vignette.Person("diva", "Act", 0), Vignette.Person("critic2", "Cheer", 250)),
            Kit.Paragraph("Rate_Question"),
            dialog.starParent = Kit.Row([.. Enumerable.Range(1, MostStars).Select(star => Ui.Image(FullStar, 136, 136).Named($"Star {star}").AsButton().Node)]),
            Kit.Buttons(dialog.laterButton = Kit.Button("Community_Later", Tone.Plain), dialog.rateButton = Kit.Button("Rate_Send")))
        .Also(frame => (dialog.closeButton, dialog.blackBoard) = ((UIButtonController)(frame.Close = frame.Close.As<UIButtonController>()), frame.Backdrop));
}
