/*
 * Subscribes to a game's frames and throws a FindingException at the first thing wrong. Check runs
 * every frame on the known Actors, while CheckEverything, at intervals or when called, finds the
 * actors afresh and walks the whole scene tree. The world's bounds are measured once per scene.
 */
namespace Vexley.Playtest;

/// <summary>Looks after every frame for a logged error, a number that is none, and a living character outside the world.</summary>
public sealed class WorldWatch
{
    private const int FramesBetweenSweeps = 30;

    /// <summary>In metres beyond the scene's solid things. The sky is higher, for the jetpack and the bouncers.</summary>
    private const float Margin = 8;
    private const float Sky = 25;

    private readonly PlayedGame _game;
    private Scene? _scene;
    /// <summary>
    /// Null if the scene has nothing solid, and then nobody counts as outside.
    /// </summary>
    private Bounds? _world;

    public WorldWatch(PlayedGame game)
    {
        _game = game;
        game.Stepped += Check;
    }

    /// <summary>The scene's characters, enemies included.</summary>
    public List<BehaviourStateMachine> Actors { get; private set; } = [];

    public void CheckEverything()
    {
        Actors = Scenes.FindAll<BehaviourStateMachine>();
        foreach (var root in Scenes.Roots)
        {
            CheckNumbers(root.Transform);
        }
    }

    private static void CheckNumbers(Transform transform)
    {
        // One NaN or infinity in any component carries through the sum, so a single test covers
        // all three.
        if (!float.IsFinite(transform.LocalPosition.Length() + transform.LocalRotation.Length() + transform.LocalScale.Length()))
        {
            throw new FindingException($"{transform} has a NaN in its position, rotation or scale");
        }

        for (var child = 0; child < transform.ChildCount; child++)
        {
            CheckNumbers(transform.Child(child));
        }
    }

    private static Bounds? MeasureWorld()
    {
        // Inactive colliders count, as they may be switched on later; those of actors do not, or a
        // stray one would stretch the world around itself.
        var solids = Scenes.FindAll<Collider>(includeInactive: true)
            .Where(collider => !collider.IsTrigger && collider.Object.GetInParents<Actor>() is null)
            .Select(collider => collider.Bounds)
            .ToList();
        if (solids.Count == 0)
        {
            return null;
        }

        var all = solids.Aggregate((sum, next) => sum.Including(next)).Grown(Margin);
        // The sky comes on top of the margin, so the ceiling is 8 + 25 = 33 m above the highest
        // solid.
        return all.Including(all.Max + Vector3.Up * Sky);
    }

    private void Check()
    {
        if (_game.Errors is [var error, ..])
        {
            throw new FindingException("An error was logged: " + error);
        }

        if (_scene != Scenes.Active)
        {
            (_scene, _world, Actors) = (Scenes.Active, MeasureWorld(), []);
        }

        if (Clock.Frame % FramesBetweenSweeps == 0)
        {
            CheckEverything();
        }

        // The list can be many frames old, so destroyed actors must go before their transforms are
        // read.
        Actors.RemoveAll(actor => !actor.Exists());
        foreach (var actor in Actors)
        {
            var place = actor.Transform.Position;
            if (!float.IsFinite(place.Length() + (actor is PlayableCharacter player ? player.GetCharacter().Velocity.Length() : 0)))
            {
                throw new FindingException($"{actor.Transform} has a NaN in its position or speed");
            }

            // The dead fall through the floor.
            var isAlive = actor is PlayableCharacter character ? character.IsAlive() : actor is EnemyBehaviour enemy && enemy.IsAlive();
            // Actors that are neither player nor enemy count as not alive here, so only their
            // numbers are checked.
            if (isAlive && actor.Object.IsActive && _world?.Contains(place) == false)
            {
                throw new FindingException($"{actor.Transform} is outside the world, at {place:F1}");
            }
        }
    }
}
