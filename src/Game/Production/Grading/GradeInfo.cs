namespace ReruLumora.Game.Production.Grading;

/// <summary>One stop of the grade bar.</summary>
public sealed class GradeInfo
{
    public float value; // A share of the bar's width, 0 to 1.
    public string colorCode = "";
    public string gradeTag = "";

    public GradeInfo()
    {
    }

    public GradeInfo(float value, string code, string tag)
    {
        this.value = value;
        colorCode = code;
        gradeTag = tag;
    }
}
