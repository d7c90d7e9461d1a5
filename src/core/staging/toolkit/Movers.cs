/*
 * Moves characters and the player, and turns things towards a target. MoveDestination sends a
 * Walker off in SetTarget, then watches it in OnUpdate until it arrives. GenericLerpMovement
 * instead runs a routine that takes the controller away, moves body and view itself, calls the
 * caller's action and hands control back.
 */
namespace Mavrelle.Core;

/// <summary>Walks a character to a goal, and poses them on it.</summary>
public sealed class MoveDestination : Component
{
    const float SlowestWalk = 0.2f, ArrivalDistance = 0.25f;

    Node? goal;
    Action? ReachedAction;
    /// <summary>
    /// True from SetTarget until arrival, so the final pose and the action happen once for each
    /// walk.
    /// </summary>
    bool OneTime = true;

    Walker agent => Node.Require<Walker>();

    Animator agentAnim => Node.Require<Animator>();

    public void SetTarget(Node StartPoint, Node des, Action? action = null)
    {
        (OneTime, goal, ReachedAction) = (true, des, action);
        Node.Copy_Transform_PosRot(StartPoint);
        Node.Show();
        agent.Enabled = true;
        // The position is read once, so the walker does not follow a goal that moves; the pose on
        // arrival is the goal's at that moment.
        agent.Destination = des.Position;
    }

    protected override void OnUpdate()
    {
        if (goal is null || !OneTime || !agent.HasPath) return;
        agentAnim.Play(agent.Velocity.Length() >= SlowestWalk ? "Walk" : "Idle");
        if (agent.RemainingDistance >= ArrivalDistance) return;

        agent.Stop();
        agentAnim.Play("Idle");
        Node.Copy_Transform_PosRot(goal);
        OneTime = false;
        // Last, for it may send the walker on.
        ReachedAction?.Invoke();
    }
}

public sealed class SimpleLookat : Component
{
    public Node? Target { get; set; }

    public float speed { get; init; } = 1;

    public void StartLooking(Node target) => Target = target;

    protected override void OnUpdate()
    {
        if (Target is not null)
            Node.Rotation = Node.Rotation.Towards(Rotations.Facing(Target.Position - Node.Position), speed * Game.Clock.Delta);
    }
}

/// <summary>Glides the player to a spot.</summary>
public sealed class GenericLerpMovement : Component
{
    /// <summary>
    /// The number of the newest glide. Each routine keeps its own number and compares the two at
    /// its end.
    /// </summary>
    int glides;

    public void MovePlayerToNewPos(Node PosTarget, Node RotTarget, Action? action, float speed) =>
        Run(Glide(PosTarget.Position, RotTarget, action, speed, ++glides));

    Routine Glide(Vector3 target, Node viewTarget, Action? action, float speed, int glide)
    {
        var controller = ReferenceManager.instance._FirstPersonController;
        controller.Enabled = false;
        var (body, view) = (controller.Node, controller.View);
        var (start, startView) = (body.Position, view.Rotation);
        // Six units at speed 3 take 2 seconds. With no distance to cover the loop is skipped, so
        // the view is not turned and the action runs straight away.
        var seconds = Vector3.Distance(start, target) / speed;
        // Runs until share has passed 1, not merely reached it. In steps of 0.4 it goes 0.4, 0.8,
        // 1.2, and the Min makes that last step land exactly on the target.
        for (var share = 0f; seconds > 0 && share <= 1;)
        {
            share += Game.Clock.Delta / seconds;
            body.Position = Vector3.Lerp(start, target, MathF.Min(share, 1));
            view.Rotation = startView.Towards(viewTarget.Rotation, Maths.SmoothStep(0, 1, share));
            Log.Info("MoveToPos");
            yield return Wait.Frame;
        }

        action?.Invoke();
        // The step may have sent the player on, and the controller is that glide's to give back.
        if (glide != glides) yield break;
        controller.Look.LookRotation(body, view);
        controller.Enabled = true;
    }
}
