/*
 * Logs events only while IsCollecting is true, but logs consent regardless.
 */
namespace Mavrelle.Offline;

sealed class SecondAnalytics(AnalyticsFile file) : ISecondAnalytics
{
    const string Service = "second";
    const float CheckSeconds = 0.1f;

    public bool IsCollecting { private get; set; }

    public void Start(bool isVerbose, Action<bool> completed) => ServiceThread.CallBack(() => completed(true), CheckSeconds);

    public void SetConsent(IReadOnlyDictionary<ConsentKind, bool> granted) => file.Append(Service, "consent", granted);

    public void Record(string name, params (string Name, object Value)[] parameters)
    {
        // ToDictionary throws if two parameters share a name, but only while collecting.
        if (IsCollecting) file.Append(Service, name, parameters.ToDictionary());
    }
}
