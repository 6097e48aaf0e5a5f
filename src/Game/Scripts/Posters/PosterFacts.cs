namespace ReruLumora.Game.Scripts.Posters;

/// <summary>What the tables say about a saved poster and its tiers.</summary>
public static class PosterFacts
{
    /// <summary>By poster state.</summary>
    static readonly Color[] RarityColor = [Color.Black, Color.Bytes(33, 35, 95), Color.Bytes(108, 18, 195), Color.Bytes(180, 63, 2)];

    extension(PosterSave poster)
    {
        public string Id => poster.classicScriptId ?? "";

        public PosterDetails Details => DataManager.Instance.PosterDetailsList.First(details => details.PosterID == poster.Id);

        public ClassicScriptBuilderData Classic => DataManager.Instance.ClassicScriptPool.First(row => row.posterid == poster.Id);
    }

    /// <summary>Writes a tier's name in its colour.</summary>
    public static void ShowGrade(this Label label, PosterState tier) =>
        (label.Text, label.Color) = (tier == PosterState.None ? "" : Texts.Get(DATA_I2.PosterGrade[(int)tier - 1]), RarityColor[(int)tier]);
}
