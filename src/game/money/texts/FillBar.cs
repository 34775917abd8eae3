namespace Currencies;

/// <summary>A progress bar with an optional text. Write <see cref="amount"/> to make it glide; <c>SetAmount</c> makes it jump.</summary>
public sealed class FillBar : Component
{
    public float amount = 0.5f;
    public float min;
    public float max = 1;
    public List<Image> fills = [];
    public Text? text;

    /// <summary>Raised with the amount when the fill moves onto its target.</summary>
    public readonly Signal<float> onFinished = new();

    public float floatTolerance = 0.0001f;
    public bool showPercent;

    /// <summary>Takes the amount and the maximum, or with <see cref="showPercent"/> only the percentage.</summary>
    public string textFormat = "{0}/{1}";

    /// <summary>The share of the remaining distance covered per second.</summary>
    public float smoothing = 10;

    /// <summary>When above 0, the fill moves in that many steps.</summary>
    public int segments;

    public Curve normCurve = Curve.Linear();

    /// <summary>Releases those who wait for the bar. The fill itself goes on.</summary>
    public bool IsPaused;

    public string? forceText;
    public float CurrentAmount;

    float _norm;
    (Text?, string?, string?, float, float) _labelled;

    public bool IsFinished => MathF.Abs(CurrentAmount - amount) < floatTolerance;
    public bool IsAnimating => !IsPaused && !IsFinished;
    public float CurrentNorm => normCurve.Evaluate(Maths.InverseLerp(min, max, CurrentAmount));

    public void SetAmount(float amount) => SetAmount(amount, max, min);

    public void SetAmount(float amount, float max) => SetAmount(amount, max, min);

    public void SetAmount(float amount, float max, float min)
    {
        (this.amount, this.max, this.min, CurrentAmount) = (amount, max, min, amount);
        RefreshFill();
        RefreshText();
    }

    public void ForceTextValue(string? text)
    {
        forceText = text;
        RefreshText();
    }

    public IEnumerator Await()
    {
        while (IsAnimating) yield return null;
    }

    protected override void OnWake() => CurrentAmount = amount;

    protected override void OnFrame()
    {
        Approach(Run.Current.IsPlaying ? Clock.Delta * smoothing : 1);
        RefreshFill();
        RefreshText();
    }

    void Approach(float share)
    {
        float before = CurrentAmount;
        CurrentAmount = Maths.Lerp(before, amount, share);

        // Among large values the last steps are lost to rounding, short of the tolerance.
        bool stalled = share > 0 && CurrentAmount == before;
        if (stalled || IsFinished) CurrentAmount = amount;
    }

    void RefreshFill()
    {
        // The margin keeps a value that lies on a step from being rounded to the step below.
        float norm = segments > 0 ? MathF.Floor(CurrentNorm * segments + 1e-5f) / segments : CurrentNorm;
        foreach (var fill in fills) fill.FillAmount = norm;
        bool moved = norm != _norm;
        _norm = norm;
        if (moved && IsFinished) onFinished.Invoke(amount);
    }

    void RefreshText()
    {
        if (text is null) return;
        float value = showPercent ? MathF.Round(CurrentNorm * 100) : amount;
        var label = (text, forceText, textFormat, value, max);
        if (label == _labelled) return;
        _labelled = label;
        if (!string.IsNullOrEmpty(forceText)) text.Value = forceText;
        else text.Value = showPercent ? string.Format(textFormat, value) : string.Format(textFormat, value, max);
    }
}
