/*
 * Measures the characters' models in motion, from the positions of their bones and skinned
 * vertices. One test runs the hero about and follows his scarf frame by frame, keeping the deepest
 * that a joint has sunk into his coat. The other walks the hero or the dog against a wall and
 * compares the foremost vertex with the wall's face.
 */
using Vexley.Content;

namespace Vexley.Tests;

/// <summary>How the characters' models hang together as they move: what they wear, and where they meet a wall.</summary>
public sealed class CharacterLooksTests
{
    /// <summary>Half the scarf's thickness and the jacket's over the body, in metres.</summary>
    private const float Cloth = 0.042f + 0.024f;

    [Fact]
    public void The_scarf_trails_behind_a_running_hero_settles_when_he_stops_and_never_enters_his_coat()
    {
        using var game = TestGame.In(level => level.Floor(60), save: save => save.PuzzleDone("Jacket"));
        var scarf = game.Hero.Object.GetAllInChildren<TrailingBones>().Single(chain => chain.Bones[0].Name == "Scarf0");
        var (neck, tip) = (scarf.Bones[0], scarf.Bones[^1]);
        var (hips, head) = (Bone("Hips"), Bone("Head"));
        game.Run(1.5f);
        // Kept in the neck's own space, so it can be compared at the end although he then stands
        // elsewhere and faces the other way.
        var hanging = neck.PointToLocal(tip.Position);
        var deepest = 0f;

        game.Hold(Key.Right);
        Watch(1.5f);
        Assert.True(tip.Position.X < neck.Position.X - 0.5f, "the scarf does not stream out behind");
        Assert.True(tip.Position.Y > neck.Position.Y - 0.6f, "the scarf hangs straight down at a run");
        game.Release().Hold(Key.Left);
        Watch(0.6f);
        Assert.True(tip.Position.X > neck.Position.X + 0.3f, "the scarf is not behind him once he has turned");
        game.Tap(Key.Space);
        game.Release();
        // Long enough for the jump to end and the scarf to settle, and the depth is still watched
        // meanwhile.
        Watch(3);
        Assert.InRange(Vector3.Distance(neck.PointToLocal(tip.Position), hanging), 0, 0.05f);
        Assert.InRange(deepest, 0, 0.015f);

        void Watch(float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                game.Step();
                // The first bone is left out because it is the neck end, where the scarf is
                // fastened.
                deepest = MathF.Max(deepest, scarf.Bones.Skip(1).Max(DepthInCoat));
            }
        }

        // The coat is as wide as the body at each height between hips and neck, measured about the line between them as he leans.
        float DepthInCoat(Transform joint)
        {
            var line = head.Position - hips.Position;
            var along = Vector3.Dot(joint.Position - hips.Position, line) / line.LengthSquared();
            // Beyond the hips or the head there is no coat to be inside of, and 0 leaves the
            // maximum as it was.
            if (along is < 0 or > 1)
            {
                return 0;
            }

            // The joint's share of the way from hips to head is carried over to the rig's rest
            // pose, because the body's rings are given at those heights. The search takes the
            // first ring at or above the height, so the rings must be in rising order. The radius
            // is then blended between that ring and the one below.
            var height = float.Lerp(VexleyShapes.Rig["Hips"].Y, VexleyShapes.Rig["Head"].Y, along);
            var ring = Array.FindIndex(VexleyShapes.Pear, ring => ring.Y >= height);
            var (below, above) = (VexleyShapes.Pear[Math.Max(ring - 1, 0)], VexleyShapes.Pear[ring < 0 ? ^1 : ring]);
            var radius = float.Lerp(below.X, above.X, Maths.Fraction(below.Y, above.Y, height));
            // Positive means inside: with a radius of 0.3, a joint 0.36 from the line is 0.3 +
            // 0.066 - 0.36 = 0.006 deep, within the 0.015 allowed.
            return radius + Cloth - Vector3.Distance(joint.Position, hips.Position + line * along);
        }

        Transform Bone(string name) => game.Hero.Object.FindDescendant(name)!.Transform;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_character_that_walks_against_a_wall_keeps_its_model_out_of_it(bool dog)
    {
        // The 3.5 m step up is the wall.
        using var game = TestGame.In(level => level.Floor(8).Step(3.5f).Floor(4), dog: true);
        if (dog)
        {
            game.Tap(Key.V);
        }

        PlayableCharacter walker = dog ? game.Dog : game.Hero;
        game.Hold(Key.Right).Run(2.5f);
        var chest = walker.GetPosition() + Vector3.Up * walker.GetCharacterMovement().Height / 2;
        Assert.True(Casts.Ray(chest, Vector3.Right, 3, Layers.Solid, out var wall));

        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // The lower bound matters too: a walker that stopped well short of the wall would
            // otherwise pass.
            Assert.InRange(Front(walker.GetInChildren<SkinnedRenderer>()!), wall.Point.X - 0.5f, wall.Point.X);
        }
    }

    /// <summary>The farthest that any vertex of the mesh reaches along x, as its bones hold it now.</summary>
    private static float Front(SkinnedRenderer looks)
    {
        // Starting from negative infinity lets the first vertex count even where x is negative.
        var (mesh, front) = (looks.Mesh!, float.NegativeInfinity);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var (weights, position) = (mesh.Weights![i], mesh.Vertices[i].Position);
            // The vertex is placed by each of its four bones in turn and the results are mixed by
            // their shares, so it moves with the current pose.
            var placed = Vector3.Transform(position, looks.Skin(weights.Bone0)) * weights.Shares.X
                + Vector3.Transform(position, looks.Skin(weights.Bone1)) * weights.Shares.Y
                + Vector3.Transform(position, looks.Skin(weights.Bone2)) * weights.Shares.Z
                + Vector3.Transform(position, looks.Skin(weights.Bone3)) * weights.Shares.W;
            front = MathF.Max(front, placed.X);
        }

        return front;
    }
}
