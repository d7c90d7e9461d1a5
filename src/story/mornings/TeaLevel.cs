/*
 * Leads the player through making tea as a chain of picks: kettle, teabag, mug, and kettle again.
 * Each step arms only the next, which fixes the order. A subclass arms Kitchen_Trigger_Pos with
 * Reached_AtKitchen, and overrides PouringDone to say what follows.
 */
namespace Mavrelle.Story;

/// <summary>A level in which the player makes a cup of green tea, from reaching the kitchen to pouring.</summary>
public abstract class TeaLevel : StoryLevel
{
    const float KettleScaleInHand = 10;

    public required Node Start_pos { get; init; }

    public required Node Kitchen_Trigger_Pos { get; init; }

    public required Node KitchenStandingPos { get; init; }

    public required Node LookAtPos { get; init; }

    public required Node KettlePouringPos { get; init; }

    public required Node KettlePouringRot { get; init; }

    static ElectricKettle_Interactable Kettle => Registry.ElectricKettle.Require<ElectricKettle_Interactable>();

    protected virtual void Reached_AtKitchen()
    {
        Controls.DiableJoyStickControl();
        Registry._GenericLerpMovement.MovePlayerToNewPos(KitchenStandingPos, LookAtPos, StartmakingGreenTea, speed: 1);
    }

    void StartmakingGreenTea()
    {
        NextObjectiveUpdate();
        Kettle.UpdateLayer = false;
        // The kettle is picked twice in the chain: here it is turned on, and after
        // TeabegPlacedInCup the same pick pours.
        WhenPicked(Kettle.Node, TurnOnKettle);
    }

    void TurnOnKettle()
    {
        NextObjectiveUpdate();
        Kettle.TurnOn(true);
        WhenPicked(Registry.GreenTeabeg, TeaBegPicked);
    }

    void TeaBegPicked()
    {
        NextObjectiveUpdate();
        Registry.GreenTeabegSashat.MakeParentAndRestPosRotScale(Registry.Teabeg_Ik_Parent, Registry._GameManager.Weaponlayer_ID);
        Registry.Teabeg_Ik.Show();
        Kettle.SteemParticles.Show();
        WhenPicked(Registry.Mug, TeabegPlacedInCup);
    }

    void TeabegPlacedInCup()
    {
        NextObjectiveUpdate();
        Registry.Teabeg_Ik.Hide();
        // The same sachet moves from the hand to the cup, and its layer changes with its parent.
        Registry.GreenTeabegSashat.MakeParentAndRestPosRotScale(Registry.Teabeg_Cup_Parent,
            Registry._GameManager.Interactable_Layer_ID);
        Kettle.UpdateLayer = true;
        WhenPicked(Kettle.Node, PourWaterIntoCup);
    }

    /// <summary>
    /// Unlike the steps before it, this does not advance the objective; an override that wants that
    /// must do it, as Level04_MorningTeaForHusband does.
    /// </summary>
    protected virtual void PourWaterIntoCup()
    {
        Kettle.Node.PutIn(Registry.kettleInHandIk_Parent);
        // Set after PutIn, because a local scale is measured against the new parent.
        Kettle.Node.LocalScale = new(KettleScaleInHand);
        Registry.ElectricKettleHolding_IK.Show();
        Controls.DisableAllControls();
        After(0.5f, StartPouring);
    }

    void StartPouring()
    {
        Registry.ElectricKettleHolding_IK.Hide();
        Controller.Enabled = false;
        Controller.Node.Copy_Transform_PosRot(KettlePouringPos);
        Registry.MainCameraPivot.Rotation = KettlePouringRot.Rotation;
        Kettle.Node.Hide();
        Registry.Mug.Hide();
        Perform(Registry.ElectricKettlePouringAnim_IK, PouringDone);
    }

    protected virtual void PouringDone()
    {
        Registry.DummyKettle.SetLayerRecursively(PutDownLayer);
        // With no parent, the kettle can be left standing in the room; an override that places it
        // should do so after calling this.
        Registry.DummyKettle.SetParent(null);
    }
}
