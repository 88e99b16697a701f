/*
 * Measures the gap between the hero's and the dog's capsules after each step and fails if one
 * stands inside the other. One test has a Pilot play whole levels, the other puts the hero through
 * a set of moves in several places and then also checks how the two come to rest. Both step the
 * game first and then call Look on a Clearance, which keeps the count of frames, the least gap and
 * the number of overlaps for the assertion and its message.
 */
using Vexley.Content;
using Vexley.Playtest;
using Xunit.Abstractions;

namespace Vexley.Tests;

/// <summary>The dog's body and the hero's never stand in each other, whatever either of them does.</summary>
public sealed class DogClearanceTests(ITestOutputHelper output)
{
    /// <summary>Metres: deeper than this one body is inside the other; less is a touch.</summary>
    private const float Touch = 0.05f;

    /// <summary>
    /// These texts are also the cases of the switch in the test. A new one needs a case there, or
    /// it would test nothing but standing still.
    /// </summary>
    private static readonly string[] HerosMoves =
        ["runs and stops", "sprints ahead and stops", "turns back onto him", "lands on him", "is steered through him", "has him put on him"];

    /// <summary>
    /// The test picks its stage by these texts: "room" exactly, and an ending of "ice" for the
    /// slippery floor.
    /// </summary>
    private static readonly string[] Places = ["side view", "side view on ice", "room"];

    public static TheoryData<string, string> Moves
    {
        // Pairs each move with each place, 6 * 3 = 18 cases.
        get
        {
            var moves = new TheoryData<string, string>();
            foreach (var move in HerosMoves)
            {
                foreach (var place in Places)
                {
                    moves.Add(move, place);
                }
            }

            return moves;
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(9, true)]
    [InlineData(12, false)]
    [InlineData(14, false)]
    public void Played_through_a_level_the_two_never_stand_in_each_other(int level, bool mirrored)
    {
        using var game = TestGame.At(LevelTable.SceneOf(level), save => Saves.PrepareFor(save, level, mirrored));
        var watch = new Clearance();
        // The pilot calls this whenever it lets time pass, so no frame of the level goes by
        // unmeasured.
        new Pilot(new KeyboardHands(game.Keyboard), () =>
        {
            game.Step();
            watch.Look();
        }).PlayLevel();
        output.WriteLine($"level {level}{(mirrored ? " mirrored" : "")}: {watch}");
        // Frames without both characters are not counted, so a level in which the dog hardly
        // appeared would pass with no overlaps. This asks for enough frames to mean something.
        Assert.True(watch.Frames > 1000, watch.ToString());
        Assert.True(watch.Overlapping == 0, watch.ToString());
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void Whatever_the_hero_does_by_him_the_dog_keeps_clear_and_rests_beside_him(string move, string place)
    {
        var inRoom = place == "room";
        using var game = inRoom
            ? TestGame.On(stage => stage.Room(RoomStyle.Workshop, 24, 12).Entrance(6), level: 14, dog: true)
            : TestGame.In(level => level.On(place.EndsWith("ice") ? GroundKind.Ice : GroundKind.Rock).Floor(60), dog: true);
        var watch = new Clearance();
        void Play(float seconds)
        {
            // Counts down in whole frames, so a time that is not a multiple of the frame length is
            // rounded up.
            for (var left = seconds; left > 0; left -= Clock.FrameLength)
            {
                game.Step();
                watch.Look();
            }
        }

        // A second's run to the right, and time for the dog to catch up and settle beside him.
        void RunAndRest()
        {
            game.Hold(Key.Right);
            Play(1);
            game.Release();
            Play(3);
        }

        // Lets both settle after the start before the move begins.
        Play(1);
        switch (move)
        {
            case "runs and stops":
                game.Hold(Key.Right);
                Play(1.2f);
                break;
            case "sprints ahead and stops":
                game.Hold(Key.Right, Key.LeftShift);
                // The room is 24 wide and the open floor 60, so the sprint is shorter there.
                Play(inRoom ? 1.6f : 3);
                break;
            case "turns back onto him":
                RunAndRest();
                game.Hold(Key.Left);
                Play(0.5f);
                break;
            case "lands on him":
                RunAndRest();
                game.Hold(Key.Space, Key.Left);
                Play(0.15f);
                // Release lets go of all keys, so the jump key is pressed again at once. He goes
                // on rising but no longer steers left, and comes down about where the dog rests.
                game.Release().Hold(Key.Space);
                Play(0.5f);
                break;
            case "is steered through him":
                RunAndRest();
                game.Tap(Key.V).Hold(Key.Right);
                Play(2);
                // Without this, a failed switch would leave the hero running off to the right and
                // the case would pass without a crossing.
                Assert.True(game.Dog.HaveControl());
                game.Release().Tap(Key.V);
                break;
            case "has him put on him":
                // Puts the dog at the hero's very position. The first look comes after the next
                // step, so the two must be apart within that one step.
                game.Dog.Respawn(game.Hero.GetPosition(), Quaternion.Identity);
                break;
        }

        game.Release();
        Play(3);
        var (dog, hero) = (game.Dog, game.Hero);
        output.WriteLine($"{move}, {place}: {watch}, then {dog.RoomBesideVexley():0.00} m beside him");
        Assert.True(watch.Overlapping == 0, watch.ToString());
        Assert.True(dog.GetCharacter().Speed < 0.1f && hero.GetCharacter().Speed < 0.1f, "still moving");
        // Stricter than the check in motion, where a touch is allowed: at rest there must be a
        // real space between them.
        Assert.True(dog.RoomBesideVexley() > 0.1f, $"at rest {dog.RoomBesideVexley():0.00} m from his body, as if on one depth line");
    }

    /// <summary>Watches the gap between the two capsules, frame by frame.</summary>
    private sealed class Clearance
    {
        public int Frames { get; private set; }

        public int Overlapping { get; private set; }

        /// <summary>
        /// Infinity, so that the first gap measured replaces it.
        /// </summary>
        public float Least { get; private set; } = float.PositiveInfinity;

        public void Look()
        {
            // Either of them may be missing or inactive for a while, and such frames count neither
            // as clear nor as overlapping.
            if (LevelManager.FennicBehaviour is not { } dog || LevelManager.VexleyBehaviour is not { } hero
                || !dog.Object.IsActive || !hero.Object.IsActive)
            {
                return;
            }

            var gap = Between(hero.GetCharacterMovement(), dog.GetCharacterMovement());
            Frames++;
            Least = MathF.Min(Least, gap);
            // With the margin of 0.05, a gap of -0.03 is a touch and one of -0.06 an overlap.
            Overlapping += gap < -Touch ? 1 : 0;
        }

        public override string ToString() => $"{Frames} frames, least gap {Least:0.000} m, {Overlapping} overlapping";

        /// <summary>Metres between two upright capsules, negative while one is inside the other.</summary>
        private static float Between(Mover a, Mover b)
        {
            var (feetA, feetB) = (a.Transform.Position, b.Transform.Position);
            // A capsule lower than twice its radius is treated as a ball of half its height, or
            // its two end centres would change places.
            var (radiusA, radiusB) = (MathF.Min(a.Radius, a.Height / 2), MathF.Min(b.Radius, b.Height / 2));
            // Height from the top end centre of a to the bottom end centre of b, positive when b
            // is wholly higher. The next line is the same with the two exchanged, and if neither
            // is positive the axes overlap in height and just the level distance counts.
            var below = feetB.Y + radiusB - (feetA.Y + a.Height - radiusA);
            var above = feetA.Y + radiusA - (feetB.Y + b.Height - radiusB);
            var upright = MathF.Max(0, MathF.Max(below, above));
            var level = (feetA - feetB).Flat().Length();
            // Radii of 0.3 and 0.2 with 0.4 between the axes at one height give 0.4 - 0.5 = -0.1.
            // Raise one by a further 0.3 and the distance is 0.5, a gap of 0.
            return MathF.Sqrt((level * level) + (upright * upright)) - radiusA - radiusB;
        }
    }
}
