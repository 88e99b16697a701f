/*
 * Saves an animator's state as a tree and restores it from one. Storing writes only the parameters
 * that differ from their starting value, then the playing state under Play and a running
 * cross-fade under Cross. Loading sets the parameters first, then starts the state, resumes the
 * fade and poses last.
 */
namespace Dunmarrow;

// An animator's parameters, and what its first layer is playing. The animator keeps every parameter as a number.
public static partial class TextMapHost
{
    public static TextMap ToTextMap(this Animator animator, string name)
    {
        var node = new TextMap(name);
        var changed = new TextMap("Params");
        foreach (var (parameter, start) in animator.Controller.LastingParameters)
        {
            if (animator.GetFloat(parameter) != start)
            {
                changed.Add(animator.GetFloat(parameter).ToTextMap(parameter));
            }
        }
        if (changed.Count > 0)
        {
            node.Add(changed);
        }

        var current = animator.CurrentState();
        if (animator.Controller.Base.States.Any(state => state.Name == current.Name && state.Motion is not null))
        {
            // Node<object> lets a name and numbers share one node; a boxed float still gets the
            // float format.
            node.Add(Node<object>("Play", current.Name, current.NormalisedTime));
        }

        if (animator.Transition() is var (progress, seconds) && animator.NextState() is var next)
        {
            node.Add(Node<object>("Cross", next.Name, next.NormalisedTime, next.Length, progress, seconds));
        }

        return node;
    }

    /// <summary>A parameter that the node lacks goes back to its starting value. Triggers are left alone.</summary>
    public static void FromTextMap(Animator animator, TextMap node)
    {
        foreach (var (parameter, start) in animator.Controller.LastingParameters)
        {
            var leaf = node["Params"][parameter][0];
            // "True" gives 1, "0.5" is no bool and is read as a number, and a missing leaf gives
            // the starting value.
            animator.SetFloat(parameter, bool.TryParse(leaf.As(""), out bool flag) ? (flag ? 1 : 0) : leaf.As(start));
        }

        if (node.Has("Play"))
        {
            animator.Play(node["Play"][0], start: node["Play"][1]);
        }

        if (node["Cross"] is { Count: > 0 } cross)
        {
            // Leaves are found by position, so these indexes must match the storing order; leaf 2,
            // the length, is not read.
            animator.ResumeCrossFade(cross[0], start: cross[1], progress: cross[3], seconds: cross[4]);
        }

        animator.PoseNow();
    }
}
