namespace Mavrelle.Story;

public abstract partial class StoryLevel
{
    /// <summary>The layers of props that are in the hand, and that have been put down.</summary>
    protected const int HeldLayer = 31, PutDownLayer = 8;

    /// <summary>Puts a prop in a holder of a gesture, and shows the gesture.</summary>
    protected internal static void Take(Node prop, Node holder, Node gesture)
    {
        prop.MakeParentAndRestPosRotScale(holder, HeldLayer);
        gesture.Show();
    }

    protected internal static void PutDown(Node prop, Node place, Node gesture)
    {
        prop.MakeParentAndRestPosRotScale(place, PutDownLayer);
        gesture.Hide();
    }

    protected static void Retexture(Node prop, Texture? texture)
    {
        foreach (var view in prop.AllBelow<MeshView>()) view.Material.Texture = texture;
    }

    protected static void TakeStripInHand()
    {
        Registry.P_Strip.Hide();
        Registry.P_Strip_IKObj.Node.Show();
        Registry._IKControl.Update_Ik_Object(Registry.P_Strip_IKObj);
    }

    /// <summary>Takes the player out, and shows whom they were, seated and looking at what they carried.</summary>
    protected static void SitDownWith(CharacterHolder person, Node seat, string pose, Ik_Obj thing, Node shot)
    {
        person.Pose(seat, pose);
        person.Hold(thing);
        person.LookAt(thing.Node);
        CutAway(shot);
    }

    /// <summary>Ends the first-person view on a shot of the level's own.</summary>
    protected static void CutAway(Node shot)
    {
        Hud.HideShoppingBtn();
        Controls.DisablePlayer();
        Registry.CommonCamera.MakeParentAndRestPosRotScale(shot, 0);
        Registry.CommonCamera.Show();
    }
}
