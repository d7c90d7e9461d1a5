/*
 * Stands in for an advert network without sending anything: it builds banners as SampleBanner and
 * hands out a LoadedAd for each successful load. Loads go through the base's Request and shows
 * through its Present, so the failure switches there decide the outcome.
 */
namespace Mavrelle.Offline;

public sealed class FirstSampleNetwork() : SampleNetwork("A"), IFirstAdNetwork
{
    public void Start(bool isUnderAgeOfConsent, IReadOnlyList<string> testDevices, Action completed) =>
        Begin(testDevices, completed);

    public IAnchoredBanner CreateBanner(string unit, int width, BannerAnchor anchor, AdListener<AdValue> listener)
    {
        var banner = new SampleBanner<AdValue>(this, SampleViews.Instance.Banner, unit, listener, ValueOf(AdType.Banner))
        {
            Anchor = anchor,
            IsShown = true,
        };
        // FullWidth leaves the template's own width alone.
        if (width != IFirstAdNetwork.FullWidth) banner.View.Width = width;
        return banner;
    }

    public void Load(AdType format, string unit, IReadOnlyDictionary<string, string> extras, Action<ILoadedAd?> answered) =>
        Request(new(format, unit, extras), isLoaded =>
            ServiceThread.CallBack(() => answered(isLoaded ? new LoadedAd(this, format) : null)));

    /// <summary>
    /// PriceOf counts millionths of a dollar, so a rewarded advert's 12,000 means $0.012.
    /// </summary>
    static AdValue ValueOf(AdType format) => new(PriceOf(format), "USD");

    sealed class LoadedAd(FirstSampleNetwork network, AdType format) : ILoadedAd
    {
        AdListener<AdValue> listener = new();

        public bool CanShow { get; private set; } = true;

        public void Listen(AdListener<AdValue> newListener) => listener = newListener;

        public void Show()
        {
            // CanShow is read before it is cleared: the first call can play, a second gets
            // ShowFailed. A failed show spends the advert too.
            network.Present(format, CanShow, listener, ValueOf(format));
            CanShow = false;
        }

        public void Dispose() => CanShow = false;
    }
}
