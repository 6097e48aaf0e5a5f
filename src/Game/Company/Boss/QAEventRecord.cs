namespace ReruLumora.Game.Company.Boss;

/// <summary>The wording and the rewards of one seasonal question.</summary>
public sealed record QAEventRecord(
    string desc, string icon, string season, string a1_i2, string a2_i2, string a3_i2, string a1reward, string a2reward, string a3reward, string activeSeason);
