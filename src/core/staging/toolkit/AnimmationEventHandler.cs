namespace Mavrelle.Core;

/// <summary>Turns the events of an animation into a level's steps.</summary>
public sealed class AnimmationEventHandler : Component, IAnimationListener
{
    /// <summary>Each event fires the next step. Otherwise they all fire the same one.</summary>
    public bool IsUsing_EventCounter { get; set; }

    public int Event_Counter { get; set; }

    public List<Action> AnimationEvents { get; } = [];

    public void AddNew_Events(IEnumerable<Action> All_Actions, bool RemovePrevious)
    {
        if (RemovePrevious) AnimationEvents.Clear();
        AnimationEvents.AddRange(All_Actions);
    }

    public void PlayAnimationEvent()
    {
        Log.Error($"Event_Counter={Event_Counter}: AnimationEvents.Count={AnimationEvents.Count}");
        if (AnimationEvents.Count == 0) Log.Info("return");
        if (Event_Counter >= AnimationEvents.Count) return;

        Log.Info("AnimationEvents != null");
        Log.Info("Event_Counter <= AnimationEvents.Count");
        AnimationEvents[Event_Counter]();
        if (!IsUsing_EventCounter) return;
        Log.Info("IsUsing_EventCounter");
        Log.Info($"IsUsing_EventCounter__A{++Event_Counter}");
    }

    void IAnimationListener.OnAnimationEvent() => PlayAnimationEvent();
}
