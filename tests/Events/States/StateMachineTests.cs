/*
 * Drives units whose states are child objects and checks which child is active and which callbacks
 * ran. Except for the allocation test, the content comes from one boot helper that splices in A's
 * transitions and the machine's settings, and its callbacks leave notes on the root. Direct calls
 * change state at once, while transitions are taken only when the host steps. Reading the notes
 * empties them, so a trace covers what happened since the last read.
 */
using Tarnhold.Events.States;

namespace Tarnhold.Tests.Events.States;

public sealed class StateMachineTests
{
    [Fact]
    public void Init_leaves_only_the_starting_state_active_and_transitions_wait_for_it()
    {
        using var host = Boot("""[{ nextState: "@../B" }]""");
        var machine = host.Spawn<StateMachineBehaviour>("Unit");
        // Two frames pass before Init. The trace below holds a single +A at its start, so nothing
        // was entered in them.
        host.Step(2);

        machine.GetComponent<StateMachineInitialization>()!.Init();
        Assert.Equal("A", ActiveStates(machine));
        host.Step();

        Assert.Equal("B", ActiveStates(machine));
        Assert.Equal("+A -A +B", machine.GetComponent<Trace>()!.Take());
    }

    /// <summary>
    /// In the first row the change to A is refused, as A is current, so -A +A comes from the second
    /// Init alone. In the second row the machine is in B, which notes only its entry, so leaving it
    /// adds nothing before the last +A.
    /// </summary>
    [Theory]
    [InlineData("A", "+A -A +A")]
    [InlineData("B", "+A -A +B +A")]
    public void A_unit_initialised_again_is_back_in_its_starting_state(string before, string trace)
    {
        using var host = Boot("[]");
        var starter = host.Spawn<StateMachineInitialization>("Unit");
        var machine = starter.GetComponent<StateMachineBehaviour>()!;
        starter.Init();
        machine.ChangeState(before);
        host.Step();

        starter.Init();

        Assert.Equal(("A", "A"), (machine.CurrentState!.Name, ActiveStates(machine)));
        Assert.Equal(trace, machine.GetComponent<Trace>()!.Take());
    }

    /// <summary>
    /// Both conditions are asked even when the first settles the answer: off then on under And, or
    /// on then off under Or, still counts 2. With no conditions, Or does not fire and the search
    /// goes on to C, while a transition without a mode fires. The last row fires with no nextState,
    /// which ends the search and leaves the machine in A, so B is not tried.
    /// </summary>
    [Theory]
    [InlineData("""[{ nextState: "@../B", conditions: ["@/:Lever#on", "@/:Lever#on"] }]""", "B", 2)]
    [InlineData("""[{ nextState: "@../B", conditions: ["@/:Lever#off", "@/:Lever#on"] }]""", "A", 2)]
    [InlineData("""[{ nextState: "@../B", mode: Or, conditions: ["@/:Lever#on", "@/:Lever#off"] }]""", "B", 2)]
    [InlineData("""[{ nextState: "@../B", mode: Or }, { nextState: "@../C" }]""", "C", 0)]
    [InlineData("""[{ nextState: "@../C" }, { nextState: "@../B", conditions: ["@/:Lever#on"] }]""", "C", 0)]
    [InlineData("""[{ mode: And }, { nextState: "@../B" }]""", "A", 0)]
    public void The_first_transition_that_fires_decides(string transitions, string reached, int conditionsAsked)
    {
        using var host = Boot(transitions);
        var machine = Start(host);

        host.Step();

        Assert.Equal(reached, machine.CurrentState!.Name);
        Assert.Equal(conditionsAsked, machine.SceneObject.GetComponents<Lever>().Sum(lever => lever.Asked));
    }

    [Fact]
    public void Changes_to_nowhere_or_to_the_current_state_are_refused()
    {
        using var host = Boot("[]", "verbose: true");
        var machine = Start(host);

        // The states have indices 0 to 2, so -1 and 3 lie just outside and 0 is the current state.
        // By name, C/Deep fails too, because only direct children count as states.
        Assert.All([-1, 3, 0], index => Assert.Null(machine.ChangeState(index)));
        Assert.All(["Nowhere", "C/Deep"], name => Assert.Null(machine.ChangeState(name)));

        Assert.Equal("+A", machine.GetComponent<Trace>()!.Take());
        Assert.Contains(
            host.Logged, line => line.Message == "State change ignored. State machine Unit already in A state.");
        Assert.Equal("B", machine.ChangeState("B")!.Name);
    }

    /// <summary>
    /// With re-entry allowed, stepping past an end without the exit flag returns the end state.
    /// After the exit, the plain Next lands in A, which is why the trace opens with -A:
    /// ChangeState(0) leaves and re-enters A, then Previous exits it. The two steps at the end
    /// would reach B if an exited machine still tested A's transition.
    /// </summary>
    [Fact]
    public void Stepping_stops_at_the_ends_and_an_exited_machine_rests()
    {
        using var host = Boot("""[{ nextState: "@../B" }]""", "allowReentry: true");
        var machine = Start(host);

        Assert.Equal("A", machine.Previous()!.Name);
        Assert.Equal(["B", "C", "C"], [machine.Next()!.Name, machine.Next()!.Name, machine.Next()!.Name]);
        Assert.Null(machine.Next(exitIfLast: true));
        machine.Next();
        machine.GetComponent<Trace>()!.Take();
        machine.ChangeState(0);
        machine.Previous(exitIfFirst: true);
        host.Step(2);

        Assert.Equal("-A +A -A", machine.GetComponent<Trace>()!.Take());
        Assert.Equal("", ActiveStates(machine));
    }

    [Fact]
    public void Testing_and_taking_transitions_allocates_nothing()
    {
        using var host = TestHost.Boot(("Unit", """
            components: { Lever: { isOn: true }, StateMachineBehaviour: { startingState: "@A" } }
            children:
              A: { components: { StateBehavior: { transitions: [{ nextState: "@../B", conditions: ["@/"] }] } } }
              B: { components: { StateBehavior: { transitions: [{ nextState: "@../A", conditions: ["@/"] }] } } }
            """));
        var machine = host.Spawn<StateMachineBehaviour>("Unit");
        machine.StartMachine();
        // Ten warm-up frames keep first-time allocations out of the measured hundred. One
        // condition is asked per frame as the unit flips between A and B, hence 110 in total.
        host.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            host.Run.Tick(TestHost.FrameTime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(110, machine.GetComponent<Lever>()!.Asked);
    }

    /// <summary>
    /// The doubled dollar sign makes single braces literal, so only the doubled ones are filled in.
    /// Lever#off sets nothing and so keeps IsOn false.
    /// </summary>
    private static TestHost Boot(string transitionsOfA, string settings = "") => TestHost.Boot(("Unit", $$"""
        components:
          Trace:
          Lever#on: { isOn: true }
          Lever#off:
          StateMachineBehaviour: { startingState: "@A", {{settings}} }
          StateMachineInitialization:
        children:
          A:
            components:
              StateBehavior:
                transitions: {{transitionsOfA}}
                onEnter: ["@/:Trace.Note(+A)"]
                onExit: ["@/:Trace.Note(-A)"]
          B: { components: { StateBehavior: { onEnter: ["@/:Trace.Note(+B)"] } } }
          C: { components: { StateBehavior: }, children: { Deep: { components: { StateBehavior: } } } }
        """));

    /// <summary>
    /// Leaves the unit in A without stepping, so that the caller decides when transitions are first
    /// tested.
    /// </summary>
    private static StateMachineBehaviour Start(TestHost host)
    {
        var starter = host.Spawn<StateMachineInitialization>("Unit");
        starter.Init();
        return starter.GetComponent<StateMachineBehaviour>()!;
    }

    /// <summary>
    /// Looks at direct children alone and joins the names of the active ones, so two states left
    /// active together would show as AB and an exited machine as an empty string.
    /// </summary>
    private static string ActiveStates(Component machine) => string.Concat(
        machine.Transform.Children.Where(child => child.SceneObject.ActiveSelf).Select(child => child.Name));
}
