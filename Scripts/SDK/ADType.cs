namespace Scripts;

/// <summary>The kinds of advertisement request. The native side knows them by these names.</summary>
public enum ADType { Reward = 1, Splash, Interstitial, Banner, CloseBanner }
