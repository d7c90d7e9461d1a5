namespace Mavrelle.Core;

/// <summary>Shows what a press will cost: the price while the balance covers it, and an advert otherwise.</summary>
public sealed class PriceBadge
{
    (int Price, bool IsCovered)? shown;

    /// <summary>What the badge sits on.</summary>
    public required Node Pill { get; init; }

    public required Node CoinImage { get; init; }

    public required Node Reward { get; init; }

    public required Label CoinNumber { get; init; }

    public string PriceSuffix { get; init; } = " Coins";

    public string AdvertText { get; init; } = "Get On ad";

    /// <summary>Cheap enough for every frame.</summary>
    public void Refresh(int price)
    {
        var isCovered = CoinManager.Covers(price);
        if (CoinManager.Instance is null || shown == (price, isCovered)) return;
        shown = (price, isCovered);
        (CoinImage.Shown, Reward.Shown) = (isCovered, !isCovered);
        CoinNumber.Text = isCovered ? $"{price}{PriceSuffix}" : AdvertText;
    }

    public void Clear(string text = "") => (shown, CoinImage.Shown, Reward.Shown, CoinNumber.Text) = (null, false, false, text);

    /// <summary>For good, on what costs nothing, where an empty pill would read as a price left out.</summary>
    public void Hide()
    {
        Clear();
        Pill.Hide();
    }
}
