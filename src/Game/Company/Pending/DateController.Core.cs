namespace ReruLumora.Game.Company.Pending;

public partial class DateController : StartUpSystem;
