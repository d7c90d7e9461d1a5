/*
 * Pictures every room of the house from two opposite corners.
 */
namespace Mavrelle.Playtest;

sealed class HouseExhibits : IExhibits
{
    public IEnumerable<Exhibit> All => House.Rooms.SelectMany(room => Studio.Tour("house", room.Plan, House.AddTo));
}
