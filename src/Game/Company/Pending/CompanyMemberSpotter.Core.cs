namespace ReruLumora.Game.Company.Pending;

public partial class CompanyMemberSpotter : StartUpSystem;
