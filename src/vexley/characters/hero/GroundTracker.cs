/// <summary>Keeps a second body at the hero's last safe footing, so that the dog does not follow him into jumps and falls.</summary>
public class GroundTracker : Component
{
    internal Kinet_Character _shadowCharacter = null!;
    internal Kinet_Character _mainCharacter = null!;
    internal PlayableCharacter _mainBehaviour = null!;

    public Vector3 GetPosition() => _shadowCharacter.GetPosition();

    protected override void OnFirstFrame()
    {
        // It comes as part of the hero's template, and would otherwise be carried along by him.
        _shadowCharacter.Transform.SetParent(null);
        _shadowCharacter.Mover.GroundMask = GameplayParams.GroundMask;
        _shadowCharacter.TeleportPosition(_mainCharacter.GetPosition());
    }

    protected override void OnFrame()
    {
        if (_mainCharacter.IsOnWalkableGround() && _mainBehaviour.IsAlive())
        {
            _shadowCharacter.TeleportPosition(_mainCharacter.GetPosition());
        }
    }
}
