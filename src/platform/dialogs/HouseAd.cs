namespace Drovanite.Phone;

/// <summary>A video ad for the game itself. Whoever draws it plays it; it ends by itself when its time is up.</summary>
public sealed class HouseAd(bool isRewarded, Action clicked, Action<bool> ended) : Dialog
{
    public const float Seconds = 5;

    public bool IsRewarded => isRewarded;
    public float SecondsLeft { get; private set; } = Seconds;

    public void Play(float seconds)
    {
        SecondsLeft = MathF.Max(0, SecondsLeft - seconds);
        if (SecondsLeft == 0) Close();
    }

    public void Click() => clicked();

    public void Close() => CloseWith(() => ended(SecondsLeft == 0));
}
