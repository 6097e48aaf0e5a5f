namespace ReruLumora.Game.Production.Casting;

/// <summary>The director's card on the casting panel, which is padlocked until the first such card is drawn.</summary>
public sealed class AssignDirectorViewObject : Component
{
    public Button btn_react = null!;
    public Image directorIcon = null!;
    public Label rarityText = null!;

    public void SetObject(CrewCard? card)
    {
        directorIcon.Active = rarityText.Active = card is not null;
        btn_react.Icon.Active = card is null;
        if (card is null)
            return;
        directorIcon.Show(card.Picture);
        card.ShowRarityOn(rarityText);
    }

    [Template]
    static Node Template(AssignDirectorViewObject view) =>
        view.btn_react = Kit.IconButton("Megaphone", size: 116).With(view.directorIcon = Ui.Image().Stretch(new Insets(8, 8, 8, 14)), Ui.Part<AnnoyingLocker>());
}
