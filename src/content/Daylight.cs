namespace Mavrelle.Content;

public static class Daylight
{
    /// <summary>
    /// Makes an object the key light that every place is lit for. It shines from the south-west, towards +X and +Z.
    /// </summary>
    public static Sun AddTo(Node node)
    {
        node.Angles = new(52, 32, 0);
        return node.Add<Sun>();
    }
}
