namespace Mavrelle.Offline;

/// <summary>The made-up adverts of one format, which take turns.</summary>
public sealed class Posters(IEnumerable<Node> all)
{
    readonly Node[] posters = [.. all];
    int turn = -1;

    internal void ShowNext()
    {
        turn = (turn + 1) % posters.Length;
        for (var i = 0; i < posters.Length; i++) posters[i].Shown = i == turn;
    }
}
