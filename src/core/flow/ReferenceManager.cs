/*
 * Gives the gameplay scene's code one place to find shared components and nodes, through the
 * static instance that OnCreated publishes. The required properties must be set in the object
 * initializer, so leaving one out does not compile, and being init-only they cannot be swapped
 * afterwards. The nullable ones at the end can be set or cleared at any time, so a reader has to
 * check them. UI_Handler, for example, gets its GameManager and its fade node from here.
 */
namespace Mavrelle.Core;

/// <summary>The gameplay scene's registry, through which levels reach what they share. It owns nothing.</summary>
public sealed partial class ReferenceManager : Component
{
    /// <summary>
    /// Looked up afresh at each read, so nothing here keeps hold of an earlier registry. Code that
    /// runs before OnCreated has registered one cannot count on it.
    /// </summary>
    public static ReferenceManager instance => Live<ReferenceManager>.Required;

    // Managers and controllers.
    public required GameManager _GameManager { get; init; }
    /// <summary>
    /// CoinManager reaches the HUD through Live&lt;UI_Handler&gt; instead. Both routes have to lead
    /// to the same HUD, or the payout and the panels would act on different objects.
    /// </summary>
    public required UI_Handler _UI_Handler { get; init; }
    public required Items_Manager _Items_Manager { get; init; }
    public required Sound_Manager _Sound_Manager { get; init; }
    public required Cutscene_CamBehaviour _Cutscene_CamBehaviour { get; init; }
    public required IKControl _IKControl { get; init; }
    public required IKControl iKControler { get; init; }
    public required FirstPersonController _FirstPersonController { get; init; }
    public required LightControl_Board _LightControl_Board { get; init; }
    public required LightSwitches_Refs _LightSwitches_Refs { get; init; }
    public required GenericLerpMovement _GenericLerpMovement { get; init; }
    public required GenericProgressBar _GenericProgressBar { get; init; }
    public required Rotate_via_Swipe _Rotate_via_Swipe { get; init; }
    public required Controller_Marger _Controller_Marger { get; init; }
    public required InterierExterierSwitcher _InterierExterierSwitcher { get; init; }
    public required TipSection TipSection { get; init; }
    public required Trigger_Handler TriggerAble { get; init; }

    // The player, cameras and lights.
    public required Node Player { get; init; }
    public required Node Main_Camera { get; init; }
    /// <summary>
    /// The HUD enables this again when the baby-room shop is put away.
    /// </summary>
    public required Camera PlayerFPSCam { get; init; }
    public required Node MainCameraPivot { get; init; }
    public required Node WeaponCam { get; init; }
    public required Node FPS_Hands { get; init; }
    public required Node DialogCamera { get; init; }
    public required Node FPS_ExtraCamera { get; init; }
    public required Node CommonCamera { get; init; }
    public required Node Light1 { get; init; }
    public required Node Light2 { get; init; }

    // The screen.
    public required Node FadeEffect { get; init; }
    public required Node FadeEffect_Idle { get; init; }
    public required Node LoadingPanel { get; init; }
    public required Node ClockTimer { get; init; }
    public required Node MainCanvas { get; init; }
    public required Node SortPillCanvas { get; init; }

    // People.
    public required Mother _Mother { get; init; }
    public required Father _Father { get; init; }
    public required Node Girl { get; init; }
    public required Node Boy { get; init; }
    public required Node Doctor { get; init; }
    public required MeshView Mother_SkinMeshRend { get; init; }
    public required MeshView Father_SkinMeshRend { get; init; }
    public required MeshView Girl_SkinMeshRend { get; init; }
    public required MeshView Boy_SkinMeshRend { get; init; }
    public required PharmacyDoc _PharmacyDoc { get; init; }
    public required FlowerLady _FlowerLady { get; init; }
    public required HospitalReceptionest _HospitalReceptionest { get; init; }
    public required ResceptionGirl Reception_Girl { get; init; }
    public required LabNurse _Lab_Nurse { get; init; }

    /// <summary>
    /// These nodes are read from the people's components on demand, so they cannot disagree with
    /// _Mother, _Father and _Lab_Nurse. To change one, change the component it comes from.
    /// </summary>
    public Node Mother => _Mother.Root;
    public Node Father => _Father.Root;
    public Node Lab_Nurse => _Lab_Nurse.Root;
    public Node Mother_HeadTarget => _Mother.headtarget;
    public Node Father_HeadTarget => _Father.headtarget;

    /// <summary>
    /// A scene that sets nothing gets a scale of one, which leaves sizes as they are.
    /// </summary>
    public Vector3 FPS_ScaleInHosAndCity { get; init; } = Vector3.One;

    // Only some slots bring these.
    public IIdleHost? LevelIdle { get; set; }
    public ISortingHost? SortThePills { get; set; }
    public ExerciseModule? _ExerciseModule { get; set; }
    public Node? PlaceThing { get; set; }

    /// <summary>
    /// The first registry to register stays: a second one created while it is still registered
    /// leaves it in place. UI_Handler does the opposite, and the newest HUD replaces the last.
    /// </summary>
    protected override void OnCreated() => Live<ReferenceManager>.Instance ??= this;
}
