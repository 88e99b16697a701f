namespace Vexley.Desktop;

/// <summary>One thing in view with one of its materials: either a renderer or a batch of scenery.</summary>
/// <param name="Order">Smaller is drawn sooner.</param>
internal readonly record struct DrawItem(Renderer? Renderer, SceneryBatch? Batch, Material Material, Bounds Bounds, float Order);
