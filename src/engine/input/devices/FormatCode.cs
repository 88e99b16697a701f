namespace Engine.Input;

/// <summary>Four ASCII characters that name a layout of state, the first in the most significant byte.</summary>
public readonly record struct FormatCode(int Value)
{
    public FormatCode(string text)
        : this(text[0] << 24 | text[1] << 16 | text[2] << 8 | text[3])
    {
    }

    public override string ToString() =>
        new([(char)(Value >> 24), (char)(Value >> 16 & 255), (char)(Value >> 8 & 255), (char)(Value & 255)]);
}
