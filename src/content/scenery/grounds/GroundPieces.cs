namespace Vexley.Content;

/// <summary>Has a spare core model a block of ground while the rest of the scene is built, and adds its pieces on waking.</summary>
internal sealed class GroundPieces : Component
{
    private Task<Mesh[]>? _modelling;
    private bool _castsShadows;

    /// <param name="model">Runs on another thread, so it must touch nothing of the running game.</param>
    public void Begin(Func<IEnumerable<Shape>> model, bool castsShadows)
    {
        _modelling = Task.Run(() => model().Select(piece => piece.ToMesh("Scenery")).ToArray());
        _castsShadows = castsShadows;
    }

    protected override void OnCreate()
    {
        foreach (var piece in _modelling?.GetAwaiter().GetResult() ?? [])
        {
            Object.AddScenery(piece, default, _castsShadows);
        }

        _modelling = null;
    }
}
