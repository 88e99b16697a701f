/*
 * Outermost canvases register here when enabled and leave when disabled. Reading Canvases sorts
 * the shared list in place, and Pick walks that order backwards, so what is drawn last is asked
 * first. BeginFrame refits the screen canvases.
 */
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Knows the canvases and widgets that are switched on.</summary>
public sealed class UISystem : EngineSystem
{
    private readonly List<Canvas> _canvases = [];

    /// <summary>In drawing order: world canvases before screen canvases, each by their sort order.</summary>
    public ReadOnlySpan<Canvas> Canvases
    {
        get
        {
            // The span views the list's own storage, so don't hold it across an Add or Remove.
            var canvases = CollectionsMarshal.AsSpan(_canvases);
            SortStably(canvases);
            return canvases;
        }
    }

    internal List<Widget> Widgets { get; } = [];

    internal List<EventSystem> EventSystems { get; } = [];

    /// <summary>The topmost graphic that catches the pointer at a pixel.</summary>
    public Graphic? Pick(Vector2 pixel)
    {
        var canvases = Canvases;
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            if (canvases[i].Pick(pixel) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    protected internal override void BeginFrame()
    {
        foreach (var canvas in _canvases)
        {
            canvas.FitScreen();
        }
    }

    /// <summary>
    /// Insertion sort that swaps only when strictly over, so canvases that tie keep their current
    /// order.
    /// </summary>
    private static void SortStably(Span<Canvas> canvases)
    {
        for (var i = 1; i < canvases.Length; i++)
        {
            for (var j = i; j > 0 && IsOver(canvases[j - 1], canvases[j]); j--)
            {
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }
        }
    }

    /// <summary>
    /// SortOrder counts only within a mode: a screen canvas at 0 still comes after a world canvas
    /// at 5.
    /// </summary>
    private static bool IsOver(Canvas a, Canvas b) => a.Mode == b.Mode ? a.SortOrder > b.SortOrder : a.Mode == CanvasMode.Screen;
}
