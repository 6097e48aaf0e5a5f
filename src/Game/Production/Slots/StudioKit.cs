namespace ReruLumora.Game.Production.Slots;

/// <summary>The pieces and pictures that the studios' panels share.</summary>
public static class StudioKit
{
    /// <summary>The most roles that a script may have.</summary>
    public const int LargestCast = 6;

    /// <summary>Makes a frame's close button, and its backdrop if asked, the ways to close a panel.</summary>
    public static DialogFrame Closing(this DialogFrame frame, StudioPanel panel, Action close, bool backdropToo = false)
    {
        (panel.closeButton, panel.btn_anywhereClose) = (frame.Close, frame.Backdrop);
        return frame.OnClose(close, backdropToo);
    }

    /// <summary>The button that explains a panel.</summary>
    public static Button InfoButton(string topic) =>
        Kit.IconButton("Info", size: 92).OnClick(() => BaseController.GameController.DialogController.DialogInfo.OnShow(topic));

    /// <summary>The money of the current world.</summary>
    public static Image Coin(float size = 48) => Kit.Icon("Coin", size);

    /// <summary>A cast icon: a framed ground whose first child is the portrait.</summary>
    public static Node CastIcon(float size = 128) => Ui.Part(() => Kit.Slab(Palette.Sky).Sized(size).With(Ui.Image().Stretch(6)));

    public static List<Node> CastIcons() => [.. Enumerable.Range(0, LargestCast).Select(_ => CastIcon())];

    public static void ShowPortrait(Node castIcon, MiniPopstarData popstar)
    {
        castIcon.Get<Box>()!.Color = PopstarArt.Ground(popstar.Template.RarityId);
        castIcon.Children[0].Get<Image>()!.Picture = popstar.Portrait;
    }

    /// <summary>A movie's picture beside its title and stars.</summary>
    public static RowLayout Billing(out Image picture, out Label title, out Image stars, params Node[] lines) =>
        Kit.Row(
            picture = Kit.Picture(null, 130, 170),
            Kit.Lines(title = Kit.Heading().Left(), stars = Kit.Picture(null, 258, 60)).Gap(4).With(lines));

    /// <summary>The badges of what a role asks of its popstar.</summary>
    public static List<Image> Badges(float size) => [.. Enumerable.Range(0, 2).Select(_ => Kit.Icon(null, size))];

    public static void ShowBadges(List<Image> badges, List<int> codes) =>
        badges.Present(codes.FindAll(code => code > 0), (badge, code) => badge.Show(DATA_IMAGE.SpeacialRequirementImage[code]));

    /// <summary>Stars that start at the left of their picture.</summary>
    public static string LeftStars(int rarity) => $"Reru Lumora UI/Common/Popstar/star2_{rarity:00}";

    public static string ScriptPicture(SimulationEnum.MovieType genre) => $"Reru Lumora UI/Simulation/Step3/step3_script_{(int)genre:00}";

    extension(MiniPopstarData popstar)
    {
        public PopstarModel Template => BaseController.GameController.PopstarController.TemplateOf(popstar);

        public Picture? Portrait => BaseController.GameController.PopstarController.GetPopstarSprite(PopstarSprite.Icon, popstar.Template.sprite);

        /// <summary>Its talent in a genre at its level; 0 in one that it does not play.</summary>
        public int ValueIn(SimulationEnum.MovieType genre) => BaseController.GameController.PopstarController.GetPopstarLevelModel(popstar).GetMovieTypeValueByType(genre);
    }
}
