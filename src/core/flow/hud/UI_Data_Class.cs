namespace Mavrelle.Core;

public enum UI_Enum { FPS, Pause, Level_Complete, Level_Fail, None, Level_Info, Fail_Image, No_Internet_Avalible }

/// <summary>One of the HUD's panels. Several may share a name.</summary>
public sealed record UI_Data_Class(UI_Enum name, Node Mian_UI_Panel);
