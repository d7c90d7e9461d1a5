/*
 * Stands in for a second advert network, whose banners load as soon as they are created and whose
 * full-screen adverts live in units that can be loaded again and again. Both use the base's
 * Request, while units show through Present and report to the listener they were opened with. The
 * test screen reads its state from this object.
 */
using Extras = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Mavrelle.Offline;

public sealed class SecondSampleNetwork() : SampleNetwork("B"), ISecondAdNetwork
{
    public bool IsTablet => false;
    public bool HasUserConsent { get; set; }

    public void Start(bool isVerbose, IReadOnlyList<string> testDevices, Action completed) => Begin(testDevices, completed);

    public IAdUnit OpenUnit(AdType format, string unit, AdListener<AdInfo> listener) => new Unit(this, format, unit, listener);

    public IRefreshingAd CreateBanner(
        string unit, AdPosition position, Colour background, Extras extras, AdListener<AdInfo> listener)
    {
        var banner = Create(SampleViews.Instance.Banner, unit, position, extras, listener);
        banner.View.Backing.Tint = background;
        return banner;
    }

    public IRefreshingAd CreateRectangle(string unit, AdPosition position, Extras extras, AdListener<AdInfo> listener) =>
        Create(SampleViews.Instance.Rectangle, unit, position, extras, listener);

    public void ShowTestScreen() => SampleViews.Instance.TestScreen.Open(this);

    SampleBanner<AdInfo> Create(Template look, string unit, AdPosition position, Extras extras, AdListener<AdInfo> listener)
    {
        // IsShown starts false, so the banner loads out of sight and is neither seen nor paid
        // until the caller shows it.
        var banner = new SampleBanner<AdInfo>(this, look, unit, listener, InfoOf(AdType.Banner, unit)) { Position = position };
        banner.Load(extras);
        return banner;
    }

    /// <summary>
    /// This network quotes whole dollars: a banner's 200 millionths become 0.0002.
    /// </summary>
    AdInfo InfoOf(AdType format, string unit) => new(PriceOf(format) / 1e6, $"Sample {Name}", unit);

    sealed class Unit(SecondSampleNetwork network, AdType format, string id, AdListener<AdInfo> listener) : IAdUnit
    {
        bool isLoading;

        public bool IsReady { get; private set; }

        public void Load()
        {
            // A call while an advert is ready or on its way is dropped without any callback.
            if (IsReady || isLoading) return;
            isLoading = true;
            // IsReady is set before the listener is called, so a Loaded handler can call Show at
            // once.
            network.Request(new(format, id, new Dictionary<string, string>()), isLoaded =>
            {
                (isLoading, IsReady) = (false, isLoaded);
                ServiceThread.CallBack(isLoaded ? listener.Loaded : listener.LoadFailed);
            });
        }

        public void Show()
        {
            network.Present(format, IsReady, listener, network.InfoOf(format, id));
            // Cleared whether or not the advert played, so each Show needs a new Load before the
            // next can succeed.
            IsReady = false;
        }
    }
}
