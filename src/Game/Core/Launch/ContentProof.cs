namespace ReruLumora.Game.Core.Launch;

/// <summary>Reads at launch what the main scene would only read later, so that bad content stops the game before it touches the save.</summary>
static class ContentProof
{
    /// <exception cref="ContentException">A text file, a list of people or a table is wrong.</exception>
    public static void Read(ContentSet content)
    {
        _ = content.Texts.Keys;
        _ = content.Figures.People;

        // The repository reads the other tables. The popstars' levels are too many to work out here, and are left to the content check.
        Tables.Load<CompanyData>("Data/Company");
        Tables.Load<QAEventsData>("Data/QAEvents");
        Tables.Load<TrendData>("Data/Trend");
        Tables.Load<ScriptListData>("Data/ScriptList");
        Tables.Load<ScriptBuilderData>("Data/ScriptBuilder");
        Tables.Load<SpecialRequirementData>("Data/SpecialRequirement");
    }
}
