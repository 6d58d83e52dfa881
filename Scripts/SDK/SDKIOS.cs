namespace Scripts;

/// <summary>The publisher has no SDK for iOS, so this behaves as the default.</summary>
public sealed class SDKIOS : SDKDefault;
