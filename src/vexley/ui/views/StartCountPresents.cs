/// <summary>Keeps the level table at hand in a scene.</summary>
public sealed class StartCountPresents : Component
{
    internal LevelsSO? levelsSO;
}
