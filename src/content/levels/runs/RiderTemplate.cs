/*
 * Assembles a playable rider and what travels the track with him. Surfer and Sleigh each build the
 * body and model, pass them to SetUp, and then add what only their ride has: the avalanche's snow,
 * or the presents and the dog. SetUp tunes the movement, gives the rider his travellers on the
 * track, and adds the camera and the spray, so the extras must come after it.
 */
using static Vexley.Content.PlayableParts;

namespace Vexley.Content;

/// <summary>Puts the hero of a run on its track, on the board or in the sleigh, with the camera that follows him.</summary>
public static class RiderTemplate
{
    /// <summary>Metres of track behind the start, for the camera and the avalanche.</summary>
    public const float RunUp = 40;

    public const float JumpHeight = 2.1f;

    private const float AvalancheLag = 4.2f;
    /// <summary>
    /// The avalanche's speed comes from the run speed and not from this: at 20 metres a second the
    /// rider sprints at 27, and the avalanche is given 19.4.
    /// </summary>
    private const float SprintFactor = 1.35f;

    public static SurfingVexley Surfer(Track track, float speed)
    {
        var body = NewCharacter("Vexley", Tags.Player);
        var rider = SetUp<SurfingVexley>(body, VexleyModel.Build(body, VexleyAnimator.Surf), track, speed);
        rider._audioAvalanche = Sfx.AvalancheLoop;
        Avalanche.Add(rider._avalancheArcwayController.Object);
        return rider;
    }

    public static VexleySantaSled Sleigh(Track track, float speed)
    {
        var body = NewCharacter("Vexley", Tags.Player);
        var model = VexleyModel.Build(body, VexleyAnimator.Sled);
        var rider = SetUp<VexleySantaSled>(body, model, track, speed);
        rider._presentThrowParams = new() { enable = true, velocity = new Vector2(9, 9), prefab = ThrownPresent.Template };

        // The dog is kept on the ground by a point below his seat, so he rides out the bumps a little differently from the sleigh.
        var footing = model.PassengerSeat!.AddChild("Fennic", Vector3.Down * Rides.PassengerSeat.Y);
        // This offset undoes the footing's, so the model starts at the seat while
        // SledFennicBehaviour gets the point below it.
        rider._fennicAnimator = FennicModel.Build(footing.AddChild("Seat", -footing.Transform.LocalPosition), FennicAnimator.Sled).Animator;
        body.Add<SledFennicBehaviour>(dog => (dog.vexleyCharacter, dog.fennicTransform) = (rider._character, footing.Transform));
        body.AddChild("Lantern", new Vector3(0, 2.4f, 1)).Add<Light>(lamp => (lamp.Range, lamp.Intensity) = (9, 0.7f));
        return rider;
    }

    /// <summary>
    /// The model must already be built on this body. T gives each caller its own kind of rider
    /// back.
    /// </summary>
    private static T SetUp<T>(SceneObject body, VexleyModel model, Track track, float speed) where T : SurfingVexley, new()
    {
        var rider = body.AddPlayable<T>(model, Reach.HeroRadius, Reach.HeroHeight, CharacterEffects.Rider);
        rider.SetUpHero(model);
        (rider._enable3dMovement, rider._enableAutoHoldJump, rider._enableSprint, rider._mass) = (true, true, true, 1);
        (rider._runSpeed, rider._sprintSpeed, rider._jumpImpulse) = (speed, speed * SprintFactor, ImpulseFor(JumpHeight));
        (rider._character.Acceleration, rider._character.Braking, rider._character.AirBraking) = (130, 40, 12);
        (rider._laneSize, rider._switchLaneCooldown, rider._localRotationSpeed, rider._rotationDamping) =
            (Track.LaneSize, 0.22f, 120, 0.2f);
        (rider._rotationSpeed, rider._heightDifferenceDeath) = (6, -4);

        // A fraction of the track and not metres: on 800 metres, 40 / 800 = 0.05.
        rider._startPosition = RunUp / track.Length;
        rider._playerArcwayController = track.AddTraveller("Path Point");
        // Both rides get this traveller, but only Surfer puts snow on it. The offset is three lags
        // back, 12.6 metres, as a fraction of the track, while the greatest distance stays in
        // metres.
        rider._avalancheArcwayController = track.AddTraveller("Avalanche");
        (rider._avalancheOffset, rider._avalancheMaxDist, rider._avalancheSpeed) =
            (-3 * AvalancheLag / track.Length, AvalancheLag, speed * 0.97f);
        (rider._cameraArcwayController, rider._isCameraBehind) = (track.AddTraveller("Camera Dolly"), true);
        AddCamera(rider, track);
        body.Add<CameraSpeedLinesTrigger>(lines => lines.m_vexleyController = rider);
        AddSpray(rider);
        return rider;
    }

    private static void AddCamera(SurfingVexley rider, Track track)
    {
        var main = CameraRig.AddMainCamera();
        (main.Far, main.WidestAspect) = (380, CameraRig.LevelAspect);
        // This traveller is separate from the dolly that the rider holds, and RunCameraMount is
        // given the rider and the view.
        var mount = track.AddTraveller("Camera Mount");
        var view = mount.Object.AddChild("RunCamera", new Vector3(0, 4.7f, -8.8f)).Add<VirtualCamera>(camera => camera.FieldOfView = 56);
        mount.Object.Add<RunCameraMount>(follower => (follower.Rider, follower.View) = (rider, view.Transform));
    }

    private static void AddSpray(SurfingVexley rider)
    {
        // The rate here holds only until RideSpray's first frame, which sets it from the speed: 80
        // flakes a second at 20 metres a second.
        var spray = rider.Object.AddChild("Spray", new Vector3(0, 0.1f, -0.6f)).Add<ParticleSystem>(snow =>
        {
            (snow.Rate, snow.Loops, snow.Cone, snow.Speed, snow.Area) = (45, true, (20, 70), (1.5f, 3.5f), new Vector3(0.7f, 0, 0.6f));
            (snow.Shape, snow.Size, snow.Life, snow.Growth, snow.Gravity) = (SpeckShape.Puff, (0.12f, 0.26f), (0.25f, 0.45f), 1.8f, 6);
        });
        rider.Object.Add<RideSpray>(ride => (ride.Rider, ride.Snow) = (rider._character, spray));
    }
}
