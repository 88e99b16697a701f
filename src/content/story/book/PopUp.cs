namespace Vexley.Content;

/// <summary>Stands its children up, one after another, while the book lies open at its page, and folds them away when that lifts.</summary>
public sealed class PopUp : Component
{
    private const float RiseSeconds = 0.9f;
    private const float FoldSeconds = 0.28f;

    /// <summary>The share of the rise that passes before the last child starts.</summary>
    private const float Spread = 0.5f;

    private const float FoldedDegrees = 80;

    internal PagedBook Book = null!;
    internal int PageNumber;

    private float _risen;

    protected override void OnEnable()
    {
        _risen = 0;
        Arrange();
    }

    protected override void OnFrame()
    {
        var isOpen = Book is { State: BookState.OpenMiddle, IsMoving: false } && Book.PageNumber == PageNumber;
        var risen = Maths.Clamp01(_risen + Clock.Delta / (isOpen ? RiseSeconds : -FoldSeconds));
        if (risen == _risen)
        {
            return;
        }

        _risen = risen;
        Arrange();
    }

    private void Arrange()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var piece = Transform.Child(i);
            var share = Maths.Clamp01((_risen - Spread * i / Transform.ChildCount) / (1 - Spread));
            var rise = MathF.Max(Ease.Overshoot(share), 0.01f);
            piece.LocalRotation = Quaternion.FromDegrees(FoldedDegrees * (1 - rise), 0, 0);
            piece.LocalScale = new Vector3(MathF.Min(1, 0.6f + rise), rise, rise);
            piece.Object.SetActive(share > 0);
        }
    }
}
