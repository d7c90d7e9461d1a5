namespace Mavrelle.Content;

static class Slide
{
    const float Seconds = 0.35f;

    /// <summary>An animator of two states, which starts out. It hands on how far in it is, from 0 to 1.</summary>
    public static Animator Sliding(this Node node, string stateIn, string stateOut, Action<float> apply)
    {
        apply(0);
        return node.Add(new Animator([], [State(stateOut, 0), State(stateIn, 1)], apply) { TimeKind = TimeKind.Real });
    }

    static Clip State(string name, float share) =>
        new(name, Seconds, (posture, _) => posture.Dials[0] = share) { FadeSeconds = Seconds };
}
