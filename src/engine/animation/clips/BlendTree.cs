namespace Engine.Animation;

/// <summary>Blends the two motions on either side of a float parameter's value, in step with each other. Trees may nest.</summary>
/// <param name="children">In rising order of their values.</param>
public sealed class BlendTree(string parameter, params (float Value, Motion Motion)[] children) : Motion
{
    internal override IEnumerable<AnimationClip> Clips => children.SelectMany(child => child.Motion.Clips);

    internal override void Weigh(ParameterValues parameters, float weight, List<(AnimationClip Clip, float Weight)> into)
    {
        var value = parameters[parameter];
        var upper = 0;
        while (upper < children.Length - 1 && children[upper].Value < value)
        {
            upper++;
        }

        var share = upper == 0 ? 1 : Maths.Fraction(children[upper - 1].Value, children[upper].Value, value);
        children[upper].Motion.Weigh(parameters, weight * share, into);
        if (share < 1)
        {
            children[upper - 1].Motion.Weigh(parameters, weight * (1 - share), into);
        }
    }
}
