/*
 * Pins down the order in which the engine calls the steps of a component's life: Awake, OnEnable,
 * Start, Update, OnDisable and OnDestroy. Stage.Open builds a scene in a headless game and runs
 * its first frame; Probe components write lines such as "A Awake" to the host's journal, and the
 * tests compare those lines in order. A test about later events takes a mark first and reads only
 * what follows it. The small components at the end provoke particular cases: a lookup in Awake, a
 * failing Update and an OnDestroy that adds a child.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;

namespace Tovelune.Engine.Tests.Core;

public sealed class LifecycleTests
{
    /// <summary>
    /// Awake and OnEnable come in pairs, parent before child, for the whole scene; only then do the
    /// Start calls run, and after them the updates. A finds B in its own Awake although B wakes
    /// later, so the objects exist before the first Awake.
    /// </summary>
    [Fact]
    public void Every_object_of_a_scene_is_created_before_any_starts_and_each_starts_before_its_first_update()
    {
        LookUp? lookUp = null;
        using var game = Stage.Open(scene =>
        {
            var first = scene.AddRoot("A");
            first.AddComponent<Probe>();
            lookUp = first.AddComponent<LookUp>();
            first.AddChild("A1").AddComponent<Probe>();
            scene.AddRoot("B").AddComponent<Probe>();
        });

        Assert.Equal(
        [
            "A Awake", "A OnEnable", "A1 Awake", "A1 OnEnable", "B Awake", "B OnEnable",
            "A Start", "A1 Start", "B Start",
            "A Update", "A1 Update", "B Update",
        ], Journal.Of(game.Host).Since(0));
        Assert.Same(game.Find("B").GetComponent<Probe>(), lookUp!.FoundInAwake);
    }

    // Steps: "hide X" / "show X" set the object's active flag, "disable X" / "enable X" its probe's Enabled, "frame" runs one.
    [Theory]
    [InlineData("hide Child; frame", "Child OnDisable; Parent Update")]
    [InlineData("hide Parent; frame", "Parent OnDisable; Child OnDisable")]
    [InlineData("hide Parent; show Parent; frame",
        "Parent OnDisable; Child OnDisable; Parent OnEnable; Child OnEnable; Parent Update; Child Update")]
    [InlineData("disable Parent; frame", "Parent OnDisable; Child Update")]
    [InlineData("disable Child; hide Parent; show Parent; frame", "Child OnDisable; Parent OnDisable; Parent OnEnable; Parent Update")]
    [InlineData("hide Child; disable Child; enable Child; frame", "Child OnDisable; Parent Update")]
    [InlineData("hide Child; disable Child; show Child; frame", "Child OnDisable; Parent Update")]
    [InlineData("show Parent; enable Child; frame", "Parent Update; Child Update")]
    public void Hiding_and_disabling_call_OnDisable_once_and_stop_the_updates_until_shown_and_enabled_again(string steps, string expected)
    {
        using var game = Stage.Open(scene =>
        {
            var parent = scene.AddRoot("Parent");
            parent.AddComponent<Probe>();
            parent.AddChild("Child").AddComponent<Probe>();
        });
        var journal = Journal.Of(game.Host);
        // Leaves out the entries of creation and of the first frame.
        var mark = journal.Mark;

        foreach (var step in steps.Split("; "))
        {
            // The step "frame" has no object, so its name is null and no lookup is made. Hidden
            // objects must still be found, or "show" would have no target.
            var (verb, name) = (step.Split(' ')[0], step.Split(' ').ElementAtOrDefault(1));
            var target = name is null ? null : game.Find(name);
            switch (verb)
            {
                case "hide": target!.SetActive(false); break;
                case "show": target!.SetActive(true); break;
                case "disable": target!.GetComponent<Probe>()!.Enabled = false; break;
                case "enable": target!.GetComponent<Probe>()!.Enabled = true; break;
                case "frame": game.RunFrames(1); break;
                default: throw new ArgumentException($"Unknown step '{step}'.");
            }
        }

        Assert.Equal(expected.Split("; "), journal.Since(mark));
    }

    [Fact]
    public void An_object_that_joins_hidden_is_created_only_when_first_shown()
    {
        using var game = Stage.Open(scene => scene.AddRoot("Canvas"));
        var journal = Journal.Of(game.Host);
        var late = new GameObject("Late");
        late.AddComponent<Probe>();
        // Hidden before it joins the scene: not even Awake may run, however many frames pass.
        late.SetActive(false);

        late.SetParent(game.Find("Canvas"));
        game.RunFrames(2);
        Assert.Empty(journal.Since(0));

        late.SetActive(true);
        game.RunFrames(1);
        Assert.Equal(["Late Awake", "Late OnEnable", "Late Start", "Late Update"], journal.Since(0));
    }

    /// <summary>
    /// The counterpart of the hidden object: an object's active flag holds back Awake as well,
    /// while a component's Enabled flag holds back only OnEnable and what follows.
    /// </summary>
    [Fact]
    public void A_component_disabled_before_it_lives_is_created_at_once_but_starts_only_when_enabled()
    {
        using var game = Stage.Open(scene => scene.AddRoot("Canvas"));
        var journal = Journal.Of(game.Host);
        var late = new GameObject("Late");
        var probe = late.AddComponent<Probe>();
        probe.Enabled = false;

        late.SetParent(game.Find("Canvas"));
        game.RunFrames(2);
        Assert.Equal(["Late Awake"], journal.Since(0));

        probe.Enabled = true;
        game.RunFrames(1);
        Assert.Equal(["Late Awake", "Late OnEnable", "Late Start", "Late Update"], journal.Since(0));
    }

    /// <summary>
    /// Destroy only marks the object, so Victim and Heir still get their update in that frame. At
    /// its end children go before their parent, each with OnDisable before OnDestroy, and the
    /// repeated calls to Destroy add nothing.
    /// </summary>
    [Fact]
    public void A_destroyed_object_lives_to_the_end_of_the_frame_and_then_goes_with_its_children_destroyed_once()
    {
        using var game = Stage.Open(scene =>
        {
            var canvas = scene.AddRoot("Canvas");
            canvas.AddChild("Killer").AddComponent<Probe>();
            var victim = canvas.AddChild("Victim");
            victim.AddComponent<Probe>();
            victim.AddChild("Heir").AddComponent<Probe>();
        });
        var journal = Journal.Of(game.Host);
        var victim = game.Find("Victim");
        var heir = game.Find("Heir");
        // Stays null if the callback never runs, and Assert.False fails on null, so the check
        // cannot pass by accident.
        bool? destroyedDuringFrame = null;
        game.Find("Killer").GetComponent<Probe>()!.DuringUpdate = killer =>
        {
            // Clears itself so that the second frame runs without destroying again.
            killer.DuringUpdate = null;
            victim.Destroy();
            heir.Destroy();
            victim.Destroy();
            destroyedDuringFrame = victim.IsDestroyed;
        };
        var mark = journal.Mark;

        game.RunFrames(2);

        Assert.False(destroyedDuringFrame);
        Assert.Equal(
        [
            "Killer Update", "Victim Update", "Heir Update",
            "Heir OnDisable", "Heir OnDestroy", "Victim OnDisable", "Victim OnDestroy",
            "Killer Update",
        ], journal.Since(mark));
        Assert.True(victim.IsDestroyed);
        Assert.True(heir.IsDestroyed);
        // The object must be gone both from its parent's list and from lookup by path.
        Assert.DoesNotContain(victim, game.Find("Canvas").Children);
        Assert.Null(game.Host.Find("Canvas/Victim"));
    }

    [Fact]
    public void An_object_made_during_an_update_is_created_at_once_and_starts_on_the_next_frame()
    {
        // The template calls this factory for its object; as a child of the spawner, the copy
        // updates after it.
        var spawn = new Template("Spawn", () =>
        {
            var node = new GameObject("Spawn");
            node.AddComponent<Probe>();
            return node;
        });
        using var game = Stage.Open(scene => scene.AddRoot("Spawner").AddComponent<Probe>());
        var journal = Journal.Of(game.Host);
        game.Find("Spawner").GetComponent<Probe>()!.DuringUpdate = spawner =>
        {
            spawner.DuringUpdate = null;
            spawn.Instantiate(spawner.GameObject);
        };
        var mark = journal.Mark;

        game.RunFrames(2);

        // Once both frames have run the counter stands at the second one, so one less is the frame
        // in which the spawner made the object.
        var frame = game.Host.Time.FrameCount - 1;
        // Spawn wakes inside the spawner's update but gets no Start or Update in that frame. In
        // the next one its Start comes before the first update of the frame.
        Assert.Equal(
        [
            "Spawner Update", "Spawn Awake", "Spawn OnEnable",
            "Spawn Start", "Spawner Update", "Spawn Update",
        ], journal.Since(mark));
        Assert.Equal(frame, journal.FrameOf("Spawn Awake"));
        Assert.Equal(frame + 1, journal.FrameOf("Spawn Start"));
    }

    [Fact]
    public void An_error_in_a_step_is_reported_with_its_place_and_the_other_objects_go_on()
    {
        var errors = new List<string>();
        using var game = Stage.Open(scene =>
        {
            scene.AddRoot("Broken").AddComponent<Faulty>();
            scene.AddRoot("Fine").AddComponent<Probe>();
        }, new HeadlessOptions { ThrowOnErrors = false });
        // Attached after the stage has run its first frame, so that frame's error is not in the
        // list: two more frames give two entries. The component stays in the scene after an error
        // and is updated again.
        game.Host.UnhandledError += (_, where) => errors.Add(where);
        var mark = Journal.Of(game.Host).Mark;

        game.RunFrames(2);

        Assert.Equal(["Update of Faulty on 'Broken'", "Update of Faulty on 'Broken'"], errors);
        Assert.Equal(["Fine Update", "Fine Update"], Journal.Of(game.Host).Since(mark));
        Assert.True(game.LogLines.Contains("Unhandled error in Update of Faulty on 'Broken'"));
    }

    /// <summary>
    /// OnDestroy of Clinger tries to add a child with a probe to its own dying object. The attempt
    /// must end in one reported error, and the object must still be removed.
    /// </summary>
    [Fact]
    public void Last_steps_that_add_to_a_dying_object_are_refused_and_nothing_of_it_lives_on()
    {
        var errors = new List<Exception>();
        using var game = Stage.Open(scene => scene.AddRoot("Dying").AddComponent<Clinger>(), new HeadlessOptions { ThrowOnErrors = false });
        game.Host.UnhandledError += (error, _) => errors.Add(error);
        var journal = Journal.Of(game.Host);

        game.Find("Dying").Destroy();
        // The first frame carries out the destruction; the others would reveal a child that lived
        // on, since its probe would write "Late" lines.
        game.RunFrames(3);

        var error = Assert.IsType<InvalidOperationException>(Assert.Single(errors));
        Assert.Contains("is being destroyed", error.Message);
        Assert.DoesNotContain(journal.Since(0), entry => entry.StartsWith("Late", StringComparison.Ordinal));
        Assert.Empty(game.Host.Scenes.Roots);
    }

    /// <summary>
    /// Moving a live object under a detached one would leave it alive outside the scene. The
    /// refusal must also leave the object under its old parent.
    /// </summary>
    [Fact]
    public void A_live_object_cannot_be_put_under_one_that_does_not_live()
    {
        using var game = Stage.Open(scene => scene.AddRoot("Canvas").AddChild("Row").AddComponent<Probe>());
        var detached = new GameObject("Detached");

        var error = Assert.Throws<InvalidOperationException>(() => game.Find("Row").SetParent(detached));

        Assert.Contains("attach 'Detached' first", error.Message);
        Assert.Same(game.Find("Canvas"), game.Find("Row").Parent);
    }

    private sealed class Clinger : Component
    {
        protected internal override void OnDestroy() => GameObject.AddChild("Late").AddComponent<Probe>();
    }

    private sealed class LookUp : Component
    {
        public Probe? FoundInAwake { get; private set; }

        /// <summary>
        /// Null when B cannot be found yet, which makes the comparison in the test fail instead of
        /// throwing here.
        /// </summary>
        protected internal override void Awake() => FoundInAwake = Host.Find("B")?.GetComponent<Probe>();
    }

    private sealed class Faulty : Component
    {
        protected internal override void Update(float deltaSeconds) => throw new InvalidOperationException("broken on purpose");
    }
}
