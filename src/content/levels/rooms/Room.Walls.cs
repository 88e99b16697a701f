/*
 * Builds what divides and encloses a room: partitions, railings, tunnels for the dog, outer walls
 * and the dressing outside. The chained methods build at once: Scenery adds the models, and Block
 * adds the solids and lists those that rise above the floor in _solids. Enclose, which the
 * constructor hands to WhenLaidOut ahead of LayWaypoints, adds the outer shell, so side doors must
 * be in _sideDoors before it runs. Openings and tunnels put into _keyPoints the spots where
 * LayWaypoints must set nodes.
 */
using static Vexley.Content.Fabric;

namespace Vexley.Content;

public sealed partial class Room
{
    /// <summary>
    /// The sign points out of the room, so offsets and turns are multiplied by it. It is also the
    /// key in _sideDoors.
    /// </summary>
    private const int Left = -1;
    private const int Right = 1;

    /// <summary>How far the passage beyond a door in an outer wall reaches.</summary>
    private const float PassageLength = 4;

    /// <summary>A partition from the front of the room to the back. It cannot be jumped over.</summary>
    public Room Wall(float x, params Opening[] openings)
    {
        // Where the wall built so far ends. With a depth of 12 and one opening 2 wide at 6,
        // partitions run from 0 to 5 and from 7 to 12. This needs the openings sorted and not
        // overlapping, or a stretch would run backwards over a gap.
        var z = 0f;
        Scenery(Newel(Style), new Vector3(x, 0, 0.1f));
        foreach (var opening in openings.OrderBy(opening => opening.Z))
        {
            var (near, far) = (opening.Z - (opening.Width / 2), opening.Z + (opening.Width / 2));
            Partition(x, z, near);
            z = far;
            if (opening.Kind == Opening.Kinds.DogHole)
            {
                // The panel is raised by 1.1 to clear the hole and squashed to match: a height of
                // PartitionHeight + 0.16 shrinks to PartitionHeight - 0.94, so its top ends at
                // PartitionHeight + 0.16 again.
                Scenery(Fabric.Wall(Style, opening.Width, PartitionHeight), new Vector3(x, 1.1f, opening.Z), 90).Transform.LocalScale =
                    new Vector3(1, (PartitionHeight - 0.94f) / (PartitionHeight + 0.16f), 1);
                DogTunnel(new Vector3(x, 0, opening.Z), Vector3.Right);
                continue;
            }

            Scenery(Newel(Style), new Vector3(x, 0, near));
            Scenery(Newel(Style), new Vector3(x, 0, far));
            // One point on each side of the partition. LayWaypoints lays key points without a
            // clearance test, so keep furniture off them.
            _keyPoints.AddRange([new(x - 1.3f, 0, opening.Z), new(x + 1.3f, 0, opening.Z)]);
            if (opening.Kind == Opening.Kinds.Door)
            {
                // From straight ahead a door is seen edge-on, so a mat shows where it is.
                Rug(x, opening.Z, width: 3.2f, depth: 1.6f, Joinery.Straw, Joinery.Berry);
                SwingDoor.Add(Root, new Vector3(x, 0, far - 0.37f), Vector3.Back);
            }
        }

        Partition(x, z, Depth);
        return this;
    }

    /// <summary>A cage against the back wall, from a depth to the wall, which only the dog can enter: by a hole in its front.</summary>
    public Room Pen(float fromX, float toX, float frontZ)
    {
        // Rounds the middle to half a metre: 17 and 22.3 add up to 39.3, which rounds to 39 and
        // puts the hole at 19.5.
        var hole = MathF.Round(fromX + toX) / 2;
        // Rail pads its solid by 0.1 at each end, so a margin of 0.15 keeps the front rails out of
        // the hole.
        var besideHole = (DogHoleWidth / 2) + 0.15f;
        Rail(new(fromX, 0, frontZ), new(fromX, 0, Depth));
        Rail(new(toX, 0, frontZ), new(toX, 0, Depth));
        Rail(new(fromX, 0, frontZ), new(hole - besideHole, 0, frontZ));
        Rail(new(hole + besideHole, 0, frontZ), new(toX, 0, frontZ));
        Scenery(Railing(2 * besideHole), new Vector3(hole, 1.3f, frontZ)).Transform.LocalScale = new Vector3(1, 0.55f, 1);
        DogTunnel(new Vector3(hole, 0, frontZ), Vector3.Forward);
        return this;
    }

    /// <summary>A railing across the room, to close off the space between two walls.</summary>
    public Room Fence(float fromX, float toX, float z) => Do(() => Rail(new(fromX, 0, z), new(toX, 0, z)));

    /// <summary>
    /// Runs along x or z only, since Block makes an unturned box. The smaller coordinates belong in
    /// from: the padding is subtracted there and added to the other end, so swapped ends would
    /// shorten the solid.
    /// </summary>
    private void Rail(Vector3 from, Vector3 to)
    {
        Scenery(Railing(Vector3.Distance(from, to)), (from + to) / 2, from.X == to.X ? 90 : 0);
        Block("Railing", from - new Vector3(0.1f, 0, 0.1f), to + new Vector3(0.1f, BarrierHeight, 0.1f));
    }

    private void Partition(float x, float fromZ, float toZ)
    {
        Scenery(Fabric.Wall(Style, toZ - fromZ, PartitionHeight), new Vector3(x, 0, (fromZ + toZ) / 2), 90);
        Block("Partition", new Vector3(x - 0.3f, 0, fromZ), new Vector3(x + 0.3f, BarrierHeight, toZ));
    }

    /// <summary>
    /// Takes Vector3.Right or Vector3.Forward as its direction. Swapping X and Z gives the axis
    /// across it: (1, 0, 0) becomes (0, 0, 1).
    /// </summary>
    private void DogTunnel(Vector3 middle, Vector3 along)
    {
        var across = new Vector3(along.Z, 0, along.X);
        var (half, inner, outer) = (along * DogHoleLength / 2, across * DogHoleWidth / 2, across * ((DogHoleWidth / 2) + 0.16f));
        Scenery(DogHole, middle, along == Vector3.Right ? 90 : 0);
        Block("Dog Hole Side", middle - half + inner, middle + half + outer + Vector3.Up);
        Block("Dog Hole Side", middle - half - inner, middle + half - outer + Vector3.Up);
        // IsClear measures on the floor plan and ignores height, so this roof marks the tunnel's
        // floor as taken and the grid passes of LayWaypoints set no node inside.
        Block("Dog Hole Roof", middle - half - outer + (Vector3.Up * DogHoleHeight), middle + half + outer + (Vector3.Up * BarrierHeight));
        _keyPoints.AddRange([middle - (along * 1.5f), middle + (along * 1.5f)]);
    }

    /// <summary>The inner face of the left or the right wall.</summary>
    private float SideX(int side) => side == Left ? 0 : Width;

    private void Enclose()
    {
        // The top lies at 0, so Block leaves the floor out of _solids. Listed there, it would make
        // IsClear fail all over the room.
        Block("Floor", new Vector3(-PassageLength, -1, -1), new Vector3(Width + PassageLength, 0, Depth + 1));
        Block("Front", new Vector3(-1, 0, -1), new Vector3(Width + 1, BarrierHeight, 0.15f));
        Block("Back Wall", new Vector3(-1, 0, Depth), new Vector3(Width + 1, BarrierHeight, Depth + 1));
        for (var x = Bay / 2; x < Width; x += Bay)
        {
            for (var z = Bay / 2; z < Depth; z += Bay)
            {
                // Picks a repeatable variant from 0 to 4 by position: x = 3, z = 1 gives 11.5, cut
                // to 11, so variant 1.
                Scenery(FloorBay(Style, (int)((x * 3.5f) + (z * z)) % 5), new Vector3(x, 0, z), casts: false);
            }

            Scenery(Fabric.Wall(Style, Bay, WallHeight), new Vector3(x, 0, Depth + (Thickness / 2)), casts: false);
            Scenery(Garland, new Vector3(x, WallHeight - 0.05f, Depth - 0.15f), casts: false);
            Scenery(Sill(Style), new Vector3(x, 0, -0.1f), casts: false);
        }

        SideWall(Left);
        SideWall(Right);
        DressOutside();

        // Nobody comes out from under a table into a wall or a chest.
        foreach (var entrance in _shelters.SelectMany(shelter => shelter._entrances))
        {
            // The outer walls must already be in _solids here. The shelter's own footing is in
            // there too, so an entrance has to lie a hero's radius outside it.
            entrance.Object.SetActive(IsClear(entrance.Position, Reach.HeroRadius));
        }
    }

    private void SideWall(int side)
    {
        var x = SideX(side);
        // Added without Block, so it is not in _solids and does not affect node laying.
        Root.AddSolid("EndOfMap", new Vector3(x + (side * 2.2f), 0, Depth / 2f), new Vector3(1, 40, Depth + 20), Layers.EndOfMap);
        if (!_sideDoors.TryGetValue(side, out var door))
        {
            Stretch(-0.3f, Depth);
            return;
        }

        Stretch(-0.3f, door - (DoorwayWidth / 2));
        Stretch(door + (DoorwayWidth / 2), Depth);
        Scenery(OuterDoorway(Style), new Vector3(x + (side * Thickness / 2), 0, door), side * 90, casts: false);
        Block("Passage End", new Vector3(x + (side * (PassageLength - 0.5f)), 0, 0), new Vector3(x
            + (side * PassageLength), BarrierHeight, Depth));
        AddLamp(Root, new Vector3(x + (side * 0.6f), 1.6f, door), 0xFFC878);

        void Stretch(float from, float to)
        {
            Scenery(
                Fabric.Wall(Style, to - from, WallHeight), new Vector3(x + (side * Thickness / 2), 0, (from + to) / 2), 90, casts: false);
            // As deep as the passage, so the stretches on both sides of a doorway also form the
            // passage's side walls.
            Block("Side Wall", new Vector3(x, 0, from), new Vector3(x + (side * PassageLength), BarrierHeight, to));
        }
    }

    private void DressOutside()
    {
        const float below = -1.3f;
        Scenery(Ground(Style.Zone), new Vector3(Width / 2f, below, Depth / 2f), casts: false).Transform.LocalScale =
            new Vector3(Width + 60, 1, Depth + 60);
        // All the scattering draws from this one sequence, so an added or reordered draw shifts
        // everything placed after it.
        var dice = new Dice(Width * Depth);
        for (var x = -7f; x < Width + 8; x += dice.Range(2.4f, 3.6f))
        {
            Scatter(x, dice.Range(-2.9f, -1.9f));
        }

        for (var z = 0.5f; z < Depth + 4; z += 3)
        {
            Scatter(dice.Range(-7, -5.5f), z);
            Scatter(Width + dice.Range(5.5f, 7), z);
        }

        void Scatter(float x, float z) =>
            Scenery(Outside(Style.Zone, dice.Range(0, 3)), new Vector3(x, below, z), dice.Range(-30, 30), casts: false);
    }
}
