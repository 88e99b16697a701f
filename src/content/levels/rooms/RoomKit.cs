namespace Vexley.Content;

/// <summary>Where the sneaking kit joins the level kit.</summary>
public static class RoomKit
{
    /// <summary>Starts a sneaking scene. The width and the depth are even numbers of metres; 24 to 36 by 12 to 14 plays well.</summary>
    /// <param name="meterRuns">False leaves the noise meter to be switched on by a trigger.</param>
    public static Room Room(this Stage stage, RoomStyle style, int width, int depth, bool meterRuns = true) =>
        new(stage, style, width, depth, meterRuns);

    /// <summary>
    /// Six metres of floor before a porch, whose door leads into a room of this level. A hero who comes back out at
    /// <see cref="Content.Room.ReturnSpawn"/> stands before it, if it is the first such door of the scene.
    /// </summary>
    public static Course Indoors(this Course course, int scene)
    {
        var (door, heading) = (course.Ahead(3), course.Heading);
        course.Root.AddModel(Models.Shared("Porch", Hangings.Porch), door + (Vector3.Forward * 1.6f), Models.Outlined);
        course.Root.AddChild("Porch Lamp", door + new Vector3(0, 2.6f, 0.6f)).Add<Light>(light => light.Halo = 1);
        var name = course.Stage.Level.SceneName(scene);
        var trigger = course.Stage.Trigger(door, new Vector3(3, 3, 3), nameof(TriggerGameManager.ReplaceScene), name);
        (trigger.promptKey, trigger.promptText, trigger._destroyOnRespawn) = ("Use", "PromptGoIn", true);
        course.Then("reach the door", pilot => pilot.StopAt(door.X));
        if (course.Root.FindChild(Content.Room.ReturnSpawn) is null)
            course.Stage.Spawn(Content.Room.ReturnSpawn, door, Vector3.Right * heading);
        return course.Then("go indoors", pilot => pilot.Until(() => false, () => pilot.Tap(Verb.Use), seconds: 2)).Floor(6);
    }

    /// <summary>
    /// Six metres of floor before a porch, out of which a room's exit leads by this spawn name. The route goes on from here.
    /// </summary>
    public static Course Outdoors(this Course course, string spawn)
    {
        var door = course.Ahead(3);
        course.Root.AddModel(Models.Shared("Porch", Hangings.Porch), door + (Vector3.Forward * 1.6f));
        course.Stage.Spawn(spawn, door, Vector3.Right * course.Heading);
        return course.Floor(6);
    }
}
