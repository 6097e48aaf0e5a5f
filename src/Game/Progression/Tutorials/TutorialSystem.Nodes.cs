/*
 * Starts a tutorial when the condition of a table entry holds, and ends the first line early for a
 * player who is past it. CheckTutor picks a node by index, tests the player's money and hands the
 * node to DoTutorialID, which scrolls to a studio's button and lights it up for id 1. A click node
 * starts nothing and only sets IsConditionMatched. CheckSpecialCase does not use the table and
 * works on the first line directly.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Progression.Tutorials;

// Steps started from a table of conditions, and the short cut out of the first line.
public sealed partial class TutorialSystem
{
    const int TestingCash = 100;
    /// <summary>
    /// The skip still applies at step 13 itself. Step 22 must stay above the steps that
    /// DoNewbieTutor handles, so that it falls to the default case.
    /// </summary>
    const int LastSkippableNewbieStep = 13, NewbieExitStep = 22;

    public readonly List<TutorialNode> tutorialDatas = [];

    public enum ConditionName { ClickButton = 0, CheckCash = 1, CheckSimulationCash = 2, CheckSuperCash = 3 }

    public bool IsConditionMatched { get; private set; }

    public static bool Condition_CheckCash(double amount) => DataManager.Instance.Cash >= amount;

    public static bool Condition_CheckSimulationCash(double amount) => Save.SimulationCash >= amount;

    public static bool Condition_CheckSuperCash(double amount) => DataManager.Instance.SuperCash >= amount;

    /// <summary>The named checks of a <see cref="ConditionName.ClickButton"/> node.</summary>
    public static bool CheckTutorial(string name) => name switch
    {
        "Testing1" => DataManager.Instance.Cash > TestingCash,
        "Testing2" or "Testing3" => true,
        _ => false,
    };

    public void ButtonTriggerTutor() => IsConditionMatched = true;

    public void CheckTutor(int index)
    {
        // A negative index or one past the end gives null, which is logged and does not throw.
        if (tutorialDatas.ElementAtOrDefault(index) is not { } node)
        {
            OrrinSay.E($"Index : {index} is out of bound of tutorial data array, no tutor will be check");
            return;
        }

        switch ((ConditionName)node.tutorialCondition)
        {
            case ConditionName.ClickButton:
                IsConditionMatched = CheckTutorial(((TutorialName)node.tutorialID).ToString());
                break;
            // The three money checks share one body. They include the amount itself, so a node of
            // 500 starts at exactly 500, and a player who has less matches none of them.
            case ConditionName.CheckCash when Condition_CheckCash(node.amount):
            case ConditionName.CheckSimulationCash when Condition_CheckSimulationCash(node.amount):
            case ConditionName.CheckSuperCash when Condition_CheckSuperCash(node.amount):
                DoTutorialID(node);
                break;
            // A known condition whose money check failed also gets this far, so the guard is
            // needed to log only the numbers that the enum lacks.
            case var condition when !Enum.IsDefined(condition):
                OrrinSay.E($"No Such Tutorial type : {node.tutorialType}");
                break;
        }
    }

    public void DoTutorialID(TutorialNode node)
    {
        TutorStepStartStaticLogic();
        if (node.tutorialID == 1)
            DoTutor_1();
    }

    public void DoTutor_1()
    {
        if (CompanyManager.Instance.GetViewRefByCompanyName(CompanyName.Recording_Studio_1) is not { } studio)
        {
            OrrinSay.E("Company room view is null, tutorial wont start!");
            return;
        }

        var button = studio.SIController.myVIew.functionButton;
        // The map is centred first, so that the button is in view when it is lit up.
        ScrollToTarget(button);
        SpotObject(button, isCircle: false);
    }

    /// <summary>Ends the first line for a player whose first studio has already released a movie.</summary>
    public void CheckSpecialCase()
    {
        var newbie = lines[TutorialName.Newbie];
        // A missing script fails the pattern, so the line is left alone until the first studio has
        // a script that is released and has no time left.
        if (newbie.IsFinished || newbie.Step > LastSkippableNewbieStep || FirstStudio.scriptModel is not { state: ScriptState.ReleaseFinish, remainTime: <= 0 })
            return;
        (currentTutorName, newbie.Step) = (TutorialName.Newbie, NewbieExitStep);
        // Reaches EndLine through the default case. The line had to be made the current one first,
        // because EndLine is not told which line to end.
        newbie.Run(newbie.Step);
    }
}
