/// <summary>
/// On the animator's jump states: fixes, for the whole of the state, whether its jump left the ground or began in the air.
/// </summary>
public class VexleyAnimatorStateJumpType : StateBehaviour
{
    public override void OnStateEnter(Animator animator) => animator.SetFloat("JumpTypeCurrent", animator.GetFloat("JumpTypeNext"));
}
