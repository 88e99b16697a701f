namespace Dunmarrow.Common;

/// <summary>
/// The base of every manager that exists once. When a second one comes to life the newer wins: it takes over the older one's
/// state and removes that component.
/// </summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    // Needs no reset between games: a destroyed instance counts as none.
    private static T? _instance;

    /// <summary>The live instance: found on an active object, or else made on a new one.</summary>
    public static T Instance
    {
        get
        {
            if (!_instance.Exists())
            {
                _instance = Scenes.Find<T>() ?? (T)new SceneObject(typeof(T).Name).Add(typeof(T));
            }

            return _instance;
        }
    }

    /// <summary>Neither searches nor creates.</summary>
    public static bool HasInstance() => _instance.Exists();

    protected override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
        {
            Log.Warning("MonoSingleton already exist: " + _instance.Name);
            this.GetCopyOf(_instance);
            _instance.Destroy();
        }
        _instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
