namespace Vexley.Content;

/// <summary>How the pilot deals with enemies in side view.</summary>
public static class Fighting
{
    /// <summary>Metres from the edge of a ring coming at him at which the pilot jumps it.</summary>
    private const float RingClearance = 2.2f;

    /// <summary>A shock wave as the pilot takes it in: its middle, its radius and how fast it grows, and since when it is there.</summary>
    private readonly record struct Ring(float X, float Radius, float Speed, float Since);

    /// <summary>Jumps on an enemy until it is knocked out, staying between two x.</summary>
    public static void Stomp(this Pilot pilot, EnemyBehaviour enemy, float fromX, float toX)
    {
        var seen = pilot.Watch(() => (enemy.Transform.Position.X, enemy._character.Velocity.X));
        pilot.TakeIn();
        float Aim()
        {
            var (x, speed) = seen();
            return Math.Clamp(x + (speed * 0.2f), MathF.Min(fromX, toX), MathF.Max(fromX, toX));
        }

        var cue = pilot.CueJump();
        pilot.Until(() => pilot.OnGround && !enemy.IsAlive(), () =>
        {
            var reach = MathF.Abs(Aim() - pilot.Position.X) - 2.8f;
            if (cue.IsNow(pilot.OnGround && reach < 0, () => pilot.OnGround ? reach / Reach.RunSpeed : float.PositiveInfinity))
            {
                pilot.Leap();
                cue = pilot.CueJump();
            }

            pilot.SteerTo(enemy.IsAlive() ? Aim() : (fromX + toX) / 2);
        });
        pilot.Release(Verb.Jump);
    }

    /// <summary>Stands just beyond the boss's reach, jumps his rings, and jumps on him whenever he lies flat.</summary>
    /// <param name="dodge">One frame of keeping to the stand and jumping the rings: see <see cref="RingDodger"/>.</param>
    public static void Fight(this Pilot pilot, CookieBossBehaviour boss, float standX, Action<bool> dodge)
    {
        // The middle of him as he lies: his head is at the very edge of where he can be jumped on, and a little short misses.
        var middleX = float.Lerp(standX, boss.Transform.Position.X, 0.5f);
        var (fallenSince, cue) = (float.NaN, pilot.CueJump());
        pilot.Until(() => !boss.IsAlive(), () =>
        {
            dodge(true);
            var isFallen =
                boss.GetActiveState(0) is CookieBossBehaviour.FallAttackState { Phase: CookieBossBehaviour.FallAttackState.State.Fallen };
            var canLeap = pilot.OnGround && !Pilot.Hero.IsHit();
            // His fall cannot be answered before it has been seen.
            if (cue.IsNow(pilot.HasSeen(isFallen, ref fallenSince) && canLeap, () => float.PositiveInfinity))
            {
                pilot.Answered(fallenSince, "him lying flat");
                cue = pilot.CueJump();
                var health = boss.RemainingHealth;
                pilot.Leap();
                pilot.Until(() => boss.RemainingHealth < health || pilot.OnGround, () =>
                {
                    dodge(false);
                    pilot.SteerTo(middleX);
                });
            }
        }, seconds: 180);
    }

    /// <summary>
    /// Keeping to a spot and jumping whatever shock wave comes, a frame at a time, with the rings taken in as the pilot sees them: a
    /// child sees them where they were a moment ago. Call it every frame, with false for a frame in which only to look.
    /// </summary>
    public static Action<bool> RingDodger(this Pilot pilot, float standX)
    {
        // When each ring was first there, which its answer is counted from.
        Dictionary<ShockWave, float> thrown = [];
        var seen = pilot.Watch(() => Scenes.FindAll<ShockWave>()
            .Where(IsThere)
            .Select(ring => new Ring(ring._rootTransform.Position.X, ring._rootTransform.LocalScale.X, ring._speed, Since(ring)))
            .ToArray());
        var (cue, answering) = (pilot.CueJump(), float.NaN);
        return acts =>
        {
            var rings = seen();
            if (!acts)
            {
                return;
            }

            pilot.SteerTo(standX);

            // The ring whose edge comes to him first.
            var next = rings.Where(ring => Gap(ring) > 0)
                .OrderBy(ring => Gap(ring) / MathF.Max(ring.Speed, 0.1f))
                .Select(ring => (Ring?)ring)
                .FirstOrDefault();
            var isNear = next is { } ring && Gap(ring) < RingClearance;

            // An early press answers the ring that is coming, as a late one does the ring that came near.
            if (next is { } seenRing && float.IsNaN(answering))
            {
                answering = seenRing.Since;
            }

            if (cue.IsNow(
                pilot.OnGround && isNear,
                () => pilot.OnGround && next is { } coming ? (Gap(coming) - RingClearance) / MathF.Max(coming.Speed, 0.1f) : float.PositiveInfinity))
            {
                pilot.Answered(float.IsNaN(answering) ? Clock.Time : answering, "a ring");
                pilot.Leap();
                (cue, answering) = (pilot.CueJump(), float.NaN);
            }
        };

        float Gap(Ring ring) => MathF.Abs(pilot.Position.X - ring.X) - ring.Radius;
        float Since(ShockWave ring) => thrown.TryGetValue(ring, out var at) ? at : thrown[ring] = Clock.Time;

        // A ring is used again after it has faded.
        bool IsThere(ShockWave ring) => ring.IsAlive || (thrown.Remove(ring) && false);
    }

    /// <summary>A press takes a frame longer to arrive on some devices than on others.</summary>
    private static void Leap(this Pilot pilot)
    {
        pilot.JumpAgain();
        for (var frame = 0; frame < 4 && pilot.OnGround; frame++)
        {
            pilot.Tick();
        }
    }
}
