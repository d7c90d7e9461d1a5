using System.Runtime.CompilerServices;

namespace Mavrelle.Playtest;

/// <summary>One thing that a player knows how to do.</summary>
public interface ISkill
{
    /// <summary>Does a bit of it, running at least one frame, if this is the moment for it.</summary>
    bool TryPlay(Bot bot);
}

/// <summary>Plays the game, by whichever of its skills the moment calls for.</summary>
public sealed class Bot(Session session, int mischief = 0)
{
    const float LongestLevel = 1200, SecondsBetweenIdlePictures = 2.5f;

    readonly Mischief mischief = new(mischief, session.Seed + session.Record.Slot);

    // In order of precedence: what is on top of the screen comes first.
    readonly ISkill[] skills =
    [
        new GrowingTheBaby(),
        new PressingOn(),
        new GoingBack(),
        new Swimming(),
        new Driving(),
        new Pedalling(),
        new Sorting(),
        new Dosing(),
        new FollowingTheMarker(),
    ];

    float watchedFor;

    public Session Session => session;

    public Hands Hands { get; } = new(session);

    /// <summary>The button of that name, if it can be pressed now.</summary>
    public static Button? Button(string name) =>
        Game.All<Button>().ToList().Find(button => button.Node.Name == name && button.IsInReach);

    /// <summary>Plays until the condition holds. A level that never lets it, however long it runs, is a player lost.</summary>
    /// <param name="waitedFor">Named in the fault.</param>
    public void PlayUntil(Func<bool> done, [CallerArgumentExpression(nameof(done))] string waitedFor = "")
    {
        // The frames are counted too, for a game that holds its clock would never reach the deadline.
        var lastFrame = Game.Clock.Frame + (long)(LongestLevel / Session.FrameSeconds * 4);
        for (var deadline = session.Seconds + LongestLevel; !done();)
        {
            if (session.Seconds > deadline || Game.Clock.Frame > lastFrame)
                throw new LostException($"Nothing leads on to {waitedFor}. {Situation()}");
            // The random acts come first in a level, which is played on only once they are all made.
            if (mischief.IsDue(this)) deadline = session.Seconds + LongestLevel;
            if (mischief.TryPlay(this) || (!mischief.IsDue(this) && Array.Exists(skills, skill => skill.TryPlay(this))))
                watchedFor = SecondsBetweenIdlePictures / 2;
            else Watch();
        }
        Hands.LetGo();
    }

    static string Situation()
    {
        var buttons = Game.All<Button>().ToList().Where(button => button.IsInReach).Select(button => button.Node.Name);
        return $"Camera: {Camera.Drawing?.Node}. On top: {Game.Ui.ControlAt(Game.ScreenSize / 2)?.Node}. "
            + $"Time scale: {Game.Clock.Scale}. Buttons: {string.Join(", ", buttons)}.";
    }

    /// <summary>Lets a frame go by, and now and then keeps a picture.</summary>
    public void Watch()
    {
        session.Frame();
        watchedFor += Game.Clock.RealDelta;
        if (watchedFor < SecondsBetweenIdlePictures || Live<ReferenceManager>.Instance?._GameManager.IsLevelComplete != false)
            return;
        watchedFor = 0;
        if (!Game.Clock.IsHeld) session.Snap();
    }
}
