namespace Mavrelle.Core;

/// <summary>The places that a level needs.</summary>
public sealed record SceneFlag(bool House = false, bool City = false, bool Hospital = false);

public sealed record LevelObjective(string Objective = "", bool IsCompleted = false);

/// <summary>The level that hosts the growth mode.</summary>
public interface IIdleHost;

/// <summary>The host of the pill-sorting game.</summary>
public interface ISortingHost
{
    void PillSortingCompleteion();
}

/// <summary>What sits on a slot of the level container. It runs when the level manager shows that slot.</summary>
public abstract class Levels_Base : Component
{
    public SceneFlag Scenes { get; set; } = new();

    public IReadOnlyList<LevelObjective> CurrentLevelObjective { get; set; } = [];

    public bool IsIdleMood { get; init; }

    protected static ReferenceManager Registry => ReferenceManager.instance;

    public void Init_LevelObjectives() => ObjectiveInfo_Handler.instance.SetCurentLevelObj_Data(CurrentLevelObjective);

    public void NextObjectiveUpdate() => ObjectiveInfo_Handler.instance.UpdateNextObjectiveStatus();

    public void SetLevelComplete(float InTime) => Registry._GameManager.SetLevelComplete(InTime);

    public void HoldTheEnd(float seconds, float InTime) => Registry._GameManager.HoldTheEnd(seconds, InTime);

    protected void GoToStartMarker()
    {
        if (Node.GetBelow<Ini_PlayerPosSetter>() is { } marker) Registry._GameManager.SetPlayer_Pos(marker.Node);
    }
}
