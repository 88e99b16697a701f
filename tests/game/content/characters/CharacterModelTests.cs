/*
 * Builds the character models without a game and plays their animators directly. One test goes
 * through each model's states looking for complaints and stray bones; the others drive the hero's
 * animator by its triggers and parameters and compare travel, events and the states passed with
 * what the game waits for.
 */
using Engine.Tests;
using Vexley.Content;

namespace Vexley.Tests;

public sealed class CharacterModelTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SceneObject _body = new("Body");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_state_of_every_model_plays_on_bones_that_exist_and_leads_to_states_that_exist()
    {
        CharacterModel[] models =
        [
            VexleyModel.Build(_body), VexleyModel.Build(_body, VexleyAnimator.Surf), VexleyModel.Build(_body, VexleyAnimator.Sled),
            FennicModel.Build(_body), FennicModel.Build(_body, FennicAnimator.Sled), CookieManModel.Build(_body),
            CookieBossModel.Build(_body), SpiderModel.Build(_body, red: true), BatModel.Build(_body), BeetleModel.Build(_body),
        ];
        // Drops what building the models logged, so that the empty log at the end speaks only for
        // the playing.
        _host.Lines.Clear();
        foreach (var model in models)
        {
            Assert.InRange(model.Renderer.Mesh!.TriangleCount, 1, 5000);
            foreach (var state in model.Animator.Controller.Base.States)
            {
                // Starting at 0.8 leaves little of the state to play, so the run of 0.5 can also
                // carry it into the state that follows.
                model.Animator.Play(state.Name, start: 0.8f);
                _host.Run(0.5f);
                // A position that is not a number fails here too, since it is not below 10.
                Assert.All(model.Renderer.Bones, bone => Assert.True(bone.Position.Length() < 10, $"{state.Name} loses {bone}"));
            }
        }

        Assert.Empty(_host.Lines);
    }

    [Theory]
    [InlineData("WardrobeIn", "WardrobeEnter", VexleyMoves.WardrobeTravel, null)]
    [InlineData("WardrobeOut", "WardrobeExit", VexleyMoves.WardrobeTravel, null)]
    [InlineData("TableIn", "TableIn", VexleyMoves.TableTravel, "tableIn")]
    [InlineData("TableOut", "TableOut", VexleyMoves.TableTravel, "tableOut")]
    [InlineData("BedIn", "BedIn", VexleyMoves.BedTravel, "bedIn")]
    [InlineData("BedOut", "BedOut", VexleyMoves.BedTravel, "bedOut")]
    [InlineData("EdgeClimb", "EdgeClimb", 0.8f, "edgeClimbFinish")]
    [InlineData("Whistle", "Whistle", 0, null)]
    public void The_hero_travels_the_published_distance_while_the_awaited_state_is_current(
        string trigger, string state, float distance, string? signal)
    {
        var animator = VexleyModel.Build(_body).Animator;
        // Hears the clip events sent to the animator's object, so it has to sit there before the
        // trigger is set.
        var heard = animator.Object.Add<Listener>().Heard;
        var travelled = Vector3.Zero;

        animator.SetTrigger(trigger);
        _host.Until(() => animator.IsInState(state), seconds: 0.3f);
        _host.Until(() =>
        {
            // The condition also does the adding up. Movement counts only while the awaited state
            // is current, so what the blends before and after it add is left out.
            travelled += animator.IsInState(state) ? animator.DeltaPosition : Vector3.Zero;
            return !animator.IsInState(state);
        }, seconds: 2);

        Assert.Equal(distance, travelled.Z, 0.02f);
        Assert.Equal(state == "EdgeClimb" ? VexleyMoves.EdgeClimb.Y : 0, travelled.Y, 0.02f);
        // The signal must come once and alone: a second one or a stray one makes the lists differ.
        Assert.Equal(signal is null ? [] : [signal], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jump_ends_in_a_landing_except_with_the_jetpack(bool jetpack)
    {
        var animator = VexleyModel.Build(_body).Animator;
        var seen = new HashSet<string>();
        animator.SetBool("HasJetpack", jetpack);
        animator.SetTrigger("Jump");

        for (var frame = 0; frame < 120; frame++)
        {
            // He is on the ground for frames 0 and 1, in the air from 2 to 45, and down again from
            // 46. The speed falls from 8 through zero at about frame 23 to -7.75 at frame 45.
            animator.SetBool("Grounded", frame is < 2 or > 45);
            animator.SetFloat("VelocityY", frame > 45 ? 0 : 8 - frame * 0.35f);
            _host.Step();
            seen.Add(animator.CurrentState().Name);
        }

        // Both cases must end in Locomotion; only the one without the jetpack may pass through
        // Landing.
        Assert.Equal((!jetpack, "Locomotion"), (seen.Contains("Landing"), animator.CurrentState().Name));
    }

    private sealed class Listener : Component, IAnimationEventListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(AnimationEvent animationEvent)
        {
            if (animationEvent.Operation == "TriggerEvent")
            {
                Heard.Add(animationEvent.Text);
            }
        }
    }
}
