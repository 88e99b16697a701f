namespace Engine.Graphics;

/// <summary>One printed side of a leaf: a mesh that can be laid anywhere between the right of the spine and the left.</summary>
internal sealed class PageSheet
{
    private const int Columns = 20;
    private const int Rows = 6;

    /// <summary>The share of a turn by which the near outer corner is ahead of the spine.</summary>
    private const float CornerLead = 0.45f;

    private readonly PagedBook _book;
    private readonly bool _isLeftPage;
    private readonly Mesh _mesh;

    /// <param name="isLeftPage">The side that shows when the leaf lies on the left.</param>
    public PageSheet(PagedBook book, SceneObject parent, bool isLeftPage)
    {
        (_book, _isLeftPage) = (book, isLeftPage);
        var indices = new List<int>();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var near = row * (Columns + 1) + column;
                var far = near + Columns + 1;
                indices.AddRange([near, far, near + 1, near + 1, far, far + 1]);
            }
        }

        if (isLeftPage)
        {
            indices.Reverse();
        }

        _mesh = new Mesh("Page", new Vertex[(Rows + 1) * (Columns + 1)], [.. indices]);
        Renderer = parent.AddChild(isLeftPage ? "Left Page" : "Right Page").Add<MeshRenderer>(renderer => renderer.Mesh = _mesh);
    }

    public MeshRenderer Renderer { get; }

    /// <param name="progress">0 lies on the right, 1 on the left.</param>
    /// <param name="forward">Which way it is being turned: the corner leads either way.</param>
    /// <param name="lift">Raises it clear of the page below.</param>
    public void Lay(float progress, bool forward = true, float lift = 0)
    {
        var size = _book.PageSize;
        for (var row = 0; row <= Rows; row++)
        {
            var depth = (float)row / Rows;
            var (point, along) = (Vector2.Zero, 0f);
            for (var column = 0; column <= Columns; column++)
            {
                // The columns crowd towards the spine, where the paper dips.
                var next = MathF.Pow((float)column / Columns, 1.5f);
                var lag = CornerLead * (1 - next * (1 - 0.35f * depth));
                var turned = Maths.Smooth((forward ? progress : 1 - progress) * (1 + CornerLead) - lag);
                var (sin, cos) = MathF.SinCos(MathF.PI * (forward ? turned : 1 - turned));
                point += new Vector2(cos, sin) * ((next - along) * size.X);
                along = next;
                _mesh.Vertices[row * (Columns + 1) + column] = new Vertex(
                    new Vector3(point.X, point.Y + lift + _book.PaperHeight(along * size.X), (depth - 0.5f) * size.Y),
                    new Vector3(-sin, cos, 0) * (_isLeftPage ? -1 : 1),
                    Colour.White,
                    new Vector2(_isLeftPage ? 1 - along : along, 1 - depth));
            }
        }

        _mesh.MarkChanged();
    }
}
