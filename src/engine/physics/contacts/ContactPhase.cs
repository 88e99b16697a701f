namespace Engine.Physics;

/// <summary>Which of a contact's three hooks is due.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
