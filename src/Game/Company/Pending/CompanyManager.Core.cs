namespace ReruLumora.Game.Company.Pending;

public partial class CompanyManager : StartUpSystem;
