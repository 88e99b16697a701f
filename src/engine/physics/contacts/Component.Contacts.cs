using Engine.Physics;

namespace Engine;

// The contact hooks. They reach every component on a collider's object, disabled ones included.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Every physics step after the one that entered, at rest too.</summary>
    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnCollisionEnter(Collision collision)
    {
    }

    /// <summary>Every physics step after the one that entered, at rest too.</summary>
    protected virtual void OnCollisionStay(Collision collision)
    {
    }

    protected virtual void OnCollisionExit(Collision collision)
    {
    }

    internal void ReceiveContact(ContactPhase phase, bool isTrigger, in Collision contact)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Enter when isTrigger:
                    OnTriggerEnter(contact.Collider);
                    break;
                case ContactPhase.Stay when isTrigger:
                    OnTriggerStay(contact.Collider);
                    break;
                case ContactPhase.Exit when isTrigger:
                    OnTriggerExit(contact.Collider);
                    break;
                case ContactPhase.Enter:
                    OnCollisionEnter(contact);
                    break;
                case ContactPhase.Stay:
                    OnCollisionStay(contact);
                    break;
                default:
                    OnCollisionExit(contact);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }
}
