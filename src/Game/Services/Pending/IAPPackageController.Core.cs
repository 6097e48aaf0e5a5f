namespace ReruLumora.Game.Services.Pending;

public partial class IAPPackageController : BaseController;
