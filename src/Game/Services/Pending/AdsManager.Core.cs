namespace ReruLumora.Game.Services.Pending;

public partial class AdsManager : BaseController;
