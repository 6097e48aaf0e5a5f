namespace ReruLumora.Game.UI.Buttons;

/// <summary>The highlight of a menu button, which can carry a time.</summary>
public class ButtonMenuHightlight : UIButtonController
{
    public Label? TimeText => FirstLabel;
}
