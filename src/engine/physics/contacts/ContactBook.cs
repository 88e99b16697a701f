/*
 * Keeps one Pair for two colliders in touch and drives the contact hooks from it. Placing a
 * collider lists it through Unsettle, and Touch records a pair for the current step. Report then
 * searches round the unsettled colliders, carries resting pairs over untested, pays exits owed
 * from earlier steps, ends pairs not seen in this step and tells the rest Enter or Stay. It moves
 * the step number on last, so a Touch made afterwards counts towards the next Report.
 */
namespace Engine.Physics;

/// <summary>Remembers which colliders touch, and tells their objects when that begins, lasts and ends.</summary>
internal sealed class ContactBook(PhysicsWorld world)
{
    /// <summary>Solids this near count as touching: a mover keeps its skin between itself and the ground.</summary>
    private const float SolidMargin = Mover.Skin * 2f;

    private readonly List<Pair> _pairs = [];
    private readonly Dictionary<long, Pair> _byKey = [];
    private readonly Stack<Pair> _spare = [];
    private readonly List<Collider> _unsettled = [];
    private readonly List<Piece> _near = [];
    private readonly List<OwedExit> _owed = [];
    private int _step = 1;

    public void Unsettle(Collider collider)
    {
        // The flag spares a search of the list: a collider placed twice in one step is listed
        // once.
        if (!collider.IsUnsettled)
        {
            collider.IsUnsettled = true;
            _unsettled.Add(collider);
        }
    }

    /// <summary>Records that two colliders touch in this step; of several points the deepest is kept.</summary>
    public void Touch(Collider a, Collider b, in Gap gap)
    {
        if (!_byKey.TryGetValue(KeyOf(a, b), out var pair))
        {
            // A reused pair still holds an old gap. SeenAt starts at 0 while steps count from 1,
            // so the test below replaces that gap.
            pair = _spare.TryPop(out var spare) ? spare : new Pair();
            (pair.First, pair.Second) = a.Id < b.Id ? (a, b) : (b, a);
            (pair.IsTrigger, pair.FirstKnows, pair.SecondKnows, pair.SeenAt) = (a.IsTrigger || b.IsTrigger, false, false, 0);
            _byKey.Add(KeyOf(a, b), pair);
            _pairs.Add(pair);
        }

        // The first touch of a step replaces the old gap even if it is shallower; later ones must
        // be deeper. Of widths 0.01, -0.02 and -0.01, the second stays.
        if (pair.SeenAt != _step || gap.Width < pair.Gap.Width)
        {
            pair.SeenAt = _step;
            // The stored normal points towards First, the older collider, so it turns round when
            // the caller named the two the other way.
            pair.Gap = a == pair.First ? gap : gap with { Normal = -gap.Normal };
        }
    }

    public void Report()
    {
        Search();
        PayOwedExits();

        // Endings go first, so that a walk from one volume into the next ends up inside.
        var kept = 0;
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if (pair.SeenAt == _step && pair.First.IsInWorld && pair.Second.IsInWorld)
            {
                // Kept pairs slide down over ended ones, which preserves their order and leaves
                // one tail to cut off.
                _pairs[kept++] = pair;
            }
            else
            {
                End(pair);
            }
        }

        _pairs.RemoveRange(kept, _pairs.Count - kept);
        // Handlers run inside this enumeration, so none may lead to a Touch that adds a pair: the
        // list would throw.
        foreach (var pair in _pairs)
        {
            Continue(pair, pair.First, pair.ForFirst, ref pair.FirstKnows);
            Continue(pair, pair.Second, pair.ForSecond, ref pair.SecondKnows);
        }

        _step++;
    }

    /// <summary>
    /// Either order gives the same key: ids 7 and 3 put 3 in the high half and 7 in the low.
    /// </summary>
    private static long KeyOf(Collider a, Collider b) => ((long)Math.Min(a.Id, b.Id) << 32) | (uint)Math.Max(a.Id, b.Id);

    private static bool IsMobile(Collider collider) => collider.HasMoved || collider.PlacedBody is not null;

    /// <summary>The solver reports these itself, so that a handler sees the velocity that the impact left.</summary>
    private static bool IsSolved(Collider a, Collider b) =>
        a.PlacedBody is { CollidesInSolver: true } && b.PlacedBody?.Mover is null;

    private static void Continue(Pair pair, Collider receiver, in Collision contact, ref bool knows)
    {
        // When an earlier handler switched one side off, the other still hears of the touch that it took part in.
        var wasTold = pair.FirstKnows || pair.SecondKnows;
        // If First's Enter handler switches First off, Second still gets its Enter here, then its
        // Exit when the next Report ends the pair. A side that already knows gets no Stay about a
        // collider that is off.
        if (receiver.IsInWorld && (contact.Collider.IsInWorld || (wasTold && !knows)))
        {
            var phase = knows ? ContactPhase.Stay : ContactPhase.Enter;
            knows = true;
            Tell(receiver, phase, pair.IsTrigger, contact);
        }
    }

    private static void Tell(Collider receiver, ContactPhase phase, bool isTrigger, in Collision contact)
    {
        var components = receiver.Object.Components;
        // Count is read again each round, so a handler may change the components without breaking
        // an enumeration.
        for (var i = 0; i < components.Count; i++)
        {
            components[i].ReceiveContact(phase, isTrigger, contact);
        }
    }

    private void Search()
    {
        foreach (var collider in _unsettled)
        {
            if (collider.IsInWorld)
            {
                SearchRound(collider);
            }
        }

        // With neither side placed anew, the touch is taken to last with its old gap. A pair with
        // an unsettled side has to be found again by Test or Touch, or Report ends it.
        foreach (var pair in _pairs)
        {
            if (!pair.First.IsUnsettled && !pair.Second.IsUnsettled)
            {
                pair.SeenAt = _step;
            }
        }

        // The flags stay up until now because SearchRound and the loop over the pairs both read
        // them.
        foreach (var collider in _unsettled)
        {
            (collider.IsUnsettled, collider.HasStepped) = (false, true);
        }

        // Emptied before Report calls any handler, so a collider that a handler enables is listed
        // for the next step.
        _unsettled.Clear();
    }

    private void SearchRound(Collider collider)
    {
        var layers = world.LayersCollidingWith(collider.Object.Layer);
        foreach (var piece in collider.Pieces)
        {
            world.Tree.FindRound(piece.Shape, SolidMargin, layers, withTriggers: true, _near);
            foreach (var near in _near)
            {
                var other = near.Owner;
                // With 3 and 7 both unsettled, the search from 3 tests the pair and the one from 7
                // skips it. Equal ids keep a collider from meeting itself.
                var searchedFromThere = other.IsUnsettled && other.Id <= collider.Id;
                var sharesBody = collider.PlacedBody is not null && collider.PlacedBody == other.PlacedBody;
                if (!searchedFromThere && !sharesBody && (IsMobile(collider) || IsMobile(other)))
                {
                    Test(piece, near);
                }
            }
        }
    }

    private void Test(Piece piece, Piece near)
    {
        var (a, b) = (piece.Owner, near.Owner);
        var isTrigger = a.IsTrigger || b.IsTrigger;
        // A solved pair has to begin through Touch. Once it is in the book, the margin test below
        // can keep it alive.
        if (!isTrigger && (IsSolved(a, b) || IsSolved(b, a)) && !_byKey.ContainsKey(KeyOf(a, b)))
        {
            return;
        }

        var gap = Gap.Between(piece.Shape, near.Shape, measureDepth: !isTrigger);
        // Triggers must really meet or overlap, and need just the sign of the width, so their
        // depth goes unmeasured.
        if (gap.Width <= (isTrigger ? 0f : SolidMargin))
        {
            Touch(a, b, gap);
        }
    }

    private void End(Pair pair)
    {
        _byKey.Remove(KeyOf(pair.First, pair.Second));
        if (pair.FirstKnows)
        {
            Exit(new OwedExit(pair.First, pair.IsTrigger, pair.ForFirst));
        }

        if (pair.SecondKnows)
        {
            Exit(new OwedExit(pair.Second, pair.IsTrigger, pair.ForSecond));
        }

        (pair.First, pair.Second) = (null!, null!);
        _spare.Push(pair);
    }

    // A solid that is off hears of its exits when it comes back, so a character never believes in an old contact.
    private void Exit(in OwedExit exit)
    {
        if (exit.Receiver.IsInWorld)
        {
            Tell(exit.Receiver, ContactPhase.Exit, exit.IsTrigger, exit.Contact);
        }
        else if (!exit.Receiver.IsTrigger && exit.Receiver.Exists())
        {
            _owed.Add(exit);
        }
    }

    private void PayOwedExits()
    {
        // Goes backwards so that RemoveAt shifts no entry still to be visited. Exit then tells a
        // receiver that is back and drops one that no longer exists.
        for (var i = _owed.Count - 1; i >= 0; i--)
        {
            var exit = _owed[i];
            if (exit.Receiver.IsInWorld || !exit.Receiver.Exists())
            {
                _owed.RemoveAt(i);
                Exit(exit);
            }
        }
    }

    /// <summary>
    /// Holds its own copy of the contact, since the pair is emptied and reused while the exit
    /// waits.
    /// </summary>
    private readonly record struct OwedExit(Collider Receiver, bool IsTrigger, Collision Contact);

    private sealed class Pair
    {
        public Collider First = null!;
        public Collider Second = null!;
        public bool IsTrigger;
        public bool FirstKnows;
        public bool SecondKnows;
        public int SeenAt;
        public Gap Gap;

        public Collision ForFirst => new(Second, Gap.Point, Gap.Normal);

        public Collision ForSecond => new(First, Gap.Point, -Gap.Normal);
    }
}
