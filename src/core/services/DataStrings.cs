/*
 * Keeps each key's spelling in one place for readers and writers alike; changing a value would
 * leave settings already saved under the old key unread.
 */
namespace Mavrelle.Core;

/// <summary>Preference keys that several parts of the game share.</summary>
public static class DataStrings
{
    public const string _MusicVolume = "MusicVolume", _SFXVolume = "SFXVolume", _Vibrations = "Vibrations";
    public const string _DontShowAgain = "DontShowAgain", Coin = "Coins", CoinBundle = "CoinsBundle",
        PerClickHour = "PerClickHours";
    public const string BabyRoomWall = "BabyRoomWallTexture", BabyRoomWallCaradel = "BabyRoomWallCaradel";
    public const string BabyRoomWallCaradelToy = "BabyRoomWallCaradelToy", BabyRoomWallCarpet = "BabyRoomWallCarpet";
}
