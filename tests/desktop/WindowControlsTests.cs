using Gravina;
using Mavrelle.Core;
using Mavrelle.Desktop;
using Mavrelle.Playtest;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Mavrelle.Tests;

/// <summary>
/// The controls of the README, as the keyboard and the mouse give them to the window, do in a level what it says. The
/// keys are written here as the system names them, apart from the table by which the window reads them.
/// </summary>
public sealed class WindowControlsTests
{
    // The morning wash opens on the walk.
    const int Slot = 1;

    // Held this long, a key walks the player at least this far its way, and less than half that across it, for the
    // furniture that it may slide along.
    const float HeldSeconds = 0.6f, LeastWalk = 0.4f, LeastJump = 0.15f, LeastTurn = 10;

    // The sizes of the controls in the README's words. Held for a second, a walking key walks about two metres, at a
    // walking pace. A drag across half the window's width turns the view about a quarter of the way round, and one
    // down a quarter of its height tilts it down about as far as a glance.
    const float WalkSeconds = 1, FewestMetres = 1.2f, MostMetres = 3;
    const float FewestDegreesAcross = 60, MostDegreesAcross = 150, FewestDegreesDown = 15, MostDegreesDown = 60;

    // The drive to the pharmacy, the evening's talk, the second growth night.
    const int DriveSlot = 10, TalkSlot = 6, GrowthSlot = 14;

    public static TheoryData<SDL_Scancode, float, float> Walks => new()
    {
        { SDL_SCANCODE_W, 0, 1 }, { SDL_SCANCODE_UP, 0, 1 },
        { SDL_SCANCODE_S, 0, -1 }, { SDL_SCANCODE_DOWN, 0, -1 },
        { SDL_SCANCODE_A, -1, 0 }, { SDL_SCANCODE_LEFT, -1, 0 },
        { SDL_SCANCODE_D, 1, 0 }, { SDL_SCANCODE_RIGHT, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void EachWalkingKeyWalksItsWay(SDL_Scancode key, float right, float ahead)
    {
        using var level = InPlay();
        var player = PlayedLevel.Registry.Player;
        var (from, forward, side) = (player.Position, player.Forward.Flat().Direction(), player.Right.Flat().Direction());
        Hold(level, key, HeldSeconds);

        var walked = player.Position - from;
        var (across, along) = (Vector3.Dot(walked, side), Vector3.Dot(walked, forward));
        var (way, stray) = right != 0 ? (across * right, along) : (along * ahead, across);
        Assert.True(way > LeastWalk && MathF.Abs(stray) < way / 2, $"{key} walks {across:F2} m right and {along:F2} m ahead.");
    }

    [Fact]
    public void SpaceJumps()
    {
        using var level = InPlay();
        var player = PlayedLevel.Registry.Player;
        var (ground, highest) = (player.Position.Y, float.MinValue);
        Send(level, Key(SDL_SCANCODE_SPACE, true));
        for (var frame = 0; frame < 30; frame++)
        {
            level.Session.Frame();
            highest = MathF.Max(highest, player.Position.Y);
        }
        Send(level, Key(SDL_SCANCODE_SPACE, false));
        Assert.True(highest - ground > LeastJump, $"Space lifts the player {highest - ground:F2} m.");
    }

    /// <summary>Esc pauses; then the main button of what is on top, the advert's and then the pause's, goes back to play.</summary>
    [Theory]
    [InlineData(SDL_SCANCODE_E)]
    [InlineData(SDL_SCANCODE_RETURN)]
    [InlineData(SDL_SCANCODE_KP_ENTER)]
    [InlineData(SDL_SCANCODE_ESCAPE)]
    public void EscapePausesAndTheUsingKeysGoBackToPlay(SDL_Scancode use)
    {
        using var level = InPlay();
        var hud = PlayedLevel.Registry._UI_Handler;
        Press(level, SDL_SCANCODE_ESCAPE);
        level.Session.Until(() => hud.Set_UI == UI_Enum.Pause, 5, "Esc never pauses.");
        Assert.Equal(0, Game.Clock.Scale);

        level.Session.Until(() =>
        {
            level.Session.Wait(0.5f);
            Press(level, use);
            return hud.Set_UI == UI_Enum.FPS;
        }, 10, $"{use} never goes back from the pause.");
        Assert.Equal(1, Game.Clock.Scale);
    }

    [Fact]
    public void AKeyHeldWalksAtAWalkingPace()
    {
        using var level = InPlay();
        var player = PlayedLevel.Registry.Player;
        var from = player.Position;
        Hold(level, SDL_SCANCODE_W, WalkSeconds);
        var metres = Vector3.Distance(from.Flat(), player.Position.Flat());
        Assert.InRange(metres, FewestMetres, MostMetres);
    }

    /// <summary>
    /// A drag turns the view its way by as much as the README says, in a window of any size. The turn is added up frame
    /// by frame, so that one past a whole turn is seen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void ADragTurnsTheViewByAsMuchAsThePlayerIsTold(int width, int height)
    {
        using var level = InPlay();
        level.Session.Engine.ScreenSize = new(width, height);
        var registry = PlayedLevel.Registry;
        var (leftwards, downwards) = (Drag(level, new(0.75f, 0.4f), new(0.25f, 0.4f), () => registry.Player.Angles.Y),
            Drag(level, new(0.5f, 0.3f), new(0.5f, 0.55f), () => registry.PlayerFPSCam.Node.Angles.X));
        Assert.InRange(leftwards, -MostDegreesAcross, -FewestDegreesAcross);
        Assert.InRange(downwards, FewestDegreesDown, MostDegreesDown);
    }

    /// <summary>Drags the mouse between two points given as shares of the window, a frame a step.</summary>
    /// <returns>How far the angle turned, in all.</returns>
    static float Drag(PlayedLevel level, Vector2 from, Vector2 to, Func<float> angle)
    {
        const int Steps = 16;
        var (size, turned) = (Game.ScreenSize, 0f);
        Send(level, Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, from.X * size.X, from.Y * size.Y));
        for (var step = 1; step <= Steps; step++)
        {
            var (before, at) = (angle(), Vector2.Lerp(from, to, step / (float)Steps) * size);
            Send(level, Mouse(SDL_EVENT_MOUSE_MOTION, at.X, at.Y));
            level.Session.Frame();
            turned += Maths.AngleBetween(before, angle());
        }
        Send(level, Mouse(SDL_EVENT_MOUSE_BUTTON_UP, to.X * size.X, to.Y * size.Y));
        level.Session.Wait(0.2f);
        return turned;
    }

    [Fact]
    public void SpaceDrives()
    {
        using var level = new PlayedLevel(DriveSlot);
        var car = PlayedLevel.Registry._Car;
        level.Bot.PlayUntil(() => car.CarRace_Button.Shown && Camera.Drawing?.Node == car.CarCamera);
        level.Session.Wait(0.2f);
        var from = car.root.Position;
        Hold(level, SDL_SCANCODE_SPACE, 1);
        Assert.True(Vector3.Distance(from, car.root.Position) > LeastWalk, "Space held does not drive the car.");
    }

    [Theory]
    [InlineData(SDL_SCANCODE_E)]
    [InlineData(SDL_SCANCODE_RETURN)]
    public void TheUsingKeysTalkOn(SDL_Scancode use)
    {
        using var level = new PlayedLevel(TalkSlot);
        var talk = DialogPlayer.Instance;
        level.Bot.PlayUntil(() => talk.DialogPanel.Shown && talk.nextButton.Node.Shown && talk.DialogCount > 0);
        level.Session.Wait(0.5f);
        var line = talk.DialogCount;
        Press(level, use);
        level.Session.Wait(0.2f);
        Assert.True(talk.DialogCount > line, $"{use} does not go on to the talk's next line.");
    }

    [Fact]
    public void EnterGrowsTheBaby()
    {
        using var level = new PlayedLevel(GrowthSlot);
        level.Bot.PlayUntil(() => Bot.Button("Grow") is not null);
        var body = ReferanceManager.Instance.bodyProgress_System;
        var hours = body.totalElapsedHours;
        Press(level, SDL_SCANCODE_RETURN);
        level.Session.Wait(1.5f);
        Assert.True(body.totalElapsedHours > hours, "Enter does not grow the baby.");
    }

    /// <summary>The egg's swimmer turns with the walking keys, each side its way, against any current.</summary>
    [Theory]
    [InlineData(SDL_SCANCODE_A, SDL_SCANCODE_D)]
    [InlineData(SDL_SCANCODE_LEFT, SDL_SCANCODE_RIGHT)]
    public void TheWalkingKeysSteerInTheFirstNight(SDL_Scancode left, SDL_Scancode right)
    {
        using var level = new PlayedLevel(IdleGame.EggSlot);
        level.Bot.PlayUntil(() => Live<ReferanceManager>.Instance?.Egg.GetBelow<Swimmer>() is { Enabled: true });
        var swimmer = ReferanceManager.Instance.Egg.GetBelow<Swimmer>()!;
        Assert.True(Turn(right) - Turn(left) > LeastTurn, $"{left} and {right} do not steer the swimmer their ways.");

        float Turn(SDL_Scancode key)
        {
            var facing = swimmer.Node.Angles.Y;
            Hold(level, key, HeldSeconds);
            return Maths.AngleBetween(facing, swimmer.Node.Angles.Y);
        }
    }

    static PlayedLevel InPlay()
    {
        var level = new PlayedLevel(Slot);
        var registry = PlayedLevel.Registry;
        level.Session.Until(() => registry._FirstPersonController.Enabled && Camera.Drawing == registry.PlayerFPSCam
            && Game.Ui.ButtonFor(Shortcut.Pause) is not null, 20, "The walk never begins, with its pause button.");
        return level;
    }

    static void Hold(PlayedLevel level, SDL_Scancode key, float seconds)
    {
        Send(level, Key(key, true));
        level.Session.Wait(seconds);
        Send(level, Key(key, false));
        level.Session.Wait(0.1f);
    }

    static void Press(PlayedLevel level, SDL_Scancode key)
    {
        Send(level, Key(key, true));
        level.Session.Frame();
        Send(level, Key(key, false));
        level.Session.Frame();
    }

    static void Send(PlayedLevel level, SDL_Event e) =>
        level.Session.Send(WindowEvents.Translate(e, new(1, Game.ScreenSize.Y)) ?? throw new ArgumentException("The window ignores it."));

    static SDL_Event Key(SDL_Scancode key, bool down) =>
        new() { key = new() { type = down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP, scancode = key, down = down } };

    static SDL_Event Mouse(SDL_EventType type, float x, float y)
    {
        var e = new SDL_Event();
        if (type == SDL_EVENT_MOUSE_MOTION) e.motion = new() { type = type, x = x, y = y };
        else e.button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, down = type == SDL_EVENT_MOUSE_BUTTON_DOWN, x = x, y = y };
        return e;
    }
}
