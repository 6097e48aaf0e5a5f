namespace ReruLumora.Game.Company.Boss;

/// <summary>The kinds of paperwork, by their number in the table.</summary>
public enum CEOEventType
{
    Quote = 1,
    Contract = 2,
    Letter = 3,
    Newspaper = 4,
}
