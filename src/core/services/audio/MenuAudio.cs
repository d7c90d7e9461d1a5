/*
 * Gives the main menu its own states and clip types over the shared MusicManager and ClipTable;
 * inside this namespace they hide their namesakes in Mavrelle.Core.
 */
using Mavrelle.Core;

namespace MainMenuUI;

/// <summary>
/// A state's number is its place in Bg_clips; None, at 0, stops the music.
/// </summary>
public enum BG_All_Audio_Clips { None, MainMenu, Loading, HospitalAmbiance, OT_BG }

/// <summary>The main menu's music. It starts in its authored state.</summary>
public sealed class BG_Music_Manager : MusicManager<BG_Music_Manager, BG_All_Audio_Clips>
{
    protected override void OnStarted() => Update_Music(Current_Music_State);
}

public enum All_Intrection_Sounds { Pick_Audio, Drop_Audio, Hit_Audio, Open_Audio, Close_Audio, Break_Audio }

public sealed record All_Audio_Clips_Gameplay(All_Intrection_Sounds _sound, Sound _Clip);

public sealed class Item_Sound_Behaviour : ClipTable<All_Audio_Clips_Gameplay>;
