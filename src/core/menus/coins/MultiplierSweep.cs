namespace Mavrelle.Core;

/// <summary>Swings a pointer to and fro over a row of equal cells, and marks the cell under it.</summary>
public sealed class MultiplierSweep : Component
{
    public static readonly IReadOnlyList<float> multipliersValues = [2, 3, 4, 5, 4, 3, 2];

    /// <summary>One child for each multiplier. A cell's first child is what is scaled.</summary>
    public required Node _multipliersContainer { get; init; }

    /// <summary>At local x 0 it stands over the middle of the row.</summary>
    public required Node _multiplierPointer { get; init; }

    /// <summary>Radians of the swing a second.</summary>
    public float speed { get; init; } = 1;

    public float animationTime { get; init; } = 0.25f;

    public float animationScale { get; init; } = 0.7f;

    public int multiplierIndex { get; private set; }

    public float Multiplier => multipliersValues[multiplierIndex];

    /// <summary>The pointer has come to another cell.</summary>
    public Signal Picked { get; } = new();

    public void Begin() => Run(Swing());

    public void Stop() => StopRoutines();

    Routine Swing()
    {
        var lastCell = multipliersValues.Count - 1;
        var cellWidth = UiFrame.Of(_multipliersContainer).Size.X / multipliersValues.Count;
        Pick(0);
        for (var phase = 0f; ; phase += Game.Clock.Delta * speed)
        {
            var cell = lastCell * (1 - MathF.Cos(phase)) / 2;
            _multiplierPointer.LocalPosition = _multiplierPointer.LocalPosition with { X = (cell - lastCell / 2f) * cellWidth };
            if ((int)(cell + 0.5f) is var under && under != multiplierIndex) Pick(under);
            yield return Wait.Frame;
        }
    }

    // The cell that is left shrinks at once: easing it back would keep it the largest while its neighbour is offered.
    void Pick(int index)
    {
        Cell().StopTweens();
        Cell().LocalScale = Vector3.One;
        multiplierIndex = index;
        Cell().StopTweens();
        Cell().ScaleTo(animationScale, animationTime).Eased(Ease.Linear);
        Picked.Fire();
    }

    Node Cell() => _multipliersContainer.Children[multiplierIndex].Children[0];
}
