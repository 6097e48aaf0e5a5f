namespace ReruLumora.Game.UI.Toggles;

/// <summary>One button of a radio group; its first image is the ground and its second the check mark.</summary>
public sealed class CustomToggle : Component
{
    public Image bg = null!;
    public Image checkmark = null!;
    public Button toggleButton = null!;
    public CustomToggleGroup toggleGroup = null!;

    /// <summary>Runs with the toggle's name when it is selected.</summary>
    public Action<string>? customAction;
    public bool isSelect;

    public void Init(CustomToggleGroup group)
    {
        toggleGroup = group;
        toggleButton = Node.Get<Button>()!;
        toggleButton.Clicked.Remove(OnClick);
        toggleButton.Clicked.Add(OnClick);
        var images = Node.FindAll<Image>(includeInactive: true);
        (bg, checkmark) = (images[0], images[1]);
    }

    public void SetAction(Action<string> action) => customAction = action;

    public void Select(bool forceInit = false)
    {
        if (isSelect && !forceInit)
            return;
        checkmark.Active = isSelect = true;
        toggleGroup.currentActiveToggle = this;
        customAction?.Invoke(Node.Name);
    }

    public void Unselect(bool forceInit = false)
    {
        if (isSelect || forceInit)
            checkmark.Active = isSelect = false;
    }

    public void OnClick() => toggleGroup.SelectToggle(Node.Name);
}
