using Plugins.Collections;

namespace Currencies;

/// <summary>Puts one of several lines, picked at random, in its object's text.</summary>
public sealed class TextOptions : Component
{
    public bool refreshOnEnabled = true;
    public List<string> options = [];

    protected override void OnEnabled()
    {
        if (refreshOnEnabled) Require<Text>().Value = options.Random() ?? "";
    }
}
