namespace Mavrelle.Content;

/// <summary>For what is the same on the left and on the right.</summary>
public static class Both
{
    public static readonly IReadOnlyList<int> Sides = [-1, 1];

    public static readonly IReadOnlyList<(int X, int Z)> Corners = [(-1, -1), (-1, 1), (1, -1), (1, 1)];
}
