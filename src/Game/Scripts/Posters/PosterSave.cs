namespace ReruLumora.Game.Scripts.Posters;

/// <summary>The saved tier and milestones of one poster.</summary>
public sealed class PosterSave
{
    public string? classicScriptId;
    public List<MissionReport> missionReportList = [];
    public int[] posterMedalList = new int[3];
    public PosterState state;
    public bool isNew; // only while the preview of a tier just earned is open

    public PosterSave() { }

    public PosterSave(string classicScriptId, List<MissionReport> missionReportList)
    {
        this.classicScriptId = classicScriptId;
        this.missionReportList = missionReportList;
    }
}
