namespace ReruLumora.Game.Company.Pending;

public partial class SecretaryConversationView : BaseDialog;
