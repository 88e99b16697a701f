/// <summary>
/// A highlight that a screen moves by keys and pads for itself, in place of the selection of the widgets: the jigsaw menu's over
/// its cards and its way back.
/// </summary>
public interface ISteeredCursor
{
    /// <summary>Whether keys and pads steer it now, rather than the selection.</summary>
    bool IsSteering { get; }

    /// <summary>What it stands on; null when it stands on nothing.</summary>
    SceneObject? Pointed { get; }

    /// <summary>Every place that it can be steered to.</summary>
    IEnumerable<SceneObject> Places { get; }

    /// <summary>Puts it on a place at once, as if steered there.</summary>
    void PointAt(SceneObject place);
}
