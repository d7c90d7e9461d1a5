namespace Mavrelle.Runtime;

/// <summary>A point, or a set of angles, keyed over time: a <see cref="Curve"/> for each axis.</summary>
public sealed class Track(params (float Time, float X, float Y, float Z)[] keys)
{
    readonly Curve x = new([.. keys.Select(key => (key.Time, key.X))]);
    readonly Curve y = new([.. keys.Select(key => (key.Time, key.Y))]);
    readonly Curve z = new([.. keys.Select(key => (key.Time, key.Z))]);

    public Vector3 At(float time) => new(x.At(time), y.At(time), z.At(time));
}
