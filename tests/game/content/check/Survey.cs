using System.Reflection;
using Vexley.Content;

namespace Vexley.Tests;

/// <summary>Loads every scene of the game once, checks it, and notes what the checks that span scenes need to know.</summary>
public sealed class Survey
{
    /// <summary>These pass on to another scene at once, and every boot goes through the first two.</summary>
    private static readonly string[] Passing = ["First", "Booter", "Reload"];

    public Survey()
    {
        foreach (var name in GameContent.Create().SceneNames.Except(Passing))
        {
            using var game = TestGame.At(name);
            Faults.AddRange(SceneCheck.Faults());
            NoteAnimators();
            if (LevelManager.HasInstance())
            {
                LevelScenes.Add(Facts.OfLoadedScene());
                Kinds.UnionWith(SceneCheck.All<Component>().SelectMany(part => new[] { part.GetType().Name, SetUpOf(part) }));
            }
        }
    }

    public List<string> Faults { get; } = [];

    public List<Facts> LevelScenes { get; } = [];

    /// <summary>The class of every component in some level's scene, and the ways in which some of them are set up.</summary>
    public HashSet<string> Kinds { get; } = [];

    /// <summary>By the name of a character's class, the controllers that it, or a class derived from it, was given.</summary>
    public Dictionary<string, HashSet<AnimatorController>> Controllers { get; } = [];

    public HashSet<AnimatorController> AllControllers { get; } = [];

    private static string SetUpOf(Component component) => component switch
    {
        Platform { _isBreakable: true } => "breaking Platform",
        Platform { _speed: not 0 } => "moving Platform",
        LogicSwitch logic => $"{logic._operator} LogicSwitch",
        _ => "",
    };

    private void NoteAnimators()
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        AllControllers.UnionWith(SceneCheck.All<Animator>().Select(animator => animator.Controller));
        foreach (var ofOneClass in SceneCheck.All<ActorBehaviour>().GroupBy(behaviour => behaviour.GetType()))
        {
            List<Type> lineage = [];
            for (var type = ofOneClass.Key; type != typeof(Component); type = type.BaseType!)
            {
                lineage.Add(type);
            }

            var controllers = lineage.SelectMany(type => type.GetFields(Own)).Where(field => field.FieldType == typeof(Animator))
                .SelectMany(field => ofOneClass.Select(field.GetValue)).OfType<Animator>().Select(animator => animator.Controller).ToList();
            foreach (var type in lineage.Where(_ => controllers.Count > 0))
            {
                Controllers.TryAdd(type.Name, []);
                Controllers[type.Name].UnionWith(controllers);
            }
        }
    }

    /// <summary>One scene of a level, in figures.</summary>
    /// <param name="Length">Metres of walkable lane, which is more than the scene's width where the way winds.</param>
    public sealed record Facts(
        string Name, LevelManager.LevelType Kind, float Length, int Checkpoints, List<string> Presents, List<string> Pieces,
        List<string> Spawns, List<(string Scene, string? Spawn)> Doors)
    {
        public static Facts OfLoadedScene() => new(
            Scenes.Active.Name,
            LevelManager.Instance._levelType,
            Scenes.Find<Route>()!.Length,
            SceneCheck.All<CheckPoint>().Count,
            [.. SceneCheck.All<CollectablePreset>().Select(present => present.Name)],
            [.. SceneCheck.All<CollectablePuzzle>().Select(piece => piece.Name)],
            [.. SceneCheck.All<SpawnLocation>().Select(spawn => spawn.Name)],
            [.. SceneCheck.All<TriggerGameManager>().Select(SceneCheck.Destination).OfType<(string, string?)>()]);
    }
}
