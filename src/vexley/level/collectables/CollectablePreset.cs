/*
 * Turns the general pickup into a numbered present with its own mesh, ghost look and place in the
 * on-screen count. Creation derives the save identifier from the object's name. On the first frame
 * the base class looks that identifier up, and only then can the visuals show whether the present
 * is a ghost.
 */
using System.Globalization;

/// <summary>A present. Its object is named with five characters and then its index, as in "Gift_12".</summary>
public sealed class CollectablePreset : Collectable
{
    private const int NamePrefixLength = 5;

    public PresentTypes type;
    public Material? ghostMaterial;
    public List<CollectablePresentTypeVisualSettings> visualSettings = [];

    internal MeshRenderer? _meshFilter;

    public void SetRandomType() => type = (PresentTypes)Dice.Shared.Range(0, visualSettings.Count);

    public void UpdateVisuals()
    {
        // A type without a mesh in the settings leaves the present mesh as it is.
        if (visualSettings.Find(look => look.presentType == type)?.mesh is { } mesh && _meshFilter.Exists() && _meshFilter.Mesh != mesh)
        {
            _meshFilter.Mesh = mesh;
        }

        if (ghostCollectable)
        {
            renderers[0].Material = ghostMaterial;
        }
    }

    public override void Collected()
    {
        base.Collected();
        if (!ghostCollectable)
        {
            GameUIManager.Instance.CollectedPresentsAdd(1);
        }
    }

    protected override void OnCreate()
    {
        // Must come first, because the base class empties ID.
        base.OnCreate();
        // "Gift_12" leaves "12", so the identifier becomes "Present@12". A name shorter than the
        // prefix leaves nothing to parse and gets index 0, as does one whose rest is not a number.
        var digits = Name.AsSpan(Math.Min(NamePrefixLength, Name.Length));
        var index = int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : 0;
        ID = CollectablesManager.GetID(CollectableType.Present, index);
    }

    protected override void OnFirstFrame()
    {
        // Sets ghostCollectable, which UpdateVisuals reads.
        base.OnFirstFrame();
        UpdateVisuals();
    }
}
