/*
 * Checks the node tree: the order of lifecycle hooks, placement, scene loading and routines.
 * `Witness` nodes write their hooks into the shared `heard` list, while `Scripted` nodes run a
 * delegate inside a hook, to change the tree at awkward moments. Destruction and scene loads take
 * effect in the next frame, so the tests look both before and after a call to `Frame`.
 */
namespace Tavorin.Engine.Tests;

public class TreeTests : StageTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void Hooks_run_in_order_and_started_only_at_first_activation()
    {
        var node = Show(new Witness(heard).Hidden());
        Frame();
        Assert.Equal(["created"], heard);

        node.Active = true;
        Frame();
        node.Active = false;
        node.Active = true;
        // Destroying twice in a frame must run the closing hooks only once, and the node does not
        // count as destroyed until the frame has run.
        node.Destroy();
        node.Destroy();
        Assert.False(node.IsDestroyed);
        Frame();

        // The second "enabled" has no "started" after it, since that hook belongs to the first
        // activation alone.
        Assert.Equal(
            "created enabled started update end disabled enabled disabled destroyed",
            string.Join(' ', heard)
        );
        Assert.True(node.IsDestroyed);
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void A_child_switched_by_its_parents_hook_is_enabled_only_once()
    {
        var child = new Witness(heard);
        // The tuple assigns from left to right, so the child goes off and on again while its
        // parent is being enabled. It must hear neither "disabled" nor a second "enabled".
        Show(new Scripted { Enabled = _ => (child.Active, child.Active) = (false, true) }.With(child));
        Assert.Equal(["created", "enabled"], heard);
    }

    [Fact]
    public void A_node_that_opens_itself_when_created_takes_its_children_along()
    {
        var child = new Witness(heard);
        // The parent is hidden when it is added and activates itself in `OnCreated`, so the child
        // must be enabled as part of the same addition.
        Show(
            new Scripted { Created = self => self.Active = true }
                .Hidden()
                .With(child)
        );
        Assert.Equal(["created", "enabled"], heard);
    }

    [Fact]
    public void What_a_new_scene_switches_on_as_it_starts_is_started_before_the_first_picture()
    {
        var panel = new Witness(heard).Hidden();
        Stage.Register("Scene", () => new Scripted { Started = _ => panel.Active = true }.With(panel));
        Stage.Load("Scene");
        // This single frame has to bring in the scene, start its root and also start the panel
        // which that root has just switched on.
        Frame();
        Assert.Contains("started", heard);
    }

    [Fact]
    public void A_dying_node_leaves_no_routine_and_no_subscription_behind()
    {
        Routine? late = null;
        // The routine is started from within `OnDestroyed` and would never end by itself, so a
        // stopped one shows that the dying host did not keep it.
        var node = Show(new Scripted { Dying = self => late = self.StartRoutine(Endless()) });
        // The first handler throws, yet the second must still run and the error must reach the
        // log.
        node.Destroyed += () => throw new FormatException("first");
        node.Destroyed += () => heard.Add("second");
        node.Destroy();
        Frame();

        Assert.False(late!.IsRunning);
        Assert.Equal(["second"], heard);
        Assert.Equal(["FormatException: first"], TakeErrors());

        static IEnumerator<Wait> Endless()
        {
            yield return Wait.Until(() => false);
        }
    }

    [Fact]
    public void Anchors_pivots_and_mirroring_place_a_node_on_the_canvas()
    {
        var corner = new Node().Sized(100, 50).At(Anchor.TopLeft, 10, -20);
        var inset = new Node().Stretched(new Insets(10, 20, 30, 40));
        Show(
            new Node { corner, inset }
                .Sized(400, 200)
                .At(100, 0)
        ).Scale = new(-1, 1);

        // The corner's top left lies at (-200 + 10, 100 - 20) = (-190, 80) in its parent.
        // Mirroring about x = 100 turns -190 into 290, so the node covers x from 190 to 290.
        Assert.Equal(new Rect(190, 30, 100, 50), corner.CanvasBounds);
        // The insets are left, top, right and bottom: locally x runs from -190 to 170 and y from
        // -60 to 80, and mirroring makes x run from -70 to 290.
        Assert.Equal(new Rect(-70, -60, 360, 140), inset.CanvasBounds);

        corner.SetParent(Stage.Root, keepPlace: true);
        Assert.Equal(new Rect(190, 30, 100, 50), corner.CanvasBounds);
        // One world unit is 100 canvas units, and the node's pivot is at (290, 80).
        Assert.Equal(new Vector2(2.9f, 0.8f), corner.WorldPosition);
    }

    [Fact]
    public void A_place_under_a_collapsed_parent_stays_a_number()
    {
        var child = Show(new Node().Scaled(0)).Add(new Node().At(5, 5));
        // A parent scaled to zero has no inverse, so no local position could give this place. The
        // old position must stay, rather than become infinite or not a number.
        child.WorldPosition = new(3, 4);
        Assert.Equal(new Vector2(5, 5), child.Position);
    }

    [Fact]
    public void A_load_replaces_the_scene_when_allowed_and_spares_kept_nodes()
    {
        var (first, kept) = (new Node(), Stage.Keep(new Node()));
        Stage.Register("First", () => first);
        Stage.Register("Second", () => new Node());
        Stage.Load("First");
        // `Load` only asks for the scene; the next frame puts it in place.
        Assert.Equal("", Stage.SceneName);
        Frame();

        var load = Stage.LoadInBackground("Second");
        load.AllowActivation = false;
        Frame();
        // Progress reaches 1 while activation is held back, but the load is not done and the first
        // scene stays.
        Assert.Equal(("First", 1f, false), (Stage.SceneName, load.Progress, load.IsDone));

        load.AllowActivation = true;
        Frame();
        Assert.Equal(("Second", true, false), (Stage.SceneName, first.IsDestroyed, kept.IsDestroyed));
    }

    [Fact]
    public void A_routine_steps_at_once_keeps_its_waits_and_stops_with_its_host()
    {
        var host = Show(new Node());
        // At half speed, one game second takes two real ones. The first wait ends at real second 1
        // and the second at 3.
        Time.Scale = 0.5f;
        host.StartRoutine(Steps());
        Assert.Equal(["first"], heard);

        Run(3);
        // The routine is now waiting for the next frame. Switching the host off ends it for good,
        // so switching it on again does not bring "too late".
        host.Active = false;
        host.Active = true;
        Run(3);
        Assert.Equal(["first", "real 1", "game 3"], heard);

        IEnumerator<Wait> Steps()
        {
            heard.Add("first");
            yield return Wait.RealSeconds(1);
            heard.Add($"real {Time.RealElapsed}");
            yield return Wait.Seconds(1);
            heard.Add($"game {Time.RealElapsed}");
            yield return Wait.NextFrame;
            heard.Add("too late");
        }
    }

    [Fact]
    public void Errors_in_routines_and_awaits_are_logged_and_the_game_goes_on()
    {
        Show(new Node()).StartRoutine(Failing());
        FailLater();
        Run(1.25);
        // Ten frames take the clock past the one-second delay. Taking the errors also empties the
        // list, which would otherwise fail the test in `Dispose`.
        Assert.Equal(["FormatException: routine", "FormatException: await"], TakeErrors());

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.EndOfFrame;
            throw new FormatException("routine");
        }

        static async void FailLater()
        {
            await Time.Delay(TimeSpan.FromSeconds(1));
            throw new FormatException("await");
        }
    }

    /// <summary>
    /// Each delegate receives the node itself, and is set in the initializer so that it is there
    /// before `OnCreated` runs.
    /// </summary>
    private sealed class Scripted : Node
    {
        public Action<Node>? Created { get; init; }
        public Action<Node>? Enabled { get; init; }
        public Action<Node>? Started { get; init; }
        public Action<Node>? Dying { get; init; }

        protected override void OnCreated() => Created?.Invoke(this);

        protected override void OnEnabled() => Enabled?.Invoke(this);

        protected override void OnStarted() => Started?.Invoke(this);

        protected override void OnDestroyed() => Dying?.Invoke(this);
    }

    private sealed class Witness(List<string> heard) : Node
    {
        protected override void OnCreated() => heard.Add("created");

        protected override void OnEnabled() => heard.Add("enabled");

        protected override void OnStarted() => heard.Add("started");

        protected override void OnUpdate() => heard.Add("update");

        protected override void OnEndOfFrame() => heard.Add("end");

        protected override void OnDisabled() => heard.Add("disabled");

        protected override void OnDestroyed() => heard.Add("destroyed");
    }
}
