namespace Vexley.Content;

/// <summary>Presses the button beside it when the stick or the arrow keys are pushed its way.</summary>
public sealed class PageKey : Component
{
    /// <summary>1 for right, -1 for left.</summary>
    internal int Side;

    private bool _wasPushed;

    protected override void OnFrame()
    {
        var isPushed = InputManager.GetVector(-1, "Navigate").X * Side > 0.5f;
        if (isPushed && !_wasPushed)
        {
            Require<Button>().Press();
        }

        _wasPushed = isPushed;
    }
}
