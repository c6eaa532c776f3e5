/*
 * Checks the order in which the state machines call their states, that stepping and pooling
 * allocate nothing, and how singletons are found and kept. The order tests build states whose
 * delegates write a letter and the state's id into a shared list, then compare the joined list
 * with the expected text, so a missing, extra or swapped call shows up. World.Run and World.Get
 * supply the world that each body runs in.
 */
namespace Vexlane.Tests;

public class StateMachineTests
{
    /// <summary>
    /// The expected texts tell the two requests apart. A reserved change waits for Start to return
    /// and then gives e0 s1 t1, so state 0 never ticks. TransState does the whole switch inside
    /// Start, and the outer call still ends with t0. In the cancel case a request for 0, the
    /// current state, replaces the reservation of 1.
    /// </summary>
    [Theory]
    [InlineData("stay", "s0 t0")]
    [InlineData("reserve", "s0 e0 s1 t1")]
    [InlineData("nest", "s0 e0 s1 t1 t0")]
    [InlineData("cancel", "s0 t0")]
    public void SwitchAskedForInAStartAction(string how, string expected) =>
        Assert.Equal(
            expected,
            World.Get(
                how,
                static (_, how) =>
                {
                    var (fsm, calls) = (new FSM(), new List<string>());
                    fsm.Init(RoutineHost.Make(), 0, [Recording(calls, 0, Start), Recording(calls, 1)]);
                    fsm.FirstStateOnly();
                    return string.Join(' ', calls);

                    void Start()
                    {
                        if (how == "nest")
                            fsm.TransState(1);
                        if (how is "reserve" or "cancel")
                            fsm.TransStateOfReserveIfCannot(1);
                        if (how == "cancel")
                            fsm.ChangeStateOfReserveIfCannot(0);
                    }
                }
            )
        );

    [Fact]
    public void StepsAtOnceThenEveryStepUntilDisabled() =>
        World.Run(static world =>
        {
            var (fsm, calls, host) = (new FSM(), new List<string>(), RoutineHost.Make());
            fsm.Init(host, 0, [Recording(calls, 0)]);
            fsm.FirstStateAndPlay();
            // FirstStateOnly gives s0 t0 in the test above, so the t0 f0 that follows here is one
            // step taken as play begins. This further PlayOnly must not add a second pair.
            fsm.PlayOnly();
            Assert.Equal("s0 t0 t0 f0", string.Join(' ', calls));

            calls.Clear();
            world.Host.Steps(2);
            // With the host disabled, neither PlayOnly nor two more steps add a call, so only the
            // two pairs from before remain.
            host.enabled = false;
            fsm.PlayOnly();
            world.Host.Steps(2);
            Assert.Equal("t0 f0 t0 f0", string.Join(' ', calls));
        });

    [Fact]
    public void SteppingAndPoolingAllocateNothing() =>
        World.Run(static world =>
        {
            var template = new SceneObject().AddComponent<PoolMB>();
            var plain = new SceneObject();
            var ticked = new FSM_legacy(
                null,
                new FSMState_legacy(Update: () =>
                {
                    Pool.DisposePooledInstance(Pool.GetPooledInstance(template, "tag", Vector3.One));
                    Pool.DisposePooledInstance(Pool.GetPooledInstance(plain, Vector3.One));
                    Mathf2.RectLineIntersect(new Rect(0, 0, 1, 1), -Vector2.One, new Vector2(2));
                })
            );
            var fsm = new FSM();
            fsm.Init(RoutineHost.Make(), 0, [new FSMState(FixedUpdate: ticked.Run)]);
            fsm.FirstStateAndPlay();
            // Five steps go first so that the pool is filled and the code has run before counting
            // starts. The counter covers the current thread only.
            world.Host.Steps(5);

            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Host.Steps(100);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

    [Theory]
    [InlineData("s0", "t0 s0 u1 t1 u1")]
    [InlineData("t0", "t0 e0 s1 u1 t1 u1")]
    [InlineData("u0", "t0 s0 u0 t1 e0 s1 u1")]
    public void TickedMachineCarriesOutAChangeLater(string changeIn, string expected)
    {
        var (fsm, calls) = (new FSM_legacy(), new List<string>());
        fsm.SetAction(null, State(0), State(1));
        // ChangeState redirects t and u at once, while e0 and s1 wait for the point between them.
        // Asked for in u0, the second run is therefore t1 e0 s1 u1. Asked for in s0, neither e0
        // nor s1 appears in either run.
        fsm.Run();
        fsm.Run();
        Assert.Equal(expected, string.Join(' ', calls));

        FSMState_legacy State(int id) => new(Note($"s{id}"), Note($"u{id}"), Note($"t{id}"), Note($"e{id}"));

        Action Note(string call) =>
            () =>
            {
                calls.Add(call);
                if (call == changeIn)
                    fsm.ChangeState(1);
            };
    }

    [Fact]
    public void SingletonPlayerStartsOnceAndASecondRemovesItself() =>
        World.Run(static world =>
        {
            var first = new SceneObject().AddComponent<CountingPlayer>();
            var other = new SceneObject();
            other.AddComponent<CountingPlayer>();
            Assert.Equal(FSMState.NULL, CountingPlayer.curState);

            world.Host.Steps(3);
            Assert.Same(first, CountingPlayer.singleton);
            Assert.Null(other.GetComponent<CountingPlayer>());
            Assert.Equal((0, 1), (CountingPlayer.curState, first.starts));
        });

    [Fact]
    public void SingletonIsFoundOnAnInactiveChildThatItsAttributeNames() =>
        World.Run(static _ =>
        {
            Assert.Null(Housed.singleton);
            var child = new SceneObject("Room");
            child.SetActive(false);
            child.Transform.Parent = new SceneObject("House").Transform;
            // Arguments are evaluated from left to right, so the component is already on the
            // inactive child when the singleton is read.
            Assert.Same(child.AddComponent<Housed>(), Housed.singleton);
        });

    static FSMState Recording(List<string> calls, int id, Action? start = null) =>
        new(
            () =>
            {
                calls.Add($"t{id}");
                return FSMState.MAINTAIN;
            },
            () =>
            {
                // Noted before start is invoked, so that the calls of a nested switch come after
                // this state's own s.
                calls.Add($"s{id}");
                start?.Invoke();
            },
            () => calls.Add($"f{id}"),
            () => calls.Add($"e{id}")
        );

    sealed class CountingPlayer : MBSingletonFSMPlayer<CountingPlayer>
    {
        /// <summary>
        /// Counted per instance, so a 1 after three steps shows that the surviving player itself
        /// started just once.
        /// </summary>
        public int starts;

        protected override FSMState[] MakeFSMArray() => [new(Start: () => starts++)];
    }

    [Singleton("House", "Room")]
    sealed class Housed : MBSingleton<Housed>;
}
