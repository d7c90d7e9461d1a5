namespace Mavrelle.Core;

public sealed record IK_Data(Node? rightHandObj = null, Node? LeftHandObj = null, Node? RightFeetObj = null,
    Node? LeftFeetObj = null);

/// <summary>A named set of places for hands and feet.</summary>
public sealed class Ik_Obj : Component
{
    public IK_Data ik_Data { get; init; } = new();
}

/// <summary>Installs its hand targets for as long as it is enabled.</summary>
public sealed class Ik_Updater : Component
{
    public required IKControl _IKControl { get; init; }

    public Node? rightHandObj { get; init; }

    public Node? LeftHandObj { get; init; }

    protected override void OnEnabled()
    {
        _IKControl.ik_Updater = this;
        _IKControl.SetNew_IkControl(rightHandObj, LeftHandObj);
    }

    protected override void OnDisabled() => _IKControl.SetDefualt_IkControl();
}

/// <summary>Puts a character's hands and feet on their targets, and turns the head the more, the nearer its target is.</summary>
public sealed class IKControl : Component, IIkSource
{
    const float LookReach = 4;

    public Animator? animator { get; init; }

    /// <summary>Setting it takes effect at the next enabling; <see cref="Update_Ik_Object"/> does so at once.</summary>
    public Ik_Obj? ik_Obj { get; set; }

    public Ik_Updater? ik_Updater { get; set; }

    public bool ikActive { get; set; } = true;

    public bool In_Update { get; init; }

    public Node? rightHandObj { get; set; }

    public Node? LeftHandObj { get; set; }

    public Node? RightFeetObj { get; set; }

    public Node? LeftFeetObj { get; set; }

    public Node? Defulat_rightHandObj { get; init; }

    public Node? Defulat_LeftHandObj { get; init; }

    public Node? lookObj { get; set; }

    public void Update_Ik_Object(Ik_Obj? Obj)
    {
        ik_Obj = Obj;
        if (Obj is null) SetDefualt_IkControl();
        else (rightHandObj, LeftHandObj, RightFeetObj, LeftFeetObj) = Obj.ik_Data;
    }

    public void SetDefualt_IkControl() => (rightHandObj, LeftHandObj) = (Defulat_rightHandObj, Defulat_LeftHandObj);

    public void SetNew_IkControl(Node? right, Node? left) =>
        (rightHandObj, LeftHandObj) = (right ?? rightHandObj, left ?? LeftHandObj);

    public void Set_lookAt_target(Node? trans) => lookObj = trans;

    public void OnIk(IkRig rig)
    {
        if (animator is null || !ikActive) return;
        if (lookObj is not null) rig.LookAt(lookObj.Position, 1 - Vector3.Distance(Node.Position, lookObj.Position) / LookReach);
        Reach(IkGoal.RightHand, rightHandObj);
        Reach(IkGoal.LeftHand, LeftHandObj);
        Reach(IkGoal.RightFoot, RightFeetObj);
        Reach(IkGoal.LeftFoot, LeftFeetObj);

        void Reach(IkGoal goal, Node? target)
        {
            if (target is not null) rig.Reach(goal, target.Pose);
        }
    }

    protected override void OnEnabled() => Update_Ik_Object(ik_Obj);

    protected override void OnUpdate()
    {
        if (In_Update) animator?.Evaluate(0);
    }
}
