namespace Mavrelle.Core;

/// <summary>The two local poses of a door or a drawer, and how it is getting from one to the other.</summary>
public sealed class Animation_Handler
{
    public bool Is_Enable, Do_Looping, Is_Invert_Loop, Is_Complete_Cycle;

    /// <summary>The end that was reached last: false at the start pose, true at the final one.</summary>
    public bool open;

    /// <summary>1 towards the final pose, -1 back.</summary>
    public int Invert = 1;

    public Curve _Animation_Behaviour = Curve.EaseInOut;
    public Vector3 Ini_Position, Ini_Rotation, Ini_Scale = Vector3.One, Final_Position, Final_Rotation, Final_Scale = Vector3.One;
    public float Time_To_Complete = 1, Current_Time;
}

/// <summary>
/// Opens and closes a prop. A call in mid-flight turns the motion round where it is. A solid prop stops short of whoever
/// stands in its way, and goes on once they step aside.
/// </summary>
public sealed class Custom_Animator : Component
{
    const float HalfCycle = 0.5f;

    float One_Cycle;

    public All_Intrection_Sounds Open_Sound { get; init; }

    public All_Intrection_Sounds Close_Sound { get; init; }

    public Animation_Handler _Animation_Handler { get; init; } = new();

    public bool IsOpen => State.open;

    Animation_Handler State => _Animation_Handler;

    public void Open_Anim()
    {
        (State.open, State.Invert, State.Is_Enable, State.Do_Looping) = (false, 1, true, false);
        Log.Info("Open_Anim");
    }

    public void Close_Anim()
    {
        (State.open, State.Invert, State.Is_Enable, State.Do_Looping) = (true, -1, true, false);
        Log.Info("Close");
    }

    public void Single_Button_On_OFF(bool is_Open) =>
        (State.open, State.Invert, State.Is_Enable) = (is_Open, -State.Invert, true);

    public void Do_Complete_Cycle() => (State.open, State.Invert, State.Is_Enable, One_Cycle) = (false, 1, true, 0);

    /// <summary>Makes the present pose both the start and the final one.</summary>
    public void Set_Animation_Data()
    {
        State.Ini_Position = State.Final_Position = Node.LocalPosition;
        State.Ini_Rotation = State.Final_Rotation = Node.LocalAngles;
        State.Ini_Scale = State.Final_Scale = Node.LocalScale;
    }

    protected override void OnUpdate()
    {
        if (State.Is_Enable) Do_Animation();
    }

    static Vector3 Smooth_lerp_Angle(Vector3 from, Vector3 to, float share) => from + Maths.AnglesBetween(from, to) * share;

    void Do_Animation()
    {
        var (time, position, angles, scale) = (State.Current_Time, Node.LocalPosition, Node.LocalAngles, Node.LocalScale);
        var wasInTheWay = IsInSomeonesWay();
        State.Current_Time += Game.Clock.Delta / State.Time_To_Complete * State.Invert;
        var share = Maths.Clamp01(State._Animation_Behaviour.At(State.Current_Time));
        Node.LocalPosition = Vector3.Lerp(State.Ini_Position, State.Final_Position, share);
        Node.LocalAngles = Smooth_lerp_Angle(State.Ini_Rotation, State.Final_Rotation, share);
        Node.LocalScale = Vector3.Lerp(State.Ini_Scale, State.Final_Scale, share);
        // One that already touches somebody, as a door that a player was put against, may still move away.
        if (!wasInTheWay && IsInSomeonesWay())
            (State.Current_Time, Node.LocalPosition, Node.LocalAngles, Node.LocalScale) = (time, position, angles, scale);
        else if (State.Current_Time is >= 1 or < 0) ReachEnd();
    }

    bool IsInSomeonesWay()
    {
        if (Node.Get<Collider>() is not { IsTrigger: false, IsRunning: true } solid) return false;
        foreach (var body in Game.All<CharacterBody>())
            if (body.IsRunning && body.Bounds.Overlaps(solid.Bounds) && body.Solid.Overlaps(solid.Solid)) return true;
        return false;
    }

    void ReachEnd()
    {
        // Always inwards: after a pause or a short frame the time is still outside, and a plain flip would strand it there.
        if (State.Do_Looping && State.Is_Invert_Loop) State.Invert = State.Current_Time < 0 ? 1 : -1;
        else if (State.Do_Looping) TurnRound();
        else if (!State.Is_Complete_Cycle)
            (State.Is_Enable, State.Current_Time, State.open) = (false, State.open ? 0 : 1, !State.open);
        else if (One_Cycle < HalfCycle)
        {
            One_Cycle += HalfCycle;
            TurnRound();
        }
        else (State.Is_Enable, State.Current_Time, One_Cycle) = (false, 0, 0);
    }

    void TurnRound() => (State.Current_Time, State.open, State.Invert) = (State.open ? 0 : 1, !State.open, -State.Invert);
}
