using static ReruLumora.Game.Progression.Tutorials.TutorialSystem;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Progression;

/// <summary>The director's tools that no line uses.</summary>
public sealed class TutorialToolTests
{
    [Fact]
    public void A_node_lights_the_first_studio_up_once_the_player_has_its_amount()
    {
        using var game = TestGame.AfterTutorial(gems: 9);
        game.Tutorial.tutorialDatas.Add(new() { tutorialID = 1, tutorialCondition = (int)ConditionName.CheckSuperCash, amount = 10 });
        game.Tutorial.CheckTutor(0);
        game.Tutorial.CheckTutor(1);
        Assert.False(game.Tutorial.isDoingTutor);

        game.Controller.AddSuperCash(1);
        game.Tutorial.CheckTutor(0);
        game.Wait(1);
        Assert.True(game.Tutorial.TutorialBlocker.Hole?.Contains(game.Slot().myVIew.functionButton.Node.ScreenRect.Center));
    }

    [Theory]
    [InlineData(ScriptState.ReleaseFinish, true)]
    [InlineData(ScriptState.FilmingFinish, false)]
    public void A_released_movie_cuts_the_first_line_short(ScriptState state, bool ends)
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.Newbie);
        game.AwaitTutorialPrompt();
        game.Slot().scriptModel.state = state;
        game.Tutorial.CheckSpecialCase();

        Assert.Equal((ends, !ends), (game.Save.isFinishedNewbieTutor, game.Tutorial.TutorialCanvas.BlocksInput));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void A_demo_script_can_be_taken_to_the_casting(int id, int roles)
    {
        using var game = TestGame.AfterTutorial();
        DrawHardCodeKeshScript(id);
        game.TapSlot();
        game.TapWhenReady(game.Writing.normalScriptObjList[0].btn_react);
        game.Wait(1);

        Assert.True(game.Casting.isOpen);
        Assert.Equal(roles, game.Casting.vo_PopstarList.Count(role => role.Active));
    }

    /// <summary>
    /// At every step, the arrow stands a quarter of the target's height below its middle (above it near the foot),
    /// and over a whole bob hides no words: once it hid the wrap bar's time, a scout's name over its Send, the next
    /// chest's name under a chest, the shop's words under the purchase window and the reward, and the next company
    /// upgrade's.
    /// </summary>
    [Theory, MemberData(nameof(EveryLineWithTheArrowInEveryLanguage))]
    public void The_arrow_stands_at_its_anchor_and_hides_no_words(TutorialName name, Language language) =>
        SweepTheArrow(name, language, meanwhile: null);

    /// <summary>
    /// A later player also has buttons over the bottom bar: the arrow coming down on the bar's Shop once hid the timed
    /// offer's countdown, and the one on its Scout the name of the Debt button beside the offer.
    /// </summary>
    [Theory]
    [InlineData(TutorialName.ScriptWriting, Language.English)]
    [InlineData(TutorialName.ScriptWriting, Language.TraditionalChinese)]
    [InlineData(TutorialName.ScriptWriting, Language.SimplifiedChinese)]
    [InlineData(TutorialName.Gacha, Language.English)]
    [InlineData(TutorialName.Gacha, Language.TraditionalChinese)]
    [InlineData(TutorialName.Gacha, Language.SimplifiedChinese)]
    public void The_arrow_hides_no_words_of_the_buttons_over_the_bottom_bar(TutorialName name, Language language) =>
        SweepTheArrow(name, language, meanwhile: game => game.ShowLowerSideButtons());

    static void SweepTheArrow(TutorialName name, Language language, Action<TestGame>? meanwhile)
    {
        using var game = TestGame.Launch(new LaunchOptions { Language = language }).EnterLesson(name, meanwhile);
        var (tutorial, arrow, checkedSteps, faults) = (game.Tutorial, game.Tutorial.TutorialArrow, 0, new List<string>());
        while (game.AwaitLessonPrompt(name) is not null)
        {
            game.Wait(1);
            if (arrow.IsShown && tutorial.TutorialMiddleLayer.Find<TutorialFocus>() is { } focus)
            {
                checkedSteps++;
                var step = tutorial.Line(name).Step;
                faults.AddRange(ArrowFaults(game, focus).Select(fault => $"step {step}: {fault}"));
            }

            game.FollowTutorialOnce();
        }

        Assert.True(checkedSteps > 0, "No step showed the arrow");
        Assert.Empty(faults);
    }

    static IEnumerable<string> ArrowFaults(TestGame game, TutorialFocus focus)
    {
        var arrow = game.Tutorial.TutorialArrow;
        var target = focus.Node.ScreenRect;
        var tip = new Vector2(0, 0.25f * target.Height * game.Tutorial.proportion);
        var anchor = target.Center.Y - tip.Y < 300 ? target.Center + tip : target.Center - tip;
        if (Vector2.Distance(arrow.ScreenPosition, anchor) > 0.5f)
            yield return $"the arrow stands at {arrow.ScreenPosition}, not at {anchor}";

        // Over one whole bob, up and back.
        var art = ArtRect();
        for (var frame = 0; frame < 80; frame += 4)
        {
            game.Step(4);
            art = art.Union(ArtRect());
        }

        foreach (var text in WordsUnder(game, art, LayerOf(focus.Targets[0]), label => !label.IsShown || label.Node.IsWithin(arrow) || TestGame.IsBehindThePageOf(focus.Targets[0], label)))
            yield return $"\"{text}\" lies under the arrow";

        Rect ArtRect() => arrow.FindAll<Image>().Select(image => image.Node.ScreenRect).Aggregate((one, other) => one.Union(other));
    }

    /// <summary>The level over a card's level-up button and the fee over an audition's Cast.</summary>
    [Theory]
    [InlineData(TutorialName.UpgradeCeleb, 5)]
    [InlineData(TutorialName.SecondMovie, 14)]
    public void The_ring_hides_no_words_round_what_it_points_at(TutorialName line, int step)
    {
        using var game = AtStep(line, step);

        var focus = game.Tutorial.TutorialMiddleLayer.Find<TutorialFocus>()!;
        var ring = focus.Node.Child(TutorialOverlay.RingName)!.ScreenRect;
        // At the top of its pulse.
        var grown = TutorialOverlay.RingPulse * ring.Size / 2;
        var reach = new Rect(ring.Min - grown, ring.Max + grown);
        var layer = LayerOf(focus.Targets[0]);
        Assert.Empty(WordsUnder(game, reach, layer, label => !label.IsShown || focus.Targets.Any(target => label.Node.IsWithin(target))
            || label.Node.IsWithin(game.Tutorial.TutorialCanvas.Node)));
    }

    static readonly TutorialName[] EveryLine =
    [
        TutorialName.Newbie, TutorialName.Cinema, TutorialName.LowPopularity, TutorialName.SecondMovie, TutorialName.UpgradeCeleb,
        TutorialName.Gacha, TutorialName.ScriptWriting, TutorialName.Collab, TutorialName.Script, TutorialName.CompanySkill,
    ];

    static TheoryData<TutorialName, Language> InEveryLanguage(IEnumerable<TutorialName> lines) => new(
        from name in lines
        from language in (Language[])[Language.English, Language.TraditionalChinese, Language.SimplifiedChinese]
        select (name, language));

    /// <summary>The lines in which she speaks; the others only point a finger.</summary>
    public static TheoryData<TutorialName, Language> EveryLineSheSpeaksInEveryLanguage =>
        InEveryLanguage(EveryLine.Where(name => name is not (TutorialName.Collab or TutorialName.Script)));

    // The collaboration lesson only talks, and points with a hint finger.
    public static TheoryData<TutorialName, Language> EveryLineWithTheArrowInEveryLanguage => InEveryLanguage(EveryLine.Where(name => name != TutorialName.Collab));

    /// <summary>
    /// Over the scouts' panel her head once hid the start of "Send out a scout to sign a new celebrity!", and over the
    /// casting panel the "With" of its dimmed Withdraw. She steps out only where she would cover words at her first place.
    /// </summary>
    [Theory, MemberData(nameof(EveryLineSheSpeaksInEveryLanguage))]
    public void The_secretary_stands_in_front_of_no_words_the_player_can_read(TutorialName name, Language language)
    {
        using var game = TestGame.Launch(new LaunchOptions { Language = language }).EnterLesson(name);
        var (tutorial, overlay) = (game.Tutorial, game.Tutorial.TutorialCanvas.Node.Find<TutorialOverlay>()!);
        var (ours, faults, steps) = (tutorial.TutorialCanvas.Node, new List<string>(), 0);
        while (game.AwaitLessonPrompt(name) is not null)
        {
            game.Wait(1);
            if (!tutorial.TutorialAvatarHolder.IsShown)
            {
                game.FollowTutorialOnce();
                continue;
            }

            steps++;
            var figure = overlay.FigureAboveTheBox();
            var words = game.Labels.Where(Readable).ToList();
            // Words on a lower layer than the game's frontmost are under a panel or a dialog; the blocker only dims, and
            // the tutorial's proxies, on a layer it may share with the dialogs, hide little.
            var front = words.Where(label => !label.Node.IsWithin(ours)).Select(label => LayerOf(label.Node)).DefaultIfEmpty(int.MinValue).Max();
            var covered = words.Where(label => (LayerOf(label.Node) >= front || label.Node.IsWithin(ours)) && label.ScreenTextRect.Overlaps(figure))
                .Select(label => label.Text).ToList();
            var where = $"step {tutorial.Line(name).Step}";
            if (overlay.avatar.IsShown)
                faults.AddRange(covered.Select(text => $"{where}: {text}"));
            else if (covered.Count == 0 && !game.Engine.Root.FindAll<KeptClear>().Any(sign => sign.ScreenRect?.Overlaps(figure) == true))
                faults.Add($"{where}: hidden, though nothing lies under her");
            game.FollowTutorialOnce();
        }

        Assert.Empty(faults);
        Assert.NotEqual(0, steps);

        bool Readable(Label label) => label.IsShown && !string.IsNullOrEmpty(label.Text) && !label.Node.IsWithin(tutorial.TutorialAvatarHolder);
    }

    /// <summary>A game at a lesson's step, settled, with its prompt on the screen.</summary>
    static TestGame AtStep(TutorialName line, int step)
    {
        var game = TestGame.Launch().EnterLesson(line);
        game.FollowLesson(line, step);
        game.AwaitTutorialPrompt();
        game.Wait(1);
        return game;
    }

    /// <summary>The words on the target's layer or above that lie under an area, but for those exempted.</summary>
    static IEnumerable<string> WordsUnder(TestGame game, Rect area, int layer, Func<Label, bool> exempt) =>
        game.Labels.Where(label => !string.IsNullOrEmpty(label.Text) && LayerOf(label.Node) >= layer && !exempt(label)
            && !label.ScreenTextRect.Intersect(area).IsEmpty).Select(label => label.Text);

    static int LayerOf(Node node) => TutorialOverlay.LayerOf(node);

    [Fact]
    public void The_other_proxies_act_once_and_leave_nothing_behind()
    {
        using var game = TestGame.AfterTutorial();
        var (director, button, taps) = (game.Tutorial, game.Hud.btnSetting, 0);
        director.currentTutorName = TutorialName.QA;
        button.Clicked.Set(() => taps++);

        director.TutorStepStartStaticLogic();
        director.FloatObjectToTop(button, isCircle: true, toNextRealStep: true);
        game.FollowTutorial();
        director.TutorStepStartStaticLogic();
        director.FloatButtonToTopWithArrow(button.Node, () => taps++, new ProxyOptions());
        game.FollowTutorial();
        game.Tap(button);

        Assert.Equal((3, 3, 2), (taps, director.Line(TutorialName.QA).Step, game.Save.currentQATutor));
    }

    [Fact]
    public void A_proxy_for_a_button_off_the_screen_stays_where_it_can_be_tapped()
    {
        using var game = TestGame.AfterTutorial();
        var (director, button, taps) = (game.Tutorial, game.Hud.btnSetting, 0);
        director.currentTutorName = TutorialName.QA;
        button.Clicked.Set(() => taps++);
        button.Node.ScreenPosition = new Vector2(-400, Screen.Height + 400);

        director.TutorStepStartStaticLogic();
        director.FloatObjectToTop(button, isCircle: true, toNextRealStep: true);
        game.Step(2);
        var proxy = director.TutorialMiddleLayer.Children.Single();

        Assert.True(proxy.ScreenRect.Overlaps(Screen.Rect), $"The proxy lies at {proxy.ScreenRect}");
        game.Tap(proxy.Get<Button>()!);
        Assert.Equal(1, taps);
    }
}
