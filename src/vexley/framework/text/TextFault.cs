namespace Dunmarrow;

/// <summary>Where a text stops reading as its writer meant it, for a person to mend.</summary>
/// <param name="Line">Counted from 1.</param>
public readonly record struct TextFault(int Line, string What)
{
    public override string ToString() => $"line {Line}: {What}";
}
