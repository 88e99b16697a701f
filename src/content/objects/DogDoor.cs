namespace Vexley.Content;

/// <summary>The mouth of a burrow, which is too small for anyone but the dog: it reports nobody else's arrival.</summary>
public sealed class DogDoor : ColliderEventReceiver
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetInChildren<FennicBehaviour>() is not null)
        {
            base.OnTriggerEnter(other);
        }
    }
}
