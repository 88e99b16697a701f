namespace Vexley.Playtest;

/// <summary>
/// Chooses and solves jigsaws by one device alone. It reads the screen to find its way, and acts only through that device.
/// </summary>
/// <param name="step">Plays one frame.</param>
public sealed class PuzzleHands(MenuDevice device, Action step)
{
    /// <summary>How near the steered hand must come, in pixels.</summary>
    private const float CloseEnough = 8;

    private readonly MenuHands _menus = new(device, step);

    private static PuzzleManager Board => Scenes.Find<PuzzleManager>() ?? throw new StuckException("The board has gone");

    private static PuzzleGrid Grid => Board.Grid;

    private static MenuPuzzleProgression Menu => Scenes.Find<MenuPuzzleProgression>() ?? throw new StuckException("The menu has gone");

    private bool Steers => device is MenuDevice.Keyboard or MenuDevice.Pad;

    private ButtonControl Button => device switch
    {
        MenuDevice.Keyboard => Plugged.Keyboard[Key.Enter],
        MenuDevice.Pad => Plugged.Gamepad.South,
        MenuDevice.Mouse => Plugged.Mouse.Left,
        _ => Plugged.Touchscreen.Touches[0].Press,
    };

    /// <summary>From the jigsaw menu, through the whole puzzle, and back to the menu.</summary>
    public PuzzleHands Play(string name) => Choose(name).AwaitBoard().Solve().Continue();

    /// <summary>From the jigsaw menu, plays every puzzle that the pieces allow, in order.</summary>
    public PuzzleHands PlayAllAffordable()
    {
        _menus.Await(PuzzleMenuScene.Name);
        while (Menu.Cards.SelectMany(tier => tier, (_, card) => card.puzzle).FirstOrDefault(IsAffordable) is { } next)
        {
            Play(next.Name);
        }

        return this;

        static bool IsAffordable(PuzzleDifficultySO puzzle) =>
            !Statics.SessionData.PuzzleIsDone(puzzle.Name) && puzzle.PieceCount <= Menu.PuzzleAvailablePieces;
    }

    /// <summary>Goes to a card of the menu and presses it.</summary>
    public PuzzleHands Choose(string name)
    {
        _menus.Await(PuzzleMenuScene.Name);
        var card = Menu.Cards.SelectMany(tier => tier).FirstOrDefault(other => other.puzzle.Name == name)
            ?? throw new StuckException($"The menu has no card for '{name}'");
        var place = card.goItem.Require<UIRect>();

        for (var tries = 0; Steers ? Menu.Highlighted != card : place.ScreenCentre.X < 0 || place.ScreenCentre.X > Screen.Width; tries++)
        {
            if (tries > 20)
            {
                throw new StuckException($"The card of '{name}' cannot be reached");
            }

            // The highlight may stand on the way back, at the bottom left, as well as on a card.
            var from = Steers ? Menu.Pointed?.Require<UIRect>().ScreenCentre : Screen.Size / 2;
            var way = place.ScreenCentre - from ?? Vector2.UnitX;
            if (Steers)
            {
                _menus.Push(MathF.Abs(way.X) > 1 ? new Vector2(way.X, 0) : way);
            }
            else
            {
                Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(way.X / 2, 0));
            }
        }

        if (!Steers)
        {
            MoveTo(place.ScreenCentre);
        }

        return Press(true).Press(false);
    }

    /// <summary>Waits until the pieces can be picked up, passing the tutorial if it shows.</summary>
    public PuzzleHands AwaitBoard()
    {
        _menus.Await(PuzzleScene.Name);
        if (Board._videoTutoOKButton is { IsUsable: true } ok)
        {
            Push(ok.Rect);
        }

        _menus.Until(() => Board.phase == PuzzleManager.PHASE_PLAYING, "the board").Wait(0.1f);
        return this;
    }

    /// <summary>Carries pieces from the top of the tray to their slots: all that are left, unless told how many.</summary>
    public PuzzleHands Solve(int pieces = int.MaxValue)
    {
        foreach (var piece in Grid.pieces.Except(Grid.setPieces).Take(pieces).ToList())
        {
            Carry(piece, Grid.slots[piece.id].Rect.ScreenCentre);
            if (!Grid.setPieces.Contains(piece))
            {
                throw new StuckException($"Piece {piece.id} did not snap into its slot");
            }
        }
        return this;
    }

    /// <summary>Drags a piece to a pixel, lets go, and waits for the tray to settle.</summary>
    public PuzzleHands Carry(PuzzlePiece piece, Vector2 pixel)
    {
        Drag(piece.Rect.ScreenCentre, pixel);
        _menus.Wait(0.45f);
        return this;
    }

    /// <summary>Leaves the victory for the menu.</summary>
    public PuzzleHands Continue()
    {
        var next = Board.continueButton!;
        _menus.Until(() => next.ActiveSelf, "the victory").Wait(0.6f);
        Push(next.Require<UIRect>());
        _menus.Await(PuzzleMenuScene.Name);
        return this;
    }

    /// <summary>Takes the hand to the board's back button and presses it there, as a pointer would, whatever the device.</summary>
    public PuzzleHands Leave()
    {
        var back = Board.backButton.Require<UIRect>();
        MoveTo(back.ScreenCentre).Press(true).Press(false);
        _menus.Await(PuzzleMenuScene.Name);
        return this;
    }

    // Keys and pads press these buttons by "Submit", wherever the hand is.
    private void Push(UIRect button)
    {
        if (!Steers)
        {
            MoveTo(button.ScreenCentre);
        }

        Press(true).Press(false);
    }

    private void Drag(Vector2 from, Vector2 to) => MoveTo(from).Press(true).MoveTo(to).Press(false);

    private PuzzleHands Press(bool down)
    {
        Button.Set(down);
        _menus.Wait(0.04f);
        return this;
    }

    private PuzzleHands MoveTo(Vector2 pixel)
    {
        if (device == MenuDevice.Mouse)
        {
            Plugged.Mouse.Position.Set(pixel);
        }
        else if (device == MenuDevice.Touch)
        {
            Plugged.Touchscreen.Touches[0].Move(pixel);
        }
        else
        {
            Steer(pixel, Scenes.Find<GamepadCursor>() ?? throw new StuckException("There is no hand to steer"));
        }

        _menus.Wait(0.04f);
        return this;
    }

    // The hand stops dead when it is let go, so pushing until it is near always gets there.
    private void Steer(Vector2 pixel, GamepadCursor cursor) => _menus.Until(
        () =>
        {
            var way = pixel - cursor.GetVirtualMousePosition();
            var push = new Vector2(MathF.Abs(way.X) > CloseEnough ? MathF.Sign(way.X) : 0,
                MathF.Abs(way.Y) > CloseEnough ? MathF.Sign(way.Y) : 0);
            if (device == MenuDevice.Pad)
            {
                Plugged.Gamepad.LeftStick.Set(push.Unit());
            }
            else
            {
                var keys = Plugged.Keyboard;
                keys[Key.Left].Set(push.X < 0);
                keys[Key.Right].Set(push.X > 0);
                keys[Key.Down].Set(push.Y < 0);
                keys[Key.Up].Set(push.Y > 0);
            }
            return push == Vector2.Zero;
        },
        "the hand to arrive");
}
