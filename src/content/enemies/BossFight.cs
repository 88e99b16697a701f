using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>The candy gate behind the boss. Its hearts count his health, it sinks when he is beaten, and it brings in his tune.</summary>
public sealed class BossFight : Component
{
    /// <summary>Metres from the start of the arena to the boss.</summary>
    public const float BossAt = 17;

    private const float GateHeight = 8;
    private const float SinkSpeed = 6;

    private readonly List<SceneObject> _hearts = [];
    private readonly MusicData _music = Tunes.Boss;
    private CookieBossBehaviour _boss = null!;
    private SceneObject _bars = null!;
    private Collider _barrier = null!;
    private bool _isOn;

    public bool IsOpen => !_barrier.Enabled;

    public void Build(CookieBossBehaviour boss)
    {
        _boss = boss;
        _bars = Object.AddModel(Models.Shared("Candy Gate", Bars), material: Models.Outlined);

        // Far higher than it looks, against the jetpack; and not ground, so that the dog's paths lead through it.
        _barrier = Object.AddSolid("Barrier", Vector3.Up * 15, new Vector3(1, 30, 4), Layers.Platform);
        var heart = Models.Shared("Boss Heart", () => Shape.Extrude(Outlines.Heart(0.95f), 0.3f, 0.08f).Painted(0xFF4C6C).Glowing(0.7f));
        for (var i = 0; i < boss._health; i++)
        {
            _hearts.Add(_bars.AddModel(heart, new Vector3(0, 1.6f + (i * 1.1f), -1.8f), Models.Outlined));
        }
    }

    protected override void OnFrame()
    {
        var isAlive = _boss.IsAlive();
        for (var i = 0; i < _hearts.Count; i++)
        {
            _hearts[i].SetActive(!_boss.initialized || i < _boss.RemainingHealth);
        }

        var height = isAlive ? 0 : Maths.Approach(_bars.Transform.LocalPosition.Y, -GateHeight - 1, SinkSpeed * Clock.Delta);
        _bars.Transform.LocalPosition = Vector3.Up * height;
        _bars.SetActive(height > -GateHeight - 1);
        _barrier.Enabled = height > -GateHeight;

        var isOn = isAlive && LevelManager.VexleyBehaviour is { } hero && IsInArena(hero.GetPosition());
        if (isOn != _isOn)
        {
            MusicManager.Play(isOn ? _music : LevelManager.Musics[0], 1.5f);
        }

        _isOn = isOn;
    }

    private static Shape Bars() => Shape.Repeat(3, pole =>
        Shape.Repeat(16, i => Post(0.24f, GateHeight / 16, i % 2 == 0 ? Berry : Cream).At(0, i * GateHeight / 16, 0))
        .At((pole - 1) * 0.35f, 0, (pole - 1) * 1.4f) + Ball(0.4f, Brass, 9).At((pole - 1) * 0.35f, GateHeight, (pole - 1) * 1.4f));

    private bool IsInArena(Vector3 hero)
    {
        var fromGate = hero - Transform.Position;
        var along = fromGate.X * Maths.Sign(_boss._rootSceneObject.Transform.Position.X - Transform.Position.X);
        return along is > 0 and < BossAt + 4.5f && fromGate.Y is > -2 and < 12;
    }
}
