// How the following dog keeps out of the hero's way: he stops short of him, and steps aside when the hero comes onto him.
public partial class FennicBehaviour
{
    /// <summary>Metres that he leaves between his body and the hero's when he comes to a stop by him.</summary>
    private const float RoomLeftForVexley = 0.35f;

    /// <summary>Seconds that he goes on trying to step aside before he gives up, pressed against something.</summary>
    private const float MostTimeMakingRoom = 1.5f;

    /// <summary>Metres beyond his body at which he looks for ground before he steps aside, and the most that it may lie below.</summary>
    private const float LookBeforeStepping = 0.4f;

    private bool _isMakingRoom;
    private float _timeMakingRoom;
    private Vector3 _wayToMakeRoom;

    /// <summary>
    /// The gap between his body and the hero's, as if the two stood on one depth line; positive while one is above the other.
    /// In side view he walks behind the hero's line, and this is how near the two look.
    /// </summary>
    internal float RoomBesideVexley()
    {
        var (mine, his) = (GetPosition(), _vexleyBehaviour.GetPosition());
        var (me, him) = (_characterMovement, _vexleyBehaviour.GetCharacterMovement());
        var isBeside = mine.Y < his.Y + him.Height && his.Y < mine.Y + me.Height;
        return isBeside ? (his - mine).Flat().Length() - me.Radius - him.Radius : float.PositiveInfinity;
    }

    private void KeepOutOfVexleysWay()
    {
        var isCrowded = _vexleyBehaviour.IsAlive() && !_vexleyBehaviour.IsHiding() && RoomBesideVexley() < RoomLeftForVexley;
        _isMakingRoom = false;
        _timeMakingRoom = isCrowded ? _timeMakingRoom : 0;

        if (WouldRunIntoVexley())
        {
            StopWalking();
        }

        if (isCrowded && _character.MovementDirection.isZero())
        {
            MakeRoomForVexley();
        }
    }

    /// <summary>Whether he heads for the hero and could no longer stop a little short of him.</summary>
    private bool WouldRunIntoVexley()
    {
        var way = _character.MovementDirection.Flat();
        var toHim = (_vexleyBehaviour.GetPosition() - GetPosition()).Flat();
        if (way.isZero() || Vector3.Dot(way, toHim) <= 0 || !_vexleyBehaviour.IsAlive())
        {
            return false;
        }

        var speed = _character.Velocity.Flat().Length();
        var braking = MathF.Max(_character.Braking * _character.GroundFriction / Walker.NormalFriction, 1);
        return RoomBesideVexley() < (speed * speed / (2 * braking)) + RoomLeftForVexley;
    }

    /// <summary>Walks away from the hero, where there is ground to walk on, for a while at most; the way is kept while he goes.</summary>
    private void MakeRoomForVexley()
    {
        if (_timeMakingRoom == 0)
        {
            _wayToMakeRoom = InPlay((GetPosition() - _vexleyBehaviour.GetPosition()).Flat());
            _wayToMakeRoom = _wayToMakeRoom.isZero() ? InPlay(-_character.GetForwardVector().Flat()) : _wayToMakeRoom;
            _wayToMakeRoom = _wayToMakeRoom.isZero() ? _cameraTransform.Right.Flat().Unit() : _wayToMakeRoom;
        }

        _timeMakingRoom += Clock.Delta;
        _isMakingRoom = _timeMakingRoom <= MostTimeMakingRoom && HasGroundToStepOnto(_wayToMakeRoom);
        if (_isMakingRoom)
        {
            _character.UpdateDirection(_wayToMakeRoom, _rotationSpeed);
        }
    }

    /// <summary>A direction that he can walk, as a unit vector: in side view only along the screen.</summary>
    private Vector3 InPlay(Vector3 direction) => (_enable3dMovement ? direction : direction with { Z = 0 }).Unit();

    private bool HasGroundToStepOnto(Vector3 way)
    {
        var feet = _character.Transform.Position;
        var ahead = feet + (way * (_characterMovement.Radius + LookBeforeStepping)) + (Vector3.Up * Mover.StepHeight);
        return PathManager.FindGroundPosition(ahead, out var ground, out var normal, Mover.StepHeight * 2)
            && MathF.Abs(feet.Y - ground.Y) <= Mover.StepHeight
            && normal.Y > 0.7f;
    }
}
