/*
 * Binds the rows built by the template to their actions and keeps their labels up to date.
 * OnCreate collects the row items and runs SetUpButtons, where InitOptionItem finds a row's button
 * and label, looks up its action by node name and sets how its label is refreshed; only then can
 * the cheat switches be shown. A click runs the stored action, which may flip a setting and
 * refresh the row, open a page or another dialog, or show a toast. OnStart hooks up the ways to
 * close.
 */
namespace ReruLumora.Game.Services.Options;

/// <summary>The settings: a list of rows, each bound by its name.</summary>
public sealed partial class DialogOption : BaseDialog
{
    public List<DialogOptionItem> optionItems = [];
    public Button closeButton = null!, blackBoard = null!;
    public Node SwitchCheatMode = null!, CheatFunction = null!, GameCenter = null!;

    static DataManager Data => DataManager.Instance;
    static SettingData Settings => Data.SettingData;

    /// <summary>
    /// Throws if no row has the name; if several do, the first one wins.
    /// </summary>
    public DialogOptionItem Row(string name) => optionItems.First(item => item.Node.Name == name);

    public void SetUpButtons()
    {
        // Text comes second, because RefreshText needs the label and callback that InitOptionItem
        // sets.
        optionItems.ForEach(InitOptionItem);
        UpdateButtonsText();
    }

    public void UpdateButtonsText() => optionItems.ForEach(item => item.RefreshText());

    public void InitOptionItem(DialogOptionItem item)
    {
        var name = item.Node.Name;
        item.customButton = item.Node.Find<Button>(includeInactive: true);
        // A row without a button, such as the version row, keeps both null, and RefreshText then
        // skips it.
        item.buttonText = item.customButton?.Node.Find<Label>(includeInactive: true);
        // The lambda reads the callback at click time, so it can be assigned on the next line.
        // Each call adds a handler, so initialising an item twice would make one click flip a
        // switch twice.
        item.customButton?.Clicked.Add(() => item.onClickCallback?.Invoke(item));
        item.onClickCallback = PlayerAction(name) ?? CheatAction(name);
        switch (name)
        {
            case "Sound":
                item.updateTextCallback = label => ShowSwitch(item, label, Settings.Sound);
                break;
            case "Music":
                item.updateTextCallback = label => ShowSwitch(item, label, Settings.Music);
                break;
            case "Languages":
                item.updateTextCallback = label => label.Key = "Language_Name";
                break;
            case "Load Or Save":
                (item.loadButton = item.ButtonNamed("Load Button"))?.Clicked.Set(() => OnClickLoad(item));
                (item.saveButton = item.ButtonNamed("Save Button"))?.Clicked.Set(() => OnClickSave(item));
                break;
            case "Game Version":
                // Label 0 is the caption and label 1 the heading made for the version; another
                // label ahead of it would shift this.
                item.Node.FindAll<Label>()[1].Text = App.Version;
                break;
            case "Cheat Popstar":
                item.ButtonNamed("Tips Button")?.Clicked.Set(() => OnClickCheatPopstarTipsButton(item));
                break;
            // Has to stay last: the load and version rows have no callback either, but their own
            // cases catch them first.
            case var _ when item.onClickCallback is null:
                SystemSay.E($"Assign an onClick callback function to {name} please...");
                break;
        }
    }

    public void OnClickSound(DialogOptionItem item)
    {
        Settings.Sound = !Settings.Sound;
        item.RefreshText();
    }

    public void OnClickMusic(DialogOptionItem item)
    {
        Settings.Music = !Settings.Music;
        item.RefreshText();
    }

    public void OnClickLanguages(DialogOptionItem item)
    {
        DialogController.DialogOptionSelectLanguage.OnShow();
        OnHide();
    }

    public void OnClickLoad(DialogOptionItem item)
    {
        // The toast appears at once, and the dialog hides even without a login manager; the toast
        // for saving waits for the callback given to SaveUserData.
        Toast(Texts.Get("Option_Toast_Load"));
        LoginManager.InstanceOrNull?.LoadUserData();
        OnHide();
    }

    public void OnClickSave(DialogOptionItem item) => LoginManager.InstanceOrNull?.SaveUserData(static () => Toast(Texts.Get("Option_Toast_Save")));

    public void OnClickLinkFacebook(DialogOptionItem item) => LoginManager.InstanceOrNull?.StartLinkFacebook();

    public void OnClickFacbook(DialogOptionItem item) => Links.Open(CONST.SOCIAL_PAGE_URL);

    public void OnClickInstargram(DialogOptionItem item) => Links.Open(ServiceSettings.Current.PhotoPageUrl);

    public void OnClickPrivacyPolicy(DialogOptionItem item) => Links.Open(CONST.PRIVACY_URL);

    public void OnClickTermsAndConditions(DialogOptionItem item) => Links.Open(CONST.TERMS_URL);

    public void OnClickRate(DialogOptionItem item) => Toast(Texts.Get("Option_Soon_Rate"));

    public void OnClickIdea(DialogOptionItem item) => Toast(Texts.Get("Option_Soon_Idea"));

    public void OnClickDiscord(DialogOptionItem item) => Toast(Texts.Get("Option_Soon_Discord"));

    public void OnClickAchievments(DialogOptionItem item) => Toast(Texts.Get("Option_Soon_Achievements"));

    public void OnClickTips(DialogOptionItem item) => Toast(Texts.Get("Option_Soon_Tips"));

    public void OnClickStatistics(DialogOptionItem item) => Toast(Texts.Get("Option_Soon_Statistics"));

    protected override void OnCreate()
    {
        // Inactive rows count too, as a page without an address is switched off yet still gets
        // bound.
        optionItems = Node.FindAll<DialogOptionItem>(includeInactive: true);
        SetUpButtons();
        SwitchCheatMode.Active = CONST.IS_DEV_BUILD;
        GameCenter.Active = CONST.HAS_FACEBOOK_LINK;
        ShowCheatSwitches();
    }

    protected override void OnStart()
    {
        closeButton.Clicked.Add(OnHide);
        blackBoard.Clicked.Add(OnHide);
        // Shows the current number as a hint, read once at the start; a missing entry shows 0.
        sequence.Placeholder!.Text = $"{ObjectiveSequences.GetValueOrDefault(MissionEventName.New_Player_Mission)}";
    }

    static void Toast(string? text) => GameController.ToastController.StartToast(text);

    /// <summary>
    /// RefreshText calls back only when there is a label, and the label comes from customButton, so
    /// the button exists by then.
    /// </summary>
    static void ShowSwitch(DialogOptionItem item, Label label, bool isOn) =>
        (label.Key, item.customButton!.Tone) = isOn ? ("BTN_ON", Tone.Green) : ("BTN_OFF", Tone.Grey);

    /// <summary>
    /// Asked before CheatAction, so null only passes the name on and is not yet an error.
    /// </summary>
    Action<DialogOptionItem>? PlayerAction(string rowName) => rowName switch
    {
        "Sound" => OnClickSound,
        "Music" => OnClickMusic,
        "Languages" => OnClickLanguages,
        "Link Facebook" => OnClickLinkFacebook,
        "Facebook" => OnClickFacbook,
        "Instagram" => OnClickInstargram,
        "Privacy Policy" => OnClickPrivacyPolicy,
        "Terms and Conditions" => OnClickTermsAndConditions,
        "Rate" => OnClickRate,
        "Idea" => OnClickIdea,
        "Discord" => OnClickDiscord,
        "Achievments" => OnClickAchievments,
        "Tips" => OnClickTips,
        "Statistics" => OnClickStatistics,
        _ => null,
    };
}
