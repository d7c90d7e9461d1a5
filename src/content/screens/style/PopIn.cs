namespace Mavrelle.Content;

/// <summary>Fades its object in and springs it to its size whenever it is shown, in real time.</summary>
public sealed class PopIn : Component
{
    const float FadeSeconds = 0.14f, SpringSeconds = 0.32f;

    UiGroup? group;
    float age;

    public float FromScale { get; init; } = 0.8f;

    public float Delay { get; init; }

    protected override void OnEnabled()
    {
        group ??= Node.Get<UiGroup>() ?? Node.Add<UiGroup>();
        Show(-Delay);
    }

    protected override void OnLateUpdate()
    {
        if (age < SpringSeconds) Show(age + Game.Clock.RealDelta);
    }

    void Show(float newAge)
    {
        age = newAge;
        group!.Alpha = Maths.Fraction(0, FadeSeconds, age);
        Node.LocalScale = new(float.Lerp(FromScale, 1, Ease.OutBack(Maths.Fraction(0, SpringSeconds, age))));
    }
}
