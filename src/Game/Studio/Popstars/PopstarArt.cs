using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Studio.Popstars;

/// <summary>The paths of the badges that describe a popstar.</summary>
public static class PopstarArt
{
    const string Labels = "Reru Lumora UI/Simulation/Step2/label_1_";

    public static string GenreIcon(MovieType genre) => $"{DATA_IMAGE.PopstarActTypeIcon}{(int)genre:D2}";

    public static string Stars(int rarity) => DATA_IMAGE.StarNumPicMiddle[rarity];

    public static string GenderLabel(Gender gender) => Labels + (gender == Gender.male ? "gender_02" : "gender_01");

    public static string AgeLabel(Age age) => Labels + age switch { Age.Adult => "age_02", Age.Elderly => "age_03", _ => "age_01" };

    /// <summary>The card frame of a star rating, 1 to 3: one for each pair of ratings.</summary>
    public static int CardRarity(int stars) => (stars + 1) / 2;

    /// <summary>The ground of a portrait: one for each pair of star ratings.</summary>
    public static Color Ground(int rarity) => rarity switch { <= 2 => Palette.Sky, <= 4 => Palette.Gem, _ => Palette.Gold };
}
