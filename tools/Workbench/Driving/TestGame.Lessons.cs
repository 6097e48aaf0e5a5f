using static ReruLumora.Game.Company.Unlocks.UnlockableElements;
using static ReruLumora.Game.Progression.Tutorials.TutorialSystem;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Driving;

// Short cuts to the start of each tutorial line, and the few things a line leaves the player to do unaided.
public sealed partial class TestGame
{
    const int SecondScriptItem = 202, ThirdScriptItem = 203, FirstPopstar = 999;

    /// <summary>The scheduled lines in the order a player meets them, with what each unlocks.</summary>
    static readonly (TutorialName Line, UnlockableElements[] Unlocks)[] Lessons =
    [
        (TutorialName.Newbie, [Lbtn_IAP_Group]),
        (TutorialName.Cinema, [Cinema_Buttons, ObjectiveLayout]),
        (TutorialName.LowPopularity, []),
        (TutorialName.SecondMovie, [Lbtn_Switch_Region, Company_Studio, Lbtn_Mission]),
        (TutorialName.UpgradeCeleb, [Company_HR]),
        (TutorialName.Gacha, [Lbtn_Gacha]),
        (TutorialName.ScriptWriting, [Company_Script_Category]),
        (TutorialName.Collab, [Lbtn_Collaboration]),
        (TutorialName.Script, []),
        (TutorialName.CompanySkill, [Company_CompanySkill, Lbtn_Daily_login]),
    ];

    /// <summary>Takes a new game to the moment a line is set off, with the earlier lines behind it and no cash to spare.</summary>
    /// <param name="meanwhile">What the player does in the frame before the line is set off.</param>
    public TestGame EnterLesson(TutorialName line, Action<TestGame>? meanwhile = null)
    {
        Engine.MakeCurrent();
        if (line is TutorialName.Newbie or TutorialName.Cinema)
        {
            SkipToMainScene();
            if (line == TutorialName.Cinema)
                FollowLesson(TutorialName.Newbie);
            return this;
        }

        var earlier = Lessons.TakeWhile(lesson => lesson.Line != line).ToList();
        var saved = new TutorialSystem();
        earlier.ForEach(lesson => saved.Line(lesson.Line).IsFinished = true);
        Save.list_unlockedElements = [.. earlier.SelectMany(lesson => lesson.Unlocks)];
        SkipToMainScene();
        Wait(1);
        meanwhile?.Invoke(this);
        SetOff(line);
        Step();
        return this;
    }

    /// <summary>Plays a line to its end, or until it has come to a step.</summary>
    public void FollowLesson(TutorialName name, int untilStep = int.MaxValue)
    {
        var line = Tutorial.Line(name);
        for (var moves = 0; !IsThere(); moves++)
        {
            if (moves == MostMoves)
                throw new GameFault($"The tutorial {name} does not get past step {line.Step}.");
            TryWaitUntil(() => IsThere() || TutorialPrompt is not null || !Tutorial.isDoingTutor, LongestTutorialWait);
            if (!IsThere() && !FollowTutorialOnce())
                ActUnaided(name, line.Step);
        }

        bool IsThere() => line.IsFinished || line.Step >= untilStep;
    }

    /// <summary>Plays a line, doing what it leaves to the player, until it asks for a tap; null once it has ended.</summary>
    public Button? AwaitLessonPrompt(TutorialName name)
    {
        var line = Tutorial.Line(name);
        for (var moves = 0; !line.IsFinished; moves++)
        {
            if (moves == MostMoves)
                throw new GameFault($"The tutorial {name} asks for nothing after step {line.Step}.");
            TryWaitUntil(() => line.IsFinished || TutorialPrompt is not null || !Tutorial.isDoingTutor, LongestTutorialWait);
            if (line.IsFinished)
                break;
            if (AwaitTutorialPrompt() is { } prompt)
                return prompt;
            ActUnaided(name, line.Step);
        }

        return null;
    }

    /// <summary>
    /// Whether a label lies wholly behind the window, or a nearly solid box, of the page that holds what a lesson
    /// points at: that page stands in front, and covers the label from the player whatever the arrow does. A dialog's
    /// backdrop is no cover: words still read through its dimming.
    /// </summary>
    public static bool IsBehindThePageOf(Node target, Label label)
    {
        var text = label.ScreenTextRect;
        bool Covers(Node cover) => cover.IsShown && text.Intersect(cover.ScreenRect) == text;
        if (target.FindAbove<DialogFrame>() is { } frame && !label.Node.IsWithin(frame.Node) && Covers(frame.Body.Node))
            return true;
        for (var page = target.Parent; page is not null && !label.Node.IsWithin(page); page = page.Parent)
        {
            if (page.FindAll<Box>().Any(box => box.Color.A > Palette.Dim.A && Covers(box.Node)))
                return true;
        }

        return false;
    }

    /// <summary>More moves than any line takes.</summary>
    const int MostMoves = 200;

    void SetOff(TutorialName line)
    {
        switch (line)
        {
            case TutorialName.LowPopularity:
                PutMovieOn(1, grade: MovieRate.E);
                SkipToObjective(CONST.TUTOR_LOWPOPULARITY_CONST);
                break;
            case TutorialName.SecondMovie:
                UnlockHouse(2);
                SkipToObjective(CONST.TUTOR_SECOND_MOVIE_CONST);
                break;
            case TutorialName.UpgradeCeleb or TutorialName.Gacha:
                Controller.PopstarController.OnClickGachaButton(GachaType.Ticket);
                Hud.AddItem(line == TutorialName.Gacha ? ThirdScriptItem : SecondScriptItem, showEffect: false);
                CloseRewardPopups();
                TapSlot();
                TapWhenReady(Writing.normalScriptObjList[0].btn_react);
                break;
            default:
                if (line != TutorialName.ScriptWriting)
                    GiveRooms(CompanyName.Script_Category_Room);
                Tutorial.SetTutorialTrigger(TutorialTriggerType.Objective, line switch
                {
                    TutorialName.ScriptWriting => CONST.TUTOR_SCRIPTWRITER_CONST,
                    TutorialName.Collab => CONST.TUTOR_COLLABORATION_CONST,
                    TutorialName.Script => CONST.TUTOR_UPGRADESCRIPT_CONST,
                    _ => CONST.TUTOR_COMPANYSKILL_CONST,
                });
                break;
        }
    }

    void ActUnaided(TutorialName line, int step)
    {
        if (OfflineDialog.isShowing)
            TakeOfflineEarnings();
        else if (Engine.Root.Find<FreedomFingerObject>()?.Node.Parent is { } hinted)
        {
            ScrollTo(hinted);
            TapWhenReady(hinted);
        }
        else if (ChestOpening.isOpen)
            SkipChestOpening();
        else if ((line, step) is (TutorialName.UpgradeCeleb or TutorialName.Gacha, 1))
            StartCasting();
        else if ((line, step) is (TutorialName.ScriptWriting, 14))
            TakeWrittenScript();
        else
            Wait(1);

        void StartCasting()
        {
            if (Casting.isOpen)
                CastInRole(Save.ownedPopstars[Worlds.FirstCity].First(popstar => popstar.popstarId == FirstPopstar));
            else
                TapSlot();
            Step();
        }

        void TakeWrittenScript()
        {
            WaitForCandidates();
            TapWhenReady(Writing.viewRef!.btn_confirm);
            Wait(1);
        }
    }
}
