/*
 * Waits for a collider with the sperm's tag, then records the starting hour, marks the egg as
 * reached and completes the level.
 */
namespace Gravina;

/// <summary>Ends the egg stage, once, when the sperm arrives.</summary>
public sealed class SpermTrigger : Component, ITriggerListener
{
    public const string SpermTag = "MeSperm";

    public bool IsReached { get; private set; }

    public void OnTriggerEntered(Collider other)
    {
        if (IsReached || other.Node.Tag != SpermTag) return;
        IsReached = true;
        if (Live<AdsManager>.Instance is not null) GameEvents.Report("idle", "complete", "eggsperm");
        var body = ReferanceManager.Instance.bodyProgress_System;
        body.SetPrefabsOfStartedValueOfHours(body.totalElapsedHours);
        UI_Handler.Instance.uI_FadePanel.Activate();
        // InstantiateGenes sends no gene until this is 1, whatever ability is active.
        body.SetSpermSystemPref(1);
        LevelIdle.Current.IdleLevelCompleted();
    }
}
