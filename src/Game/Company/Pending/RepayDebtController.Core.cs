namespace ReruLumora.Game.Company.Pending;

public partial class RepayDebtController : StartUpSystem;
