namespace ReruLumora.Game.Company.Messenger;

/// <summary>A run of messenger lines.</summary>
public abstract class SecretaryLinesData
{
    [Key] public int id;
    public string content = ""; // Entries such as "[Sect]_Key" or "[Boss]_Key", separated by ";". A key holds no "_".
}

/// <summary>The lines that open a conversation.</summary>
public sealed class GreetingData : SecretaryLinesData;

/// <summary>The secretary's response to an answer.</summary>
public sealed class SecretaryRespondData : SecretaryLinesData;

/// <summary>The secretary's reminder to answer.</summary>
public sealed class SecretaryHintsData : SecretaryLinesData;

/// <summary>The lines that close a conversation.</summary>
public sealed class SecretaryEndData : SecretaryLinesData;
