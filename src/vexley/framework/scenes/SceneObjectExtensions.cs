namespace Dunmarrow;

/// <summary>
/// Cloning, finding and clearing scene objects. A clone has its source's name and, unless told otherwise, its local pose.
/// </summary>
public static partial class SceneObjectExtensions
{
    public static SceneObject Instantiate(this SceneObject go) => go.Clone(go.Transform.Parent);

    public static SceneObject Instantiate(this SceneObject go, bool active_enable) =>
        go.Clone(go.Transform.Parent, copy => copy.SetActive(active_enable));

    /// <summary>A sibling at the source's place in the world.</summary>
    public static SceneObject InstantiateUI(this SceneObject go) =>
        go.Clone(go.Transform.Position, go.Transform.Rotation, go.Transform.Parent);

    public static SceneObject Instantiate(this SceneObject go, Transform? parent) => go.Clone(parent);

    public static SceneObject Instantiate(this SceneObject go, Transform? parent, bool active_enable) =>
        go.Instantiate(parent, go.Transform.LocalPosition, go.Transform.LocalRotation, active_enable);

    public static SceneObject Instantiate(this SceneObject go, Transform? parent, Vector3 localPosition) =>
        go.Instantiate(parent, localPosition, go.Transform.LocalRotation);

    public static SceneObject Instantiate(this SceneObject go, Transform? parent, Vector3 localPosition, Quaternion localRotation) =>
        go.Clone(parent, copy => copy.Transform.SetLocal(localPosition, localRotation, go.Transform.LocalScale));

    public static SceneObject Instantiate(
        this SceneObject go, Transform? parent, Vector3 localPosition, Quaternion localRotation, bool active_enable)
    {
        var copy = go.Instantiate(parent, localPosition, localRotation);
        copy.SetActive(active_enable);
        return copy;
    }

    /// <summary>With the flag, the first descendant of that name, active or not; without it, the first active object anywhere.</summary>
    public static SceneObject? Find(this SceneObject go, string nameToFind, bool bSearchInChildren) =>
        bSearchInChildren ? go.FindDescendant(nameToFind) : Scenes.FindObject(nameToFind);

    public static List<Transform> GetAllChilds(this Transform tx, bool bSearchInChildren, List<Transform>? childs = null)
    {
        childs ??= [];
        foreach (var child in tx.Children)
        {
            childs.Add(child);
            if (bSearchInChildren)
            {
                child.GetAllChilds(bSearchInChildren, childs);
            }
        }
        return childs;
    }

    /// <summary>The children are still there until the end of the frame.</summary>
    public static void DestroyChildren(this Transform transform, HashSet<Transform> excludes)
    {
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            if (!excludes.Contains(transform.Child(i)))
            {
                transform.Child(i).Object.Destroy();
            }
        }
    }

    public static void ClearChildren(this SceneObject go) => go.Transform.ClearChildren();

    public static void ClearChildren(this Transform transform) => transform.DestroyChildren([]);

    public static void SetPose(this Transform t, (Vector3 Position, Quaternion Rotation) p) => t.SetPose(p.Position, p.Rotation);
}
