namespace ReruLumora.Game.Services.Pending;

public partial class AnalyticController : BaseController;
