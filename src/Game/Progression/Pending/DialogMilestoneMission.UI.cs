namespace ReruLumora.Game.Progression.Pending;

public partial class DialogMilestoneMission : BaseDialog;
