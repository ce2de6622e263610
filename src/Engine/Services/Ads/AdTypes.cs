namespace Household.Engine;

/// <summary>The kinds of advert an app asks the ad network to serve.</summary>
public enum AdUnit { Banner, Interstitial, RewardedVideo }

public enum BannerSize { Banner, Large, Rectangle, Smart }

public enum BannerPosition { Top, Bottom }

/// <summary>How the ad network behaves: serving adverts, serving none, or failing every load.</summary>
public enum AdsMode { On, Off, Fail }

/// <summary>Why a load or a show did not happen, as the network reports it.</summary>
public sealed record AdError(int Code, string Description)
{
    public override string ToString() => $"code {Code}: {Description}";
}

/// <summary>The named place in the app a rewarded video was shown for.</summary>
public sealed record AdPlacement(string Name)
{
    public override string ToString() => Name;
}
