namespace Drovanite.Desktop;

/// <summary>
/// Decides how finely a thing's picture is made: exactly as it is shown while it keeps its size, but while it grows or
/// shrinks, with a picture already made for as long as that will do. Detail is any measure that grows with the pixels needed.
/// </summary>
sealed class DetailChooser
{
    const int FramesToSettle = 4;
    const float MostStretch = 1.3f;

    Dictionary<Component, History> _last = [];
    Dictionary<Component, History> _current = [];

    /// <summary>Set for a photograph, in which everything is made exactly.</summary>
    public bool IsExact { get; set; }

    public static bool AreAlike(float a, float b) => MathF.Abs(a - b) <= 0.001f * b;

    /// <param name="resting">The detail that it would want if it were not scaled, which is where most animations end.</param>
    public float Choose(Component owner, float wanted, float resting)
    {
        if (!_last.TryGetValue(owner, out var history)) history = new History(wanted, 0, MathF.Max(wanted, resting));
        int steady = AreAlike(history.Wanted, wanted) ? history.SteadyFrames + 1 : 0;
        float chosen = history.Chosen;
        if (IsExact || steady >= FramesToSettle) chosen = AreAlike(chosen, wanted) ? chosen : wanted;
        else if (wanted > chosen * MostStretch) chosen = MathF.Max(wanted * MostStretch, resting);
        _current[owner] = new History(wanted, steady, chosen);
        return chosen;
    }

    public void EndFrame()
    {
        (_last, _current) = (_current, _last);
        _current.Clear();
    }

    readonly record struct History(float Wanted, int SteadyFrames, float Chosen);
}
