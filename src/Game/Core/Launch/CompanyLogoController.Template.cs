namespace ReruLumora.Game.Core.Launch;

public sealed partial class CompanyLogoController
{
    [Template]
    static Node Template(CompanyLogoController splash) => Ui.Box(Palette.Night).Stretch().With(Kit.Fanfare(900, Kit.Icon("Clapper", 400)));
}
