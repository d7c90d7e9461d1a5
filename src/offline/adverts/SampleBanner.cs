/*
 * Runs one banner from load to refresh. Load sends a request through the network, Answer records
 * the result and books the next refresh, and Settle decides whether the view shows and whether the
 * impression is paid. Answer and the IsShown setter both end in Settle, so it makes no difference
 * whether the load or the showing comes first.
 */
namespace Mavrelle.Offline;

/// <summary>
/// A banner or a medium rectangle of either network. It refreshes itself, and pays once for each load that is seen.
/// </summary>
sealed class SampleBanner<TPayment> : IAnchoredBanner, IRefreshingAd
{
    const int UsualRefreshSeconds = 30, LeastRefreshSeconds = 5;

    readonly SampleNetwork network;
    readonly string unit;
    readonly AdListener<TPayment> listener;
    readonly TPayment payment;
    int refreshSeconds = UsualRefreshSeconds;
    bool isLoaded, isPaid;

    public SampleBanner(SampleNetwork network, Template look, string unit, AdListener<TPayment> listener, TPayment payment)
    {
        (this.network, this.unit, this.listener, this.payment) = (network, unit, listener, payment);
        View = look.Spawn(SampleViews.Instance.BannerCanvas).Hidden().Require<BannerView>();
        View.Network = network;
        View.Surface.Clicked.Add(() => ServiceThread.CallBack(listener.Clicked));
        View.Collapsed.Add(() => ServiceThread.CallBack(listener.Closed));
    }

    public BannerView View { get; }
    public bool IsCollapsible { get; private set; }

    public bool IsShown
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    }

    public BannerAnchor Anchor { set => View.Place = BannerView.PlaceOf(value); }
    public AdPosition Position { set => View.Place = BannerView.PlaceOf(value); }

    public void Load(IReadOnlyDictionary<string, string> extras)
    {
        // A missing or unreadable value keeps the current interval; "3" is raised to 5.
        if (int.TryParse(extras.GetValueOrDefault("ad_refresh_seconds"), out var seconds))
            refreshSeconds = Math.Max(seconds, LeastRefreshSeconds);
        IsCollapsible = extras.TryGetValue("collapsible", out var edge);
        if (IsCollapsible) View.Expand(downwards: edge == "top");
        network.Request(new(AdType.Banner, unit, extras), Answer);
    }

    public void Dispose() => View.Node.Destroy();

    void Answer(bool hasAdvert)
    {
        // Destroying the view ends the refreshing, because the next refresh is booked only at the
        // end of this method.
        if (View.IsDestroyed) return;
        (isLoaded, isPaid) = (hasAdvert, false);
        ServiceThread.CallBack(isLoaded ? listener.Loaded : listener.LoadFailed);
        View.Posters.ShowNext();
        Settle();
        // A refresh asks FailsToLoad directly, so it doesn't appear in the network's Requests. A
        // failed one hides the banner, but the next is still booked.
        ServiceThread.Later(refreshSeconds, () => Answer(!network.FailsToLoad));
    }

    void Settle()
    {
        View.Node.Shown = isLoaded && IsShown;
        // A load that arrives while hidden stays unpaid until IsShown turns true; hiding and
        // showing it again doesn't pay twice, as only Answer resets isPaid.
        if (!View.Node.Shown || isPaid) return;
        isPaid = true;
        ServiceThread.CallBack(() => listener.Paid?.Invoke(payment));
    }
}
