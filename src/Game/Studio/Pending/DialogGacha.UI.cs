namespace ReruLumora.Game.Studio.Pending;

public partial class DialogGacha : BaseDialog;
