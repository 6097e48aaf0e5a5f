namespace ReruLumora.Game.Services.Pending;

public partial class APIHelper : BaseController;
