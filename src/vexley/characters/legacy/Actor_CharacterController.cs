/// <summary>Keeps the body of a <see cref="CharacterControllerBase"/> free to move, and its collider on.</summary>
public class Actor_CharacterController : ActorBehaviour
{
    internal CharacterControllerBase _characterController = null!;

    public CharacterControllerBase characterController => _characterController;

    public override void UpdateBehaviour()
    {
        _characterController.rigidbody.Kinematic = false;
        _characterController.Require<Collider>().Enabled = true;
    }
}
