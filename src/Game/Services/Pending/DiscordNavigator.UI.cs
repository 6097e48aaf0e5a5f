namespace ReruLumora.Game.Services.Pending;

public partial class DiscordNavigator : BaseDialog;
