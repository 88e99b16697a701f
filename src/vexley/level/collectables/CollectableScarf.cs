/// <summary>A pickup without an identifier: it is taken like any other, and neither counted nor saved.</summary>
public sealed class CollectableScarf : Collectable;
