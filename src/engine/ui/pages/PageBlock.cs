using Engine.Graphics;

namespace Engine.UI;

/// <summary>One paragraph, heading, list item or picture of a page.</summary>
/// <param name="Text">In a label's markup.</param>
/// <param name="Heading">1 for the largest heading; 0 for anything else.</param>
/// <param name="Depth">The number of lists that it lies in.</param>
/// <param name="Marker">The bullet or number in front of it.</param>
internal sealed record PageBlock(string Text, int Heading = 0, int Depth = 0, string Marker = "", Sprite? Picture = null);
