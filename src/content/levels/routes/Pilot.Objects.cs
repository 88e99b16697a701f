namespace Vexley.Content;

// Using buttons, gates, burrows and pendulums.
public sealed partial class Pilot
{
    /// <summary>Stands on a button.</summary>
    public void Press(LogicButton button)
    {
        StopAt(button.Transform.Position.X);
        Until(() => button.Value, seconds: 1);
    }

    /// <summary>Waits before a gate until it is high enough, and goes through.</summary>
    public void Pass(LogicDoor gate, int heading)
    {
        var place = gate.Transform.Position;
        Notice(() => gate._doorTransform.Position.Y > place.Y + Reach.HeroHeight + 0.2f, () => SteerTo(place.X - heading * 1.5f));
        RunPast(place.X + heading * 2, heading);
    }

    /// <summary>Plays something as the dog, who then stays where he is until he is called.</summary>
    public void AsDog(Action play)
    {
        var dog = LevelManager.FennicBehaviour!;
        Steer(0);
        Until(() => dog.IsIdle() && Vector3.Distance(dog.GetPosition(), Position) < 12);
        SwitchTo(dog);
        play();
        SwitchTo(Hero);
    }

    /// <summary>Whistles, so that the dog follows again.</summary>
    public void CallDog()
    {
        Steer(0);

        // On keys and pad the press itself changes character, so only a hold that begins as the dog ends in a whistle.
        Until(() => LevelManager.FennicBehaviour!.CanFollowVexley(), seconds: 0.05f, meanwhile: () =>
        {
            Hold(Verb.Switch);
            Wait(1);
            Release(Verb.Switch);
            Wait(0.2f);
        });
        Until(() => Me.CanMove());
    }

    /// <summary>As the dog, runs into a burrow and waits until he is out of the other end.</summary>
    public void Burrow(Vector3 hole)
    {
        Until(() => Me.IsTeleporting(), () => Steer(Maths.Sign(hole.X - Position.X)));
        Steer(0);
        Until(() => !Me.IsTeleporting() && Me.CanMove());
    }

    /// <summary>Waits until the bob has just left the lane.</summary>
    public void AwaitSwingAway(Pendulum pendulum)
    {
        Until(() => MathF.Abs(pendulum._ball.Position.Z) < 0.6f || pendulum.IsFrozen);
        Notice(() => MathF.Abs(pendulum._ball.Position.Z) > 0.8f || pendulum.IsFrozen);
    }

    /// <summary>Throws snowballs at a pendulum until one hits.</summary>
    public void Freeze(Pendulum pendulum, int heading)
    {
        bool IsFacing() => Me.Transform.Forward.X * heading > 0.5f;
        Until(IsFacing, () => Steer(heading));
        Steer(0);

        // Whoever is still turning away turns back before the next throw.
        Notice(() => pendulum.IsFrozen, () =>
        {
            if (IsFacing())
            {
                Steer(0);
                Tap(Verb.Snowball);
            }
            else
            {
                Steer(heading);
            }
        });
    }
}
