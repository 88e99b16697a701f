namespace Vexley.Content;

/// <summary>Stretches with buttons, gates, burrows and hollow logs.</summary>
public static class GateKit
{
    /// <summary>Metres above the floor at which a shelf is beyond the hero's double jump and grip.</summary>
    private const float DogShelf = 6.4f;

    /// <summary>Four metres of floor with a button that stays down. No checkpoint may lie between it and its gate.</summary>
    public static Course Button(this Course course, out LogicButton button, int colour = 0)
    {
        var placed = button = course.Root.AddButton(course.Zone, course.Ahead(2), colour, latches: true);
        return course.Floor(4).Then("press the button", pilot => pilot.Press(placed));
    }

    /// <summary>Five metres of floor with a gate that opens for all of the buttons, or any.</summary>
    public static Course Gate(this Course course, LogicSwitch.Operator needs, params LogicButton[] buttons)
    {
        var (heading, gate) = (course.Heading, course.Root.AddGate(course.Zone, course.Ahead(2.5f), needs, buttons));
        return course.Floor(5).Then("go through the gate", pilot => pilot.Pass(gate, heading));
    }

    /// <summary>A button and, three metres on, its gate: twelve metres in all.</summary>
    public static Course ButtonGate(this Course course, int colour = 0) =>
        course.Button(out var button, colour).Floor(3).Gate(LogicSwitch.Operator.Or, button);

    /// <summary>
    /// Sixteen metres with a gate that is open while either of two buttons, one on each side, is stood on: the dog holds it for the
    /// hero, and then the hero for the dog.
    /// </summary>
    public static Course HeldGate(this Course course)
    {
        var (near, far) = (course.Root.AddButton(course.Zone, course.Ahead(2.5f)),
            course.Root.AddButton(course.Zone, course.Ahead(13.5f), 1));
        var (heading, gate) = (course.Heading, course.Root.AddGate(course.Zone, course.Ahead(8), LogicSwitch.Operator.Or, near, far));
        var waitingPlace = course.Ahead(4.5f).X;
        return course.Floor(16).Then("hold the gate for each other", pilot =>
        {
            pilot.StopAt(waitingPlace);
            pilot.AsDog(() => pilot.Press(near));
            pilot.Pass(gate, heading);
            pilot.Press(far);
            pilot.AsDog(() => pilot.Pass(gate, heading));
            pilot.CallDog();
        });
    }

    /// <summary>
    /// Eighteen metres with a gate that needs two buttons: one on the floor, and one on a high shelf that the dog gets to by a burrow.
    /// </summary>
    /// <param name="piece">The number of a jigsaw piece to put on the shelf, if any.</param>
    public static Course BurrowGate(this Course course, int? piece = null)
    {
        var (heading, hole) = (course.Heading, course.Ahead(6.5f));
        course.Ground(course.Ahead(1, DogShelf), course.Ahead(10, DogShelf), Course.ShelfThickness, walkable: false);
        course.Root.AddDogHoles(course.Zone, hole, course.Ahead(2.5f, DogShelf));
        var high = course.Root.AddButton(course.Zone, course.Ahead(6, DogShelf), colour: 2, latches: true);
        var low = course.Root.AddButton(course.Zone, course.Ahead(11), colour: 0, latches: true);
        var gate = course.Root.AddGate(course.Zone, course.Ahead(15.5f), LogicSwitch.Operator.And, low, high);
        var prize = piece is { } number ? course.Stage.Piece(number, course.Ahead(8.5f, DogShelf + 0.8f)) : null;
        var (waitingPlace, below) = (course.Ahead(4).X, course.Ahead(11.5f));
        return course.View(new Vector3(0, 1.5f, -3), 18).Floor(18).Then("send the dog up the burrow", pilot =>
        {
            pilot.StopAt(waitingPlace);
            pilot.AsDog(() =>
            {
                pilot.Burrow(hole);
                pilot.Press(high);
                pilot.DropTo(below, heading);
            });
            if (prize is not null)
            {
                pilot.Expect(prize);
            }

            pilot.CallDog();
            pilot.Press(low);
            pilot.Pass(gate, heading);
        });
    }

    /// <summary>A hollow log through a ridge that is too high to climb, coming out 18 m or more further on, higher or lower.</summary>
    public static Course HollowLog(this Course course, float length = 18, float rise = 0)
    {
        var top = MathF.Max(rise, 0) + 9;
        course.Ground(course.Ahead(6.5f, top), course.Ahead(length - 6.5f, top), 18 + MathF.Abs(rise) + 9, walkable: false);
        return Log(course, length, rise);
    }

    /// <summary>A hollow log across a fall, 16 m or more from end to end. One that is nearly level can also be walked along.</summary>
    public static Course LogBridge(this Course course, float length = 20, float rise = 0) =>
        Log(course.Skip(6.5f).Pit(length - 13, rise).Skip(-6.5f), length, rise);

    /// <summary>
    /// A hollow log that curls up and back. The way goes on from above here, five metres higher or more
    /// and heading back, with its first floor built.
    /// </summary>
    public static Course LogLoop(this Course course, float rise = 6)
    {
        var (mouth, exit) = (course.Ahead(2.5f), course.Ahead(2.5f, rise));
        var along = Vector3.Right * course.Heading;
        var bend = Outlines.Arc(new Vector2(3.4f, rise / 2), rise / 2, -90, 90, 6)
            .Select(point => mouth + (along * point.X) + (Vector3.Up * point.Y));
        course.Root.AddHollowLog(course.Zone, [mouth, .. bend, exit]);
        course.Ground(mouth, course.Ahead(9 + (rise / 2)), 18, walkable: false).Floor(2.5f);
        course.Ground(exit, exit + (along * 2.5f), Course.ShelfThickness, walkable: false);
        return RideLog(course, course.Heading).Skip(0, rise).Turn().Skip(-0.8f).Aloft(shelf => shelf.Floor(2.5f));
    }

    private static Course RideLog(Course course, int heading) => course.Then("go through the log", pilot =>
    {
        pilot.Until(() => pilot.Me.IsTeleporting(), () => pilot.Steer(heading));
        pilot.Steer(0);
        pilot.Until(() => !pilot.Me.IsTeleporting());
    });

    private static Course Log(Course course, float length, float rise)
    {
        var (heading, mouth, exit) = (course.Heading, course.Ahead(2.5f), course.Ahead(length - 2.5f, rise));
        var along = Vector3.Right * heading;
        course.Root.AddHollowLog(course.Zone, mouth, mouth + (along * 3.6f), exit - (along * 3.6f), exit);

        // Waypoints stop short of the mouths, where the log has its own.
        course.Ground(mouth, course.Ahead(6.5f), 18, walkable: false).Floor(2.5f).Skip(length - 5, rise);
        course.Ground(course.Ahead(-4), course.Here, 18 + MathF.Max(rise, 0), walkable: false).Floor(2.5f);
        return RideLog(course, heading).Traced([exit + along, exit + (along * 2.5f)], onFoot: true);
    }
}
