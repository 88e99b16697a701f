/*
 * Checks a loaded level's scene object by object and records a fault wherever a rule of play is
 * broken. SceneCheck.Faults calls these methods on one instance, and only when a LevelManager
 * exists, because they read its static members freely. They gather components through All, which
 * takes in inactive ones, and judge each with Require, which adds to the shared fault list and
 * returns, so one fault does not hide the next. None of them needs another to have run first.
 * Several return early or loop over nothing when the level's kind, such as race or interior, puts
 * a rule out of play.
 */
using System.Reflection;
using Vexley.Content;

namespace Vexley.Tests;

// What is asked of a level's scenes on top of that.
public sealed partial class SceneCheck
{
    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    /// <summary>
    /// A type without the attribute counts as order 0, so two unmarked types compare as equal.
    /// </summary>
    private static int RunOrderOf<T>() => typeof(T).GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;

    /// <summary>
    /// Walks the trees anew at each enumeration, so a loop sees the scene as it stands then.
    /// </summary>
    private static IEnumerable<SceneObject> Objects => Scenes.Roots.SelectMany(root => root.Tree());

    private void Fittings()
    {
        RequireOne<LevelManager>();
        RequireOne<GameUIManager>();
        RequireOne<GamePauseMenuManager>();
        RequireOne<UILevelComplete>();
        RequireOne<GameplayParams>();
        // The comparison is strict: equal orders are a fault, and so are two types that both lack
        // the attribute.
        Require(RunOrderOf<GamePauseMenuManager>() < RunOrderOf<LevelManager>(), "the pause menu must update before the level manager");
        Require(LevelManager.Musics.Count > 0, LevelManager.Instance, "has no music");
    }

    private void Sneaking()
    {
        // Outside an interior the rule is turned round: each noise meter or guard found is itself
        // the fault, and nothing further is asked.
        if (!LevelManager.IsInterior)
        {
            foreach (var stray in All<NoiseManager>().Concat<Component>(All<CookieManBehaviour>()))
            {
                Require(false, stray, $"is a {stray.GetType().Name} outside a sneaking scene");
            }

            return;
        }

        RequireOne<NoiseManager>();
        Require(Scenes.FindObject("LevelManager3D") is not null, "has no object 'LevelManager3D'");
        Require(LevelManager.Musics.Count >= 2, LevelManager.Instance, "has no chase track");
        // Comparing with true lets a level without a hero behaviour pass here, since null is not
        // true.
        Require(LevelManager.VexleyBehaviour?._enableGrapplingHook != true, "the lasso is on, and its button must hide the hero");
        // One trigger that calls EnableNoiseMeter serves all meters of the scene, whichever of
        // them it stands near.
        var starts = All<TriggerGameManager>().Exists(trigger => trigger.function == nameof(trigger.EnableNoiseMeter));
        foreach (var meter in All<NoiseManager>())
        {
            Require(meter._enableAtStart || starts, meter, "is never started");
        }
    }

    /// <summary>
    /// Tag and component are checked both ways: a tagged object must hold the character in its
    /// tree, and a character's collider must bear the tag. A character for which no collider is
    /// found yields null, which differs from the tag and is reported.
    /// </summary>
    private void Characters()
    {
        Tagged<VexleyBase>(Tags.Player);
        Tagged<FennicBehaviour>(Tags.Fennic);

        void Tagged<T>(string tag) where T : Component
        {
            foreach (var tagged in Objects.Where(other => other.Tag == tag))
            {
                Require(tagged.GetInChildren<T>(includeInactive: true) is not null, tagged, $"is wrongly tagged '{tag}'");
            }

            foreach (var character in All<T>())
            {
                Require(character.Object.GetInParents<Collider>()?.Object.Tag == tag, character, $"is not tagged '{tag}'");
            }
        }
    }

    // A rider comes out of a passage in a state of its own animator, whoever it is.
    private void Passages()
    {
        // OfType drops a null hero or dog, so a level without a dog asks for the hero's states
        // alone.
        var riders = new Component?[] { LevelManager.VexleyBehaviour, LevelManager.FennicBehaviour }.OfType<Component>();
        foreach (var portal in All<Portal>())
        {
            // Pairs each rider with both ways through the portal, leaving out a way whose
            // animation is not valid. Two riders and two valid ways make four states to look up.
            foreach (var (rider, state) in riders.SelectMany(
                _ => new[] { portal._foreAnimation, portal._rearAnimation }.Where(way => way.IsValid), (rider, way) => (rider, way.name)))
            {
                var animator = rider.Object.GetInChildren<Animator>(includeInactive: true);
                Require(animator?.HasState(state) == true, portal, $"brings {rider.Object.Name} out in the missing state '{state}'");
            }
        }
    }

    private void Spawns()
    {
        if (LevelManager.IsRace)
        {
            return;
        }

        Require(LevelManager.Instance.HasSpawnLocationName(Statics.EntranceSpawn), $"has no spawn location '{Statics.EntranceSpawn}'");
        var spawns = All<SpawnLocation>();
        // Doors are triggers that lead to a scene without a prompt, so a hero who spawns in one
        // would be taken away at once. A trigger with a prompt may overlap a spawn location.
        var doors = All<TriggerGameManager>().Where(trigger => Destination(trigger) is not null && !trigger.IsPrompt);
        var hazards = All<Collider>().Where(collider => collider.Object.Tag == Tags.Pit)
            .Concat(doors.Select(door => door.Require<Collider>()));
        foreach (var spawn in spawns)
        {
            // The location's name decides whose body is measured: a name that contains the dog's
            // tag gets the dog's size, any other the hero's.
            var (feet, isDogs) = (spawn.getPosition(), spawn.Name.Contains(Tags.Fennic));
            var (radius, height) = isDogs ? (Reach.DogRadius, Reach.DogHeight) : (Reach.HeroRadius, Reach.HeroHeight);
            Require(spawns.Count(other => other.Name == spawn.Name) == 1, spawn, "shares its name with another spawn location");
            // The ray starts 0.1 above the feet and is 0.6 long, so ground may lie up to 0.5 below
            // them. Starting at the feet themselves could miss ground that is level with them.
            Require(Casts.Ray(feet + Vector3.Up * 0.1f, Vector3.Down, 0.6f, Ground), spawn, "has no ground beneath it");
            // Two balls stand for the body. The lower one is raised by 0.1 so that the ground
            // underfoot does not count, and the upper one ends at the top of the head. With a
            // radius of 0.4 and a height of 1.8 they would span 0.1 to 0.9 and 1.0 to 1.8.
            foreach (var middle in (float[])[radius + 0.1f, height - radius])
            {
                Require(!Casts.Overlaps(feet + Vector3.Up * middle, radius, Layers.Solid), spawn, "is inside something");
            }

            foreach (var hazard in hazards)
            {
                // The bounds are grown by the body's radius because only the point at the feet is
                // tested, while the body reaches further to each side.
                Require(!hazard.Bounds.Grown(radius).Contains(feet), spawn, $"is inside {hazard.Name}");
            }
        }

        foreach (var checkpoint in All<CheckPoint>())
        {
            // The checkpoint's X scale carries its direction: facing -1 with scale -1 gives 1 and
            // passes, facing 1 with scale -1 gives -1 and fails. Without a spawn location of the
            // same name the product is null, the comparison is false, and the checkpoint is
            // reported as well.
            var facing = spawns.Find(spawn => spawn.Name == checkpoint.Name)?.Transform.Forward.X;
            Require(facing * checkpoint.Transform.LocalScale.X > 0.9f, checkpoint, "does not face the hero along the way");
        }

        if (LevelManager.FennicBehaviour is { } dog)
        {
            var apart = Vector3.Distance(dog.GetPosition(), LevelManager.VexleyBehaviour!.GetPosition());
            // Both ends are excluded: at the sum of the two radii or nearer the bodies would
            // touch, and from 5 on the dog is too far off.
            Require(apart is > Reach.HeroRadius + Reach.DogRadius and < 5, dog, "does not start beside the hero");
        }
    }

    private void Triggers()
    {
        foreach (var trigger in All<TriggerGameManager>())
        {
            var (action, values) = (trigger.function, trigger.values ?? []);
            // The number of values is checked together with the name, so the cases below can match
            // on one value and let other lengths pass by.
            Require(action == "" || TriggerGameManager.HasAction(action, values.Length), trigger, $"has no action '{action}' like that");
            Require(trigger.puzzle == "" || Puzzles.Names.Contains(trigger.puzzle), trigger, "names a missing jigsaw");
            // A code is refused as soon as the scene holds a PathManager, wherever the trigger
            // stands.
            Require(trigger.code == "" || !All<PathManager>().Any(), trigger, "has a code that the dog or an enemy may use up");
            if (trigger.IsPrompt)
            {
                RequireTexts(trigger, trigger.promptText);
            }

            switch (action, values)
            {
                case (nameof(trigger.ShowTutoByName) or nameof(trigger.ShowGuideByName) or nameof(trigger.ShowMessageByName), [var id]):
                    RequireTexts(trigger, id + "Title", id + "Body");
                    break;
                case (nameof(trigger.SpawnFennicAtLocationName) or nameof(trigger.CheckPointByName), [var spawn]):
                    Require(All<SpawnLocation>().Exists(place => place.Name == spawn), trigger, $"names the missing location '{spawn}'");
                    break;
                case (nameof(trigger.DisableTrigger) or nameof(trigger.EnableTrigger), [var name]):
                    Require(Scenes.FindObject(name)?.Get<BoxCollider>() is not null, trigger, $"names the missing trigger '{name}'");
                    break;
                case (nameof(trigger.DisableAnimationEventReceiver) or nameof(trigger.EnableAnimationEventReceiver), [var name]):
                    var receiver = Scenes.FindObject(name)?.Get<AnimationEventReceiver>();
                    Require(receiver is not null, trigger, $"names the missing receiver '{name}'");
                    break;
                case (nameof(trigger.Cinematic), _):
                    Require(trigger.Get<CinematicManager>() is not null, trigger, "starts a cinematic that it does not hold");
                    break;
            }
        }
    }

    // A misnamed piece removes itself, and is missed in the count over its level.
    private void PresentNames()
    {
        foreach (var present in All<CollectablePreset>())
        {
            Require(PresentName.IsMatch(present.Name), present, "is not named by five characters and an index");
        }
    }

    // Presents spin, so two of them clear each other only when their centres lie a present's diagonal apart.
    private void PickupSpacing()
    {
        const float Apart = 1;
        var pickups = All<Collectable>();
        // Starting the inner loop after i compares each pair once and no pickup with itself. A gap
        // of exactly 1 passes.
        for (var i = 0; i < pickups.Count; i++)
        {
            foreach (var other in pickups.Skip(i + 1))
            {
                var gap = Vector3.Distance(pickups[i].Object.Transform.Position, other.Object.Transform.Position);
                Require(gap >= Apart, pickups[i], $"is drawn into {other.Name}, {gap:F2} m away");
            }
        }
    }

    // A deck that is bumped from below on its way down goes back up. Whoever stands at the edge of the ground beside its way, out
    // on the corner as far as his body lets him, must not meet it with his head, or it would turn back every time it came down.
    private void Undersides()
    {
        // Two radii is how far out from the deck's side the heads are looked for.
        const float Overhang = Reach.HeroRadius * 2;
        foreach (var platform in All<Platform>().Where(platform => platform._speed > 0))
        {
            var sensor = platform._bottomColliderEventReceiver.Object.Get<BoxCollider>()!;
            // Height of the body's origin above the sensor's bottom face. With the body at 3, the
            // sensor at 2.8, a size of 0.2 and no centre offset, it is 0.2 + 0.1 = 0.3, which puts
            // the face at 2.7.
            var below = platform._body.Transform.Position.Y - sensor.Transform.Position.Y + (sensor.Size.Y / 2) - sensor.Centre.Y;
            var spline = platform._arcwayController.Spline!;
            // Dividing by 32 makes 33 points from 0 to 1 inclusive, so both ends of the way are
            // sampled.
            var deck = Enumerable.Range(0, 33).Select(i => spline.PositionAt(i / 32f)).ToArray();
            // The absolute difference counts rising steps too, so it does not matter from which
            // end the spline is drawn. Level steps drop out, as the deck does not come down there.
            var descends = deck.Zip(deck.Skip(1), (from, to) => (At: from, Falls: MathF.Abs(to.Y - from.Y) > 1e-3f));
            foreach (var (at, _) in descends.Where(step => step.Falls))
            {
                var foot = at + (Vector3.Down * below);
                foreach (var side in (float[])[-1, 1])
                {
                    for (var beyond = 0f; beyond <= Overhang; beyond += 0.06f)
                    {
                        var under = foot + (Vector3.Right * side * ((sensor.Size.X / 2) + beyond));
                        // Ground met within a hero's height below the face means that a head there
                        // would reach it. With a height of 1.8, ground 1.2 below is reported and
                        // ground 2.5 below is not. A distance up to 0.02 is let through, since
                        // nobody fits under a face flush with the ground.
                        var met = Casts.Ray(under, Vector3.Down, Reach.HeroHeight, Ground, out var hit) && hit.Distance > 0.02f;
                        Require(!met, platform, $"would be sent back by a head on the ground at {hit.Point:F1}");
                    }
                }
            }
        }
    }

    private void Paths()
    {
        var (beetles, guards) = (All<BeetleBehaviour>(), All<CookieManBehaviour>());
        // Nobody needs a way here if the level is a race, or if it has no beetles or guards and
        // the session has no dog enabled.
        if (LevelManager.IsRace || (beetles.Count + guards.Count == 0 && !Statics.SessionData.FennicEnable))
        {
            return;
        }

        RequireOne<PathManager>();
        // RequireOne has already recorded the missing manager, and the route checks below cannot
        // run without its instance.
        if (!PathManager.HasInstance())
        {
            return;
        }

        foreach (var beetle in beetles)
        {
            Walks(beetle, [beetle._leftLimit.Position, beetle._rightLimit.Position], byDogHoles: false);
        }

        foreach (var guard in guards)
        {
            // A guard's routes are joined into one ring, so the last point of one route must also
            // link to the first point of the next.
            Walks(guard, [.. guard._patrolRoutes.SelectMany(route => route.path).Select(point => point.Position)], byDogHoles: false);
        }

        if (LevelManager.IsInterior && LevelManager.FennicBehaviour is { } dog)
        {
            Walks(dog, [.. All<SpawnLocation>().Select(spawn => spawn.getPosition())], byDogHoles: true);
        }

        // A dog who finds no way is brought round to a node that is out of view, so a lane needs nodes near every place of respawning.
        foreach (var spawn in All<SpawnLocation>().Where(_ => LevelManager.IsPlatform))
        {
            var away = PathManager.Instance.PathNodes.ConvertAll(node => Vector3.Distance(node.Transform.Position, spawn.getPosition()));
            // Two different nodes must meet this: one nearer than 4 and one further than 20.
            Require(away.Exists(far => far < 4) && away.Exists(far => far > 20), spawn, "needs path nodes both near it and out of view");
        }

        void Walks(Component walker, Vector3[] places, bool byDogHoles)
        {
            // Pairs the places with the same list turned by one, which closes the ring: A, B, C
            // gives A to B, B to C and C to A. Two limits are thus tested in both directions, and
            // an empty list asks for nothing.
            foreach (var (from, to) in places.Zip([.. places.Skip(1), .. places.Take(1)]))
            {
                Require(IsLinked(from, to, byDogHoles), walker, $"has no route from {from:F0} to {to:F0}");
            }
        }
    }

    private static bool IsLinked(Vector3 from, Vector3 to, bool byDogHoles)
    {
        var (start, end) = (PathManager.FindEntryNode(from), PathManager.FindEntryNode(to));
        if (start is null || end is null)
        {
            return false;
        }

        // The entry nodes must lie within 4 of the places they stand for, or a route between them
        // would say little about the walker. When both places share a node no path is looked up.
        var isNear = Vector3.Distance(start.Transform.Position, from) < 4 && Vector3.Distance(end.Transform.Position, to) < 4;
        return isNear && (start == end || start.GetPaths(byDogHoles)[end.index]?.bestPath is not null);
    }

    private void ActiveAreas()
    {
        foreach (var bat in All<BatBehaviour>())
        {
            Covers(bat, "ActiveArea", bat._path.Select(point => point.Position));
        }

        foreach (var beetle in All<BeetleBehaviour>())
        {
            Covers(beetle, "ActiveArea", [beetle._leftLimit.Position, beetle._rightLimit.Position]);
        }

        foreach (var spider in All<BaseSpiderBehaviour>())
        {
            Covers(spider, "ActiveArea", [spider._upTransform.Position, spider._downTransform.Position]);
        }

        foreach (var platform in All<Platform>())
        {
            // Nine points at eighths of the spline, both ends included, stand for the whole way.
            Covers(platform, "Body/ActiveArea", Enumerable.Range(0, 9).Select(i => platform._arcwayController.Spline!.PositionAt(i / 8f)));
        }

        foreach (var fixture in (Component[])[.. All<Pendulum>(), .. All<Stalactite>(), .. All<Rope>(), .. All<CookieBossBehaviour>()])
        {
            Covers(fixture, "ActiveArea", [fixture.Transform.Position]);
        }

        // The area is looked up from the mover's parent, so it does not travel with the mover, and
        // a mover without a parent is reported. Testing points is enough for straight travel,
        // because a sphere that holds both ends of a line holds the line.
        void Covers(Component mover, string path, IEnumerable<Vector3> travel)
        {
            var area = mover.Object.Parent?.FindChild(path)?.Get<SphereCollider>();
            var covers = area is not null && travel.All(point => Vector3.Distance(point, area.Transform.Position) < area.Radius);
            Require(covers, mover, $"has no '{path}' that covers its travel");
        }
    }

    // A respawn lets every button up again.
    private void Gates()
    {
        foreach (var gate in All<LogicDoor>())
        {
            // A LogicSwitch is replaced by its own inputs; any other input is taken as the single
            // button.
            var buttons = gate._input is LogicSwitch logic ? logic._inputs : [gate._input];
            // The box starts around the gate and grows to take in each button. With a gate at X 20
            // and a button at X 8, a checkpoint at X 14 on the same height lies inside: a hero
            // respawned there could be past the button while the gate is shut again.
            var span = buttons.Aggregate(Bounds.Around(gate.Transform.Position, Vector3.One * 2), (box, button) =>
                box.Including(button.Transform.Position));
            foreach (var checkpoint in All<CheckPoint>())
            {
                Require(!span.Contains(checkpoint.Transform.Position), checkpoint, "lies between a button and its gate");
            }
        }
    }
}
