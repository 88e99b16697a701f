// The per-frame building blocks: input, turning, animator values, gravity and friction.
public abstract partial class PlayableCharacter
{
    protected static void MakeRunningNoise()
    {
        if (NoiseManager.HasInstance())
        {
            // Scaled by the frame time, so the noise adds up to runningNoise for a second of
            // running, whatever the frame rate.
            NoiseManager.Instance.NewNoise(NoiseManager.Instance.runningNoise * Clock.Delta);
        }
    }

    protected virtual void UpdateInputVector()
    {
        // Cleared before the check, so that with input off the push of the last frame does not
        // linger.
        _inputAxis = Vector2.Zero;
        _inputVector = Vector3.Zero;
        if (!_usingInput)
        {
            return;
        }

        _inputAxis = InputManager.GetVector(_inputIndex, "Loco");
        // Flattened and brought back to length 1, so the tilt of the camera does not weaken the
        // push.
        var right = _cameraTransform.Right.Flat().Unit();
        // Without 3D movement the sign of X picks the side: (-0.6, 0.8) has length 1 and gives a
        // full push to the left, while (0, 1) gives none because the sign of 0 is 0.
        if (_enable3dMovement)
        {
            _inputVector = right * _inputAxis.X + _cameraTransform.Forward.Flat().Unit() * _inputAxis.Y;
        }
        else
        {
            // The whole length of the push counts, so that a diagonal one gives full speed.
            _inputVector = right * _inputAxis.Length() * MathF.Sign(_inputAxis.X);
        }
    }

    protected virtual void UpdateRotation(Vector3 inputVector)
    {
        if (CanAutoRotate())
        {
            var target = new Vector3(inputVector.X, 0, _enable3dMovement ? inputVector.Z : 0);
            _character.UpdateRotation(target.Unit(), _rotationSpeed);
        }
    }

    protected void UpdateRotationExtra()
    {
        if (!_applyRotationExtra)
        {
            return;
        }

        var angles = _animatorTransform.LocalAngles;
        var facingRight = Quaternion.FromDegrees(angles.X, _rotationExtra, angles.Z);
        var facingLeft = Quaternion.FromDegrees(angles.X, -_rotationExtra, angles.Z);
        // Facing runs from 1 to -1 and is turned into a weight from 0 to 1: 1 gives 0 and the
        // right-hand angle, -1 gives 1 and the left-hand one, and 0 lies midway.
        _animatorTransform.LocalRotation = Quaternion.Slerp(facingRight, facingLeft, 0.5f - 0.5f * FacingRight());
    }

    protected virtual void UpdateAnimatorDirection()
    {
        var facing = FacingRight();
        _animator.SetFloat("Direction", facing, 0.1f, Clock.Delta);
        // A facing of exactly 0 counts as left.
        _animator.SetFloat("DiscreteDirection", facing > 0 ? 1 : -1);
    }

    protected virtual void UpdateAnimator()
    {
        UpdateAnimatorDirection();
        _animator.SetBool("IsIdle", IsIdle());

        // Landing needs walkable ground, but any ground keeps a character grounded.
        _animator.SetBool("Grounded", _animator.GetBool("Grounded") ? _character.IsOnGround() : _character.IsOnWalkableGround());
        _animator.SetFloat("VelocityY", _character.Velocity.Y);
        // TryToStart adds the frame time to its idle count, so UpdateAnimator has to run once a
        // frame for the start delay to hold.
        _idleVariationState.TryToStart();
    }

    protected virtual void UpdateGravity() => _character.Gravity = IsGravityEnabled() ? _gravity : Vector3.Zero;

    protected void UpdateGroundFriction()
    {
        var ground = _characterMovement.Ground.Collider;
        // In the air, or while the tag is unchanged, the old friction stays. The table is
        // therefore searched when the character comes to ground with a different tag.
        if (!_character.IsOnGround() || !ground.Exists() || ground.Object.Tag == _previousTerrainTag)
        {
            return;
        }

        _previousTerrainTag = ground.Object.Tag;
        _character.GroundFriction = FrictionOf(_previousTerrainTag);
    }

    protected void UpdateCapsuleDimensions() => _characterMovement.SetCapsule(_capsuleRadius, _capsuleHeight);

    protected void UpdateConstrainToPlane() => _characterMovement.LockDepth = !_enable3dMovement;

    protected virtual void LandingReceived()
    {
        EndJump();
        if (_character.IsOnRigidbody())
        {
            _character.Velocity = Vector3.Zero;
        }
    }

    protected void EndJump()
    {
        if (_character.IsJumping())
        {
            _character.StopJumping();
            _character.ResetJumpCount();
        }
    }

    /// <summary>Starts a jump of the body, in place of any that it is still in.</summary>
    protected void Jump(float impulse, float maxHoldTime)
    {
        if (_character.IsJumping())
        {
            _character.StopJumping();
        }

        // Impulse and hold time are set before the body jumps, so that this jump uses them and not
        // those of the one before.
        _character.JumpImpulse = impulse;
        _character.JumpMaxHoldTime = maxHoldTime;
        _character.Jump();
        // Called once the body has begun to jump; the hero's override switches to InAir here.
        OnJumpStart();
    }

    /// <summary>From 1 when the body faces the camera's right to -1 when it faces its left.</summary>
    protected float FacingRight() => Vector3.Dot(_cameraTransform.Right, _character.GetForwardVector());

    /// <summary>
    /// Clears the wish to walk but does not write the velocity.
    /// </summary>
    protected void StopWalking() => _character.MovementDirection = Vector3.Zero;

    /// <summary>Moves the body, past any obstacle, by what the model's animation travelled in this frame.</summary>
    protected void FollowRootMotion(float multiplier = 1) =>
        _character.TeleportPosition(GetPosition() + _rootMotionController.deltaPosition * multiplier);

    private static float FrictionOf(string terrainTag)
    {
        // The first entry with exactly this name wins, and a tag that is not listed gets the
        // default.
        foreach (var terrain in GameplayParams.TerrainFrictions)
        {
            if (terrain.Name == terrainTag)
            {
                return terrain.Friction;
            }
        }

        return GameplayParams.DefaultFriction;
    }
}
