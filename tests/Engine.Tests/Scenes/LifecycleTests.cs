/*
 * Checks the life of nodes and components: creation, showing, updating, scene changes, searching,
 * copying, pooling and destruction. Most tests let probes note their steps and compare the order
 * of the notes. Showing a node creates and enables its components at once, while their start step
 * and updates wait for Run. Destroy and Stage.Load also take effect in a later update, but
 * DestroyNow acts immediately, so where a test calls Run matters.
 */
namespace ReruLumora.Engine.Tests.Scenes;

public class LifecycleTests : EngineFixture
{
    [Fact]
    public void Creation_and_the_first_frame_step_run_once_however_often_a_node_is_shown()
    {
        var parent = Show(Ui.Group(Noting("a", "create", "enable", "start", "update", "disable", "destroy")).Hidden());
        Run();
        AssertNotes("");

        parent.Active = true;
        // Nothing was created while the parent was hidden. Start is still missing here because it
        // belongs to the first update.
        AssertNotes("a.create a.enable");
        Run();
        parent.Active = false;
        parent.Active = true;
        Run();
        AssertNotes("a.start a.update a.disable a.enable a.update");

        parent.With(Noting("neverShown", "destroy").Hidden()).Destroy();
        Run(2);
        // Destroy lets one more update through before the node goes. The child that was never
        // shown was never created, so it gets no destroy step.
        AssertNotes("a.update a.disable a.destroy");
    }

    [Fact]
    public void A_node_that_hides_itself_when_created_creates_nothing_below_it()
    {
        var node = Ui.Group(Noting("child", "create"));
        node.Add(new Probe(step =>
        {
            Note(step);
            // This runs within the create step, before the children are reached, so neither the
            // child's creation nor this node's own enable step follows.
            node.Active = false;
        }));

        Show(node);
        Run();

        AssertNotes("create");
    }

    [Fact]
    public void The_last_scene_asked_for_replaces_all_but_surviving_roots_before_the_next_update()
    {
        var (old, kept, nested) = (Show(Noting("old", "destroy")), Show(Noting("kept", "destroy")), Noting("nested", "destroy"));
        old.With(nested);
        // The flag counts for roots: the nested node has it too, but goes down with its parent.
        kept.Node.SurvivesSceneLoads = nested.Node.SurvivesSceneLoads = true;
        Game.Scenes.Register("First", () => [Noting("first", "create")]);
        Game.Scenes.Register("Second", () => [Noting("a", "create", "start").With(Noting("b", "create")), Noting("c", "create")]);

        Stage.Load("First");
        // Scenes are numbered from 0 in the order of registration, so 1 is "Second". It replaces
        // the earlier request, and "First" is never built.
        Stage.Load(1);
        AssertNotes("");
        Run();

        // The whole new scene is created before the first start step runs.
        AssertNotes("old.destroy nested.destroy a.create b.create c.create a.start");
        Assert.Equal("Second", Stage.ActiveScene);
    }

    [Theory]
    [InlineData(SecondCopy.IsDestroyed, false, true)]
    [InlineData(SecondCopy.DestroysFirst, true, false)]
    [InlineData(SecondCopy.TakesOver, false, false)]
    public void A_second_singleton_follows_its_rule_and_a_destroyed_one_is_absent(SecondCopy rule, bool firstDies, bool secondDies)
    {
        var (first, second) = (Show(new Node().Add(new Lonely(rule))), Show(new Node().Add(new Lonely(rule))));

        Assert.Equal((firstDies, secondDies), (first.IsDestroyed, second.IsDestroyed));
        Assert.Same(secondDies ? first : second, Lonely.Instance);
        Lonely.Instance.Node.DestroyNow();
        // When the second took over, the first is still alive here, yet it does not become the
        // instance again.
        Assert.Null(Lonely.InstanceOrNull);
    }

    [Fact]
    public void A_step_that_throws_or_hides_its_neighbour_does_not_disturb_the_rest()
    {
        var victim = Noting("victim", "update");
        Show(new Node().Add(new Probe(step =>
        {
            if (step != "update")
                return;
            // The victim was shown later and would update after this probe, so hiding it now must
            // cancel its update in the same frame. The exception must not keep the last probe from
            // its turn.
            victim.Active = false;
            throw new InvalidOperationException("Boom");
        })));
        Show(victim);
        Show(Noting("last", "update"));

        Run();

        AssertNotes("last.update");
        TakeFault("Boom");
    }

    [Fact]
    public void Searches_go_depth_first_and_skip_inactive_nodes_unless_asked()
    {
        var root = Show(Noting("root").With(Noting("a").With(Noting("deep")).Hidden(), Noting("b"))).Node;

        // The search includes the node it starts from. Hiding "a" also removes "deep" below it
        // from the result.
        Assert.Equal(["root", "b"], root.FindAll<Probe>().Select(probe => probe.Node.Name));
        Assert.Equal(["root", "a", "deep", "b"], root.FindAll<Probe>(includeInactive: true).Select(probe => probe.Node.Name));
        Assert.Equal(2, Stage.FindAllShown<Probe>().Count);
        root.Active = false;
        Assert.Null(Stage.FindShown<Probe>());
    }

    [Fact]
    public void The_count_of_changes_to_what_is_shown_moves_with_each_showing_hiding_and_destruction_of_its_type()
    {
        var (outer, inner) = (Noting("outer"), Noting("inner"));
        var root = Show(outer.With(inner, new Node("Plain"))).Node;
        var seen = Stage.ShownChanges<Probe>();
        // The list starts with an entry so that the final check proves FindAllShown replaces the
        // contents instead of adding to them.
        var (found, counts) = (new List<Probe> { outer }, new List<long>());

        root.Child("Plain")!.Active = false;
        counts.Add(Stage.ShownChanges<Probe>());
        inner.Enabled = false;
        counts.Add(Stage.ShownChanges<Probe>());
        Stage.FindAllShown(found);
        root.Active = false;
        counts.Add(Stage.ShownChanges<Probe>());
        root.Active = true;
        root.DestroyNow();
        counts.Add(Stage.ShownChanges<Probe>());

        // Hiding the plain node changes nothing for probes. Disabling the inner one adds 1, hiding
        // the root adds 1 for the outer alone, and showing and destroying it add 2 more.
        Assert.Equal([seen, seen + 1, seen + 2, seen + 4], counts);
        Assert.Equal([outer], found);
    }

    [Fact]
    public void A_copy_of_a_hidden_row_is_shown_and_a_copy_of_its_looks_has_no_behaviour()
    {
        var row = Show(Ui.Part(() => Ui.Group(Ui.Box(Color.White).Sized(50).At(10, 20).AsButton()).Hidden()));

        var copy = row.Copy(null);
        var looks = copy.CopyLooks(null);

        // The row itself is hidden, but its copy starts out shown.
        Assert.True(copy.Find<Button>()!.IsShown);
        Assert.Null(looks.Find<Button>());
        Assert.Equal(copy.Find<Box>()!.Node.ScreenRect, looks.Find<Box>()!.Node.ScreenRect);
    }

    [Fact]
    public void A_pool_hands_a_node_out_once_and_never_one_that_is_about_to_be_destroyed()
    {
        var parent = Show(new Node());
        var first = Take();
        NodePool.Return(first);
        // The second return of the same node must be ignored, or the two calls to Take below would
        // both hand it out.
        NodePool.Return(first);
        Assert.Same(first, Take());
        Assert.NotSame(first, Take());

        NodePool.Return(first);
        // The returned node is now marked for destruction but still exists until the update. If
        // Take handed it out, Run would destroy it and the last check would fail.
        parent.DestroyChildren();
        var fresh = Take();
        Run();
        Assert.True(fresh.IsShown);

        Node Take() => NodePool.Take("Coin", parent, () => new Node());
    }

    sealed class Lonely(SecondCopy rule) : Component, ISingleton
    {
        public SecondCopy SecondCopy => rule;
    }
}
