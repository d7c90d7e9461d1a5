using System.Runtime.CompilerServices;

namespace Mavrelle.Runtime;

/// <summary>
/// The storage behind a static variable of the game. Each <see cref="Engine"/> has its own value, so a new game starts
/// clean and games can run side by side in tests.
/// </summary>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    public ref T Value
    {
        get
        {
            var box = Game.Engine.Statics.GetOrAdd(this, static (_, initial) =>
                new StrongBox<T>(initial is null ? default! : initial()), initial);
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
