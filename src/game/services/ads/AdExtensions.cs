namespace Ads;

public static class AdExtensions
{
    /// <summary>Shows the ad and passes on its first result. A show that is refused or fails has none, then or later.</summary>
    public static void ShowOnResult(this VideoAd ad, Action<bool>? onResult)
    {
        ad.OnResult += Deliver;
        ad.OnError += Failed;
        if (!ad.Show()) StopListening();

        void Deliver(object? sender, bool success)
        {
            StopListening();
            onResult?.Invoke(success);
        }

        void Failed(object? sender, EventArgs args) => StopListening();

        void StopListening()
        {
            ad.OnResult -= Deliver;
            ad.OnError -= Failed;
        }
    }
}
