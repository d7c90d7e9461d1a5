namespace Mavrelle.Content;

public static class PriceTags
{
    /// <summary>A pill that shows a coin and a price, or the sign of an advert.</summary>
    public static PriceBadge PriceTag(this Node parent, At at, string suffix = " Coins", string advertText = "Get On ad")
    {
        var (pill, height) = (parent.Patch(at, Theme.Cream).Node, at.Size.Y);
        var sign = At.Left(height * 0.16f, 0, height * 0.76f, height * 0.76f);
        return new()
        {
            Pill = pill,
            CoinImage = pill.Picture(Icons.Coin, sign).Node,
            Reward = pill.Picture(Icons.Advert, sign, Theme.Coral).Node,
            CoinNumber = pill.Heading("", At.Fill(height * 0.8f, 0, height * 0.2f, 0), height * 0.54f),
            PriceSuffix = suffix,
            AdvertText = advertText,
        };
    }
}
