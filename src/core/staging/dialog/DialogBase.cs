namespace Mavrelle.Core;

/// <summary>One talk.</summary>
public sealed class DialogBase : Component
{
    /// <summary>Where the level puts the dialog camera.</summary>
    public Node? DialogCamPos { get; init; }

    public List<SingleDialog> Dialogs { get; init; } = [];

    public Action? DialogCompleteAction { get; set; }

    /// <summary>At the end, hides the dialog camera and gives the player back.</summary>
    public bool ResetPlayerSetting { get; set; } = true;
}
