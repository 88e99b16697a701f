using Engine.Tests;
using Vexley.Content;

namespace Vexley.Tests;

/// <summary>A floor with the game's layers, on which level objects meet plain walkers in place of the hero.</summary>
internal sealed class ObjectBench : TestHost
{
    public ObjectBench() : base(WithLayers())
    {
        Root = new SceneObject("Bench");
        Root.AddChild("Camera", new Vector3(0, 2, -15)).Add<Camera>();
        Root.AddChild("Params").Add<GameplayParams>(tuning =>
            (tuning._groundMask, tuning._playerLayerMask, tuning._playerTag) = (Layers.Solid, LayerMask.Of(Layers.Actor), Tags.Player));
        Root.AddSolid("Floor", Vector3.Down / 2, new Vector3(200, 1, 8));
    }

    public SceneObject Root { get; }

    /// <summary>Builds something whole before it wakes, as a scene does.</summary>
    public T Build<T>(Func<SceneObject, T> build)
    {
        T built = default!;
        Template.Build(() => Root.AddChild("Built"), parent => built = build(parent));
        return built;
    }

    public Kinet_Character Player(float x, float y = 0) => Build(parent =>
    {
        var player = parent.AddChild("Player", new Vector3(x, y, 0));
        (player.Layer, player.Tag) = (Layers.Actor, Tags.Player);
        player.Add<Mover>(mover => mover.GroundMask = Layers.Solid);
        return player.Add<Kinet_Character>();
    });

    private static Catalog WithLayers()
    {
        var catalog = new Catalog();
        Layers.Register(catalog);
        return catalog;
    }
}
