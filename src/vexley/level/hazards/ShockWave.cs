/// <summary>The ring that the boss stamps out. It widens until its time is up, and can then be thrown again.</summary>
public class ShockWave : Component
{
    internal float _lifeTime;

    /// <summary>Growth of the ring's scale per second, in x and z.</summary>
    internal float _speed;
    internal Transform _rootTransform = null!;

    private Vector3 _initialScale;
    private float _remainingLifeTime;

    public bool IsAlive => Enabled;

    public bool Throw(Vector3 position)
    {
        if (IsAlive)
        {
            Log.Warning("Shock wave is already active");
            return false;
        }

        _rootTransform.LocalScale = _initialScale;
        _rootTransform.Position = position;
        _rootTransform.Object.SetActive(true);
        _remainingLifeTime = _lifeTime;
        Enabled = true;
        return true;
    }

    public void Disapear()
    {
        Enabled = false;
        _rootTransform.Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        _initialScale = _rootTransform.LocalScale;
        Disapear();
    }

    protected override void OnFrame()
    {
        _rootTransform.LocalScale += new Vector3(_speed, 0, _speed) * Clock.Delta;
        _remainingLifeTime -= Clock.Delta;
        if (_remainingLifeTime <= 0)
        {
            Disapear();
        }
    }
}
