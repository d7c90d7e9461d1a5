namespace Mavrelle.Kit;

public enum ConsentKind { AdStorage, AnalyticsStorage, AdUserData, AdPersonalisation }

/// <summary>The second analytics back-end. It may be called from any thread.</summary>
public interface ISecondAnalytics
{
    bool IsCollecting { set; }

    /// <param name="completed">Told on a worker thread whether the back-end can run here.</param>
    void Start(bool isVerbose, Action<bool> completed);

    void SetConsent(IReadOnlyDictionary<ConsentKind, bool> granted);

    void Record(string name, params (string Name, object Value)[] parameters);
}
