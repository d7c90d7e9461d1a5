/*
 * Builds tweens that change a node over time and keeps them in one running list. Each starter ends
 * in Start, which adds to that list, and Advance moves the tweens on and drops those that are
 * done. A tween whose node is destroyed counts as done, so it goes without completing.
 */
namespace Mavrelle.Runtime;

/// <summary>Starts tweens on objects.</summary>
public static class Tweens
{
    static readonly PerGame<List<Tween>> running = new(() => []);

    /// <summary>Hands the eased progress, 0 to 1, to <paramref name="apply"/> each frame.</summary>
    public static Tween Tween(this Node node, float seconds, Action<float> apply) => Start(node, seconds, () => apply);

    /// <summary>Takes any value from where it is when the tween begins to <paramref name="to"/>.</summary>
    public static Tween Tween<T>(this Node node, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> mix) =>
        Start(node, seconds, () =>
        {
            // Read once, after any delay, so each repeated pass starts again from this same value.
            var from = read();
            return progress => write(mix(from, to, progress));
        });

    /// <summary>
    /// Lerp does not clamp, so an easing such as OutBack carries the object past its goal and back.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        node.Tween(() => node.Position, value => node.Position = value, position, seconds, Vector3.Lerp);

    public static Tween MoveLocallyTo(this Node node, Vector3 position, float seconds) =>
        node.Tween(() => node.LocalPosition, value => node.LocalPosition = value, position, seconds, Vector3.Lerp);

    /// <summary>
    /// Slerp takes the shorter way: a goal 270 degrees round is reached by turning 90 the other
    /// way.
    /// </summary>
    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        node.Tween(() => node.Rotation, value => node.Rotation = value, rotation, seconds, Quaternion.Slerp);

    public static Tween TurnLocallyTo(this Node node, Quaternion rotation, float seconds) =>
        node.Tween(() => node.LocalRotation, value => node.LocalRotation = value, rotation, seconds, Quaternion.Slerp);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        node.Tween(() => node.LocalScale, value => node.LocalScale = value, scale, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>
    /// Only marks them, so the list keeps its length if a tween's callback calls this during
    /// Advance.
    /// </summary>
    public static void StopTweens(this Node node)
    {
        foreach (var tween in running.Value)
            if (tween.Target == node) tween.Stop();
    }

    internal static void Advance()
    {
        var tweens = running.Value;
        // The count is taken first and no enumerator is used, so a callback may start a tween,
        // which waits for the next Advance.
        for (int i = 0, count = tweens.Count; i < count; i++) Log.Guard(tweens[i], static tween => tween.Advance());
        tweens.RemoveAll(static tween => tween.IsDone);
    }

    static Tween Start(Node node, float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(node, seconds, begin);
        running.Value.Add(tween);
        return tween;
    }
}
