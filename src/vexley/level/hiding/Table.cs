/// <summary>A table or a bed to hide under: entrances round a centre, and a shake as the hero goes in or out.</summary>
public sealed class Table : Component
{
    internal Transform _centerTransform = null!;
    /// <summary>
    /// From OnCreate on, this holds just the entrances that were active then.
    /// </summary>
    internal Transform[] _entrances = [];
    internal float _lowestSpeedMultiplier;
    internal float _highestSpeedMultiplier;
    internal Transform _bodyTransform = null!;
    internal float _shakeAngle;
    internal TriggerGameManager? m_entrancePromptTrigger;

    /// <summary>
    /// Flat unit vectors from the centre to the entrances. Index i belongs to _entrances[i], so the
    /// two arrays must be changed together.
    /// </summary>
    private Vector3[] _exitDirections = [];
    private Vector3 _centerPosition;
    /// <summary>
    /// Flat distances from the centre to the nearest and the farthest entrance.
    /// ComputeSpeedMultiplier maps this range to the multipliers: with distances 2 to 4 and
    /// multipliers 1 to 1.5, a distance of 3 gives 1.25.
    /// </summary>
    private float _lowestDistance;
    private float _highestDistance;
    private Quaternion _bodyRotation;
    private Vector3 _bodyForward;
    private Vector3 _bodyRight;
    private Quaternion _shakeMinQuat;
    private Quaternion _shakeMaxQuat;
    private float _shakeTimer;
    private float _shakeDuration;

    public Vector3 CenterPosition => _centerPosition;

    /// <summary>The entrance that lies most nearly in a direction; the earlier one on a tie. False when there is none.</summary>
    public bool NearestExitDirection(Vector3 inputDirection, out Vector3 nearestExitDirection, out Vector3 nearestExitPosition)
    {
        nearestExitDirection = nearestExitPosition = Vector3.Zero;
        for (var i = 0; i < _entrances.Length; i++)
        {
            // The first entrance is taken unconditionally. If the sole entrance lies opposite to
            // the input its dot product is -1, which would lose against the 0 of the initial zero
            // vector, and none would be found.
            if (i == 0 || Vector3.Dot(_exitDirections[i], inputDirection) > Vector3.Dot(nearestExitDirection, inputDirection))
            {
                (nearestExitDirection, nearestExitPosition) = (_exitDirections[i], _entrances[i].Position);
            }
        }

        return _entrances.Length > 0;
    }

    /// <summary>How much to stretch the hero's slide so that it covers this distance to the centre.</summary>
    public float ComputeSpeedMultiplier(float distance) =>
        Maths.Blend(_lowestSpeedMultiplier, _highestSpeedMultiplier, Maths.Fraction(_lowestDistance, _highestDistance, distance));

    public void PlayEnterAnimation() => StartShakeAnimation();

    public void PlayExitAnimation() => StartShakeAnimation();

    public void ToggleEntrancePrompt(bool newState) => m_entrancePromptTrigger.OrNull()?.TogglePrompt(newState);

    protected override void OnCreate()
    {
        _centerPosition = _centerTransform.Position;
        // The filter comes first because the directions and distances below are built from this
        // array by index. An entrance that is switched on later is not picked up.
        _entrances = [.. _entrances.Where(entrance => entrance.Object.IsActive)];
        var offsets = Array.ConvertAll(_entrances, entrance => (entrance.Position - _centerPosition).Flat());
        _exitDirections = Array.ConvertAll(offsets, offset => offset.Unit());
        // DefaultIfEmpty supplies a single 0 when there are no entrances; without it Min and Max
        // would throw on the empty list.
        var distances = offsets.Select(offset => offset.Length()).DefaultIfEmpty().ToList();
        (_lowestDistance, _highestDistance) = (distances.Min(), distances.Max());
        (_bodyRotation, _bodyForward, _bodyRight) = (_bodyTransform.Rotation, _bodyTransform.Forward, _bodyTransform.Right);
        // Frames are needed during a shake alone; StartShakeAnimation switches them on again.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        // The timer runs from 0 to 1, so the ping-pong goes from 0.5 up to 1 and back to 0.5. The
        // shake thus begins and ends near the rest rotation, midway between the two extremes.
        var swing = Easing.Function(Easing.Equation.ElasticEaseOutIn, Maths.PingPong(_shakeTimer + 0.5f, 1));
        _bodyTransform.Rotation = Quaternion.Blend(_shakeMinQuat, _shakeMaxQuat, swing);
        _shakeTimer += Clock.Delta;
        if (_shakeTimer > _shakeDuration)
        {
            StopShakeAnimation();
        }
    }

    /// <summary>
    /// A call during a shake starts it over with new angles. These are built on the stored rest
    /// rotation and not on the current one, so repeated shakes do not add up to a lasting tilt.
    /// </summary>
    private void StartShakeAnimation()
    {
        Enabled = true;
        _shakeDuration = 1;
        _shakeTimer = 0;
        GameManager.AudioPlay("Furniture", Object, new Vector3(4, 16, 1), 1, false);
        CalculateShake();
    }

    private void CalculateShake()
    {
        float pitch = RandomAngle(), roll = RandomAngle();
        // The two extremes have opposite signs for both roll and pitch, which puts the rest
        // rotation about halfway between them.
        _shakeMinQuat = _bodyRotation * Quaternion.AroundAxis(_bodyForward, roll) * Quaternion.AroundAxis(_bodyRight, -pitch);
        _shakeMaxQuat = _bodyRotation * Quaternion.AroundAxis(_bodyForward, -roll) * Quaternion.AroundAxis(_bodyRight, pitch);

        // The size lies between half and one and a half times _shakeAngle, and a second draw picks
        // the sign: for 4 degrees, the result is between 2 and 6 or between -6 and -2.
        float RandomAngle() => Dice.Shared.Range(0.5f * _shakeAngle, 1.5f * _shakeAngle) * (Dice.Shared.Range(0, 2) == 0 ? -1 : 1);
    }

    private void StopShakeAnimation()
    {
        Enabled = false;
        // The last frame seldom falls exactly on the end of the swing, so the body is set to its
        // exact rest rotation.
        _bodyTransform.Rotation = _bodyRotation;
    }
}
