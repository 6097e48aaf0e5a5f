namespace ReruLumora.Engine.Text;

/// <summary>The languages of the text table, in the order of its columns.</summary>
public enum Language
{
    English,
    TraditionalChinese,
    SimplifiedChinese,
}

/// <summary>The standard codes of the languages.</summary>
public static class LanguageCodes
{
    public static string Code(this Language language) => language switch
    {
        Language.TraditionalChinese => "zh-TW",
        Language.SimplifiedChinese => "zh-CN",
        _ => "en",
    };

    public static Language? Parse(string code) =>
        Enum.GetValues<Language>().Where(language => language.Code() == code).Cast<Language?>().FirstOrDefault();
}
