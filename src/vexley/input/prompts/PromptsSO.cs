namespace Dunmarrow;

/// <summary>The prompts of one family of controllers, under the mode by which they are chosen.</summary>
public sealed class PromptsSO : InputDevicePromptsSO
{
    internal string Name = "";
    internal string Mode = "";
}
