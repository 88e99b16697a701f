using Vexley.Desktop;

namespace Vexley.Playtest;

/// <summary>
/// Pictures of the hero from close by, from the side, the first time that he does each thing on a level's route: to look at how he
/// and what he wears move.
/// </summary>
internal sealed class CloseUps(Photographer photographer, string prefix)
{
    /// <summary>From his feet to the camera, whose lens of 30 degrees then shows 2.4 metres from top to bottom at his depth.</summary>
    private static readonly Vector3 Offset = new(0, 1, -4.5f);

    private readonly HashSet<string> _taken = [];
    private string _doing = "";
    private int _frames;

    public void Watch(PlayedGame game)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(prefix))!);
        game.Stepped += Look;
    }

    private void Look()
    {
        var hero = LevelManager.HasInstance() ? LevelManager.VexleyBehaviour : null;
        if (!hero.Exists() || Statics.IsLoading || Statics.IsCinematic || !hero.IsAlive())
        {
            return;
        }

        var doing = Doing(hero);
        _frames = doing == _doing ? _frames + 1 : 0;
        _doing = doing;

        // Long enough in one way for the scarf to have taken it up, and not so long that a jump or a climb is over; once more when
        // he has been hidden for a while.
        var name = doing == "hiding" && _frames == 240 ? "hidden" : doing;
        var isTime = _frames == (doing is "jump" or "climbing" ? 12 : 40) || name == "hidden";
        if (doing.Length == 0 || !isTime || !_taken.Add(name))
        {
            return;
        }

        var camera = Camera.Main!;
        var (pose, fieldOfView) = ((camera.Transform.Position, camera.Transform.Rotation), camera.FieldOfView);
        camera.Transform.SetPose(hero.GetPosition() + Offset, Quaternion.Identity);
        camera.FieldOfView = 30;
        var path = $"{prefix}-{name}.png";
        photographer.Save(path);
        Console.WriteLine(path);
        camera.Transform.SetPose(pose.Position, pose.Rotation);
        camera.FieldOfView = fieldOfView;
    }

    private static string Doing(VexleyBehaviour hero)
    {
        var body = hero.GetCharacter();
        var state = hero.GetInChildren<Animator>()!.CurrentState().Name;
        var speed = body.Velocity.XZ().Length();
        return hero switch
        {
            _ when hero.IsHiding() => "hiding",
            _ when hero.IsAttachedToRope() => "rope",
            _ when state.Contains("Climb", StringComparison.Ordinal) || state.StartsWith("Wall", StringComparison.Ordinal) => "climbing",
            _ when !body.IsOnGround() => body.Velocity.Y > 1 ? "jump" : "",
            _ when speed < 0.05f => "standing",
            _ when speed is > 1.5f and < 3.5f => "walking",
            _ when speed is > 5 and < 7 => "running",
            _ when speed > 7.5f => "sprinting",
            _ => "",
        };
    }
}
