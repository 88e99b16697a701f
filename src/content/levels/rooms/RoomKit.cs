namespace Vexley.Content;

/// <summary>Where the sneaking kit joins the level kit.</summary>
public static class RoomKit
{
    /// <summary>Starts a sneaking scene. The width and the depth are even numbers of metres; 24 to 36 by 12 to 14 plays well.</summary>
    /// <param name="meterRuns">False leaves the noise meter to be switched on by a trigger.</param>
    public static Room Room(this Stage stage, RoomStyle style, int width, int depth, bool meterRuns = true) =>
        new(stage, style, width, depth, meterRuns);

    /// <summary>The spawn location before the street door that leads into a room.</summary>
    public static string FrontDoorOf(int scene) => $"FrontDoor_{scene}";

    /// <summary>The spawn location before the street door that a room's exit leads out of.</summary>
    public static string BackDoorOf(int scene) => $"BackDoor_{scene}";

    /// <summary>Six metres of floor before a porch, whose door leads into a room of this level.</summary>
    public static Course Indoors(this Course course, int scene)
    {
        var door = course.Ahead(3);
        return course.Then("reach the door", pilot => pilot.StopAt(door.X))
            .Porch(scene, FrontDoorOf(scene), Statics.EntranceSpawn)
            .Then("go indoors", pilot => pilot.Until(() => false, () => pilot.Tap(Verb.Use), seconds: 2), leaves: true);
    }

    /// <summary>Six metres of floor before the porch that a room's exit leads out of, and back into. The route goes on from here.</summary>
    public static Course Outdoors(this Course course, int scene) => course.Porch(scene, BackDoorOf(scene), Content.Room.ReturnSpawn);

    /// <summary>Ends a side-view scene with a chimney to jump into, which leads to another scene of this level.</summary>
    public static void DownTheChimney(this Course course, int scene)
    {
        const float Height = 2;
        var (foot, flue, heading) = (course.Ahead(4), course.Ahead(6), course.Heading);
        course.Root.AddProp(RooftopProps.GreatChimney, flue);
        foreach (var side in (int[])[-1, 1])
        {
            course.Root.AddSolid("Chimney Wall", flue + new Vector3(side * 1.6f, Height / 2, 0), new Vector3(0.8f, Height, 5));
        }

        course.Stage.Trigger(flue, new Vector3(2, 0.6f, 3), nameof(TriggerGameManager.ReplaceScene), course.Stage.Level.SceneName(scene));
        course.Bare(10).Floor(13).Then("jump down the chimney", pilot =>
        {
            pilot.RunUpTo(foot.X - (heading * 1.6f), heading);
            pilot.JumpTo(foot + new Vector3(heading * 0.4f, Height, 0), foot.X);
            pilot.StopAt(flue.X);
        });
    }

    /// <summary>Stands the chimney that the hero has just come out of behind the start of a scene.</summary>
    public static Course OutOfTheChimney(this Course course) =>
        course.Skip(-8).Bare(9).Prop(RooftopProps.SootyChimney, 3.2f, depth: 2).Skip(8);

    private static Course Porch(this Course course, int scene, string spawn, string spawnInside)
    {
        var door = course.Ahead(3);
        course.Root.AddModel(Models.Shared("Porch", Hangings.Porch), door + (Vector3.Forward * 1.6f), Models.Outlined);
        course.Root.AddChild("Porch Lamp", door + new Vector3(0, 2.6f, 0.6f)).Add<Light>(light => light.Halo = 1);
        var room = course.Stage.Level.SceneName(scene);
        var trigger = course.Stage.Trigger(door, new Vector3(3, 3, 3), nameof(TriggerGameManager.ReplaceSceneSpawn), room, spawnInside);
        (trigger.promptKey, trigger.promptText, trigger._destroyOnRespawn) = ("Use", "PromptGoIn", true);
        course.Stage.Spawn(spawn, door, Vector3.Right * course.Heading);
        return course.Bare(6).Floor(6);
    }
}
