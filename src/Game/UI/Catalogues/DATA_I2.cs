namespace ReruLumora.Game.UI.Catalogues;

/// <summary>Shared text keys.</summary>
public static class DATA_I2
{
    /// <summary>By poster state less one.</summary>
    public static readonly string[] PosterGrade = ["I2_Poster_Grade_Basic", "I2_Poster_Grade_Advance", "I2_Poster_Grade_Professional"];
}
