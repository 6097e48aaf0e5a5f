namespace ReruLumora.Game.Company.Pending;

public partial class SecretaryConversationController : StartUpSystem;
