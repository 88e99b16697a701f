/// <summary>Ties a level's button to its model and colliders on the table.</summary>
public sealed class MenuSelectLevelsButtonGraphicLinker : Component
{
    internal SceneObject graphic = null!;
    internal List<Collider>? colliderList;

    private readonly HashSet<Collider> disabledColliders = [];

    /// <summary>Switching on brings back exactly the colliders that were switched off here, however often that was.</summary>
    public bool CollidersEnabled
    {
        set
        {
            if (!value)
            {
                disabledColliders.UnionWith(colliderList?.Where(collider => collider.Enabled) ?? []);
            }

            foreach (var collider in disabledColliders)
            {
                collider.Enabled = value;
            }

            if (value)
            {
                disabledColliders.Clear();
            }
        }
    }
}
