namespace ReruLumora.Game.UI.Pending;

public partial class PopUpUIManager : StartUpSystem;
