namespace Ads;

/// <summary>The place of install attribution. It forwards nothing to anyone.</summary>
public sealed class VostrelTenjin : Permanent<VostrelTenjin>;
