/*
 * Pins down the order in which a BehaviourStateMachine starts, updates and ends its states and
 * runs its timers. State makes a Told that writes its name to _story on each update and its name
 * with "ends" when it finishes, so a test compares the story with the expected order.
 */
using Engine.Tests;

namespace Vexley.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _story = [];
    private readonly Machine _machine;

    public StateMachineTests()
    {
        var owner = new SceneObject("Owner");
        _machine = owner.Add<Machine>();
        owner.Add<Actor>(actor => actor._actorBehaviours = [_machine]);
        // The step lets the actor take up the machine before a test uses it.
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_state_that_takes_a_layer_interrupts_its_holder_and_keeps_its_place_in_the_order()
    {
        var (first, jump, second) = (State("first"), State("jump"), State("second"));
        first.Start(0);
        jump.Start(10);
        second.Start(0);
        _host.Step();

        Assert.True(first.Interrupted);
        // The second state started after the jump but is updated before it, because it takes over
        // the place of layer 0. The first never gets an update.
        Assert.Equal(["first ends", "second", "jump"], _story);
    }

    [Fact]
    public void A_terminated_state_is_updated_and_asked_once_more_before_its_layer_goes()
    {
        var held = State("held");
        held.Start(0);
        _machine.TerminateActiveStates();
        // The layer no longer counts as active, but the ended state still answers CanMove until
        // the machine has stepped.
        Assert.False(_machine.HasActiveState(0));
        Assert.False(_machine.CanMove());

        _host.Step(2);
        Assert.True(_machine.CanMove());
        Assert.Equal(["held ends", "held"], _story);
    }

    [Fact]
    public void Terminating_everything_survives_a_state_that_opens_a_new_layer_as_it_ends()
    {
        var (hit, immune, jump) = (State("hit"), State("immune"), State("jump"));
        // This opens layer 2 while the layers are being ended. The new state must be ended in the
        // same call, after the jump.
        hit.FinishCallback += () => immune.Start(2);
        hit.Start(1);
        jump.Start(10);
        _machine.TerminateActiveStates();

        Assert.Equal(["hit ends", "jump ends", "immune ends"], _story);
    }

    [Fact]
    public void Due_timers_run_last_first_and_wait_while_the_game_is_paused()
    {
        _machine.AddTimerTask(() => _story.Add("early"), Clock.Time + 0.1f);
        _machine.AddTimerTask(() => _story.Add("late"), Clock.Time + 0.1f);
        // At scale 0 the clock stands still, so neither timer falls due however long the host
        // runs.
        Clock.Scale = 0;
        _host.Run(1);
        Assert.Empty(_story);

        Clock.Scale = 1;
        _host.Run(0.2f);
        Assert.Equal(["late", "early"], _story);
    }

    [Fact]
    public void An_actor_prefers_the_exact_class_to_an_earlier_subclass()
    {
        var plain = _machine.Object.Add<ActorBehaviour>();
        // The new component is not yet among the actor's behaviours, so the machine, itself an
        // ActorBehaviour, is the best match.
        Assert.Same(_machine, _machine.GetBehaviour<ActorBehaviour>());

        _machine.actor.AddBehaviour(plain);
        Assert.True(plain.initialized);
        Assert.Same(plain, _machine.GetBehaviour<ActorBehaviour>());
    }

    private Told State(string name)
    {
        var state = new Told(name, _machine);
        state.UpdateCallback += () => _story.Add(name);
        state.FinishCallback += () => _story.Add($"{name} ends");
        return state;
    }

    private sealed class Machine : BehaviourStateMachine;

    private sealed class Told(string name, BehaviourStateMachine machine) : BehaviourState(name, machine)
    {
        public void Start(int layer) => BaseStart(true, layer);

        /// <summary>
        /// Makes the machine's own CanMove show whether a Told still has a say.
        /// </summary>
        public override bool CanMove() => false;
    }
}
