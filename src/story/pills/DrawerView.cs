namespace Mavrelle.Story;

/// <summary>Trading the player's view for the one into the drawer, and back.</summary>
static class DrawerView
{
    public const float Seconds = 1.5f;

    static ReferenceManager Registry => ReferenceManager.instance;

    public static Node Camera => Registry.FPS_ExtraCamera;

    public static void Open(Node parent, Node from, Node to, Action arrived)
    {
        Registry.MainCanvas.Shown = Registry.Player.Shown = false;
        Camera.SetParent(parent);
        Camera.LocalPose = from.LocalPose;
        Camera.Show();
        Camera.MoveLocallyTo(to.LocalPosition, Seconds).Then(Registry.SortPillCanvas.Show).Then(arrived);
    }

    // The game's bar and buttons go as the view leaves the drawer: the flight is not worked.
    public static void Close(Node to, Action arrived)
    {
        Registry.SortPillCanvas.Hide();
        Camera.Show();
        Camera.MoveLocallyTo(to.LocalPosition, Seconds).Then(() =>
        {
            Registry.MainCanvas.Shown = Registry.Player.Shown = true;
            Registry.Player.Angles = new(0, 180, 0);
            Camera.SetParent(Registry.FPS_Hands);
        }).Then(arrived);
    }
}
