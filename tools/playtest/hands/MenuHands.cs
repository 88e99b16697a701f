namespace Vexley.Playtest;

/// <summary>Works menus by one device alone. It reads the screen to find its way, and acts only through that device.</summary>
/// <param name="step">Plays one frame.</param>
public sealed class MenuHands(MenuDevice device, Action step)
{
    private const int PatienceFrames = 30 * 60;

    private static readonly Vector2[] Directions = [-Vector2.UnitY, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>
    /// The key or pad button of a button that has one of its own. It is how a player presses those that take no selection
    /// (the pause button of a level, the arrows beside a row), and quicker than steering to the others.
    /// </summary>
    private static readonly Dictionary<string, (Key Key, Func<Gamepad, ButtonControl> Pad)> Shortcuts = new()
    {
        ["Back Button"] = (Key.Escape, pad => pad.East),
        ["Pause Button"] = (Key.Escape, pad => pad.Start),
        ["ZoneChangeLeft"] = (Key.PageDown, pad => pad.LeftShoulder),
        ["ZoneChangeRight"] = (Key.PageUp, pad => pad.RightShoulder),
        ["Jigsaws Button"] = (Key.Z, pad => pad.North),
        ["Mirror Button"] = (Key.C, pad => pad.West),
        ["Previous Button"] = (Key.Left, pad => pad.Left),
        ["Next Button"] = (Key.Right, pad => pad.Right),
    };

    private bool Points => device is MenuDevice.Mouse or MenuDevice.Touch;

    /// <summary>Whether a widget of this name can be used now.</summary>
    public bool Offers(string name) => !Statics.IsLoading && Ready(name) is not null;

    /// <summary>Waits for the widget of this name to be usable, goes to it and presses it.</summary>
    public MenuHands Choose(string name)
    {
        var widget = Find(name);
        if (Points)
        {
            Point(widget.Rect.ScreenCentre);
        }
        else if (Shortcuts.TryGetValue(name, out var shortcut))
        {
            Tap(shortcut.Key, shortcut.Pad);
        }
        else
        {
            Reach(name).Confirm();
        }

        return this;
    }

    /// <summary>Moves the selection to a widget. A pointer needs no selection, and does nothing.</summary>
    public MenuHands Reach(string name)
    {
        var widget = Find(name);
        for (var steps = 0; !Points && !widget.IsSelected; steps++)
        {
            Push(FirstStepTo(widget) is { } direction && steps < 30
                ? direction
                : throw new StuckException($"The selection cannot reach '{name}'"));
        }

        return this;
    }

    /// <summary>Presses "Submit", or the middle of the screen.</summary>
    public MenuHands Confirm()
    {
        if (Points)
        {
            Point(Screen.Size / 2);
        }
        else
        {
            Tap(Key.Enter, pad => pad.South);
        }

        return this;
    }

    public MenuHands Back() => Choose("Back Button");

    /// <summary>The press by which a pad becomes the first player's does not count, so it may take two.</summary>
    public MenuHands Pause()
    {
        Choose("Pause Button");
        return TimeManager.pause ? this : Choose("Pause Button");
    }

    /// <summary>Uses the device in a way that no screen answers, so that the prompts change to it.</summary>
    public MenuHands PickUp()
    {
        if (Points)
        {
            Point(-Vector2.One);
        }
        else
        {
            Tap(Key.Tab, pad => pad.LeftStickPress);
        }

        return this;
    }

    /// <summary>Goes from a page of the pause menu to its first. On a keyboard, going back resumes the game, so it pauses again.</summary>
    public MenuHands BackInPause() => device == MenuDevice.Keyboard ? Back().Pause() : Back();

    /// <summary>One step of the arrow keys or the direction pad, as the player sees the screen.</summary>
    public MenuHands Push(Vector2 direction)
    {
        if (direction.X != 0)
        {
            Tap(direction.X < 0 ? Key.Left : Key.Right, pad => direction.X < 0 ? pad.Left : pad.Right);
        }
        else
        {
            Tap(direction.Y < 0 ? Key.Down : Key.Up, pad => direction.Y < 0 ? pad.Down : pad.Up);
        }

        return this;
    }

    public MenuHands Wait(float seconds)
    {
        for (var frame = 0; frame < seconds / Clock.FrameLength; frame++)
        {
            step();
        }

        return this;
    }

    /// <summary>Waits until a scene has loaded and its menus take scene changes.</summary>
    public MenuHands Await(string scene) => Until(() => Scenes.Active.Name == scene && Menus.CanChangeScene, $"the scene '{scene}'");

    public MenuHands Until(Func<bool> condition, string what)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == PatienceFrames)
            {
                throw new StuckException($"Waited in vain for {what} in '{Scenes.Active.Name}'");
            }

            step();
        }

        return this;
    }

    private static Vector2? FirstStepTo(Widget goal)
    {
        if (Menus.Selected?.Get<Widget>() is not { } start)
        {
            return null;
        }

        var isMirrored = GameManager.EventSystem?.Module is { IsMirrored: true } && start.Rect.Canvas?.Mode == CanvasMode.World;
        var firstSteps = new Dictionary<Widget, Vector2?> { [start] = null };
        for (var open = new Queue<Widget>([start]); open.TryDequeue(out var widget);)
        {
            foreach (var direction in Directions)
            {
                if (widget.Neighbour(direction) is { } next && firstSteps.TryAdd(next, firstSteps[widget] ?? direction))
                {
                    open.Enqueue(next);
                }
            }
        }

        return firstSteps.GetValueOrDefault(goal) * new Vector2(isMirrored ? -1 : 1, 1);
    }

    private Widget Find(string name)
    {
        Until(() => Offers(name), $"a usable '{name}'");
        return Ready(name)!;
    }

    // A popup's frame springs open from nothing, so a widget counts only once a press on it would land there.
    private Widget? Ready(string name) => Scenes.FindAll<Widget>().Find(widget => widget.Name == name && widget.IsUsable
        && (!Points || Host.System<UISystem>().Pick(widget.Rect.ScreenCentre)?.Transform.IsWithin(widget.Transform) == true));

    private void Point(Vector2 pixel)
    {
        if (device == MenuDevice.Mouse)
        {
            var mouse = Plugged.Mouse;
            mouse.Position.Set(pixel);
            Tap(mouse.Left);
        }
        else
        {
            var finger = Plugged.Touchscreen.Touches[0];
            finger.Move(pixel);
            Tap(finger.Press);
        }
    }

    private void Tap(Key key, Func<Gamepad, ButtonControl> onPad) =>
        Tap(device == MenuDevice.Pad ? onPad(Plugged.Gamepad) : Plugged.Keyboard[key]);

    private void Tap(ButtonControl button)
    {
        button.Press();
        Wait(0.04f);
        button.Release();
        Wait(0.04f);
    }
}
