namespace Vexley.Content;

/// <summary>
/// The pilot's way of getting about a room. It moves in dashes and lets the noise die down, waits while the way ahead is watched,
/// steps out of a guard's sight, and runs to hide once it has been noticed.
/// </summary>
public sealed partial class Sneak(Pilot pilot, FloorPlan plan)
{
    private const float LongestLeg = 150;

    /// <summary>Seconds of waiting for a clear way, after which the pilot makes a dash for it.</summary>
    private const float Patience = 16;

    /// <summary>How many points of the way ahead must be unwatched before it is taken.</summary>
    private const int Outlook = 10;

    private const int FramesPerThought = 5;

    private bool _isResting;
    private GuardSight[] _sights = [];
    private int _sightsFrame = -1;

    private static VexleyBehaviour Hero => Pilot.Hero;

    private bool IsCareless => pilot.Manner == Manner.Careless;

    /// <summary>Sneaks to within some distance of a point on the floor.</summary>
    public void GoTo(Vector3 floor, float within = 0.5f) =>
        Approach(spot => IsWithin(spot, floor, within), () => IsWithin(pilot.Position, floor, within + 0.3f));

    /// <summary>Fetches a pickup, jumping for it if it stands on furniture.</summary>
    public void Collect(Collectable pickup, bool byDog = false)
    {
        var place = pickup.Transform.Position;
        if (byDog)
        {
            Trot(spot => IsWithin(spot, place, 0.6f), () => !pickup.IsAvailable);
        }
        else if (place.Y < 1.2f)
        {
            Approach(spot => IsWithin(spot, place, 0.6f), () => !pickup.IsAvailable);
        }
        else
        {
            pilot.Until(() => !pickup.IsAvailable, () => JumpFor(pickup, place), seconds: 5 * Clock.FrameLength);
        }
    }

    /// <summary>Sneaks to a doorstep and walks on until the scene changes.</summary>
    public void Leave(Vector3 doorstep, Vector3 outwards)
    {
        GoTo(doorstep);
        if (IsCareless)
        {
            pilot.Hold(Verb.Sprint);
        }

        pilot.Until(() => false, () => Head((outwards * 1.5f) + (doorstep - pilot.Position).OnPlane(outwards)), seconds: 8);
    }

    /// <summary>Gets into the hiding place nearest to a point, stays for a moment, and comes out when the coast is clear.</summary>
    public void HideAndWait(Vector3 near)
    {
        if (IsCareless)
        {
            return;
        }

        HideNear(near);
        pilot.Wait(1.5f);
        ComeOut();
    }

    public void HideNear(Vector3 point)
    {
        var reach = plan.HidingPlaces.MinBy(place => Vector3.Distance(place.Transform.Position, point))!.Bounds;
        Approach(spot => IsIn(reach, spot), () => IsIn(reach, pilot.Position) && pilot.OnGround);
        Hide(spot => IsIn(reach, spot));
    }

    /// <summary>Waits in hiding until the guards have calmed down and look elsewhere.</summary>
    public void ComeOut()
    {
        if (IsCareless)
        {
            return;
        }

        var impatientAt = Clock.Time + Patience;
        pilot.Notice(() => !IsChased && Noise < 0.05f && (Clock.Time > impatientAt || IsCoastClear()), seconds: 2 * Patience);
        pilot.Until(() => !Hero.IsHiding(), () =>
        {
            pilot.Tap(Verb.Hide);
            pilot.Until(() => !Hero.IsHiding() || Clock.Frame % 90 == 0);
        });
    }

    public void SendDog(Vector3 hideNear)
    {
        if (!IsCareless)
        {
            HideNear(hideNear);
        }

        pilot.SwitchTo(LevelManager.FennicBehaviour!);
    }

    public void RecallDog()
    {
        var hero = Hero.GetPosition();
        Trot(spot => IsWithin(spot, hero, 2.5f), () => IsWithin(pilot.Position, hero, 3));

        // Held, the button goes back to the hero and then whistles.
        pilot.Hold(Verb.Switch);
        pilot.Wait(0.8f);
        pilot.Release(Verb.Switch);
        pilot.Wait(0.3f);
        pilot.SwitchTo(Hero);
        ComeOut();
    }

    private static bool IsWithin(Vector3 a, Vector3 b, float distance) => (a - b).XZ().Length() <= distance;

    private static bool IsIn(Bounds reach, Vector3 spot) => spot.Y < 0.3f && IsWithin(reach.ClosestPoint(spot), spot, 0.2f);

    private bool IsCoastClear()
    {
        var here = Hero.GetPosition();
        return Array.TrueForAll(Sights, sight => !IsWithin(sight.Place, here, 5)) && !IsWatched(here);
    }

    private void Approach(Func<Vector3, bool> isGoal, Func<bool> done)
    {
        if (IsCareless)
        {
            Travel(done, () => WayTo(isGoal, _ => 0));
            return;
        }

        var waited = 0f;
        Travel(done, () =>
        {
            if (IsChased && plan.HidingPlaces.Count > 0)
            {
                Hide(spot => plan.HidingPlaces.Exists(place => IsIn(place.Bounds, spot)));
                ComeOut();
                waited /= 2;
            }

            var way = WayTo(isGoal, Exposure);
            var isExposed = IsWatched(pilot.Position);
            if (waited < Patience && way.Take(Outlook).Skip(1).Any(IsWatched))
            {
                waited += FramesPerThought * Clock.FrameLength;
                if (!isExposed)
                {
                    return [];
                }

                // Out of sight by the shortest way, unless that is longer than getting the job done.
                var cover =
                    plan.FindWay(pilot.Position, spot => !IsWatched(spot) && !IsWithin(spot, pilot.Position, 0.9f), false, Closeness);
                return cover.Count < way.Count ? cover : way;
            }

            return MustRest() && !isExposed ? [] : way;
        });
    }

    /// <summary>The guards take no notice of the dog, but they do of his noise.</summary>
    private void Trot(Func<Vector3, bool> isGoal, Func<bool> done) => Travel(done, () =>
    {
        pilot.SwitchTo(LevelManager.FennicBehaviour!);
        return MustRest() ? [] : WayTo(isGoal, _ => 0);
    });

    /// <summary>Runs to a spot from which the hero can hide, and hides.</summary>
    private void Hide(Func<Vector3, bool> canHideFrom)
    {
        Travel(Hero.IsHiding, () =>
        {
            if (!canHideFrom(pilot.Position) || !pilot.OnGround)
            {
                return WayTo(canHideFrom, Closeness);
            }

            pilot.Steer(0);
            pilot.Tap(Verb.Hide);
            return [];
        });

        // Until he is right inside, the button does nothing and the stick would bring him out again.
        pilot.Wait(1.8f);
    }

    private void JumpFor(Collectable pickup, Vector3 place)
    {
        bool CanJumpFrom(Vector3 spot) =>
            IsWithin(spot, place, 2.2f) && !Casts.Ray(place, spot with { Y = place.Y } - place, 2.2f, Layers.Solid);

        var cue = pilot.CueJump();
        Approach(CanJumpFrom, () => !pickup.IsAvailable || cue.IsNow(
            pilot.OnGround && IsWithin(pilot.Position, place, 2.5f) && CanJumpFrom(pilot.Position.Approach(place, 0.3f)),
            () => (Vector3.Distance(pilot.Position with { Y = place.Y }, place) - 2.5f) / MathF.Max(pilot.Velocity.Length(), 0.5f)));
        if (pilot.Position.Y < place.Y - 1)
        {
            pilot.Hold(Verb.Jump);
        }

        var giveUpAt = Clock.Time + 2;
        pilot.Until(() => !pickup.IsAvailable || Clock.Time > giveUpAt, () => Head(place - pilot.Position));
        pilot.LetGo();
        pilot.Until(() => pilot.OnGround);
    }

    private bool MustRest() => _isResting = !IsCareless && Noise > (_isResting ? 0.08f : CookieGuard.AudibleNoise - 0.07f);

    private List<Vector3> WayTo(Func<Vector3, bool> isGoal, Func<Vector3, float> toll) =>
        plan.FindWay(pilot.Position, isGoal, asDog: pilot.Me != Hero, toll) is { Count: > 0 } way
            ? way
            : throw pilot.Stuck("there is no way there");

    /// <summary>
    /// Thinks of a way a few times a second and follows it in between. An empty way means standing still. The careless sprint.
    /// </summary>
    private void Travel(Func<bool> done, Func<List<Vector3>> think)
    {
        List<Vector3> way = [];
        var frame = 0;
        if (IsCareless)
        {
            pilot.Hold(Verb.Sprint);
        }

        pilot.Until(done, () =>
        {
            if (frame++ % FramesPerThought == 0)
            {
                way = think();
            }

            while (way.Count > 1 && IsWithin(way[0], pilot.Position, 0.65f))
            {
                way.RemoveAt(0);
            }

            Head(way.Count > 0 && !done() ? way[0] - pilot.Position : Vector3.Zero);
        }, LongestLeg);
        pilot.Steer(0);
        if (IsCareless)
        {
            pilot.Release(Verb.Sprint);
        }
    }

    private void Head(Vector3 direction)
    {
        var stick = direction.XZ().Unit();
        pilot.Steer(stick.X, stick.Y);
    }
}
