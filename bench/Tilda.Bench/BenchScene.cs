/*
 * Builds a fixed synthetic world and advances it one sixtieth of a second per Step, always with
 * the same input frame, which nothing here fills in. The constructor registers Build as scene 0,
 * loads that scene and takes a first step, so callers receive a world that has already run a
 * frame. Build creates the objects, and the nested behaviours then move them, count their trigger
 * callbacks and run their routines. Verify reads the totals those behaviours have gathered, so it
 * is only useful after a good number of steps.
 */
using System.Collections;
using System.Numerics;
using Tilda.Platform.Animation;
using Tilda.Platform.Hosting;
using Tilda.Platform.Input;
using Tilda.Platform.Physics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;

namespace Tilda.Bench;

/// <summary>
/// A busy night's worth of engine work without the game: 100 pictures on drifting objects, 20
/// trigger areas passing through each other, 10 routines waiting in the ways the game's do, and 5
/// animators playing looping clips with a transition.
/// </summary>
public sealed class BenchScene
{
    public const int Sprites = 100;
    public const int Triggers = 20;
    public const int Routines = 10;
    public const int Animators = 5;
    public const float FrameSeconds = 1f / 60f;

    private readonly InputFrame input = new();

    public BenchScene(string dataFolder)
    {
        World = WorldFactory.Headless(dataFolder, assetsRoot: dataFolder, seed: 1);
        World.Scenes.Register("Bench", 0, Build);
        World.Scenes.Load(0);
        World.Step(FrameSeconds, input);
    }

    public World World { get; }

    public void Step() => World.Step(FrameSeconds, input);

    /// <summary>
    /// Fails when the scene is not doing the work it is meant to (no trigger traffic, routines or
    /// animation), so that the figure cannot come from an idle world.
    /// </summary>
    public string Verify()
    {
        // The counts are running totals since the scene was built, not figures for the last frame.
        var counters = World.FindAll<TriggerCounter>();
        int enters = counters.Sum(c => c.Enters), stays = counters.Sum(c => c.Stays);
        int ticks = World.FindAll<Waiter>().Sum(w => w.Ticks);
        var animators = World.FindAll<Animator>();
        // Every sprite object and every animator object carries a SpriteRenderer, so exactly 100 +
        // 5 = 105 must be visible. A change to what Build draws has to be matched in the check
        // below.
        int visible = World.Sprites.Count(s => s.IsVisible);
        if (enters == 0 || stays == 0 || ticks == 0 || animators.Count != Animators || animators.Any(a => a.CurrentState.NormalizedTime <= 0f) || visible != Sprites + Animators)
            throw new InvalidOperationException($"The bench scene is idle: enters {enters}, stays {stays}, routine steps {ticks}, animators {animators.Count}, visible {visible}.");
        return $"{visible} pictures, {counters.Count} trigger areas ({enters} enters, {stays} stays), {ticks} routine steps, {animators.Count} animators";
    }

    private static void Build(World world)
    {
        world.CreateObject("Camera").AddComponent<Camera2D>();
        var picture = new Sprite("bench", "bench.png", 128, 128);
        var frames = new[] { picture, new Sprite("bench2", "bench2.png", 128, 128) };

        for (int i = 0; i < Sprites; i++)
        {
            var o = world.CreateObject($"Sprite{i}");
            // Lays the sprites on a 10 by 10 grid one unit apart, from -5 to 4 on both axes. The
            // row uses integer division: i = 37 gives (7 - 5, 3 - 5) = (2, -2).
            o.Transform.LocalPosition = new Vector2(i % 10 - 5f, i / 10 - 5f);
            var renderer = o.AddComponent<SpriteRenderer>();
            renderer.Sprite = picture;
            renderer.SortingOrder = i % 7;
            // The phase differs by one radian from sprite to sprite, so they do not all move in
            // step.
            o.AddComponent(new Drifter { Phase = i });
        }

        for (int i = 0; i < Triggers; i++)
        {
            var o = world.CreateObject($"Trigger{i}");
            // Home positions run from -4 to 3.6 in steps of 0.4, closer together than the areas
            // are wide (1 for a box, 1.2 for a circle). Neighbours therefore overlap at home, and
            // the wide reach below carries them through one another.
            o.Transform.LocalPosition = new Vector2(i * 0.4f - 4f, 0f);
            if (i % 2 == 0)
                o.AddComponent<BoxTriggerArea>().Size = new Vector2(1f, 1f);
            else
                o.AddComponent<CircleTriggerArea>().Radius = 0.6f;
            o.AddComponent(new Drifter { Phase = i * 3, Reach = 3f });
            o.AddComponent<TriggerCounter>();
        }

        for (int i = 0; i < Routines; i++)
            world.CreateObject($"Routine{i}").AddComponent(new Waiter { Kind = i % 4 });

        for (int i = 0; i < Animators; i++)
        {
            var o = world.CreateObject($"Animated{i}");
            o.AddComponent<SpriteRenderer>().Sprite = picture;
            // The first and last keys of position and alpha are equal, so the loop closes without
            // a jump.
            var bob = new AnimationClip("Bob", 1f, loop: true)
                .Position("", (0f, Vector2.Zero), (0.5f, new Vector2(0f, 0.3f)), (1f, Vector2.Zero))
                .Alpha("", (0f, 1f), (0.5f, 0.6f), (1f, 1f))
                .SpriteFrames("", 0.25f, frames);
            var turn = new AnimationClip("Turn", 0.5f).Rotation("", (0f, 0f), (0.5f, 90f));
            var controller = new AnimatorController($"Bench{i}");
            controller.AddState("Bob", bob);
            controller.AddState("Turn", turn);
            controller.AddTransition("Turn", "Bob").AfterExitTime(1f);
            o.AddComponent<Animator>().Controller = controller;
        }
    }

    /// <summary>Moves its object back and forth every frame, as monsters and the beam do.</summary>
    private sealed class Drifter : Behaviour
    {
        /// <summary>
        /// The angle in radians: set at creation as a starting offset, then advanced by the elapsed
        /// seconds in Update.
        /// </summary>
        public float Phase;
        public float Reach = 0.5f;
        private Vector2 home;

        /// <summary>
        /// Taken once as the centre of the movement, so the position has to be set before Start
        /// runs, as Build does.
        /// </summary>
        protected override void Start() => home = Transform.LocalPosition;

        protected override void Update()
        {
            Phase += World.Time.DeltaTime;
            // The offset is added to home and not to the current position, so errors never build
            // up: x stays within Reach of home and y within 0.2. At phase 0 the object is 0.2
            // above home.
            Transform.LocalPosition = home + new Vector2(MathF.Sin(Phase) * Reach, MathF.Cos(Phase * 0.7f) * 0.2f);
        }
    }

    private sealed class TriggerCounter : Behaviour
    {
        public int Enters, Stays, Exits;
        protected override void OnTriggerEnter(TriggerArea other) => Enters++;
        protected override void OnTriggerStay(TriggerArea other) => Stays++;
        protected override void OnTriggerExit(TriggerArea other) => Exits++;
    }

    /// <summary>A routine that loops forever on one kind of wait (kept, so waiting allocates nothing).</summary>
    private sealed class Waiter : Behaviour
    {
        public int Kind;
        private readonly Wait shortWait = Wait.Seconds(0.25f);
        private readonly Wait realWait = Wait.RealSeconds(0.4f);
        private Wait? until;
        private int ticks;

        public int Ticks => ticks;

        protected override void Start()
        {
            // Built here and not in a field initialiser because the condition reads an instance
            // field. It has to exist before the routine starts, since the first pass may already
            // yield it.
            until = Wait.Until(() => ticks % 3 == 0);
            StartRoutine(Loop());
        }

        private IEnumerator Loop()
        {
            while (true)
            {
                // Counted before the wait, so a routine that has run at all has at least one tick.
                ticks++;
                yield return Kind switch
                {
                    0 => null,
                    1 => shortWait,
                    2 => realWait,
                    _ => until,
                };
            }
        }
    }
}
