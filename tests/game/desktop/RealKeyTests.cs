/*
 * Plays the opening of the game in this process, in a window on a virtual display, as one long
 * test whose stages each begin where the one before left the game. Menus are worked by tapped
 * keys, the friend's part by virtual pads, and the level by a Pilot that presses keys through
 * KeyboardHands and calls Step for every frame. Step notes what the hero has done, and can stop
 * the pilot by throwing when _farEnough says so. The results are read from the game's own static
 * objects and, at the end, from the saved progress.
 */
using Vexley.Content;
using Vexley.Playtest;
using static GamePauseMenuManager;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Vexley.Tests;

/// <summary>The start of the game, played in the real window by real key presses.</summary>
public sealed class RealKeyTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly VirtualDisplay _display;
    /// <summary>
    /// Outlives the first window: the second one is opened on the same folder, which is how the
    /// progress reaches it.
    /// </summary>
    private readonly ScratchFolder _data = new();
    private readonly Pilot _pilot;
    private readonly List<VirtualPad> _pads = [];
    private WindowedGame _game;
    /// <summary>
    /// Null except while FollowTheRouteUntil runs. Step asks it after each frame of the pilot.
    /// </summary>
    private Func<bool>? _farEnough;
    private bool _hasJumped;
    private bool _hasClimbed;

    public RealKeyTests(VirtualDisplay display)
    {
        _display = display;
        _game = new WindowedGame(display, _data.Path);
        // The delegate is bound to the window that exists now, whereas Step reads the field. After
        // the restart the pilot would therefore press keys in the old window, so it must not be
        // used from then on.
        _pilot = new Pilot(new KeyboardHands(_game.Set), Step);
    }

    private static VexleyBehaviour Hero => LevelManager.VexleyBehaviour!;

    private static string Checkpoint => LevelManager.Instance._playerSpawnLocationName;

    public void Dispose()
    {
        // The friend's pad has already been disposed of by the test when it gets here, so
        // disposing of a pad twice must be harmless.
        _pads.ForEach(pad => pad.Dispose());
        _game.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_new_player_gets_from_the_splash_screen_through_the_first_level_and_continues_after_a_restart()
    {
        StartANewGame();
        LeafThroughThePauseMenu();
        FallAndComeBack();
        PlayAsTheDog();
        LetAFriendPlayTheDog();

        // _farEnough is null again, so the pilot now plays from the last checkpoint to the end of
        // the level without being stopped.
        _pilot.PlayLevel();
        _game.Until(() => UILevelComplete.Instance.m_fullScreenButton.IsUsable).Run(0.1f).Tap(Key.Enter).UntilIn("Select");

        var saved = new SavedProgress(SavedProgress.TextIn(Device.DataFolder));
        Assert.Equal((1, 8), (saved.Levels(Session.DefaultGame), saved.Pieces(Session.DefaultGame)));
        // Collected by Step over all the piloted stretches, not just the last one.
        Assert.True(_hasJumped && _hasClimbed);

        // The first window is closed before another is opened on the same display and folder.
        _game.Dispose();
        _game = new WindowedGame(_display, _data.Path);
        // No age question is waited for this time, and the button selected first is Continue
        // instead of New Game.
        _game.UntilIn("Start").Tap(Key.Enter).Until(() => Menus.Selected?.Name == "Continue Button").Tap(Key.Enter).UntilIn("Select");
        Assert.Equal("Level 2 Button", Menus.Selected?.Name);
    }

    private void StartANewGame()
    {
        // The digits 3 and 5 make up the age of 35 that is checked below.
        _game.Until(() => ParentGate.IsShowing).Run(1).Tap(Key.Digit3, Key.Digit5, Key.Enter, Key.Enter).Run(1).Tap(Key.Escape);
        _game.UntilIn("Start").Tap(Key.Enter).Until(() => Menus.Selected?.Name == "New Game Button");
        Assert.Equal(35, ParentGate.Age);

        _game.Tap(Key.Enter).UntilIn("Select").Tap(Key.Enter).UntilIn("Chapter01");
        // Enter is tapped until the chapter gives way to loading. The limit of 400 keeps a chapter
        // that does not end from looping for ever, and the wait for Level01 then decides.
        for (var presses = 0; !Statics.IsLoading && presses < 400; presses++)
        {
            _game.Tap(Key.Enter);
        }

        _game.UntilIn("Level01");
    }

    private void LeafThroughThePauseMenu()
    {
        Assert.Equal(PauseMenuState.GeneralPause, After(Key.Escape));
        Assert.True(TimeManager.pause);
        Assert.Equal(PauseMenuState.Controls, After(Key.Down, Key.Enter));
        // Escape closes the menu from a page as well, without a stop at the general page. That is
        // why the next visit starts with Escape again.
        Assert.Equal(PauseMenuState.Inactive, After(Key.Escape));

        Assert.Equal(PauseMenuState.AudioSettings, After(Key.Escape, Key.Down, Key.Down, Key.Enter));
        var volume = Statics.SessionData.masterVolume;
        Assert.Equal(PauseMenuState.Inactive, After(Key.Left, Key.Escape));
        Assert.True(Statics.SessionData.masterVolume < volume);
        Assert.False(TimeManager.pause);

        PauseMenuState After(params Key[] keys)
        {
            _game.Tap(keys);
            return currentPauseMenuState;
        }
    }

    private void FallAndComeBack()
    {
        // At least one present is needed, or the comparison after the fall would prove nothing
        // about keeping them. The pilot stops just as a checkpoint is reached, so the place noted
        // next is close to where the hero should return.
        FollowTheRouteUntil(() => CollectablesManager.CountPresents > 0);
        var (place, presents) = (Hero.GetPosition(), CollectablesManager.CountPresents);

        _pilot.Until(() => !Hero.IsAlive(), () => _pilot.Steer(1));
        // Lets go before the hero is back, so that he does not run on from the checkpoint while
        // his place is compared.
        _pilot.LetGo();
        // Being more than 2 units lower shows that it was a fall that ended him.
        Assert.True(Hero.GetPosition().Y < place.Y - 2);
        _game.Until(Hero.IsAlive);
        Assert.InRange(Vector3.Distance(Hero.GetPosition(), place), 0, 3);
        Assert.Equal(presents, CollectablesManager.CountPresents);
    }

    private void PlayAsTheDog()
    {
        FollowTheRouteUntil(() => LevelManager.FennicBehaviour is not null);
        var dog = LevelManager.FennicBehaviour!;
        // The dog has to have caught up and come to rest, so that its run below is due to the keys
        // alone.
        _game.Until(() => Vector3.Distance(dog.GetPosition(), Hero.GetPosition()) < 5 && dog.IsIdle());

        _pilot.SwitchTo(dog);
        var (hero, start) = (Hero.GetPosition(), dog.GetPosition().X);
        _pilot.RunPast(start + 3, heading: 1);
        // While the dog ran 3 units, the hero must have stayed where he was left.
        Assert.InRange(Vector3.Distance(hero, Hero.GetPosition()), 0, 0.1f);
        _pilot.SwitchTo(Hero);
    }

    /// <summary>The first pad is the first player's, so the friend's pad is the second one plugged in.</summary>
    private void LetAFriendPlayTheDog()
    {
        var dog = LevelManager.FennicBehaviour!;
        var (mine, friends) = (Plug(), Plug());
        // A button on the first pad must not bring in a second player. Start on the second pad
        // does.
        Press(mine, SDL_GAMEPAD_BUTTON_SOUTH);
        Assert.Equal(1, InputManager.numberOfPlayers);
        Press(friends, SDL_GAMEPAD_BUTTON_START);
        _game.Until(() => InputManager.numberOfPlayers == 2);
        Assert.True(Hero.HaveControl() && dog.HaveControl());
        // Players are counted from 0, so index 1 is the second.
        Assert.Equal(1, dog.GetInputIndex());

        var (hero, start) = (Hero.GetPosition(), dog.GetPosition().X);
        friends.Set(SDL_GAMEPAD_AXIS_LEFTX, -1);
        _game.Until(() => dog.GetPosition().X < start - 2);
        friends.Set(SDL_GAMEPAD_AXIS_LEFTX, 0);
        Assert.InRange(Vector3.Distance(hero, Hero.GetPosition()), 0, 0.1f);

        // Unplugging the friend's pad gives the dog back to the game, and a message says so.
        friends.Dispose();
        // Three effects are awaited together: the count of players, the control of the dog, and
        // the message.
        _game.Until(() => InputManager.numberOfPlayers == 1 && !dog.HaveControl() && GameManager.Instance.IsMessageShown);
        // The message has to be dismissed before the actions of the game are enabled again.
        _game.Run(1).Tap(Key.Enter).Until(() => InputManager.IsEnableMap("Game"));
        Assert.True(Hero.HaveControl());
    }

    private VirtualPad Plug()
    {
        var pad = new VirtualPad();
        _pads.Add(pad);
        // Gives the game some frames in which to notice the new pad.
        _game.Run(0.2f);
        return pad;
    }

    private void Press(VirtualPad pad, SDL.SDL_GamepadButton button)
    {
        pad.Set(button, true);
        // The button is held over several frames and then left up for a while, so that the press
        // and the release are both seen.
        _game.Run(0.1f);
        pad.Set(button, false);
        _game.Run(0.2f);
    }

    /// <summary>Stops at the first checkpoint before which something held: from there the route can be taken up again.</summary>
    private void FollowTheRouteUntil(Func<bool> condition)
    {
        var last = Checkpoint;
        // While the condition fails, the remembered checkpoint keeps up with the current one and
        // the answer is false. Say it first holds between checkpoints A and B: A stays remembered,
        // and the answer turns true on reaching B.
        _farEnough = () =>
        {
            if (!condition())
            {
                last = Checkpoint;
            }

            return Checkpoint != last;
        };
        // The exception thrown by Step has to come out through PlayLevel. If the level ends
        // without it, the assertion fails.
        Assert.Throws<OperationCanceledException>(_pilot.PlayLevel);
        // Cleared, or the next piloted step could throw again.
        _farEnough = null;
    }

    private void Step()
    {
        _game.Step();
        // Once set, the two flags stay set, so a single frame of jumping or climbing is enough.
        _hasJumped |= _pilot.Velocity.Y > 5;
        _hasClimbed |= _pilot.IsOnWall;
        if (_farEnough?.Invoke() == true)
        {
            throw new OperationCanceledException();
        }
    }
}
