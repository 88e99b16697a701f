/*
 * Lets tests see and disturb the life cycle of a component: each hook hands its name to Note,
 * which writes it down and may then run Reaction. Journal is the caller's own list, so several
 * probes can share one sequence.
 */
namespace Engine.Tests;

/// <summary>Writes each of its hooks, as "name.hook", to a shared journal, and runs a reaction to one of them.</summary>
internal class Probe : Component
{
    public List<string> Journal = [];
    public string ReactsTo = "";
    public Action<Probe>? Reaction;

    /// <summary>
    /// The settings are made in the callback of Add so that even the create hook finds them.
    /// </summary>
    public static Probe On(SceneObject owner, List<string> journal, string reactsTo = "", Action<Probe>? reaction = null) =>
        owner.Add<Probe>(probe => (probe.Journal, probe.ReactsTo, probe.Reaction) = (journal, reactsTo, reaction));

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // Written before the reaction, so that a hook precedes whatever it causes.
        Journal.Add($"{Name}.{hook}");
        if (hook == ReactsTo)
        {
            Reaction!(this);
        }
    }
}
