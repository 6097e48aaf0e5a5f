/*
 * Each change of the cast shuts the gate, runs the bar to its new mark and opens the gate when the
 * bar arrives, if MayStart agrees. The stamp opens or closes at that moment. CheckBlocker
 * meanwhile repeats the test on a timer, and both paths rely on b_blocker_flag to know that the
 * bar is at rest.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Casting;

// The grade bar, and the start button that opens once the bar has settled.
public sealed partial class FilmingPanelView
{
    const float GateCheckSeconds = 0.33f;

    public FilmingGradeBar gradeBar = null!;
    public float gradeBarSpeed = 1;
    public Button btn_startFilm = null!;
    public Node start_blocker = null!;
    public Animator obj_stamp = null!;
    public Image img_stamp_rank = null!;

    Routine? gradeBarAnimation;

    // The bar has settled; the stamp is shown.
    bool b_blocker_flag, b_stamp_before;

    public Node barParent => gradeBar;

    bool MayStart => item.CheckFlimingRequirement() && DataManager.Instance.Cash >= Hub.CalculateFilmingCost(item);

    public void InitGradeBar()
    {
        gradeBar.ResetBar();
        gradeBar.UpdatePins(MovieRate.E);
    }

    public void UpdateProgressBar(ScriptItemController slot)
    {
        UpdateGradeBarStartcAction();
        // An earlier run left going would reach its end and open the gate while the new one is
        // still moving.
        gradeBarAnimation?.Stop();
        // The mark is also stored on the script in passing.
        gradeBarAnimation = StartRoutine(ToDesiredGradeBarPosition(slot.scriptModel.gradeBarValue = slot.CalGradeToGradeBar()));
    }

    public void UpdateGradeBarStartcAction() => (b_blocker_flag, start_blocker.Active) = (false, true);

    public void UpdateGradeBarEndAction()
    {
        b_blocker_flag = true;
        start_blocker.Active = !MayStart;
        if (MayStart)
            StampOpenAnimation();
        else if (b_stamp_before)
            StampCloseAnimation();
    }

    public void StampOpenAnimation()
    {
        // Reads the grade that UpdateInfo stored on the script before it started the bar.
        img_stamp_rank.Show(DATA_IMAGE.FilmingRankStamps[(int)script.movieGrade]);
        obj_stamp.Trigger("Open");
        b_stamp_before = true;
    }

    public void StampCloseAnimation()
    {
        obj_stamp.Trigger("Close");
        b_stamp_before = false;
    }

    IEnumerator<Wait> ToDesiredGradeBarPosition(float mark)
    {
        yield return Wait.For(gradeBar.RunTo(mark, gradeBarSpeed));
        UpdateGradeBarEndAction();
    }

    IEnumerator<Wait> CheckBlocker()
    {
        while (true)
        {
            yield return Wait.Seconds(GateCheckSeconds);
            // Checked repeatedly because cash can change while the bar stands still.
            btn_startFilm.Interactable = b_blocker_flag && MayStart;
            start_blocker.Active = !btn_startFilm.Interactable;
        }
    }

    void CloseGate()
    {
        UpdateGradeBarStartcAction();
        btn_startFilm.Interactable = b_stamp_before = false;
        // This state has a clip of no length that makes the stamp transparent at once, without the
        // fade of Close.
        obj_stamp.Trigger("Reru");
    }
}
