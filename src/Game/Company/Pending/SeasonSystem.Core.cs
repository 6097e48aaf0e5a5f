namespace ReruLumora.Game.Company.Pending;

public partial class SeasonSystem : StartUpSystem;
