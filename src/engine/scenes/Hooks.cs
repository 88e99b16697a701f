namespace Engine;

/// <summary>The recurring hooks that a component type overrides.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    FirstFrame = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
}
