namespace Mavrelle.Runtime;

public sealed record EngineSetup
{
    /// <summary>The build list: a scene's index is its place here.</summary>
    public required IReadOnlyList<SceneRecipe> Scenes { get; init; }

    public required string DataFolder { get; init; }

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    public int Seed { get; init; }

    /// <summary>The calendar time of the first frame, in UTC.</summary>
    public DateTime StartedAt { get; init; } = new(2025, 1, 1, 8, 0, 0, DateTimeKind.Utc);
}
