namespace ReruLumora.Game.Cinema.Pending;

public partial class MovieCategoryDialog : BaseDialog;
