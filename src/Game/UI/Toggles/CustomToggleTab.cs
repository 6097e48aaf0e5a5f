namespace ReruLumora.Game.UI.Toggles;

/// <summary>The page that a toggle shows.</summary>
public class CustomToggleTab : Component
{
    public virtual void Init() { }

    public void Select() => Active = true;

    public void Unselect() => Active = false;
}
