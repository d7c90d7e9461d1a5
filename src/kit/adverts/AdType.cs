namespace Mavrelle.Kit;

public enum AdType { Banner, AppOpen, Interstitial, Rewarded }

public enum BannerWidth { Full, Half }

public enum AdPosition { TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight }

/// <summary>The first network knows only these seven places.</summary>
public enum BannerAnchor { TopLeft, Top, TopRight, Centre, BottomLeft, Bottom, BottomRight }
