/*
 * Imitates a consent platform: ShowForm waits, then either reports an error or opens the form,
 * whose answer fills Answers for IsGranted to read.
 */
namespace Mavrelle.Offline;

public sealed class SampleConsent : IConsentPlatform
{
    const float FormLoadSeconds = 0.5f;

    public bool IsInProtectedRegion { get; set; }
    public bool FormFails { get; set; }

    /// <summary>By purpose; one that is missing is undecided.</summary>
    public Dictionary<int, bool> Answers { get; } = [];

    /// <summary>
    /// Null means undecided, which differs from a refusal.
    /// </summary>
    public bool? IsGranted(int purpose) => Answers.TryGetValue(purpose, out var isGranted) ? isGranted : null;

    public void ShowForm(Action<ConsentError?> completed) => ServiceThread.Later(FormLoadSeconds, () =>
    {
        if (FormFails)
        {
            ServiceThread.CallBack(() => completed(new("The form did not load.", "No form is available.")));
            return;
        }
        SampleViews.Instance.ConsentForm.Ask(isGranted =>
        {
            // Stored before completed is called, so the caller can read the answers there. A
            // refusal also completes with null, since it isn't an error.
            foreach (var purpose in ConsentManager.Purposes) Answers[purpose] = isGranted;
            ServiceThread.CallBack(() => completed(null));
        });
    });
}
