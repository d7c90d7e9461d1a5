/*
 * Builds one exhibit for each value of PanelsType: the gameplay scene at level 1 with 45 coins,
 * then, as its act, a furnished baby room and the shop opened at that tab.
 */
namespace Mavrelle.Playtest;

sealed class ShopExhibits : IExhibits
{
    public IEnumerable<Exhibit> All => Enum.GetValues<PanelsType>().Select(tab => new Exhibit($"shop-{tab}", scene =>
    {
        StaticVariables.StoreLevel(1);
        Game.Prefs.SetInt(DataStrings.Coin, 45);
        GameplayScene.Build(scene);
    }, Seconds: 3)
    {
        Act = scene =>
        {
            Furnish((int)tab % 3 + 1);
            ReferenceManager.instance._UI_Handler.OpenRoomSHopMenu();
            // The tab's number is used as its button's place in the list, so the two orders must
            // agree.
            Game.All<MainButton>().ToList()[(int)tab].CheckForMenu();
        },
    });

    /// <summary>Puts that item of every kind in the baby room.</summary>
    public static void Furnish(int item)
    {
        var room = BabyRoomManager.instance;
        foreach (var things in room.roomThingsCatagories)
            room.UpdateRoom(things.BabySubRoomCatagory, things.babySubRoomType, item);
    }
}
