namespace Gravina;

/// <summary>One ability's pool of genes.</summary>
public sealed class InstantiateGenes : Component
{
    Pool<Gene>? genesPool;

    public required Template Genes { get; init; }

    public int PoolSize { get; init; } = 30;

    public void CallForGenes(int Index)
    {
        if (Index == 0 && ReferanceManager.Instance.bodyProgress_System.GetSpermSystemPref() == 1) genesPool!.Take()?.Fly();
    }

    protected override void OnCreated() => genesPool = new(Genes, PoolSize, Node);
}

/// <summary>Appears at its ability's place on the screen, flies to the baby and melts away.</summary>
public sealed class Gene : Component
{
    const float Delay = 1, PopSeconds = 0.5f, FlightSeconds = 2, LifeSeconds = 7;

    public required CognitiveAbilities CognitiveAbilities { get; init; }

    /// <summary>The child that is seen.</summary>
    public required Node Sprite { get; init; }

    public void Fly()
    {
        var manager = CognitiveAbilitiesManager.Instance;
        (Node.Position, Sprite.LocalPosition, Sprite.LocalScale) = (manager.StartOf(CognitiveAbilities), default, default);
        Sprite.ScaleTo(1, PopSeconds).Delayed(Delay)
            .Then(() => Sprite.MoveTo(manager.EndOf(CognitiveAbilities), FlightSeconds)
            .Then(() => Sprite.ScaleTo(0, PopSeconds)));
        After(LifeSeconds, Node.Hide);
    }
}
