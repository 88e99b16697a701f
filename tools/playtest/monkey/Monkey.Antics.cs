/*
 * Holds the antics from which the monkey's Choose draws. Each acts through hands or raw device
 * controls and lets the game go on through Step, directly or by way of the hands it is passed to.
 * Romp, Browse and Mash loop without end and rely on Step throwing Distracted, which Play catches
 * before it releases the devices. Antics may therefore break off at any step, with buttons still
 * held. The pads are shared: Join and Hit may plug one in, UnplugPad takes one away, and
 * two-player romps use the last in the list.
 */
namespace Vexley.Playtest;

// What the monkey does. Those that never end are broken off when it gets bored.
public sealed partial class Monkey
{
    private const int MostPads = 3;

    private static readonly Key[] Keys =
    [
        Key.Left, Key.Right, Key.Up, Key.Down, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Enter, Key.Escape, Key.LeftShift,
        Key.Z, Key.X, Key.C, Key.V, Key.PageUp, Key.PageDown, Key.Backspace, Key.Digit1, Key.Digit7,
    ];

    /// <summary>
    /// The list is built anew at each read, so code that tests for a pad and then picks one must do
    /// both on a single copy.
    /// </summary>
    private static List<Gamepad> Pads => [.. Inputs.Devices.OfType<Gamepad>().Where(pad => pad.IsNative)];

    private Vector2 AnyPixel => Screen.Size * new Vector2(dice.Next(), dice.Next());

    /// <summary>
    /// The horizontal draw runs from -1 to 1.6 and so averages 0.3, which makes the romp drift to
    /// the right over time.
    /// </summary>
    private Vector2 AnyDirection => dice.Chance(0.15f) ? Vector2.Zero : new Vector2(dice.Range(-1f, 1.6f), dice.Range(-1f, 1f)).Limited(1);

    /// <summary>
    /// Setting _wanderedIn makes Choose drop this antic's weight from 100 to 4 until the scene
    /// changes or a death clears the field. When absorbed, the monkey is distracted by a new moment
    /// with a chance of 0.15 instead of 0.6.
    /// </summary>
    private void FollowRoute()
    {
        (_wanderedIn, _isAbsorbed) = (Scenes.Active, dice.Chance(0.6f));
        new Pilot(Hands.Beside(_device), Step).PlayLevel();
    }

    private void DoJigsaws() => new PuzzleHands(_device, Step).PlayAllAffordable();

    private void Romp() => Romp([Hands.Beside(_device)]);

    private void RompInTwos()
    {
        // Must come before Pads[^1] is read, since Join does not return normally with fewer than
        // two pads.
        Join();
        Romp([Hands.Beside(_device), new PadHands(Pads[^1])]);
    }

    /// <summary>Runs about, mostly onwards, trying every move.</summary>
    private void Romp(IHands[] players, Action? meanwhile = null)
    {
        _wanderedIn = Scenes.Active;
        var directions = new Vector2[players.Length];
        while (true)
        {
            foreach (var (index, hands) in players.Index())
            {
                if (dice.Chance(0.03f))
                {
                    // In mirror mode onwards is to the left, so the rightward drift is turned
                    // round.
                    directions[index] = AnyDirection * new Vector2(Statics.SessionData.IsMirrorMode ? -1 : 1, 1);
                }

                // Steers on every frame, even with an unchanged direction, because TouchHands
                // needs one call to lift a lost thumb and a later one to land it again.
                hands.Steer(directions[index]);
                if (dice.Chance(0.08f))
                {
                    hands.Set(Verb.Jump, dice.Chance(0.6f));
                }

                if (dice.Chance(0.08f))
                {
                    // Releases outnumber presses here, so a verb seldom stays held for long; Jump
                    // has its own roll above that favours pressing.
                    hands.Set(dice.Pick(Enum.GetValues<Verb>()), dice.Chance(0.3f));
                }

                if (dice.Chance(0.003f))
                {
                    hands.Confirm();
                }
            }

            meanwhile?.Invoke();
            Step();
        }
    }

    /// <summary>Pauses and resumes every few frames, so that a pause falls on the very frame in which something else happens.</summary>
    private void DrumOnPause() => Romp([Hands.Beside(_device)], () =>
    {
        // With one roll a frame, a pause lasts about 1.1 frames on average (1 / 0.9) and the play
        // between pauses about 2.5 (1 / 0.4).
        if (dice.Chance(TimeManager.pause ? 0.9f : 0.4f))
        {
            Keyboard.Current![Key.Escape].Tap();
        }
    });

    /// <summary>Presses what a menu offers, at a player's pace.</summary>
    private void Browse()
    {
        while (true)
        {
            var widgets = Scenes.FindAll<Widget>().FindAll(widget => widget.IsUsable);
            // The count is tested first, as there is nothing to pick from an empty list. When the
            // name is on offer, 70% of turns choose it, 15% push a direction and 15% confirm.
            if (widgets.Count > 0 && dice.Pick(widgets).Name is var name && Menu.Offers(name) && dice.Chance(0.7f))
            {
                Menu.Choose(name);
            }
            else if (dice.Chance(0.5f))
            {
                Menu.Push(dice.Pick([Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY]));
            }
            else
            {
                Menu.Confirm();
            }

            // Multiplying two draws favours short waits: the average is about 0.4 s and the limit
            // 1.5 s.
            Menu.Wait(dice.Next() * dice.Next() * 1.5f);
        }
    }

    private void Resume() => Menu.Choose(Menu.Offers("Continue") ? "Continue" : "Back Button");

    private void ChangeLanguage()
    {
        if (Menu.Offers("Options Button"))
        {
            Menu.Choose("Options Button");
        }

        if (!Menu.Offers("Language Button"))
        {
            return;
        }

        // Takes at least one turn but fewer than there are languages, so it does not come full
        // circle to the one it began with.
        for (var turns = dice.Range(1, Languages.All.Count); turns > 0; turns--)
        {
            if (_device is MenuDevice.Mouse or MenuDevice.Touch)
            {
                Menu.Choose("Next Language");
            }
            else
            {
                Menu.Reach("Language Button").Push(Vector2.UnitX);
            }
        }

        Menu.Back();
    }

    /// <summary>Hammers on one device, or on all of them at once.</summary>
    private void Mash()
    {
        // Fury is fixed for the whole bout. The hits in a frame average fury / (1 - fury): about
        // 0.1 at 0.1, and 4 at 0.8.
        var (fury, onAll) = (dice.Range(0.1f, 0.8f), dice.Chance(0.3f));
        while (true)
        {
            while (dice.Chance(fury))
            {
                Hit(onAll ? dice.Pick(Enum.GetValues<MenuDevice>()) : _device);
            }

            Step();
        }
    }

    private void Hit(MenuDevice device)
    {
        ButtonControl button;
        switch (device)
        {
            case MenuDevice.Keyboard:
                button = Plugged.Keyboard[dice.Pick(dice.Chance(0.9f) ? Keys : Enum.GetValues<Key>())];
                break;
            case MenuDevice.Pad:
                // Plugs in a pad if none is left, so mashing by pad still works after UnplugPad.
                var pad = Pads is [_, ..] pads ? dice.Pick(pads) : Inputs.Plug(new Gamepad());
                // The stick keeps this direction until another hit moves it or LetGo releases the
                // pad.
                dice.Pick([pad.LeftStick, pad.RightStick]).Set(AnyDirection);
                button = dice.Pick([
                    pad.South, pad.South, pad.East, pad.West, pad.North, pad.Start, pad.Select, pad.LeftShoulder, pad.RightShoulder,
                    pad.LeftTrigger, pad.RightTrigger, pad.Up, pad.Down, pad.Left, pad.Right,
                ]);
                break;
            case MenuDevice.Mouse:
                var mouse = Plugged.Mouse;
                mouse.Position.Set(AnyTarget());
                mouse.Scroll.Set(new Vector2(0, dice.Range(-1, 2)));
                button = dice.Pick([mouse.Left, mouse.Left, mouse.Right]);
                break;
            default:
                var finger = Plugged.Touchscreen.Touches[dice.Range(0, 3)];
                finger.Move(AnyTarget());
                button = finger.Press;
                break;
        }

        if (dice.Chance(0.3f))
        {
            button.Tap();
        }
        else
        {
            // Flipping leaves the button held across frames until another hit flips it back or the
            // antic ends, so several can be down together.
            button.Set(!button.IsPressed);
        }
    }

    /// <summary>
    /// Falls back to any pixel when the scene has no widgets. Unusable widgets are aimed at too.
    /// </summary>
    private Vector2 AnyTarget() =>
        dice.Chance(0.5f) && Scenes.FindAll<Widget>() is [_, ..] widgets ? dice.Pick(widgets).Rect.ScreenCentre : AnyPixel;

    private void UnplugPad()
    {
        if (Pads is [_, ..] pads)
        {
            Inputs.Unplug(dice.Pick(pads));
        }
    }

    /// <summary>Somebody picks up another pad and presses Start, and does so again, since a first press may only claim the pad.</summary>
    private void Join()
    {
        // Plugs in pads up to two without fail, then a third with a chance of 5%.
        while (Pads.Count < 2 || (Pads.Count < MostPads && dice.Chance(0.05f)))
        {
            Inputs.Plug(new Gamepad()).South.Tap();
            Menu.Wait(0.05f);
        }

        // Stops as soon as there are two players, and presses nothing where no InputManager
        // exists.
        for (var presses = 0; presses < 2 && InputManager.HasInstance() && InputManager.numberOfPlayers < 2; presses++)
        {
            Pads[^1].Start.Tap();
            Menu.Wait(0.1f);
        }
    }
}
