using Mavrelle.Desktop;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests;

public class WindowEventsTests
{
    public static TheoryData<InputEvent> MouseAndKeys =>
    [
        new PointerMoved(new(200, 1400)),
        new PointerButton(new(30, 8), Down: true),
        new PointerButton(new(30, 8), Down: false),
        new WheelTurned(3),
        new WheelTurned(-2),
        new KeyButton(Key.Enter, Down: true),
        new KeyButton(Key.Up, Down: false),
    ];

    /// <summary>What the playtest puts in the window's queue reaches the game as what it meant, on a dense display.</summary>
    [Theory]
    [MemberData(nameof(MouseAndKeys))]
    public void AnEventMadeForTheWindowIsTranslatedBackToItself(InputEvent input)
    {
        var scale = new WindowScale(2, 1440);
        Assert.Equal(input, WindowEvents.Translate(WindowEvents.Make(input, scale, default), scale));
    }
}
