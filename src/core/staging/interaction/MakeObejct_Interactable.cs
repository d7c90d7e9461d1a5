/*
 * Prepares a node for a level's next step and cleans up when that step runs. The two
 * MakeInteractable methods place the node, add the step to its signal, put the glow material on
 * its renderers and move the one marker to it. When the player uses the node, its own
 * Perform_Action takes the glow off and calls RunArmedStep. The static members go through the Live
 * instance, which OnCreated sets, so they need this component to have been created.
 */
namespace Mavrelle.Core;

/// <summary>Arms an object with a level's next step, and makes it glow under the navigation marker.</summary>
public sealed class MakeObejct_Interactable : Component
{
    /// <summary>
    /// Blend between the two glow colours, which swings between about 0 and 1; Dir is the sign of
    /// its travel.
    /// </summary>
    float T;
    int Dir = 1;

    public static Material GlowMat => Live<MakeObejct_Interactable>.Required.BaseGLow_Material;

    public static Node NavigationTarget => Live<MakeObejct_Interactable>.Required.NavigationTarget_S;

    public required Material BaseGLow_Material { get; init; }

    public required Node NavigationTarget_S { get; init; }

    public required float Indicator_Speed { get; init; }

    public required Colour color_01 { get; init; }

    public required Colour color_02 { get; init; }

    public static void MakeInteractable_Interactable(Node Orignal, Node Dummy, Action addThis_Event)
    {
        Orignal.Position = Dummy.Position;
        Orignal.SetParent(Dummy);
        var target = Orignal.Require<Interactable_Behaviour>();
        target.InteractAction.Add(addThis_Event);
        // Perform_Action turns off both this flag and the collider, so arming the node again has
        // to restore both.
        target.Is_interactabe = true;
        Orignal.Require<Collider>().Enabled = true;
        Orignal.Show();
        AddGlowMaterialToInteractable(Orignal);
    }

    public static void MakeInteractable_Openable(Node Orignal, Node Dummy, Action addThis_Event)
    {
        // Takes the dummy's position and rotation but keeps its own parent, unlike an
        // interactable, which becomes the dummy's child.
        Orignal.Copy_Transform_PosRot(Dummy);
        var openable = Orignal.Require<Openable_Behavior>();
        openable.Open_Behaviour.Add(addThis_Event);
        // GameManager offers the open button only for a door that is not locked.
        openable.Is_Locked = false;
        Orignal.Show();
        AddGlowMaterialToOpenable(Orignal);
    }

    public static void AddGlowMaterialToInteractable(Node Obj) =>
        AddGlow(Obj, Obj.Require<Interactable_Behaviour>().AllConnectedRenderers);

    public static void AddGlowMaterialToOpenable(Node Obj) =>
        AddGlow(Obj, Obj.Require<Openable_Behavior>().AllConnectedRenderers);

    public static void RemoveGlowMaterialFromInteractable(Node Obj) =>
        RemoveGlow(Obj.Require<Interactable_Behaviour>().AllConnectedRenderers);

    public static void RemoveGlowMaterialFromOpenAble(Node Obj) =>
        RemoveGlow(Obj.Require<Openable_Behavior>().AllConnectedRenderers);

    /// <summary>
    /// There is one marker, so pointing it at a new place takes it from the last one. As a child of
    /// the place, it moves along with it.
    /// </summary>
    public static void AddnavigationTargte(Node Location)
    {
        NavigationTarget.Show();
        NavigationTarget.SetParent(Location);
        NavigationTarget.LocalPosition = default;
    }

    /// <summary>Leaves the marker alone if it has already moved on to something else.</summary>
    public static void RemoveNavigationTargte(Node Location)
    {
        if (NavigationTarget.IsWithin(Location)) NavigationTarget.Hide();
    }

    /// <summary>Runs a step once. The thing is disarmed first, so that the step may arm it again.</summary>
    internal static void RunArmedStep(Signal step, Node armed)
    {
        // Hidden before the step fires, because the step may put the marker on this same node
        // again, and hiding it afterwards would lose it.
        RemoveNavigationTargte(armed);
        step.FireOnce();
    }

    protected override void OnCreated() => Live<MakeObejct_Interactable>.Instance = this;

    protected override void OnUpdate()
    {
        T += Game.Clock.Delta * Indicator_Speed * Dir;
        BaseGLow_Material.Colour = Colour.Mix(color_01, color_02, T);
        // Sets the sign by which end was passed instead of flipping it: at 1.02 it becomes -1 and
        // stays so until T falls below 0, so an overshoot cannot trap it at one end.
        Dir = T < 0 ? 1 : T > 1 ? -1 : Dir;
    }

    static void AddGlow(Node armed, IReadOnlyList<MeshView> views)
    {
        AddnavigationTargte(armed);
        foreach (var view in views) view.Materials.Add(GlowMat);
    }

    static void RemoveGlow(IReadOnlyList<MeshView> views)
    {
        foreach (var view in views) view.Materials.Remove(GlowMat);
    }
}
