namespace ReruLumora.Game.Items.Pending;

public partial class BoostController : BaseController;
