/*
 * Plays a one-second clip on a model and checks where its events end up: with the listeners
 * registered by name, or in the log when an effect has no player.
 */
using Engine.Tests;

namespace Vexley.Tests;

public sealed class AnimationEventReceiverTests
{
    [Fact]
    public void Clip_events_reach_their_listeners_through_a_disabled_receiver_and_effects_need_a_player()
    {
        using var host = new TestHost();
        var clip = new AnimationClip("Throw", 1)
            .Event(0.2f, "TriggerEvent", "Release")
            .Event(0.3f, "TriggerEvent", "Unheard")
            .Event(0.4f, "PlayEffect", "Whoosh");
        var model = new SceneObject("Model");
        model.Add<Animator>(animator => animator.Controller = AnimatorController.Of(clip));
        var receiver = model.Add<AnimationEventReceiver>(added => added.Enabled = false);
        var releases = 0;
        void Count() => releases++;
        receiver.RegisterForEvent("Release", Count);
        receiver.RegisterForEvent("Release", Count);
        receiver.RegisterForEvent("Release", Count);
        // Registrations add up and one removal takes away one of them, so 3 - 1 = 2 calls come
        // from a single event.
        receiver.UnregisterFromEvent("Release", Count);
        // Drops what the setup logged, since Single below allows one line, and "Unheard" must add
        // none.
        host.Lines.Clear();

        host.Run(2);

        Assert.Equal(2, releases);
        Assert.Contains("Cannot play effect Whoosh because effect player is null", Assert.Single(host.Lines));
    }
}
