namespace ReruLumora.Game.Services.Options;

/// <summary>One row of the options; the name of its node decides what it does.</summary>
public sealed class DialogOptionItem : Component
{
    public Label descriptionText = null!;
    public Label? buttonText;
    public Button? customButton;
    public Action<DialogOptionItem>? onClickCallback;
    public Action<Label>? updateTextCallback;
    public Button? loadButton, saveButton;

    public void RefreshText()
    {
        if (buttonText is not null)
            updateTextCallback?.Invoke(buttonText);
    }

    public Button? ButtonNamed(string name) => Node.FindAll<Button>(includeInactive: true).Find(button => button.Node.Name == name);
}
