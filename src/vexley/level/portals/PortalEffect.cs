/// <summary>How the end of a portal shows that someone went in or came out.</summary>
public class PortalEffect : Component
{
    public virtual void OnPortalEnter()
    {
    }

    public virtual void OnPortalExit()
    {
    }
}
