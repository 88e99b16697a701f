/*
 * Collects faults in the loaded scene as readable lines, for tests to compare or to find empty.
 * Faults makes one instance, runs the checks that fit any scene, then those for a level if a
 * LevelManager is present, and returns the lines without repeats. The checks share the instance's
 * fault list and write to it through the Require overloads, which record and carry on instead of
 * throwing. All and Destination are public helpers that the level checks use too.
 */
using System.Text.RegularExpressions;

namespace Vexley.Tests;

/// <summary>What the rules assume of every scene without checking it. Each fault names the scene and the object.</summary>
public sealed partial class SceneCheck
{
    /// <summary>
    /// Grows in the order in which the checks run, which the returned list keeps.
    /// </summary>
    private readonly List<string> _faults = [];
    /// <summary>
    /// Read once when the instance is made, so the scene to be checked must be active before Faults
    /// is called.
    /// </summary>
    private readonly string _scene = Scenes.Active.Name;

    /// <summary>The scene that is loaded, before anything has been played in it.</summary>
    public static List<string> Faults()
    {
        var check = new SceneCheck();
        check.LastingManagers();
        check.Texts();
        check.SceneLinks();
        check.ClipEffects();
        check.Cinematics();
        check.BookSteps();
        // The level checks use LevelManager's static members without asking whether there is one,
        // so this guard must stay ahead of them.
        if (LevelManager.HasInstance())
        {
            check.Fittings();
            check.Sneaking();
            check.Characters();
            check.Passages();
            check.Spawns();
            check.Triggers();
            check.PresentNames();
            check.PickupSpacing();
            check.Undersides();
            check.Paths();
            check.ActiveAreas();
            check.Gates();
        }

        // The same line can be added many times, for instance by neighbouring samples of one
        // platform whose rounded points agree. Distinct keeps the first of each.
        return [.. check._faults.Distinct()];
    }

    /// <summary>Also those that are hidden, or parked out of the camera's window.</summary>
    public static List<T> All<T>() where T : class => Scenes.FindAll<T>(includeInactive: true);

    /// <summary>The scene and the spawn location in it to which a trigger leads, if it leads anywhere.</summary>
    public static (string Scene, string? Spawn)? Destination(TriggerGameManager trigger) =>
        trigger.function.StartsWith(nameof(trigger.ReplaceScene)) && trigger.values is [var scene, .. var more]
            ? (scene, trigger.function.StartsWith(nameof(trigger.ReplaceSceneSpawn)) ? more.FirstOrDefault() : null)
            : null;

    private void Require(bool holds, string fault)
    {
        if (!holds)
        {
            _faults.Add($"{_scene}: {fault}");
        }
    }

    private void Require(bool holds, Component culprit, string fault) => Require(holds, culprit.Object, fault);

    private void Require(bool holds, SceneObject culprit, string fault)
    {
        if (!holds)
        {
            // Uses the full path and a position rounded to whole units, so two faults of one
            // object with the same words become one line.
            _faults.Add($"{_scene}: {culprit.Path} at {culprit.Transform.Position:F0} {fault}");
        }
    }

    /// <summary>
    /// A wrong count gives one fault for the scene, and each instance found is still checked for
    /// where it lives. None found gives the count alone.
    /// </summary>
    private void RequireOne<T>(bool kept = false) where T : Component
    {
        var found = All<T>();
        Require(found.Count == 1, $"has {found.Count} of {typeof(T).Name}, not one");
        foreach (var one in found)
        {
            // With kept false the object's scene must be among the loaded ones; with kept true it
            // must not be, as befits an object that outlives a load. The inequality covers both
            // cases.
            Require(Scenes.Loaded.Contains(one.Object.Scene) != kept, one, kept ? "is not kept across loads" : "is not the scene's own");
        }
    }

    private void RequireTexts(Component user, params string[] keys)
    {
        // Each missing key is a fault of its own, so a text without title and body is reported
        // twice.
        foreach (var key in keys)
        {
            Require(Tongue.TextHas(key), user, $"names the missing text '{key}'");
        }
    }

    private void LastingManagers()
    {
        RequireOne<GameManager>(kept: true);
        RequireOne<InputManager>(kept: true);
        RequireOne<AudioManager>(kept: true);
        RequireOne<MusicManager>(kept: true);
        RequireOne<TongueVOManager>(kept: true);
        RequireOne<PromptsManager>(kept: true);
    }

    private void Texts()
    {
        foreach (var text in All<TongueAutoText>().Where(text => text.TextCode != ""))
        {
            RequireTexts(text, text.TextCode);
        }

        foreach (var wording in All<DeviceWording>())
        {
            // A wording needs a second text for touch, found under its key with "Touch" added.
            RequireTexts(wording, wording.Key, wording.Key + "Touch");
        }

        foreach (var menu in All<MenuSelectManager>())
        {
            RequireTexts(menu, [.. menu.zoneNames]);
        }
    }

    private void SceneLinks()
    {
        // Gathers each kind of link as a component with a scene name. A trigger that leads nowhere
        // yields null, which passes below along with an empty name.
        IEnumerable<(Component, string?)> links =
        [
            .. All<TriggerGameManager>().Select(trigger => (trigger, Destination(trigger)?.Scene)),
            .. All<SceneChangeAfterSeconds>().Select(change => (change, change._sceneToLoad)),
            .. All<SplashScreen>().SelectMany(splash => new[] { (splash, splash._sceneToLoad), (splash, splash._gameSceneToLoad) }),
        ];
        foreach (var (link, scene) in links)
        {
            Require(scene is null or "" || Host.Current.Catalog.SceneNames.Contains(scene), link, $"leads to the missing scene '{scene}'");
        }
    }

    private void ClipEffects()
    {
        foreach (var receiver in All<AnimationEventReceiver>())
        {
            var player = All<EffectPlayer>().Find(player => player._animationEventReceiver == receiver);
            // A receiver that no effect player listens to gets an empty list, so every effect its
            // clips ask for is reported.
            var keys = player?._effectList?.EffectsAndKeys.Select(effect => effect.key).ToList() ?? [];
            // An effect named with "[Terrain]" is wanted once for each terrain: "Step[Terrain]"
            // with the terrain "Grass" becomes "Step[Terrain=Grass]". A name without the mark
            // comes out the same for each terrain, and Except drops the repeats.
            var wanted = receiver.Require<Animator>().Clips.SelectMany(clip => clip.Events)
                .Where(moment => moment.Operation == nameof(receiver.PlayEffect))
                .SelectMany(moment => GameplayParams.Terrains.Select(ground => moment.Text.Replace("[Terrain]", $"[Terrain={ground}]")));
            foreach (var effect in wanted.Except(keys))
            {
                Require(false, receiver, $"has a clip that plays the missing effect '{effect}'");
            }
        }
    }

    private void Cinematics()
    {
        foreach (var film in All<CinematicManager>())
        {
            var (stinger, stingers) = (film._stinger, GameManager.Instance.musicStingers);
            Require(stinger == "" || stingers[stinger] is not null, film, $"names the missing stinger '{stinger}'");
            foreach (var step in film.Actions)
            {
                if (step.dialog is { text: not "" and var line })
                {
                    RequireTexts(film, line + "Title", line + "Body");
                }

                // The camera is checked like an actor, since both are found by name among the
                // film's prefabs. A step without a camera adds an empty name, which passes.
                foreach (var name in step.locations.Select(place => place.actor).Append(step.camera?.name ?? ""))
                {
                    Require(name == "" || film.prefabs.Exists(prefab => prefab.Name == name), film, $"has no actor or camera '{name}'");
                }

                foreach (var (actor, state) in step.shots.SelectMany(shot => shot.animations, (shot, move) => (shot.actor, move.name)))
                {
                    var animator = film.prefabs.Find(prefab => prefab.Name == actor)?.GetInChildren<Animator>(includeInactive: true);
                    // An actor who is not among the prefabs, or has no animator, gives null here
                    // and is reported as lacking the state.
                    Require(animator?.HasState(state) == true, film, $"asks {actor} for the missing state '{state}'");
                }
            }
        }

        foreach (var step in All<CutsceneActionCustom>())
        {
            Require(step.actionType != ActionType.Message, step, "is a message step, which is neither translated nor answered by touch");
        }
    }

    private void BookSteps()
    {
        foreach (var (book, step) in All<BookManager>().SelectMany(book => book.actions, (book, step) => (book, step)))
        {
            // Bare means that the step neither shows nor hides an object and does not wait for a
            // voice to finish.
            var isBare = step.enableSceneObjects.Length + step.disableSceneObjects.Length == 0 && !step.time.waitUntilFinishVO;
            var turns = step.book.turnFordware || step.book.turnBackward;
            // Reads as "a step that turns must be bare"; a step that turns no page may hold
            // anything.
            Require(isBare || !turns, book, $"turns a page in '{step.name}', which is not bare");
            if (step.animation is { name: not "" and var state })
            {
                Require(book.Get<Animator>()?.HasState(state) == true, book, $"names the missing state '{state}'");
            }
        }
    }

    /// <summary>
    /// Five characters that are not digits, then digits up to the end. "Gifts12" fits, while
    /// "Gift7" has four before its digit and does not.
    /// </summary>
    [GeneratedRegex(@"^\D{5}\d+$")]
    private static partial Regex PresentName { get; }
}
