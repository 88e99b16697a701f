/*
 * Tests single level mechanisms on a bare bench with a floor and plain walkers instead of the
 * hero. A test builds its object through the bench, places a player near or far, lets time run and
 * reads transforms, colliders and enabled flags. Two rules recur: objects sleep while no player is
 * near, and the SpawnPlayer event puts them back to their start. Where the check follows that
 * event without a step between, the reset has to happen within the event itself.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class MechanismTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a bench,
    /// and Dispose clears it away.
    /// </summary>
    private readonly ObjectBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_body_turns_on_the_spot_before_it_walks_and_hides_its_depth_offset()
    {
        var body = _bench.Player(0);
        body._zOffset = 0.5f;
        body.Teleport(Vector3.Zero, Quaternion.Facing(Vector3.Right));
        // The logical position leaves the depth offset out, and only the transform carries it.
        Assert.Equal((Vector3.Zero, 0.5f), (body.GetPosition(), body.Transform.Position.Z));

        var frames = 0;
        for (; body.MovementDirection == Vector3.Zero; frames++)
        {
            _bench.Step();
            // The direction asked for has a height of 9 and a length over 1, yet the movement must
            // come out as exactly Left: flattened and normalised. Until the turn is far enough it
            // stays zero, which is what the loop counts.
            body.UpdateDirection(new Vector3(-3, 9, 0), MathF.PI);
        }

        Assert.Equal((36, Vector3.Left), (frames, body.MovementDirection));
        _bench.Run(0.5f);
        Assert.Equal(body.MaxWalkSpeed, body.MeasuredSpeed, 0.01f);
    }

    /// <summary>
    /// Layer 1 is in both masks, but the first one claims it and has no handler, so nothing is
    /// heard. Layer 2 is only in the second mask, whose ignored tag silences a player. Layer 3 is
    /// in neither.
    /// </summary>
    [Theory]
    [InlineData(1, "Untagged", "")]
    [InlineData(2, "Untagged", "second")]
    [InlineData(2, "Player", "")]
    [InlineData(3, "Player", "")]
    public void A_contact_goes_only_to_the_first_mask_that_holds_its_layer(int layer, string tag, string heard)
    {
        var receiver = _bench.Root.Add<ColliderEventReceiver>();
        var calls = "";
        // The arrays are matched by index: the second mask goes with the second handler and the
        // second list of ignored tags.
        _ = new PhysicsEventHandler(
            receiver, [LayerMask.Of(1), LayerMask.Of(1, 2)], triggerEnter: [null, _ => calls += "second"], ignoreTags: [[], ["Player"]]);
        // The receiver's action is called directly, so the test needs no real contact.
        receiver.triggerEnterAction!(new SceneObject("Other") { Layer = layer, Tag = tag }.Add<BoxCollider>());
        Assert.Equal(heard, calls);
    }

    [Fact]
    public void A_rope_is_split_at_the_hands_and_lets_go_past_its_end()
    {
        var rope = _bench.Build(parent => parent.AddRope(Zone.Cave, new Vector3(0, 20, 0), 10));
        var body = _bench.Player(0, 13);
        (rope._energyLossAtTop, rope._energyLossAtBottom) = (0.2f, 0.6f);
        // The rope hangs from height 20 and is 10 long, so its end is at 10 and a grip at 9.99
        // just misses it.
        Assert.False(rope.Attach(new Vector3(0, 9.99f, 0), body.Mover.Body, body.Transform, body.Transform));
        Assert.True(rope.Attach(new Vector3(0, 15, 0), body.Mover.Body, body.Transform, body.Transform));
        // A grip at 15 is halfway down, so the loss is halfway between 0.2 and 0.6, and each part
        // takes half of the length.
        Assert.Equal(0.4f, rope._invisibleRope.EnergyLoss, 1e-5f);
        Assert.Equal((0.5f, 0.5f, false),
            (rope._ropePart1.LengthMultiplier, rope._ropePart2.LengthMultiplier, rope._attachTrigger.Enabled));

        // A climb of 5 uses up exactly the half that is left and still holds. The next 0.01 goes
        // past the end, so the rope lets go and can be caught again.
        Assert.True(rope.Climb(5));
        Assert.False(rope.Climb(0.01f));
        Assert.True(rope._attachTrigger.Enabled);
    }

    [Fact]
    public void A_stretched_cylinder_keeps_its_ends_on_two_points_as_they_move_and_meet()
    {
        var (cylinder, knot, hand) = (Part("Cylinder"), Part("Knot"), Part("Hand"));
        _bench.Root.Add<FakeRope>(rope => (rope.cylinder, rope.connection1, rope.connection2) = (cylinder, knot, hand));
        // The other end stays at the origin. The points are a slanted one, one straight up, and
        // the origin itself, where the two ends meet and there is no direction left to stretch
        // along.
        foreach (var place in (Vector3[])[new(3, 4, -1), new(0, 5, 0), Vector3.Zero])
        {
            knot.Position = place;
            _bench.Step(2);
            // The cylinder is one unit long on its own z axis, so half a unit forward and half a
            // unit back are its two ends.
            Assert.InRange(Vector3.Distance(place, cylinder.PointToWorld(Vector3.Forward / 2)), 0, 0.001f);
            Assert.InRange(cylinder.PointToWorld(Vector3.Back / 2).Length(), 0, 0.001f);
        }

        Transform Part(string name) => _bench.Root.AddChild(name).Transform;
    }

    [Fact]
    public void A_lasso_thrown_again_while_it_flies_back_holds_the_new_target()
    {
        var body = _bench.Player(0, 14);
        var lasso = _bench.Build(_ => Lasso.Add(body.Object, body.Mover.Body, body.Transform, body.Transform));
        body.Object.Add<Actor>(actor => actor._actorBehaviours = [lasso]);
        var (first, second) = (_bench.Root.AddChild("First", new(-1, 18, 0)).Transform,
            _bench.Root.AddChild("Second", new(2, 18, 0)).Transform);
        Assert.True(lasso.Hook(first));
        _bench.Run(0.5f);
        lasso.Detach();
        // A single step after letting go leaves the lasso still on its way back when the second
        // target is hooked. The end of that return must not clear the new target.
        _bench.Step();

        Assert.True(lasso.Hook(second));
        _bench.Run(3);
        Assert.Same(second, lasso.GetHookPointTransform());
        // Without a hold the body would have dropped to the floor in three seconds.
        Assert.True(body.GetPosition().Y > 1);
    }

    [Theory]
    [InlineData(LogicSwitch.Operator.And, false)]
    [InlineData(LogicSwitch.Operator.Or, true)]
    public void A_gate_follows_its_buttons_and_a_respawn_frees_a_latched_one(LogicSwitch.Operator needs, bool opensForOne)
    {
        var gate = _bench.Build(parent => parent.AddGate(
            Zone.Cave, new(9, 0, 0), needs, parent.AddButton(Zone.Cave, new(0, 0, 0), latches: true),
                parent.AddButton(Zone.Cave, new(4, 0, 0))));
        var player = _bench.Player(0);
        // The player starts on the latching button, so only one of the two is down and the
        // operator alone decides.
        Assert.Equal(opensForOne, IsOpenSoon());
        // The first button stays latched after he leaves, so both are down and either kind of gate
        // opens.
        player.TeleportPosition(new(4, 0, 0));
        Assert.True(IsOpenSoon());
        // Between the buttons the plain one comes up and the latched one stays, which is the case
        // of one button again.
        player.TeleportPosition(new(2, 0, 0));
        Assert.Equal(opensForOne, IsOpenSoon());
        // The respawn frees the latch as well. With no button down, even the Or gate has to close.
        EventManager.Emit("SpawnPlayer");
        Assert.False(IsOpenSoon());

        bool IsOpenSoon()
        {
            _bench.Run(1);
            return gate._doorTransform.Position.Y > 2;
        }
    }

    [Fact]
    public void A_platform_sleeps_until_a_player_is_near_and_a_respawn_puts_it_back()
    {
        var body = _bench.Build(parent => parent.AddMovingPlatform(Zone.Cave, [new(0, 3, 0), new(10, 3, 0)]))._body.Transform;
        var player = _bench.Player(-80);
        _bench.Run(1);
        Assert.Equal(0, body.Position.X, 0.05f);

        player.TeleportPosition(new(0, 3, 0));
        // Waits for the player, not the platform, to reach the far end, which also shows that he
        // is carried along.
        _bench.Until(() => player.GetPosition().X > 9.9f, seconds: 6);
        EventManager.Emit("SpawnPlayer");
        Assert.Equal(0, body.Position.X);
    }

    [Fact]
    public void A_sinking_platform_turns_back_at_a_players_head()
    {
        var body = _bench.Build(parent => parent.AddMovingPlatform(Zone.Cave, [new(0, 6, 0), new(0, 0.5f, 0)]))._body.Transform;
        _bench.Player(0);
        _bench.Until(() => body.Position.Y < 3);
        // Ends on either outcome, turned back or sunk on, so that a failure shows in the assertion
        // and not as a timeout.
        _bench.Until(() => body.Position.Y is > 5 or < 2);
        Assert.True(body.Position.Y > 5);
    }

    [Fact]
    public void A_crumbling_platform_gives_way_after_a_landing_and_is_whole_after_a_respawn()
    {
        var platform = _bench.Build(parent => parent.AddCrumblingPlatform(Zone.Town, new(0, 4, 0)));
        var player = _bench.Player(0, 4.1f);
        // The player first drops 0.1 onto the platform, so the countdown starts a little late and
        // he is still standing when the plain crumbling time is over.
        _bench.Run(Platforms.CrumblingTime);
        Assert.Equal(4, player.GetPosition().Y, 0.01f);
        _bench.Run(0.7f);
        Assert.Equal((0, true), (MathF.Round(player.GetPosition().Y), platform._fracturedParts[0].IsActive));
        _bench.Run(2);
        Assert.Equal((false, false), (platform.Enabled, platform._fracturedParts[0].IsActive));

        EventManager.Emit("SpawnPlayer");
        // The ray reaches from 5 down to 3.9, just past the top at 4, so it finds the platform
        // only if its collider is back too.
        Assert.True(platform._cube.IsActive && Casts.Ray(new(0, 5, 0), Vector3.Down, 1.1f, Layers.Solid));
    }

    [Fact]
    public void A_snowball_grows_to_its_limit_bursts_in_time_and_comes_back()
    {
        var ball = _bench.Build(parent => parent.AddSnowball(Vector3.Zero, radius: 0.8f, grownRadius: 1.3f, growsOver: 6, lasts: 8));
        var (player, body) = (_bench.Player(-2), ball._body.Transform);
        (player.PushesBodies, player.MovementDirection, player.MaxWalkSpeed) = (true, Vector3.Right, 2);
        _bench.Until(() => body.Position.X > 9, seconds: 8);
        // The scale is the radius, and a ball resting on the floor has its centre at that same
        // height.
        Assert.Equal(1.3f, body.LocalScale.X, 0.02f);
        Assert.Equal(1.3f, body.Position.Y, 0.05f);

        // A disabled collider marks the burst, and its return marks the new ball at the start.
        _bench.Until(() => !ball._bodyCollider.Enabled, seconds: 5);
        _bench.Until(() => ball._bodyCollider.Enabled, seconds: 2);
        Assert.Equal((0, 0.8f), (body.Position.X, body.LocalScale.X));

        player.TeleportPosition(new(-2, 0, 0));
        _bench.Until(() => body.LocalScale.X > 1, seconds: 8);
        EventManager.Emit("SpawnPlayer");
        Assert.Equal((0, 0.8f), (body.Position.X, body.LocalScale.X));
    }

    [Fact]
    public void Ropes_and_balls_sleep_while_no_player_is_near()
    {
        var rope = _bench.Build(parent => parent.AddRope(Zone.Cave, new(5, 9, 0), 6));
        var ball = _bench.Build(parent => parent.AddTumblingBall(Zone.Cave, new(0, 5, 0), radius: 1, rollsFor: 5, reach: 20));
        var player = _bench.Player(-80);
        _bench.Run(1);
        // The centre of the ball starts one radius above the given 5. Asleep it stays at exactly
        // 6, and awake it falls until it rests at 1.
        Assert.Equal((false, 6), (rope._ropePart1.IsRunning, ball.Transform.Position.Y));

        player.TeleportPosition(new(-10, 0, 0));
        _bench.Run(1.5f);
        Assert.Equal((true, 1), (rope._ropePart1.IsRunning, MathF.Round(ball.Transform.Position.Y)));
    }

    [Fact]
    public void A_pendulum_and_a_door_sleep_while_no_player_is_near_and_the_pendulum_wakes_at_its_start()
    {
        var pendulum = _bench.Build(parent => parent.AddPendulum(Zone.Cave, new(0, 7, 0), start: -1));
        var door = _bench.Build(parent => SwingDoor.Add(parent, new(4, 0, 2), Vector3.Right));
        var (player, arm) = (_bench.Player(-80), pendulum._ceiling);
        var atStart = arm.Rotation;
        // The second visit is the telling one: the arm went to sleep in mid-swing and must still
        // wake within 2 degrees of its start.
        for (var visit = 1; visit <= 2; visit++)
        {
            _bench.Run(1);
            // The pendulum sleeps as a whole object, but the door only switches its component off.
            Assert.Equal((false, false), (pendulum.Object.IsActive, door.Enabled));

            player.TeleportPosition(new(-6, 0, 0));
            _bench.Until(() => pendulum.Object.IsActive, seconds: 1);
            Assert.True(arm.Rotation.AngleTo(atStart) < 2, $"woke {arm.Rotation.AngleTo(atStart)} degrees from its start");
            _bench.Run(0.6f);
            Assert.True(door.Enabled && arm.Rotation.AngleTo(atStart) > 20);
            player.TeleportPosition(new(-80, 0, 0));
        }
    }

    [Fact]
    public void A_thrown_snowball_ends_at_the_contact_after_its_last_bounce_and_flies_again()
    {
        // The lifetime of 30 seconds is far beyond the 3 seconds waited, so only the bounce count
        // can end the flight.
        var ball = ThrownSnowball.Template.Spawn().Require<FireBall>();
        (ball._maxBounceCount, ball._lifeTime) = (2, 30);
        var contacts = 0;
        ball._colliderEventReceiver.collisionEnterAction += _ => contacts++;
        for (var throws = 1; throws <= 2; throws++)
        {
            Assert.True(ball.Throw(Vector3.Up, Vector3.Right));
            Assert.False(ball.Throw(Vector3.Up, Vector3.Left));
            _bench.Until(() => !ball.IsAlive, seconds: 3);
            // Two bounces and the contact that ends it make three for each throw. The handler is
            // added once and counts on, so the second throw ends at six.
            Assert.Equal(throws * 3, contacts);
            _bench.Step();
        }
    }

    [Fact]
    public void A_seesaw_tips_under_a_player_and_levels_itself_when_he_has_gone()
    {
        var seesaw = _bench.Build(parent => parent.AddSeesaw(Zone.Cave, new(0, 2, 0), length: 7, trestle: 2));
        var player = _bench.Player(-2.5f, 2);
        _bench.Run(3);
        Assert.Equal(Springs.SeesawTilt, seesaw._hingeRigidbody.Transform.Angles.Z, 1f);
        player.TeleportPosition(new(20, 0, 0));
        // The seesaw switches itself off once it has settled, so this waits for rest, not only for
        // a level moment.
        _bench.Until(() => !seesaw.Enabled, seconds: 3);
        Assert.True(seesaw._hingeRigidbody.Rotation.AngleTo(Quaternion.Identity) < 0.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_pushed_door_finishes_each_quarter_turn_all_the_way_round(int sense)
    {
        var door = _bench.Build(parent =>
        {
            var leaf = parent.AddChild("Door");
            leaf.Add<BoxCollider>(box => (box.Centre, box.Size) = (new(0.8f, 1, 0), new(1.6f, 2, 0.1f)));
            leaf.Add<Hinge>();
            var body = leaf.Add<Body>(hinged => (hinged.UsesGravity, hinged.AngularDrag) = (false, 3));
            return parent.Add<PushableDoor>(swing =>
                (swing._rigidbody, swing._activationArea, swing._autoRotateThreshold, swing._autoRotateSpeed) =
                    (body, parent.AddActiveArea(), 0.2f, 200));
        })._rigidbody;
        _bench.Player(9);
        _bench.Step(3);
        for (var turn = 1; turn <= 5; turn++)
        {
            // The push acts at the free edge, 1.6 from the hinge, along the door's own facing, so
            // it turns the same way whatever quarter the door is in.
            door.AddImpulse(door.Transform.Forward * -sense, door.Transform.PointToWorld(new(1.6f, 1, 0)));
            _bench.Run(2);
            // The fifth turn aims at 450 degrees, which is 90 again, so the door has to carry on
            // past a full circle.
            Assert.InRange(door.Rotation.AngleTo(Quaternion.FromDegrees(0, sense * turn * 90, 0)), 0, 1.5f);
        }
    }
}
