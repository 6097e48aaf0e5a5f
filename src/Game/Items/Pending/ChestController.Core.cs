namespace ReruLumora.Game.Items.Pending;

public partial class ChestController : BaseController;
